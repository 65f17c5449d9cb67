namespace TuvIsland.Content;

/// <summary>Puts a chunk's fixtures into its unlocked part. All chunks exist by then, since quests refer to others.</summary>
static class Furnisher
{
    const float PreyRing = 3.4f;

    public static void Furnish(ChunkPlan plan, Func<string, LevelChunk> chunkNamed)
    {
        LevelChunk chunk = chunkNamed(plan.Name);
        SceneObject land = chunk._unlocked!;
        SceneObject? windmill = plan.Has<Windmill>() ? SightTemplates.Windmill() : null;
        if (plan.Master is { } master) chunk._masterLevelChunk = chunkNamed(master);

        // Fences are left out, since a pen's corners are meant to be there, and so are the blocks of the rounded corners, which
        // stand in the sea and come and go with the neighbours.
        GroundManager corners = land.Require<GroundManager>();
        SceneObject?[] seaward = [corners._northEastCorner, corners._southEastCorner, corners._southWestCorner,
            corners._northWestCorner, corners._northEastFull, corners._southEastFull, corners._southWestFull,
            corners._northWestFull];
        List<SceneObject> standing =
            [.. land.Transform.Children.Select(child => child.SceneObject).Except(seaward).OfType<SceneObject>()];
        foreach (Fixture fixture in plan.Fixtures)
        {
            Vector3 place = fixture.Place.AtHeight(0);
            switch (fixture)
            {
                case Crops crops:
                    land.AddAt(FarmTemplates.Patch(crops), place);
                    break;
                case Fence fence:
                    land.AddAt(FarmTemplates.Fence(fence), place);
                    break;
                case Prey prey:
                    for (int i = 0; i < prey.Count; i++) AddAnimal(land, prey, turns: (i + 0.3f) / prey.Count);
                    break;
                case Rivals rivals:
                    land.AddChild("Rival spawner", place)
                        .Add(new PVPTeamSpawner { teamData = rivals.Team, _respawnTime = RivalTeams.RespawnTime });
                    break;
                case Stall:
                    standing.Add(land.AddAt(TradeTemplates.Stall(plan.Region), place));
                    break;
                case TrophyStand:
                    standing.Add(land.AddAt(TradeTemplates.TrophyStand(), place));
                    break;
                case Giver giver:
                    standing.Add(land.AddAt(QuestTemplates.Giver(giver.Line, plan.Region, chunkNamed, windmill), place));
                    break;
                case Windmill:
                    SceneObject footing = land.AddAt(SightTemplates.WindmillFooting(), place);
                    footing.AddChild(windmill!);
                    standing.Add(footing);
                    land.Add(new Unveiling { Sight = windmill!, Effect = Effects.BuildingRises() });
                    break;
                case Crystal:
                    chunk._chunkItem = SightTemplates.Crystal();
                    standing.Add(land.AddAt(chunk._chunkItem.SceneObject, place));
                    break;
            }
        }

        Huddles.Close(land, standing.SelectMany(BlockersOf));
    }

    /// <summary>What stops the leader in a thing that stands on the land: the thing itself, or its parts.</summary>
    static IEnumerable<Collider> BlockersOf(SceneObject thing) =>
        thing.Transform.Children.Select(part => part.SceneObject).Prepend(thing)
            .Where(part => part.Layer == Layers.Barrier)
            .Select(part => part.Get<Collider>())
            .OfType<Collider>()
            .Where(blocker => !blocker.IsTrigger);

    /// <summary>They start in a ring, nose to tail.</summary>
    static void AddAnimal(SceneObject land, Prey prey, float turns) =>
        land.AddAt(Actors.Animal(prey.Kind), MeshBuilder.Round(turns, PreyRing))
            .Transform.LocalRotation = Quaternion.Euler(0, 360 * turns + 90, 0);
}
