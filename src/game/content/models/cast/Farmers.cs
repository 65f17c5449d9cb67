using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The build that the player's leader and the rivals' share.</summary>
static class Farmers
{
    /// <summary>The head is tipped back, so that the camera sees the face under the brim.</summary>
    public static readonly Matrix4x4 HeadPlace = Placement(new(0, 2.62f, 0.08f), new(-21, 0, 0));

    public static readonly Vector3 Hips = new(0, 0.8f, 0), Neck = new(0, 2.1f, 0.05f), Crown = new(0, 3, -0.2f);

    public static readonly Color Steel = Hex(0xD3DEEC);

    static readonly Vector3 Shoulder = new(0.48f, 1.78f, 0), FreeHand = new(1, 1.2f, 0.2f), ToolHand = new(1.12f, 1.5f, 0.42f);
    static readonly Color Nose = Hex(0xF59A78);

    /// <summary>
    /// A model with only a joint at its feet, which carries body and legs. Nothing in it is tinted unless it says so.
    /// </summary>
    public static ModelBuilder Begin(string name)
    {
        var model = new ModelBuilder(name) { Finish = Finish.Plain with { Tint = 0 } };
        model.Part(Rig.Root, default);
        return model;
    }

    public static void Legs(ModelBuilder model, Color boot) =>
        model.Pair(Rig.LeftLeg, Rig.RightLeg, new(0.29f, 0.9f, 0), Rig.Root, mesh =>
        {
            mesh.Rod(new(0.3f, 0.25f, 0), new(0.28f, 0.9f, 0), 0.23f, 0.22f, boot, segments: 7);
            mesh.Ellipsoid(new(0.32f, 0.19f, 0.15f), new(0.26f, 0.2f, 0.4f), boot, new(0, 12, 0), 7, 4);
        });

    /// <summary>
    /// Both arms, and in the right hand a long handle. The tool's head is drawn with the handle's top at the origin.
    /// </summary>
    public static void Arms(ModelBuilder model, Color sleeve, Color hand, Action<MeshBuilder> toolHead)
    {
        MeshBuilder left = model.Part(Rig.LeftArm, Shoulder with { X = -Shoulder.X }, Rig.Body);
        using (left.Mirrored()) Arm(left, FreeHand);
        Arm(model.Part(Rig.RightArm, Shoulder, Rig.Body), ToolHand);

        MeshBuilder tool = model.Part(Rig.Tool, ToolHand, Rig.RightArm);
        using Scope grip = tool.At(ToolHand + new Vector3(0.03f, 0, 0.04f), new(6, 0, -15));
        tool.Rod(new(0, -1.3f, 0), new(0, 1.6f, 0), 0.065f, 0.065f, Wood, segments: 5);
        using Scope top = tool.At(new Vector3(0, 1.6f, 0));
        toolHead(tool);

        void Arm(MeshBuilder mesh, Vector3 wrist)
        {
            mesh.Rod(Shoulder, Vector3.Lerp(Shoulder, wrist, 0.75f), 0.21f, 0.19f, sleeve);
            mesh.Ball(wrist, 0.22f, hand, 7, 4);
        }
    }

    /// <summary>A shirt under a bibbed apron. The apron takes the renderer's colour as far as its tint says.</summary>
    public static void Torso(MeshBuilder mesh, Color shirt, Color apron, float apronTint, Color scarf)
    {
        Paint cloth = Paint.Bands(apron.Shaded(0.7f), apron, apron, shirt).WithTint(spot => spot.Band < 3 ? apronTint : 0);
        using (mesh.At(default, default, new Vector3(1, 1, 0.88f)))
            mesh.Lathe(
                [(0, 0.66f), (0.76f, 0.7f), (0.74f, 1.05f), (0.62f, 1.5f), (0.54f, 1.85f), (0.3f, 2.08f), (0, 2.1f)], cloth, 12);

        using (mesh.Styled(outline: 0))
        {
            mesh.Box(new(0, 1.08f, 0.62f), new(0.56f, 0.34f, 0.08f), Cream, new(-8, 0, 0));
            using (mesh.Styled(tint: apronTint))
                mesh.Box(new(0, 1.62f, 0.47f), new(0.62f, 0.5f, 0.12f), apron, new(-12, 0, 0), bevel: 0);
        }

        mesh.Ellipsoid(new(0, 2, 0.06f), new(0.52f, 0.17f, 0.5f), scarf, default, 8, 4);
        mesh.Leaf(new(-0.1f, 1.98f, 0.5f), new(-18, 0, 160), 0.42f, 0.15f, scarf);
    }

    /// <summary>A head with a nose, hair and a fringe, about the origin.</summary>
    public static void Head(MeshBuilder mesh, Color skin, Color hair)
    {
        using (mesh.Styled(unlit: 0.6f)) mesh.Ellipsoid(default, new(0.76f, 0.68f, 0.7f), skin, default, 14, 8);
        mesh.Ellipsoid(new(0, 0.06f, -0.16f), new(0.81f, 0.7f, 0.68f), hair, default, 10, 6);

        using Scope _ = mesh.Styled(outline: 0);
        mesh.Ellipsoid(new(0, 0.45f, 0.47f), new(0.27f, 0.15f, 0.17f), hair, default, 6, 3);
        mesh.BothSides(() => mesh.Ellipsoid(new(0.33f, 0.38f, 0.42f), new(0.28f, 0.17f, 0.18f), hair, new(0, 25, -25), 6, 3));
        using (mesh.Styled(unlit: 0.4f)) mesh.Ellipsoid(new(0, -0.12f, 0.69f), new(0.11f, 0.09f, 0.09f), Nose, default, 6, 4);
    }

    public static void Eyes(ModelBuilder model) =>
        model.Eyes(Rig.Head, HeadPlace, Placement(new(0.28f, 0.05f, 0.64f), new(-4, 21, 0), 0.155f), Faces.BeadEye);

    /// <summary>
    /// A wide hat about the origin. Its bands are underside, edge, three rings of the brim, hat band and crown.
    /// </summary>
    public static void Hat(MeshBuilder mesh, Paint paint)
    {
        using Scope _ = mesh.Styled(facet: 0.35f);
        mesh.Lathe(
            [
                (0, -0.04f), (1.3f, -0.1f), (1.27f, 0), (1.06f, 0.06f), (0.97f, 0.07f), (0.68f, 0.12f), (0.65f, 0.36f),
                (0.57f, 0.62f), (0.33f, 0.76f), (0, 0.79f),
            ],
            paint, segments: 14);
    }
}
