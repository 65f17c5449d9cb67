/*
 * Builds the wolf from a body that carries the head, the tail and two pairs of legs, with the jaw
 * as a part of its own under the head so that it can open. Build sets the joints in model space
 * and the drawing methods repeat those positions; head, jaw and eyes are drawn about the origin
 * instead and share HeadPlace. Tubes whose radius is a function of the share along their path
 * shape the body and the tail.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>A slate-blue wolf with a white ruff, raised hackles and a bushy tail.</summary>
static class WolfModel
{
    static readonly Matrix4x4 HeadPlace = Placement(new(0, 2.05f, 1.35f), new(-10, 0, 0));
    static readonly Color Dark = Hex(0x454E7C), Pale = Hex(0xF2F4FA), InnerEar = Hex(0xFF9FB0);
    static readonly Color Amber = Hex(0xFFD83A), Brow = Hex(0x2E3358);
    /// <summary>
    /// The heights are in model space, where the body is drawn: the light underside ends at 1 and
    /// the back is fully dark from 2.3.
    /// </summary>
    static readonly Paint Coat = Paint.Gradient(Hex(0x8E9CC4), Dark, 1, 2.3f);
    static readonly Paint Muzzle = Paint.Gradient(Pale, Hex(0xB4C0DE), -0.1f, 0.3f);

    public static Model Build()
    {
        var model = new ModelBuilder("Wolf") { Facet = 0.6f };
        Body(model.Part(Rig.Body, new(0, 1.3f, -0.2f)));
        Head(model.Part(Rig.Head, new(0, 1.75f, 0.95f), Rig.Body));
        Jaw(model.Part(Rig.Jaw, new(0, 1.7f, 1.6f), Rig.Head));
        model.Eyes(Rig.Head, HeadPlace, Placement(new(0.33f, 0.22f, 0.52f), new(-22, 30, 0), 0.2f),
            eye => eye.AngryEye(Amber, Brow), sink: 0.08f);
        Tail(model.Part(Rig.Tail, new(0, 1.5f, -1.35f), Rig.Body));
        model.Pair(Rig.LeftLeg, Rig.RightLeg, new(0.42f, 1.2f, 0.55f), Rig.Body, mesh =>
        {
            // The tube starts at the hip joint itself, and the paw's z follows its lower end, so
            // the three positions must move together.
            mesh.Tube([new(0.42f, 1.2f, 0.55f), new(0.45f, 0.6f, 0.58f), new(0.45f, 0.2f, 0.62f)], 0.29f, 0.17f, Wolf);
            Paw(mesh, z: 0.73f);
        });
        model.Pair(Rig.LeftHindLeg, Rig.RightHindLeg, new(0.36f, 1.25f, -1), Rig.Body, mesh =>
        {
            mesh.Tube([new(0.36f, 1.25f, -1), new(0.44f, 0.65f, -1.2f), new(0.45f, 0.2f, -1.2f)], 0.38f, 0.16f, Wolf);
            Paw(mesh, z: -1.1f);
        });
        return model.Build();
    }

    /// <summary>
    /// The centre at 0.17 and the half height of 0.18 make the paw just touch the ground.
    /// </summary>
    static void Paw(MeshBuilder mesh, float z) =>
        mesh.Ellipsoid(new(0.45f, 0.17f, z), new(0.24f, 0.18f, 0.32f), Pale, default, 6, 4);

    static void Body(MeshBuilder mesh)
    {
        Vector3[] spine = [new(0, 1.3f, -1.25f), new(0, 1.32f, -0.8f), new(0, 1.36f, -0.1f), new(0, 1.45f, 0.6f)];
        // The share runs from the rump to the chest, and its square keeps the waist slim: the
        // radius is 0.52 at the start, 0.58 halfway and 0.76 at the end.
        mesh.Tube(spine, share => 0.52f + 0.24f * share * share, Coat, segments: 8);
        using (mesh.At(new(0, 1.62f, 0.85f), new(70, 0, 0)))
            mesh.Lathe([(0, -0.35f), (1.05f, -0.42f), (0.78f, 0.1f), (0, 0.45f)], Pale, 14, ribs: 0.25f);

        // Each spike sits 0.42 further back than the last and is shorter: the tips rise 0.51, 0.45
        // and 0.39 above their bases, as the tip's height falls faster than the base's.
        for (int i = 0; i < 3; i++)
            mesh.Cone(new(0, 1.85f - i * 0.1f, 0.1f - i * 0.42f), new(0, 2.36f - i * 0.16f, -0.32f - i * 0.42f), 0.24f, Dark, 4);
    }

    static void Head(MeshBuilder mesh)
    {
        using Scope place = mesh.At(HeadPlace);
        mesh.Ellipsoid(default, new(0.74f, 0.62f, 0.66f), Wolf, default, 10, 6);
        mesh.Rod(new(0, -0.14f, 0.35f), new(0, -0.18f, 1.02f), 0.38f, 0.24f, Muzzle, segments: 7);
        mesh.Ellipsoid(new(0, -0.04f, 1.13f), new(0.17f, 0.13f, 0.13f), Ink, default, 6, 4);
        mesh.BothSides(() =>
        {
            mesh.Cone(new(0.4f, 0.38f, -0.1f), new(0.61f, 1.16f, -0.16f), 0.31f, Dark, segments: 4);
            mesh.Cone(new(0.5f, -0.15f, 0.05f), new(1.03f, -0.3f, -0.12f), 0.3f, Pale, segments: 4);

            using Scope plain = mesh.Styled(outline: 0);
            // The inner ear is a thinner cone set forward of the dark one, so it shows only from
            // the front. It has no outline, which would draw a second edge inside the ear.
            mesh.Cone(new(0.43f, 0.5f, 0.06f), new(0.57f, 0.98f, -0.05f), 0.16f, InnerEar, segments: 4);
            mesh.Cone(new(0.17f, -0.3f, 0.88f), new(0.19f, -0.6f, 0.92f), 0.07f, White, segments: 4);
        });
    }

    static void Jaw(MeshBuilder mesh)
    {
        using Scope place = mesh.At(HeadPlace);
        mesh.Rod(new(0, -0.42f, 0.25f), new(0, -0.54f, 0.85f), 0.24f, 0.13f, Pale, segments: 5);
        using (mesh.Styled(outline: 0))
            mesh.Ellipsoid(new(0, -0.38f, 0.7f), new(0.13f, 0.05f, 0.3f), InnerEar, new(12, 0, 0), 6, 2);
    }

    /// <summary>
    /// The sine starts partway up its curve, so the tail is about 0.2 thick at the root, swells to
    /// 0.41 some 42% along and narrows to 0.05 at the tip. Four bands take the coat's colour and
    /// what follows is pale.
    /// </summary>
    static void Tail(MeshBuilder mesh) => mesh.Tube(
        Spline(6, new(0, 1.5f, -1.35f), new(0, 1.7f, -1.95f), new(0, 2.3f, -2.4f)),
        share => 0.05f + 0.36f * float.SinPi(0.14f + 0.86f * share), Paint.Bands(Wolf, Wolf, Wolf, Wolf, Pale), segments: 7);
}
