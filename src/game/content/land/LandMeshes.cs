using static TuvIsland.Content.Land;

namespace TuvIsland.Content;

/// <summary>
/// The five shapes of a chunk's north-east quarter; the other quarters are these turned. The ground's shader paints
/// grass where a vertex's <see cref="Finish.Tint"/> is 1, and bends the straight edges.
/// </summary>
static class LandMeshes
{
    const int StepsPerSide = 8;
    const float Edge = HalfChunk;

    /// <summary>How far a bay's wedge laps over its neighbours, whose edges are bent where its own are not.</summary>
    const float Tuck = 0.3f;

    static readonly Vector2 Center = Vector2.Zero, North = new(0, Edge), East = new(Edge, 0), Tip = new(Edge, Edge);

    /// <summary>The turf that hangs over the cliff, from the bottom up. Its colours multiply the grass's.</summary>
    static readonly Layer[] Lip =
    [
        new(Out: -0.15f, Y: -0.5f, new Color(0.4f, 0.55f, 0.5f)),
        new(Out: 0.22f, Y: -0.4f, new Color(0.46f, 0.68f, 0.62f), Sag: 0.2f),
        new(Out: 0.2f, Y: -0.12f, new Color(0.72f, 0.84f, 0.78f)),
        new(Out: 0, Y: 0, Color.White),
    ];

    /// <summary>The rock, from the bottom up. Each band has the colour of the layer below it.</summary>
    static readonly Layer[] Cliff =
    [
        new(Out: 0.08f, Y: -2.1f, Color.Hex(0xC48652), Bulge: 0.25f),
        new(Out: 0.02f, Y: -1.25f, Palette.Cliff, Sag: 0.3f, Bulge: 0.3f),
        new(Out: -0.06f, Y: -0.8f, Color.Hex(0xB87848), Sag: 0.3f, Bulge: 0.3f),
        new(Out: -0.15f, Y: -0.3f, default),
    ];

    public static Mesh Inland => field ??= Make("Inland", [Center, North, Tip, East], []);

    public static Mesh ShoreAhead => field ??= Make("Shore ahead", [Center, .. Places(Side(North, Tip)), East], Side(North, Tip));

    public static Mesh ShoreToTheRight =>
        field ??= Make("Shore to the right", [Center, North, .. Places(Side(Tip, East))], Side(Tip, East));

    public static Mesh Cape => field ??= Make("Cape", [Center, .. Places(CapeShore)], CapeShore);

    /// <summary>
    /// The whole square, and beyond its tip a wedge that rounds the corner between the shores of its two neighbours.
    /// </summary>
    public static Mesh Bay => field ??= Make("Bay",
    [
        Tip, new(Edge - Tuck, Edge), new(Edge - Tuck, Edge + BayRadius), .. Places(BayShore),
        new(Edge + BayRadius, Edge - Tuck), new(Edge, Edge - Tuck), Tip, East, Center, North,
    ], BayShore);

    static ShorePoint[] CapeShore =>
    [
        .. Side(North, new Vector2(Edge - CapeRadius, Edge), steps: 5)[..^1],
        .. Arc(Tip - new Vector2(CapeRadius), CapeRadius, fromDegrees: 0, toDegrees: 90, steps: 7),
        .. Side(new Vector2(Edge, Edge - CapeRadius), East, steps: 5)[1..],
    ];

    static ShorePoint[] BayShore => Arc(Tip + new Vector2(BayRadius), -BayRadius, fromDegrees: 90, toDegrees: 0, steps: 7);

    static IEnumerable<Vector2> Places(ShorePoint[] shore) => shore.Select(point => point.Place);

    static ShorePoint[] Side(Vector2 from, Vector2 to, int steps = StepsPerSide)
    {
        Vector2 along = (to - from).Normalized;
        var seaward = new Vector2(-along.Y, along.X);
        return [.. Enumerable.Range(0, steps + 1).Select(i => new ShorePoint(Vector2.Lerp(from, to, (float)i / steps), seaward))];
    }

    /// <summary>A bend whose shore faces from one heading round to another. With a negative radius it faces the pivot.</summary>
    static ShorePoint[] Arc(Vector2 pivot, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MeshBuilder.Round(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 360, 1).XZ)
            .Select(seaward => new ShorePoint(pivot + seaward * radius, seaward)),
    ];

    /// <param name="name">The mesh's name.</param>
    /// <param name="top">The corners of the grass, as a fan from the first.</param>
    /// <param name="shore">The edge that has a cliff, with the sea on its left.</param>
    static Mesh Make(string name, Vector2[] top, ShorePoint[] shore) => MeshBuilder.Make(name, land =>
    {
        land.Patch(Color.White, Array.ConvertAll(top, corner => corner.AtHeight(0)));
        if (shore.Length == 0) return;

        var turf = new Paint(spot => LipColorAt(spot.Position.Y));
        land.Sheet(Lip.Length, shore.Length, (row, i) => PointOf(Lip[row], shore, i), turf);
        using (land.Styled(tint: 0, facet: 1))
        {
            var strata = new Paint(spot => Cliff[spot.Band].Color.Shaded(0.95f + 0.1f * Noise.Hash(spot.Segment, spot.Band)));
            land.Sheet(Cliff.Length, shore.Length, (row, i) => PointOf(Cliff[row], shore, i), strata);
        }
    });

    static Color LipColorAt(float y) => Lip.MinBy(layer => MathF.Abs(layer.Y - y)).Color;

    static Vector3 PointOf(Layer layer, ShorePoint[] shore, int index)
    {
        // Both ends are left as they are, so that any two pieces meet.
        bool isEnd = index == 0 || index == shore.Length - 1;
        float Jitter(int seed) => isEnd ? 0 : Noise.Hash(index + shore.Length, (int)(layer.Y * 100), seed) - 0.5f;

        Vector2 place = shore[index].Place + shore[index].Seaward * (layer.Out + layer.Bulge * Jitter(0));
        return place.AtHeight(layer.Y + layer.Sag * Jitter(1));
    }

    readonly record struct ShorePoint(Vector2 Place, Vector2 Seaward);

    /// <summary>
    /// One line along the shore: how far out and how high it runs, and by how much it strays up and down and in and out.
    /// </summary>
    readonly record struct Layer(float Out, float Y, Color Color, float Sag = 0, float Bulge = 0);
}
