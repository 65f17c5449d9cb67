/*
 * Builds two towers as turned profiles of radius and height, with one paint for each band between
 * points, then adds fittings. Both share Door and Window, which place their parts by distance from
 * the axis, so those distances have to follow the wall's radius. The sails are a separate shape
 * around their own origin, while the windmill's body only reaches out to the hub.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The windmill and the lighthouse.</summary>
static class BuildingShapes
{
    static readonly Paint Plaster = Paint.Gradient(Hex(0xEED6B0), Hex(0xFFF8EA), 0.8f, 4);
    static readonly Paint Footing = Paint.Stripes(RockDark, Hex(0xB0B2C0));
    static readonly Paint Roof = Paint.Stripes(Awning, Hex(0xEC4C40));
    static readonly Color Glass = Hex(0x7CD8F4), Lamp = Hex(0xFFE870), Iron = Hex(0x4A4468), Sailcloth = Hex(0xFFF8EA);

    public static void Windmill(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(facet: 0.8f);
        mesh.Lathe(
            [(2.25f, 0), (2.15f, 0.8f), (2, 0.85f), (1.75f, 2.9f), (1.86f, 2.9f), (1.83f, 3.15f), (1.7f, 3.15f), (1.45f, 5.2f)],
            Paint.Bands(Footing, Footing, Plaster, Wood, Wood, Wood, Plaster));
        mesh.Lathe([(0, 5.1f), (1.9f, 5.05f), (1.9f, 5.25f), (1.3f, 6.3f), (0, 7.3f)], Paint.Bands(WoodDark, WoodDark, Roof));
        mesh.Ball(new(0, 7.35f, 0), 0.22f, Palette.Coin);
        // The shaft ends at the shared hub position, so moving the hub moves the shaft with it.
        mesh.Rod(new(0, 5.2f, 0.8f), Meshes.WindmillHub, 0.22f, 0.2f, WoodDark);
        Door(mesh, z: 1.93f);
        for (int side = 0; side < 4; side++) Window(mesh, side * 90, distance: 1.48f, y: 4);
    }

    public static void WindmillSails(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 0, 0.1f), new(0.42f, 0.42f, 0.3f), Awning);
        for (int sail = 0; sail < 4; sail++)
        {
            using Scope _ = mesh.At(default, new(0, 0, 45 + sail * 90));
            // A spar 3.5 long centred at 1.75 starts at the axis, where the hub's ellipsoid covers
            // the joint.
            mesh.Box(new(0, 1.75f, 0.04f), new(0.18f, 3.5f, 0.16f), WoodDark, bevel: 0);
            mesh.Box(new(0.56f, 2.15f, -0.02f), new(1, 2.5f, 0.05f), Sailcloth, bevel: 0);
            // Slats from 0.92 to 3.38 span the cloth, which runs from 0.9 to 3.4.
            for (int slat = 0; slat < 4; slat++)
                mesh.Box(new(0.55f, 0.92f + slat * 0.82f, 0), new(1.12f, 0.09f, 0.13f), Wood, bevel: 0);
        }
    }

    public static void Lighthouse(MeshBuilder mesh)
    {
        const int Sides = 12;
        using Scope _ = mesh.Styled(facet: 0.5f);
        mesh.Lathe([(2.5f, 0), (2.35f, 0.6f), (1.85f, 0.65f), (1.69f, 2.3f), (1.54f, 3.7f), (1.4f, 5.1f), (1.26f, 6.5f)],
            Paint.Bands(Footing, RockLight, Sailcloth, Awning, Sailcloth, Awning), Sides);
        mesh.Lathe([(1.26f, 6.4f), (1.85f, 6.8f), (1.85f, 7), (0, 7)], Paint.Bands(Iron, Iron, RockLight), Sides);
        using (mesh.Styled(unlit: 1)) mesh.Cylinder(new(0, 7, 0), 0.92f, 1.6f, Lamp, Sides);
        mesh.Lathe([(0, 8.55f), (1.3f, 8.5f), (1.3f, 8.65f), (0.6f, 9.35f), (0, 9.7f)], Paint.Bands(Iron, Iron, Roof), Sides);
        mesh.Ball(new(0, 9.8f, 0), 0.22f, Palette.Coin);

        // One point more than there are sides repeats the first a full turn later and closes the
        // rail.
        mesh.Tube(
            [.. Enumerable.Range(0, Sides + 1).Select(i => Round((i + 0.5f) / Sides, 1.72f, 7.6f))], 0.06f, 0.06f, Sailcloth, 4);
        for (int i = 0; i < Sides; i++)
        {
            // The same half step as in the rail puts each post under one of its corners.
            float turns = (i + 0.5f) / Sides;
            mesh.Rod(Round(turns, 1.72f, 7), Round(turns, 1.72f, 7.6f), 0.05f, 0.05f, Sailcloth, segments: 4);
            // Every second step gets a bar, six in all, just outside the lamp's radius of 0.92 and
            // up to the roof at 8.55.
            if (i % 2 == 0) mesh.Rod(Round(turns, 0.93f, 7), Round(turns, 0.93f, 8.55f), 0.06f, 0.06f, Iron, segments: 4);
        }

        // Raised by 0.6 to stand on the footing.
        using (mesh.At(new Vector3(0, 0.6f, 0))) Door(mesh, z: 1.66f);
        for (int side = 0; side < 4; side++) Window(mesh, side * 90, distance: 1.42f, y: 4.4f);
    }

    static void Door(MeshBuilder mesh, float z)
    {
        // Door and frame lean back 4 degrees because the walls taper. The panel's front is 0.05
        // ahead of the frame's, so the two don't fight for the same surface.
        mesh.Box(new(0, 0.8f, z), new(1.2f, 1.9f, 0.4f), WoodDark, new(-4, 0, 0), bevel: 0.15f);
        mesh.Box(new(0, 0.75f, z + 0.1f), new(0.85f, 1.6f, 0.3f), Wood, new(-4, 0, 0));
        mesh.Ball(new(0.24f, 0.8f, z + 0.27f), 0.08f, Palette.Coin, 6, 3);
    }

    /// <summary>
    /// The yaw is applied first, so distance is measured outwards along the side that the window
    /// faces.
    /// </summary>
    static void Window(MeshBuilder mesh, float yaw, float distance, float y)
    {
        using Scope turned = mesh.At(default, new(0, yaw, 0)), place = mesh.At(new(0, y, distance), new(-6, 0, 0));
        mesh.Box(default, new(0.7f, 0.85f, 0.2f), WoodDark, bevel: 0);
        using (mesh.Styled(unlit: 0.5f, outline: 0)) mesh.Box(new(0, 0, 0.05f), new(0.48f, 0.62f, 0.14f), Glass, bevel: 0);
    }
}
