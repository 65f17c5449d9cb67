/*
 * Builds one flat mesh on first use, in three coats that share a height just above the sea: the
 * rounded square, the pale tiles and the dashes. OnBorder turns a share of the way round into a
 * point, and so gives both the square's outline and the ends of the dashes. AddDash joins two such
 * points with a straight bar.
 */
namespace TuvIsland.Content;

/// <summary>The mark on the sea where a chunk can be bought: a pale, chequered square with a dashed border.</summary>
static class PlotMesh
{
    const float Height = Land.SeaLevel + 0.05f;
    const float HalfSize = 6.4f;
    const float CornerRadius = 2;
    const float Straight = 2 * (HalfSize - CornerRadius);
    const float Side = Straight + CornerRadius * MathF.PI / 2;
    const float Tile = 2.5f;
    const int Dashes = 28;
    const float DashRadius = 0.15f;

    /// <summary>Drawn before the other see-through things, which all lie above it.</summary>
    public static Material Material =>
        field ??= new Material { Name = "Plot", Blend = Blend.Transparent, IsUnlit = true, Order = -100 };

    public static Mesh Mesh => field ??= MeshBuilder.Make("Plot", plot =>
    {
        const int Corners = 2 * Dashes;
        plot.Patch(Palette.Plot, [.. Enumerable.Range(0, Corners).Select(corner => OnBorder((float)corner / Corners))]);

        // Odd numbers in a grid of five by five make the chequer: 7 gives column 0, row -1. The
        // four corner tiles are even, so none sticks out past the rounded corners.
        for (int tile = 1; tile < 25; tile += 2)
        {
            using (plot.At(new Vector3((tile % 5 - 2) * Tile, Height, (tile / 5 - 2) * Tile), scale: Tile / 2))
                plot.Patch(Color.White with { A = 0.1f }, new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1));
        }

        for (int dash = 0; dash < Dashes; dash++)
            AddDash(plot, OnBorder((dash + 0.1f) / Dashes), OnBorder((dash + 0.55f) / Dashes));
    });

    /// <summary>The point at a share of the way round the border.</summary>
    static Vector3 OnBorder(float share)
    {
        // Each quarter is a straight run and then a bend, worked out on the +z side and turned
        // into place. At a share of 0.25 side is 1 and along is 0, just where the first bend ends.
        int side = (int)(share * 4);
        float along = (share * 4 - side) * Side;
        float bend = MathF.Max(along - Straight, 0) / CornerRadius;
        var pivot = new Vector3(MathF.Min(along, Straight) - Straight / 2, Height, Straight / 2);
        return Quaternion.Euler(0, 90 * side, 0) * (pivot + MeshBuilder.Round(bend / MathF.Tau, CornerRadius));
    }

    static void AddDash(MeshBuilder plot, Vector3 from, Vector3 to)
    {
        float heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) / MathF.Tau;
        plot.Patch(Color.White, [.. Cap(to, heading), .. Cap(from, heading + 0.5f)]);

        // Five headings, an eighth of a turn apart, make a half circle round the end.
        static IEnumerable<Vector3> Cap(Vector3 end, float heading) =>
            Enumerable.Range(-2, 5).Select(step => end + MeshBuilder.Round(heading + step / 8f, DashRadius));
    }
}
