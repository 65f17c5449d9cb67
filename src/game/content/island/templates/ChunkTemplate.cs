namespace TuvIsland.Content;

/// <summary>
/// A chunk without its fixtures: its trigger and walls, what it shows while it is for sale, and its dressed land.
/// </summary>
static class ChunkTemplate
{
    const float WallThickness = 2;
    const float GroundThickness = 2;
    const float PriceTagScale = 1.6f;
    const float NookDepth = 3.4f;

    /// <summary>A prop whose drawn rectangle is smaller than this share of its drawn circle is a box.</summary>
    const float BoxiestRound = 0.8f;

    public static LevelChunk Build(Dressing dressing)
    {
        ChunkPlan plan = dressing.Plan;
        var root = new SceneObject($"Chunk {plan.Name}") { Layer = Layers.Chunk };
        root.Transform.LocalPosition = plan.Center.AtHeight(0);

        // The walls open a few frames before the land appears.
        AddFloor(root, "Footing", Layers.Barrier);

        SceneObject land = root.AddChild("Unlocked");
        land.IsActive = false;
        land.Add(new Coast { Region = plan.Flora.Turf });
        land.Add(new NavigationLand { Size = new Vector2(Land.ChunkSize) });
        AddFloor(land, "Ground", Layers.Ground);
        AddDressing(land, dressing);

        return root.Add(new LevelChunk
        {
            _costGold = plan.Price,
            _collider = root.Add(new BoxCollider { IsTrigger = true }),
            _boundry = root.Add(
                new ChunkBoundary { _boundingColliders = [.. IslandMap.Sides.Select(side => AddWall(root, side))] }),
            _lockedChunk = AddPlot(root),
            _groundManager = AddCorners(land),
            _unlocked = land,
        });
    }

    static void AddFloor(SceneObject parent, string name, int layer)
    {
        SceneObject floor = parent.AddChild(name, Vector3.Down * GroundThickness / 2);
        floor.Layer = layer;
        floor.Add(new BoxCollider { Size = new Vector3(Land.ChunkSize, GroundThickness, Land.ChunkSize) });
    }

    /// <summary>A wall lies wholly in the cell that it shuts off, so it is never in the way on open land.</summary>
    static BoxCollider AddWall(SceneObject root, Vector2 side) => root.AddWall(
        "Wall", side * (Land.HalfChunk + WallThickness / 2),
        side.X == 0 ? new Vector2(Land.ChunkSize, WallThickness) : new Vector2(WallThickness, Land.ChunkSize));

    static LockedChunk AddPlot(SceneObject root)
    {
        SceneObject locked = root.AddChild("Locked");
        locked.AddChild(Land.Plot());

        SceneObject padlock = locked.AddChild("Lock", new Vector3(0, Land.SeaLevel + 0.9f, 0.7f));
        padlock.Transform.LocalScale = new Vector3(1.35f);
        padlock.AddMesh(Meshes.Padlock, Materials.Pickup).Add(new Animator { Controller = Animations.Hover });
        return locked.Add(new LockedChunk { _costText = WorldWidgets.PriceTag(locked, new Vector3(0, 0, -2.2f), PriceTagScale) });
    }

    static GroundManager AddCorners(SceneObject land) => land.Add(new GroundManager
    {
        _northEastCorner = AddCape(land, Quadrant.NorthEast),
        _southEastCorner = AddCape(land, Quadrant.SouthEast),
        _southWestCorner = AddCape(land, Quadrant.SouthWest),
        _northWestCorner = AddCape(land, Quadrant.NorthWest),
        _northEastFull = land.AddChild(Land.FullCorner(Quadrant.NorthEast)),
        _southEastFull = land.AddChild(Land.FullCorner(Quadrant.SouthEast)),
        _southWestFull = land.AddChild(Land.FullCorner(Quadrant.SouthWest)),
        _northWestFull = land.AddChild(Land.FullCorner(Quadrant.NorthWest)),
    });

    /// <summary>A rounded corner, with a block slantwise across the water that it leaves inside the walls.</summary>
    static SceneObject AddCape(SceneObject land, Quadrant quadrant)
    {
        var size = new Vector2(3.6f, 1.5f);
        Vector2 pivot = new(Land.HalfChunk - Land.CapeRadius), seaward = Vector2.One.Normalized;

        SceneObject cape = land.AddChild(Land.Corner(quadrant));
        cape.AddBlock(pivot + seaward * (Land.CapeRadius - 0.2f + size.Y / 2), size)
            .Transform.LocalRotation = Quaternion.Euler(0, 45, 0);
        return cape;
    }

    static void AddDressing(SceneObject land, Dressing dressing)
    {
        dressing.AddMeshesTo(land);
        foreach (PlacedProp prop in dressing.Props.Where(prop => prop.Girth > 0))
        {
            if (Dresser.IsAwash(prop)) land.AddAt(Land.Shoal(prop.Girth), prop.Place.AtHeight(0));
            else AddBlock(land, prop);
        }

        if (Dresser.HasBeach(dressing.Plan)) land.AddAt(Land.Beach(radius: 10), Vector3.Back * Land.HalfChunk);
    }

    static void AddBlock(SceneObject land, PlacedProp prop)
    {
        // What is drawn square is walked round as a box, and anything else as a post.
        Rect plan = prop.Plan;
        bool isSquare = plan.Width * plan.Height * prop.Scale * prop.Scale < BoxiestRound * MathF.PI * prop.Girth * prop.Girth;
        if (isSquare) land.AddBlock(prop.Place + plan.Center * prop.Scale, plan.Size * prop.Scale);
        else land.AddBlock(prop.Place, prop.Girth);

        // A prop may cut off the corner behind it. Then no drop or follower must end up there.
        Vector2 toCorner = new Vector2(Land.HalfChunk) - Vector2.Abs(prop.Place);
        if (toCorner.Length() - prop.Girth > NookDepth) return;
        Vector2 middle = prop.Place + Vector2.CopySign(toCorner / 2, prop.Place);
        land.AddChild("Nook", middle.AtHeight(0)).Add(new NavigationObstacle { Size = toCorner });
    }
}
