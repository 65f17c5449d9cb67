/*
 * Bakes the islet, the leader and the followers that AddIslet lays on the loading screen. The
 * baked ones share one Baker and vary it by a with expression, which works on a copy, so the
 * shared settings stay as they are. No picture is kept here.
 */
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The loading screen's large pictures. They are seen from +z, so +x is on the left.</summary>
static class TitlePictures
{
    const int CoastSegments = 48;

    static readonly SpriteBaker Baker = new() { Pitch = 24, Ink = Ink };

    public static Sprite Leader() => (Baker with { Size = 256, InkWidth = 0.014f }).Bake(Models.Leader);

    public static Sprite[] Tuvs() => [Tuv(Ornaments.FlowerMesh), Tuv(Ornaments.CactusMesh), Tuv(Ornaments.HerbMesh)];

    public static Sprite Islet() => (Baker with { Size = 768, Ink = Color.White, InkWidth = 0.006f }).Bake("Islet", mesh =>
    {
        mesh.Lathe([(10, -1.5f), (9.6f, -1.25f), (0, -1.2f)], Paint.Bands(WetSand, Sand), CoastSegments);
        mesh.Cylinder(new(0, -1.3f, 0), 8.3f, 1, Cliff, CoastSegments);
        Paint turf = Paint.Bands(GrassLip, GrassDark, GrassLight);
        // The turf bulges to a radius of 8.6 over a cliff of 8.3, and levels out at height 0,
        // where Plant sets its shapes.
        mesh.Lathe([(8.5f, -0.45f), (8.6f, -0.15f), (8.3f, 0), (0, 0.01f)], turf, CoastSegments);

        // All of these stand 6.4 to 7.3 from the centre: within the turf's flat 8.3, yet clear of
        // the middle, where AddIslet lays the figures.
        Plant(Scenery.BlossomTree, 5.4f, -3.6f);
        Plant(Scenery.Pine, 2.9f, -6.2f, scale: 0.9f);
        Plant(Scenery.RoundTree, -5.6f, -3.4f);
        Plant(Scenery.Pine, -3.2f, -6.2f);
        Plant(Scenery.Bush, 7, -0.6f, scale: 0.8f);
        Plant(Scenery.Rock, -7.1f, -0.2f, scale: 0.7f);
        Plant(Scenery.Flowers, 2, 7);
        Plant(Scenery.Flowers, -2.2f, 6.8f);

        void Plant(Action<MeshBuilder, int> shape, float x, float z, float scale = 1)
        {
            using (mesh.At(new Vector3(x, 0, z), default, scale)) shape(mesh, 1);
        }
    });

    static Sprite Tuv(Mesh ornament) => Icons.Follower(Palette.Player, ornament, size: 160);
}
