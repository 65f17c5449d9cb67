namespace TuvIsland.Content;

/// <summary>
/// Everything that has no moving parts. Each is built when it is first asked for, faces +z and stands on the origin, unless it
/// says otherwise. The camera looks along +z, so a half turn shows it the front.
/// </summary>
public static class Meshes
{
    /// <summary>The distance between the stall's three wares, and between the trophy stand's three pedestals.</summary>
    public const float DisplaySpacing = StallShapes.Spacing;

    /// <summary>The middle of the stall's front, where a price tag hangs. Egg, fang and horn lie from +x to -x.</summary>
    public static readonly Vector3 StallFront = new(0, 0.6f, 2.2f);

    /// <summary>The top of the trophy stand's middle pedestal.</summary>
    public static readonly Vector3 PedestalTop = new(0, 1.4f, 0.3f);

    /// <summary>Where the sails sit on the windmill.</summary>
    public static readonly Vector3 WindmillHub = new(0, 5.2f, 2.3f);

    public static Mesh CactusCrop => field ??= MeshBuilder.Make("Cactus crop", CropShapes.Cactus);

    public static Mesh FlowerCrop => field ??= MeshBuilder.Make("Flower crop", CropShapes.Flower);

    public static Mesh HerbCrop => field ??= MeshBuilder.Make("Herb crop", CropShapes.Herb);

    /// <summary>A furrowed tile, 2.5 square. A crop stands at the same origin.</summary>
    public static Mesh SoilTile => field ??= MeshBuilder.Make("Soil tile", CropShapes.Soil);

    public static Mesh Egg => field ??= MeshBuilder.Make("Egg", ItemShapes.Egg);

    public static Mesh Fang => field ??= MeshBuilder.Make("Fang", ItemShapes.Fang);

    public static Mesh Horn => field ??= MeshBuilder.Make("Horn", ItemShapes.Horn);

    /// <summary>Upright about its centre, 1 across.</summary>
    public static Mesh Coin => field ??= MeshBuilder.Make("Coin", mesh => TreasureShapes.Coin(mesh, segments: 14));

    /// <summary>About its centre, 0.7 across.</summary>
    public static Mesh Orb => field ??= MeshBuilder.Make("Orb", mesh => TreasureShapes.Orb(mesh, segments: 10));

    /// <summary>About its centre, 1 across.</summary>
    public static Mesh Gem => field ??= MeshBuilder.Make("Gem", TreasureShapes.Gem);

    /// <summary>Upright about its centre, 2 across.</summary>
    public static Mesh Star => field ??= MeshBuilder.Make("Star", TreasureShapes.Star);

    /// <summary>2.5 tall, with a keyhole on either side.</summary>
    public static Mesh Padlock => field ??= MeshBuilder.Make("Padlock", TreasureShapes.Padlock);

    public static Mesh Trophy => field ??= MeshBuilder.Make("Trophy", TreasureShapes.Trophy);

    /// <summary>3.4 tall and 3 across.</summary>
    public static Mesh Crystal => field ??= MeshBuilder.Make("Crystal", TreasureShapes.Crystal);

    /// <summary>
    /// Lies just above the ground from 3 to 5 ahead of the origin and points along +z, so that it circles the leader.
    /// </summary>
    public static Mesh GroundArrow => field ??= MeshBuilder.Make("Ground arrow", MarkerShapes.GroundArrow);

    /// <summary>A flat arrow, 3.4 tall and alike on both sides, that points down at the origin.</summary>
    public static Mesh Marker => field ??= MeshBuilder.Make("Marker", MarkerShapes.Marker);

    /// <summary>A ring of the renderer's colour round a faint disc, for <see cref="Materials.Ring"/>.</summary>
    public static Mesh LeaderRing => field ??= MeshBuilder.Make("Leader ring", MarkerShapes.LeaderRing);

    /// <summary>6.7 wide, 4 deep and 4.5 tall, with its wares on the counter.</summary>
    public static Mesh Stall(Color stripes) => MeshBuilder.Make("Stall", mesh => StallShapes.Stall(mesh, stripes));

    /// <summary>6.6 wide and 3.4 deep.</summary>
    public static Mesh TrophyStand => field ??= MeshBuilder.Make("Trophy stand", StallShapes.TrophyStand);

    public static Mesh Barrel => field ??= MeshBuilder.Make("Barrel", FarmShapes.Barrel);

    public static Mesh Crate => field ??= MeshBuilder.Make("Crate", FarmShapes.Crate);

    public static Mesh Signpost => field ??= MeshBuilder.Make("Signpost", FarmShapes.Signpost);

    /// <summary>The tower without its sails, 7.5 tall and of radius 2.2.</summary>
    public static Mesh Windmill => field ??= MeshBuilder.Make("Windmill", BuildingShapes.Windmill);

    /// <summary>About their hub, to be turned about z.</summary>
    public static Mesh WindmillSails => field ??= MeshBuilder.Make("Windmill sails", BuildingShapes.WindmillSails);

    /// <summary>10 tall and of radius 2.5.</summary>
    public static Mesh Lighthouse => field ??= MeshBuilder.Make("Lighthouse", BuildingShapes.Lighthouse);
}
