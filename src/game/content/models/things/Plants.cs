/*
 * Builds a cactus, a flower's head and a herb as extensions of the mesh builder. Leaves and petals
 * both come down to Blade, a four-sided lathe that its placement squashes flat: Leaf gives it a
 * fixed profile, while Bloom passes its own. Cactus is made of lathes, tubes and cones instead.
 * Each method closes the scopes that it opens, so the plants can be built in any order.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The three plants, which grow on crop tiles and on the followers' heads. Each is about 0.8 across.</summary>
static class Plants
{
    public static readonly Paint Greenery = Paint.Gradient(Hex(0x2C9434), Hex(0x9CE850), 0, 0.8f);

    static readonly Paint CactusSkin = Paint.Gradient(CactusDark, CactusLight, -0.1f, 0.8f);
    static readonly Paint Petal = Paint.Gradient(FlowerDark, FlowerLight, 0, 0.8f);
    static readonly Paint Pollen = Paint.Gradient(Hex(0xFFA81E), Hex(0xFFE04A), -0.3f, 0.7f);
    static readonly Paint HerbLeaf = Paint.Gradient(HerbDark, HerbLight, 0, 0.8f);
    static readonly Color CactusBloom = Hex(0xFFD23A);

    /// <summary>
    /// A flat, pointed leaf that grows along y and faces z before it is turned. It is painted from height 0 to 1.
    /// </summary>
    public static void Leaf(this MeshBuilder mesh, Vector3 foot, Vector3 turn, float length, float halfWidth, Paint paint) =>
        mesh.Blade([(0, 0), (0.95f, 0.3f), (0.85f, 0.62f), (0, 1)], foot, turn, length, halfWidth, paint);

    public static void Cactus(this MeshBuilder mesh)
    {
        using (mesh.Styled(facet: 0.6f))
            mesh.Lathe([(0.2f, 0), (0.28f, 0.2f), (0.29f, 0.5f), (0.19f, 0.7f), (0, 0.76f)], CactusSkin, 10, ribs: 0.16f);
        // Both arms start 0.15 from the axis, well inside the body, which hides their open joints.
        // They differ in height and reach, so they are written out and not mirrored.
        mesh.Tube([new(0.15f, 0.24f, 0), new(0.42f, 0.28f, 0), new(0.47f, 0.56f, 0)], 0.12f, 0.115f, CactusSkin, segments: 5);
        mesh.Tube([new(-0.15f, 0.18f, 0), new(-0.41f, 0.2f, 0), new(-0.46f, 0.43f, 0)], 0.115f, 0.11f, CactusSkin, segments: 5);

        using Scope plain = mesh.Styled(outline: 0);
        mesh.Lathe([(0, 0.7f), (0.2f, 0.82f), (0, 0.83f)], CactusBloom, 10, ribs: 0.45f);
        for (int i = 0; i < 6; i++)
        {
            // The spines stand 60 degrees apart and alternate between heights 0.3 and 0.52. Each
            // starts under the skin and ends outside it.
            float turns = i / 6f, y = 0.3f + i % 2 * 0.22f;
            mesh.Cone(Round(turns, 0.23f, y), Round(turns, 0.36f, y + 0.04f), 0.035f, Cream, segments: 3);
        }
    }

    /// <summary>A flower's head that looks straight up.</summary>
    public static void Bloom(this MeshBuilder mesh, int petals = 7)
    {
        for (int i = 0; i < petals; i++)
        {
            // The half width shrinks as petals are added, so the ring stays equally full: seven
            // get about 0.21 each. A pitch of 72 leaves them 18 degrees above level.
            mesh.Blade([(0, 0), (1, 0.62f), (0.66f, 0.92f), (0, 1)], default, new(72, i * 360f / petals, 0), 0.66f,
                1.45f / petals, Petal);
        }

        mesh.Ellipsoid(new(0, 0.13f, 0), new(0.23f, 0.16f, 0.23f), Pollen, default, 8, 4);
    }

    public static void Herb(this MeshBuilder mesh)
    {
        mesh.Leaf(new(0, 0.22f, 0), new(-4, 0, 0), 0.73f, 0.19f, HerbLeaf);
        // A half turn after the pitch makes this leaf lean backwards, away from the front one.
        mesh.Leaf(new(0, 0.1f, -0.04f), new(52, 180, 0), 0.6f, 0.17f, Greenery);
        mesh.BothSides(() =>
        {
            mesh.Leaf(new(0, 0.2f, 0.02f), new(0, 12, 38), 0.66f, 0.17f, HerbLeaf);
            mesh.Leaf(new(0, 0.08f, 0.05f), new(10, 20, 76), 0.6f, 0.16f, Greenery);
        });
    }

    static void Blade(
        this MeshBuilder mesh, (float, float)[] profile, Vector3 foot, Vector3 turn, float length, float halfWidth, Paint paint)
    {
        using Scope _ = mesh.At(foot, turn, new Vector3(halfWidth * 1.41f, length, halfWidth * 0.36f));
        // The sides of a four-sided lathe lie at 0.71 of its corners' radius, and the 1.41 in the
        // scale makes up for that, so halfWidth is the true half width. The paint sees the
        // profile's heights before scaling, so a short leaf shows the same range of colour as a
        // long one.
        mesh.Lathe(profile, paint, segments: 4);
    }
}
