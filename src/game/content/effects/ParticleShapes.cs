namespace TuvIsland.Content;

/// <summary>
/// The few meshes that all effects share, white and of radius 1. The flat ones lie level, with their tip towards +z.
/// </summary>
static class ParticleShapes
{
    public static readonly Mesh Ball = MeshBuilder.Make("Particle ball", mesh =>
    {
        using (mesh.Styled(gloss: 0.6f, unlit: 0.3f)) mesh.Ball(Vector3.Zero, 1, Color.White, segments: 6, bands: 4);
    });

    public static readonly Mesh Puff = MeshBuilder.Make("Particle puff", mesh =>
    {
        using MeshBuilder.Scope _ = mesh.Styled(unlit: 0.65f);
        mesh.Ball(new Vector3(0, 0.1f, 0), 0.85f, Color.White, segments: 8, bands: 4);
        mesh.Ball(new Vector3(0.75f, -0.1f, 0.15f), 0.62f, Color.White, segments: 7, bands: 3);
        mesh.Ball(new Vector3(-0.6f, -0.1f, 0.45f), 0.52f, Color.White, segments: 6, bands: 3);
    });

    public static readonly Mesh Clod = MeshBuilder.Make("Particle clod", mesh =>
    {
        using (mesh.Styled(facet: 1)) mesh.Icosphere(Vector3.Zero, new Vector3(1, 0.8f, 1), Color.White, detail: 0);
    });

    /// <summary>Five chunky points with a dark rim.</summary>
    public static readonly Mesh Star = MeshBuilder.Make("Particle star", mesh =>
    {
        mesh.Patch(new Color(0.72f, 0.45f, 0.3f), Fan(10, corner => corner % 2 == 0 ? 1.22f : 0.68f));
        mesh.Patch(Color.White, Fan(10, corner => corner % 2 == 0 ? 1 : 0.54f));
    });

    /// <summary>A glint of four thin points.</summary>
    public static readonly Mesh Twinkle = Flat("Particle twinkle", Fan(8, corner => corner % 2 == 0 ? 1 : 0.3f));

    /// <summary>The jagged flash of a comic-strip punch.</summary>
    public static readonly Mesh Bang =
        Flat("Particle bang", Fan(18, corner => corner % 2 == 1 ? 0.52f : corner % 6 == 0 ? 1 : 0.82f));

    /// <summary>A wet splash with round lobes.</summary>
    public static readonly Mesh Blot = MeshBuilder.Make("Particle blot", mesh =>
    {
        Vector3[] lobes = Fan(30, corner => 0.86f + 0.11f * float.CosPi(corner / 3f) + 0.06f * float.SinPi(corner / 7.5f));
        mesh.Patch(Color.White.Shaded(0.78f), lobes);
        using (mesh.At(Vector3.Zero, scale: 0.86f)) mesh.Patch(Color.White, lobes);
        using (mesh.At(new Vector3(-0.3f, 0, 0.28f), new Vector3(0, -40, 0), new Vector3(0.24f, 1, 0.11f)))
        using (mesh.Styled(tint: 0)) mesh.Patch(Color.White, Fan(6, _ => 1));
    });

    /// <summary>A spot of juice, too small to need a shape.</summary>
    public static readonly Mesh Spot = Flat("Particle spot", Fan(8, _ => 1));

    public static readonly Mesh Ring =
        MeshBuilder.Make("Particle ring", mesh => mesh.Lathe([(1, 0), (0.89f, 0)], Color.White, 36));

    /// <summary>Pointed at both ends and darker on one side of its rib.</summary>
    public static readonly Mesh Leaf = MeshBuilder.Make("Particle leaf", mesh =>
    {
        Vector3[] half = [new(0, 0, -1), new(0.45f, 0.12f, -0.5f), new(0.5f, 0.14f, 0.15f), new(0, 0, 1)];
        mesh.Patch(Color.White, half);
        using (mesh.Mirrored()) mesh.Patch(Color.White.Shaded(0.82f), half);
    });

    static Mesh Flat(string name, Vector3[] corners) => MeshBuilder.Make(name, mesh => mesh.Patch(Color.White, corners));

    /// <summary>The middle, and then a closed outline round it.</summary>
    static Vector3[] Fan(int corners, Func<int, float> radiusAt) =>
        [Vector3.Zero, .. Enumerable.Range(0, corners + 1).Select(i =>
            MeshBuilder.Round((float)i / corners, radiusAt(i % corners)))];
}
