namespace TuvIsland.Content;

/// <summary>The tutorial with the markers along its road.</summary>
static class TutorialTemplate
{
    /// <summary>From a chunk's centre to just inside its edge, so that walking at the marker buys the chunk.</summary>
    const float ToEntrance = Land.HalfChunk - 1.2f;

    /// <summary>From there back to a southern shore, where the marker's picture is clear of the price tag.</summary>
    const float ToShore = 2.4f;

    public static SceneObject Build(Func<string, LevelChunk> chunkNamed)
    {
        var root = new SceneObject("Tutorial");
        ChunkPlan[] road = [IslandMap.Named("home"), .. IslandMap.TutorialChunks.Select(IslandMap.Named)];
        LevelChunk[] chunks = [.. IslandMap.TutorialChunks.Select(chunkNamed)];
        ChunkPlan market = road[3];

        root.Add(new Tutorial
        {
            _hiddenPanels = Find.ByName("GemCounter") is { } gems ? [gems] : [],
            _unlockChunk01 = chunks[0],
            _unlockChunk02 = chunks[1],
            _unlockChunk03 = chunks[2],
            _unlockChunk04 = chunks[3],
            _snakeChunk1 = chunks[0],
            _snakeChunk2 = chunks[1],
            _unlockArrow = Entrance(1),
            _unlockArrow02 = Entrance(2),
            _unlockArrow03 = Entrance(3),
            _unlockArrow04 = Entrance(4),
            _startCropPatch = Patch("StartCropPatch", IslandMap.Named("patch")),
            _cropPatch = Patch("TutorialCropPatch", road[2]),
            _homeCropPatch = Patch("HomeCropPatch", IslandMap.Named("posies")),
            _shop = AddShopMarker(root, market.Center + market.All<Stall>().Single().Place + Counter.Mat),
            _levelUpSnakeArrow = AddMarker(root, "Snake marker", Vector2.Zero, lift: -1),
        });
        return root;

        SceneObject Entrance(int step)
        {
            Vector2 back = (road[step - 1].Center - road[step].Center).Normalized;
            SceneObject marker = AddMarker(root, $"Marker of {road[step]}", road[step].Center + back * ToEntrance, lift: 0);
            marker.Transform.Children[0].LocalPosition += Vector3.Forward * back.Y * ToShore;
            return marker;
        }

        SceneObject Patch(string name, ChunkPlan chunk) =>
            AddMarker(root, name, chunk.Center + chunk.All<Crops>().First().PickingSpot, lift: 1.4f);
    }

    /// <summary>
    /// The tutorial moves on when the leader is within 10 of this marker. So it hangs nearly that high, with only its picture
    /// down at the mat, and nobody is led away before they have stepped on the mat and sold their eggs.
    /// </summary>
    static SceneObject AddShopMarker(SceneObject root, Vector2 mat)
    {
        var aloft = new Vector3(0, 9.8f, 1.2f);
        SceneObject marker = AddMarker(root, "Shop marker", mat, lift: 0.2f);
        marker.Transform.LocalPosition += aloft;
        marker.Transform.Children[0].LocalPosition -= aloft;
        return marker;
    }

    static SceneObject AddMarker(SceneObject root, string name, Vector2 place, float lift)
    {
        SceneObject marker = root.AddChild(name, place.AtHeight(0));
        SceneObject picture = marker.AddChild("Lift", Vector3.Up * lift);
        picture.Add<YieldsToLeader>();
        picture.AddMesh(Meshes.Marker, Materials.Pickup).Add(new Animator { Controller = Animations.Marker });
        marker.IsActive = false;
        return marker;
    }
}
