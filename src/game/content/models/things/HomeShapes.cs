/*
 * Builds dwellings and camp pieces around the builder's origin, without randomness. Each method
 * opens a Styled scope for the facet and then stacks simple solids, using BothSides for pairs
 * mirrored across x. Cottage and Well also share GableRoof, which expects the origin to have been
 * moved up to the eaves first. Thin layers are set slightly proud of what lies behind them, so
 * depths have to be changed together.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Where the island's people live and work.</summary>
static class HomeShapes
{
    static readonly Paint Plaster = Paint.Gradient(Hex(0xEED6B0), Hex(0xFFF8EA), -1.2f, 0.6f);
    static readonly Paint Masonry = Paint.Stripes(RockDark, Hex(0xB8BAC6));
    static readonly Paint Hay = Paint.Gradient(Hex(0xE0A83C), Straw, -0.4f, 0.3f);
    static readonly Color Flame = Hex(0xFF7A24), Glass = Hex(0x7CD8F4);

    /// <summary>5.6 wide, 4.4 deep and 4.6 tall.</summary>
    public static void Cottage(MeshBuilder mesh)
    {
        const float Eaves = 2.7f, Rise = 1.7f;
        using Scope _ = mesh.Styled(facet: 1);
        mesh.Box(new(0, 0.2f, 0), new(5.2f, 0.4f, 4), RockDark);
        mesh.Box(new(0, Eaves / 2, 0), new(5, Eaves, 3.8f), Plaster);
        using (mesh.At(Vector3.Up * Eaves))
        {
            mesh.Slab([new(0, Rise), new(2.5f, 0), new(-2.5f, 0)], 3.8f, Cream);
            // The roof is wider and deeper than the walls, 2.9 against 2.5 to each side and 4.2
            // against 3.8, to give an overhang.
            mesh.GableRoof(halfWidth: 2.9f, Rise, depth: 4.2f, courses: 4, Palette.Player.Shaded(0.85f));
        }

        // The foot, at 3.25, is below the roof's surface even on the downhill side, so no gap
        // shows.
        mesh.Box(new(1.4f, 4, -0.8f), new(0.7f, 1.5f, 0.7f), Cliff);
        mesh.Box(new(1.4f, 4.75f, -0.8f), new(0.9f, 0.2f, 0.9f), RockLight);
        mesh.Box(new(0, 1.1f, 1.9f), new(1.35f, 2.1f, 0.2f), WoodDark);
        // The panel's front is at 2.05, ahead of the frame's at 2.0 and the wall's at 1.9.
        mesh.Box(new(0, 1.05f, 1.95f), new(1.05f, 1.85f, 0.2f), Wood);
        mesh.Ball(new(0.3f, 1.1f, 2.1f), 0.09f, Coin, 6, 3);
        mesh.Box(new(0, 0.1f, 2.3f), new(1.7f, 0.2f, 0.7f), RockLight);
        mesh.BothSides(() =>
        {
            mesh.Box(new(1.6f, 1.6f, 1.9f), new(0.95f, 1, 0.14f), WoodDark);
            mesh.Box(new(1.6f, 1.6f, 1.94f), new(0.7f, 0.76f, 0.14f), Glass, bevel: 0);
            mesh.Box(new(1.6f, 0.92f, 2.1f), new(1.15f, 0.3f, 0.4f), Wood);
            for (int i = -1; i <= 1; i++)
                mesh.Ball(new(1.6f + 0.34f * i, 1.14f, 2.12f), 0.19f, i == 0 ? Straw : FlowerDark, 5, 3);
        });
    }

    public static void Haystack(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(facet: 0.7f);
        Bale(new(-0.1f, 0.35f, 0.5f), yaw: 6);
        Bale(new(0.1f, 0.35f, -0.5f), yaw: -4);
        // Bales are 0.7 tall, so a centre at 1.05 rests this one exactly on the two below, across
        // the gap between them.
        Bale(new(0.1f, 1.05f, -0.1f), yaw: 24);

        void Bale(Vector3 center, float yaw)
        {
            using Scope place = mesh.At(center, new(0, yaw, 0));
            mesh.Box(default, new(1.8f, 0.7f, 0.95f), Hay, bevel: 0.13f);
            // The bands are 0.04 larger than the bale in height and depth, so they stand out by
            // 0.02 all round.
            mesh.BothSides(() => mesh.Box(new(0.45f, 0, 0), new(0.1f, 0.74f, 0.99f), WoodDark, bevel: 0.04f));
        }
    }

    public static void Well(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(facet: 1);
        // Goes up the outside, over the rim and down the inside to the water, which lies 0.3 below
        // the rim.
        mesh.Lathe([(1.3f, 0), (1.25f, 0.9f), (0.9f, 0.9f), (0.9f, 0.6f), (0, 0.6f)],
            Paint.Bands(Masonry, RockLight, RockDark, Palette.Sea), segments: 10);
        mesh.BothSides(() => mesh.Box(new(1.1f, 1.8f, 0), new(0.22f, 2.4f, 0.22f), WoodDark));
        mesh.Rod(new(-1.3f, 2, 0), new(1.3f, 2, 0), 0.12f, 0.12f, Wood);
        mesh.Cylinder(new(0, 1.2f, 0), 0.28f, 0.42f, WoodLight);
        // GableRoof puts its ridge along z, but the posts stand apart along x, so the roof is
        // turned a quarter.
        using (mesh.At(Vector3.Up * 2.9f, new(0, 90, 0)))
            mesh.GableRoof(halfWidth: 0.9f, rise: 0.55f, depth: 2.9f, courses: 2, Awning);
    }

    /// <summary>A striped round tent, 4 across and 3.6 tall.</summary>
    public static void Tent(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(facet: 1), turned = mesh.At(default, new(0, 15, 0));
        Paint canvas = Paint.Stripes(Cream, RivalBlue);
        mesh.Lathe([(1.9f, 0), (1.7f, 1.5f), (1.95f, 1.45f), (0.7f, 2.5f), (0, 3.2f)], canvas, segments: 12);
        mesh.Rod(new(0, 3, 0), new(0, 4.1f, 0), 0.06f, 0.06f, WoodDark, segments: 4);
        mesh.Slab([new(0, 4.1f), new(0.85f, 3.85f), new(0, 3.55f)], 0.05f, Awning);
        // A flat dark triangle serves as the entrance, leaning back 7 degrees to match the canvas,
        // which draws in by 0.2 over 1.5.
        using (mesh.At(new(0, 0, 1.9f), new(-7, 0, 0))) mesh.Slab([new(0, 1.45f), new(0.6f, 0), new(-0.6f, 0)], 0.08f, Ink);
    }

    public static void Campfire(MeshBuilder mesh)
    {
        const int Stones = 7, Logs = 3;
        using Scope _ = mesh.Styled(facet: 1);
        for (int i = 0; i < Stones; i++)
            mesh.Icosphere(Round((float)i / Stones, 0.8f, 0.1f), new(0.3f, 0.24f, 0.3f), RockLight, detail: 0);
        // The negative radius carries each log past the centre to the far side, so the three cross
        // as they rise from 0.1 to 0.4.
        for (int i = 0; i < Logs; i++)
            mesh.Rod(Round((float)i / Logs, 0.6f, 0.1f), Round((float)i / Logs, -0.2f, 0.4f), 0.13f, 0.13f, WoodDark);
        using (mesh.Styled(unlit: 1))
            mesh.Lathe([(0.25f, 0.2f), (0.45f, 0.55f), (0.22f, 1), (0, 1.5f)], Paint.Gradient(Straw, Flame, 0.3f, 1.1f), 6);
    }

    /// <summary>Two slopes of overlapping courses, with the eaves at the origin's height and the ridge along z.</summary>
    static void GableRoof(this MeshBuilder mesh, float halfWidth, float rise, float depth, int courses, Color color)
    {
        // One course's step down the slope. The full run ends 0.08 below the origin: 0.12 above
        // the rise, less the rise and 0.2.
        Vector3 ridge = Vector3.Up * (rise + 0.12f), course = new Vector3(halfWidth, -rise - 0.2f, 0) / courses;
        // Seven degrees flatter than the slope lifts each course's lower edge over the next. On
        // the cottage that is about -33 + 7 = -26 degrees.
        var slope = new Vector3(0, 0, MathF.Atan2(course.Y, course.X) * Maths.RadToDeg + 7);
        mesh.BothSides(() =>
        {
            for (int i = 0; i < courses; i++)
                mesh.Box(ridge + course * (i + 0.5f), new(course.Length() * 1.12f, 0.18f, depth),
                    color.Shaded(i % 2 == 0 ? 1 : 0.92f), slope);
        });
        // Covers the seam where the slopes meet.
        mesh.Box(ridge, new(0.34f, 0.26f, depth + 0.1f), Cream);
    }
}
