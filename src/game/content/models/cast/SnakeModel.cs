/*
 * Builds the snake as two branches from one body joint: a chain of coils that runs back along the
 * ground, and a neck that rises to the head and tongue. RadiusAt and Joint define the whole body
 * line, and Coil, Neck and Build take their positions from them, so the pieces still meet when the
 * taper changes. Head, tongue and eyes are drawn in the head's own space and moved by HeadPlace.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>A banded snake that rears its head. Its body is a chain of coils, each carried by the one before.</summary>
static class SnakeModel
{
    /// <summary>
    /// Rig.Coils must hold at least this many entries, since Build indexes it up to CoilCount - 1.
    /// RadiusAt depends on the count too, so a longer snake tapers over its new length.
    /// </summary>
    public const int CoilCount = 8;
    public const float CoilLength = 0.62f;

    /// <summary>Where the neck meets the first coil.</summary>
    const float NeckZ = 0.6f;

    static readonly Matrix4x4 HeadPlace = Placement(new(0, 2.55f, 1.4f), new(-12, 0, 0));
    static readonly Color Band = Hex(0xFFD040), Belly = Hex(0xFFE9B0), Tongue = Hex(0xC81E5A), Brow = Hex(0x7A2440);
    static readonly Color EyeWhite = Hex(0xFFF2A0);
    static readonly Paint Crown = Paint.Gradient(Hex(0xE8402A), Hex(0xFF6E3A), -0.4f, 0.8f);

    public static Model Build()
    {
        var model = new ModelBuilder("Snake") { Finish = Finish.Plain with { Gloss = 0.6f } };
        model.Part(Rig.Body, Joint(0));
        // Each coil hangs from the one before it and the first from the body, so a turn at one
        // joint carries all the coils behind it. Parents are added first.
        for (int i = 0; i < CoilCount; i++) Coil(model.Part(Rig.Coils[i], Joint(i), i == 0 ? Rig.Body : Rig.Coils[i - 1]), i);
        Neck(model.Part(Rig.Neck, Joint(0), Rig.Body));
        Head(model.Part(Rig.Head, new(0, 2.35f, 1.1f), Rig.Neck));
        // A joint is given in model space but the tongue is drawn in head space, so the point at
        // its root is transformed by HeadPlace here.
        ForkedTongue(model.Part(Rig.Tongue, Vector3.Transform(new Vector3(0, -0.25f, 0.4f), HeadPlace), Rig.Head));
        model.Eyes(Rig.Head, HeadPlace, Placement(new(0.37f, 0.27f, 0.45f), new(-32, 36, 0), 0.25f),
            eye => eye.AngryEye(EyeWhite, Brow), sink: 0.16f);
        return model.Build();
    }

    /// <summary>
    /// The edges run downwards: the radius is 0.42 up to joint 1.5, 0.245 halfway at 5.15, and
    /// about 0.08 at joint 8, the end of the last coil.
    /// </summary>
    static float RadiusAt(float joint) => 0.07f + 0.35f * Maths.SmoothStep(CoilCount + 0.8f, 1.5f, joint);

    /// <summary>
    /// The height equals the radius, so the belly rests on the ground however thin the body is.
    /// Joint 0 lies at z 0.6 and joint 8 at -4.36.
    /// </summary>
    static Vector3 Joint(int number) => new(0, RadiusAt(number), NeckZ - number * CoilLength);

    static void Coil(MeshBuilder mesh, int number)
    {
        const int Sides = 8;
        // Four rings give three bands, with the yellow one in the middle. The ring at share 1 has
        // the same joint value as the next coil's ring at share 0, so neighbouring skins meet
        // exactly.
        float[] shares = [0, 0.34f, 0.66f, 1];
        mesh.Skin(shares.Length, Sides, (ring, side) =>
        {
            float joint = number + shares[ring], radius = RadiusAt(joint);
            // Round gives a circle on the ground, and its Z is used as height to stand the ring
            // upright. The half step turns a flat side down instead of an edge.
            Vector3 offset = Round((side + 0.5f) / Sides, radius);
            return new Vector3(offset.X, radius + offset.Z, NeckZ - joint * CoilLength);
        }, Paint.Bands(Palette.Snake, Band, Palette.Snake));

        // The ball fills the gap that a bend opens; an outline on it would show as a seam.
        using (mesh.Styled(outline: 0)) mesh.Ball(Joint(number), RadiusAt(number) * 0.98f, Palette.Snake, 6, 4);
        if (number == CoilCount - 1)
            mesh.Ellipsoid(Joint(CoilCount) + new Vector3(0, 0.06f, -0.12f), new(0.15f, 0.14f, 0.28f), Band, default, 6, 4);
    }

    static void Neck(MeshBuilder mesh)
    {
        Vector3[] path =
            Spline(11, Joint(0), new(0, 0.6f, 1.2f), new(0, 1.25f, 1.25f), new(0, 1.85f, 0.98f), new(0, 2.45f, 1.12f));
        // The belly stripe is tested first, so it runs unbroken through the yellow rings, which
        // fall on bands 3, 6 and so on; band 0 is left plain where the neck meets the coils.
        var scales =
            new Paint(spot => spot.Segment is 3 or 4 ? Belly : spot.Band % 3 == 0 && spot.Band > 0 ? Band : Palette.Snake);
        mesh.Tube(path, 0.41f, 0.31f, scales, segments: 8);
    }

    static void Head(MeshBuilder mesh)
    {
        using Scope place = mesh.At(HeadPlace);
        mesh.Ellipsoid(default, new(0.7f, 0.44f, 0.82f), Crown, default, 10, 6);
        mesh.Ellipsoid(new(0, -0.33f, 0.05f), new(0.52f, 0.19f, 0.66f), Belly, new(18, 0, 0), 8, 3);

        using Scope plain = mesh.Styled(outline: 0);
        mesh.Ellipsoid(new(0, 0.39f, -0.15f), new(0.2f, 0.08f, 0.36f), Band, default, 6, 2);
        mesh.BothSides(() => mesh.Cone(new(0.26f, -0.12f, 0.66f), new(0.26f, -0.48f, 0.72f), 0.085f, White, segments: 4));
    }

    static void ForkedTongue(MeshBuilder mesh)
    {
        using Scope place = mesh.At(HeadPlace), plain = mesh.Styled(outline: 0);
        mesh.Rod(new(0, -0.25f, 0.45f), new(0, -0.3f, 1.15f), 0.065f, 0.055f, Tongue, segments: 3);
        // Both cones start just inside the end of the rod, 1.12 against 1.15, and part from there
        // into the fork.
        mesh.BothSides(() => mesh.Cone(new(0, -0.3f, 1.12f), new(0.19f, -0.26f, 1.5f), 0.06f, Tongue, segments: 3));
    }
}
