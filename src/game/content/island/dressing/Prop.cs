namespace TuvIsland.Content;

/// <summary>A kind of scenery.</summary>
/// <param name="Shape">Adds one to a mesh, varied by a seed.</param>
/// <param name="Material">Props of one material share a mesh.</param>
/// <param name="Room">The radius of the ground that it keeps to itself.</param>
/// <param name="Girth">The radius that walkers go round; 0 for what they walk over.</param>
/// <param name="Height">Given for what is tall enough to hide the ground behind it.</param>
public sealed record Prop(Action<MeshBuilder, int> Shape, Material Material, float Room, float Girth = 0, float Height = 0)
{
    public static readonly Prop Copse = Tree(Scenery.Copse) with { Room = 1.5f, Girth = 1.15f };
    public static readonly Prop Thicket = new(Scenery.Thicket, Materials.Foliage, Room: 1.4f, Girth: 1, Height: 2.4f);
    public static readonly Prop YoungPine =
        new(Scenery.YoungPine, Materials.Foliage, Room: 0.85f, Girth: 0.6f, Height: 1.6f) { Drift = 3 };
    public static readonly Prop Sagebrush = new(Scenery.Sagebrush, Materials.Foliage, Room: 0.75f, Height: 0.8f) { Drift = 2 };
    public static readonly Prop RoundTree = Tree(Scenery.RoundTree), BlossomTree = Tree(Scenery.BlossomTree);
    public static readonly Prop AutumnTree = Tree(Scenery.AutumnTree), Pine = Tree(Scenery.Pine) with { Room = 1.25f };
    public static readonly Prop FlatTopTree = Tree(Scenery.FlatTopTree) with { Room = 1.7f };
    public static readonly Prop Saguaro = new(Scenery.Saguaro, Materials.Scenery, Room: 1.2f, Girth: 0.7f, Height: 4);
    public static readonly Prop Bush = new(Scenery.Bush, Materials.Foliage, Room: 1.2f, Girth: 0.9f);

    public static readonly Prop Rock = Solid(Scenery.Rock, 0.9f), RedRock = Solid(Scenery.RedRock, 1.15f);
    public static readonly Prop Stump = Solid(Scenery.Stump, 0.65f), FallenLog = Solid(Scenery.FallenLog, 1) with { Room = 1.5f };
    public static readonly Prop Bones = Solid(Scenery.Bones, 0.8f) with { Room = 1.5f };
    public static readonly Prop Barrel = Solid(Turned(FarmShapes.Barrel), 0.6f);
    public static readonly Prop Crate = Solid(Turned(FarmShapes.Crate, 20), 0.7f);
    public static readonly Prop Signpost = Solid(Turned(FarmShapes.Signpost, -8), 0.3f) with { Room = 1 };
    public static readonly Prop Cottage = Solid(Turned(HomeShapes.Cottage), 2.9f) with { Room = 3.3f, Yard = (-3.4f, 2.3f) };
    public static readonly Prop Haystack = Solid(Turned(HomeShapes.Haystack), 1.1f);
    public static readonly Prop Well = Solid(Turned(HomeShapes.Well), 1.3f) with { Yard = (-0.2f, 2.3f) };
    public static readonly Prop Tent = Solid(Turned(HomeShapes.Tent), 1.9f) with { Yard = (-1, 2.6f) };
    public static readonly Prop Campfire = Solid(Turned(HomeShapes.Campfire), 1) with { Yard = (0, 2) };

    public static readonly Prop Mushrooms = new(Scenery.Mushrooms, Materials.Scenery, Room: 0.7f);
    public static readonly Prop Starfish = new(Scenery.Starfish, Materials.Scenery, Room: 0.5f);
    public static readonly Prop Shell = new(Scenery.Shell, Materials.Scenery, Room: 0.4f);
    public static readonly Prop WaterLilies = new(Scenery.WaterLilies, Materials.Scenery, Room: 1.3f);
    public static readonly Prop Pebble = Stone(Palette.RockLight), Grit = Stone(Palette.WetSand);
    public static readonly Prop RedPebble = Stone(Color.Hex(0xD8744A));

    public static readonly Prop Tuft = Cover(Scenery.Tuft, 0.45f), DryGrass = Cover(Scenery.DryGrass, 0.4f, drift: 3);
    public static readonly Prop Flowers = Cover(Scenery.Flowers, 0.7f, drift: 2), Fern = Cover(Scenery.Fern, 0.7f, drift: 2);
    public static readonly Prop Lupins = Cover(Scenery.Lupins, 0.4f, drift: 4);
    public static readonly Prop Foxgloves = Cover(Scenery.Foxgloves, 0.4f, drift: 3);
    public static readonly Prop Firespikes = Cover(Scenery.Firespikes, 0.4f, drift: 3), Aloe = Cover(Scenery.Aloe, 0.85f);
    public static readonly Prop FallenLeaves = Cover(Scenery.FallenLeaves, 0.7f, drift: 3);

    /// <summary>What a prop draws lower down is grass and pebbles, which anybody walks over.</summary>
    const float Ankle = 0.2f;

    /// <summary>What a prop draws higher up passes over the heads of all who walk round it.</summary>
    const float Head = 3;

    /// <summary>How many of it grow together.</summary>
    public int Drift { get; init; } = 1;

    /// <inheritdoc cref="Fixture.Yard"/>
    public (float North, float Radius) Yard { get; init; }

    /// <summary>
    /// Where one of it is drawn at its full size, at the height of those who walk round it: how far from its place it reaches,
    /// and the rectangle that it covers.
    /// </summary>
    public (float Reach, Rect Plan) Drawn(int seed)
    {
        float reach = 0;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 point in MeshBuilder.Make("Reach", mesh => Shape(mesh, seed)).Positions)
        {
            if (point.Y is <= Ankle or >= Head) continue;
            reach = MathF.Max(reach, point.XZ.Length());
            (min, max) = (Vector2.Min(min, point.XZ), Vector2.Max(max, point.XZ));
        }

        return reach > 0 ? (reach, Rect.FromCorners(min, max)) : default;
    }

    static Prop Tree(Action<MeshBuilder, int> shape) => new(shape, Materials.Foliage, Room: 1.45f, Girth: 0.8f, Height: 5.3f);

    static Prop Solid(Action<MeshBuilder, int> shape, float girth) => new(shape, Materials.Scenery, girth + 0.25f, girth);

    static Prop Stone(Color color) => new((mesh, seed) => mesh.Pebble(seed, color), Materials.Scenery, Room: 0.3f);

    static Prop Cover(Action<MeshBuilder, int> shape, float room, int drift = 1) =>
        new(shape, Materials.GroundCover, room) { Drift = drift };

    /// <summary>A shape that is always the same, turned to the camera and some degrees further.</summary>
    static Action<MeshBuilder, int> Turned(Action<MeshBuilder> shape, float degrees = 0) => (mesh, _) =>
    {
        using (mesh.At(default, new Vector3(0, 180 + degrees, 0))) shape(mesh);
    };
}

/// <summary>A prop at a place of its chunk.</summary>
public readonly record struct PlacedProp(Prop Prop, Vector2 Place, float Scale = 1, float Height = 0)
{
    /// <summary>What varies its shape.</summary>
    public int Seed { get; init; }

    /// <summary>How far from its place it is drawn at its full size, where walkers meet it.</summary>
    public float Reach { get; init; }

    /// <summary>The rectangle round its place that it is drawn over at its full size, where walkers meet it.</summary>
    public Rect Plan { get; init; }

    public float Room => Prop.Room * Scale;

    /// <summary>The radius that walkers go round: as far as it is drawn, and never less than its kind's girth.</summary>
    public float Girth => Prop.Girth > 0 ? MathF.Max(Prop.Girth, Reach) * Scale : 0;

    /// <summary>Adds it as it is drawn, at its place in the chunk.</summary>
    public void AddTo(MeshBuilder mesh)
    {
        using (mesh.At(Place.AtHeight(Height), default, Scale)) Prop.Shape(mesh, Seed);
    }
}
