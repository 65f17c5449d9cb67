/*
 * Builds the quest giver from its own shapes, without the Farmers body, and takes the colours of
 * coat and wool from the constructor. Build creates the parts, parents before children, and gives
 * each mesh to a method or draws it in place. Joints are in model space, and the arms are drawn
 * there too, while head and hat are drawn about the origin and moved by HeadPlace.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>The quest giver: a bearded elder in a long coat and a bobble hat, leaning on a crook.</summary>
sealed class QuestGiverModel(Color coat, Color wool)
{
    /// <summary>
    /// Head, Hat and the eyes all go through this one placement, so a change here moves them
    /// together. The joints in Build are separate numbers and must be moved by hand.
    /// </summary>
    static readonly Matrix4x4 HeadPlace = Placement(new(0, 2.35f, 0.12f), new(-17, 0, 0));
    static readonly Color Shoes = Hex(0x4A4468), Nose = Hex(0xF58A70);

    public Model Build()
    {
        var model = new ModelBuilder("Quest giver");
        // Neither the feet nor the body names the other as its parent, so the feet stay planted
        // when the body sways.
        MeshBuilder feet = model.Part("Feet", default);
        feet.BothSides(() => feet.Ellipsoid(new(0.38f, 0.19f, 0.55f), new(0.28f, 0.2f, 0.42f), Shoes, new(0, 15, 0), 7, 4));
        Body(model.Part(Rig.Body, new(0, 0.25f, 0)));
        Head(model.Part(Rig.Head, new(0, 1.9f, 0.1f), Rig.Body));
        Hat(model.Part(Rig.Hat, new(0, 2.7f, -0.05f), Rig.Head));
        model.Eyes(Rig.Head, HeadPlace, Placement(new(0.25f, 0.13f, 0.555f), new(-8, 22, 0), 0.11f), Faces.BeadEye);

        MeshBuilder wavingArm = model.Part(Rig.LeftArm, new(-0.6f, 1.55f, 0), Rig.Body);
        // The sleeve starts exactly at the part's joint, so the arm turns about the shoulder and
        // doesn't slide off it.
        wavingArm.Rod(new(-0.6f, 1.55f, 0), new(-1.12f, 1.12f, 0.15f), 0.24f, 0.2f, coat);
        wavingArm.Ball(new(-1.27f, 0.98f, 0.19f), 0.23f, Palette.Skin, 7, 4);
        CrookArm(model.Part(Rig.RightArm, new(0.6f, 1.55f, 0), Rig.Body));
        return model.Build();
    }

    void Body(MeshBuilder mesh)
    {
        // Seven points make six bands: the underside and the hem up to 0.42 are cream, and the
        // last paint covers the rest. The coat lightens from a shaded tone at height 0.3 to a
        // quarter of the way to straw at 1.6.
        mesh.Lathe([(0, 0.2f), (0.86f, 0.22f), (0.92f, 0.42f), (0.94f, 0.8f), (0.82f, 1.35f), (0.5f, 1.9f), (0, 2)],
            Paint.Bands(Cream, Cream, Paint.Gradient(coat.Shaded(0.88f), Lerp(coat, Straw, 0.25f), 0.3f, 1.6f)), segments: 12);
        mesh.Lens(new(0, 0.62f, 0.9f), new(0.08f, 0.08f, 0.05f), Cream, segments: 6);
        mesh.Lens(new(0, 0.92f, 0.88f), new(0.08f, 0.08f, 0.05f), Cream, segments: 6);
        mesh.Ellipsoid(new(0, 1.72f, -0.56f), new(0.5f, 0.36f, 0.28f), coat, new(25, 0, 0), 7, 4);
    }

    static void Head(MeshBuilder mesh)
    {
        using Scope place = mesh.At(HeadPlace), pale = mesh.Styled(unlit: 0.35f);
        using (mesh.Styled(unlit: 0.6f)) mesh.Ellipsoid(default, new(0.68f, 0.62f, 0.62f), Palette.Skin, default, 12, 6);
        using (mesh.At(new(0, -0.18f, 0.34f), new(-18, 0, 0), new Vector3(1, 1, 0.7f)))
            mesh.Lathe([(0, -0.95f), (0.34f, -0.62f), (0.58f, -0.2f), (0.5f, 0), (0, 0.05f)], White);

        mesh.Ellipsoid(new(0, -0.06f, 0.66f), new(0.17f, 0.14f, 0.14f), Nose, default, 7, 4);
        // The hair runs from one side of the head to the other around the back, which leaves the
        // face free.
        Vector3[] hair =
            Spline(7, new(-0.62f, 0, 0.05f), new(-0.42f, 0.02f, -0.4f), new(0.42f, 0.02f, -0.4f), new(0.62f, 0, 0.05f));
        mesh.Tube(hair, 0.25f, 0.25f, White);

        using Scope plain = mesh.Styled(outline: 0);
        mesh.BothSides(() => mesh.Ellipsoid(new(0.28f, 0.3f, 0.52f), new(0.18f, 0.07f, 0.08f), White, new(0, 22, -12), 6, 3));
    }

    void Hat(MeshBuilder mesh)
    {
        using Scope head = mesh.At(HeadPlace), place = mesh.At(new(0, 0.36f, -0.1f), new(-12, 0, 0));
        Color brim = wool.Shaded(0.75f);
        // The three brim bands are the underside, the outside of the cuff and its upper lip; the
        // wool colour begins where the dome does, at (0.58, 0.24).
        mesh.Lathe([(0, 0), (0.64f, 0), (0.67f, 0.2f), (0.58f, 0.24f), (0.48f, 0.5f), (0.24f, 0.66f), (0, 0.7f)],
            Paint.Bands(brim, brim, brim, wool), segments: 12);
        // The bobble reaches down to 0.6, below the hat's top at 0.7, so no gap shows between
        // them.
        mesh.Ball(new(0, 0.8f, 0), 0.2f, Cream, 7, 4);
    }

    void CrookArm(MeshBuilder mesh)
    {
        mesh.Rod(new(0.6f, 1.55f, 0), new(1, 1.25f, 0.35f), 0.24f, 0.2f, coat);
        mesh.Ball(new(1.1f, 1.25f, 0.5f), 0.21f, Palette.Skin, 7, 4);
        Vector3[] hook =
            Spline(7, new(1.16f, 2.2f, 0.5f), new(1.26f, 2.55f, 0.5f), new(1.56f, 2.57f, 0.5f), new(1.66f, 2.25f, 0.5f));
        // Shaft and hook are one tube, so there is no joint to hide. At the hand's height of 1.25
        // the shaft passes about 0.07 from the hand's centre, well inside its radius of 0.21; move
        // the two together or the grip opens.
        mesh.Tube([new(1.15f, 0.03f, 0.6f), .. hook], 0.075f, 0.075f, WoodDark, segments: 5);
    }
}
