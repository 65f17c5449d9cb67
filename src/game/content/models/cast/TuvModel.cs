/*
 * Builds the follower with a single skinned body that changes from cream root to tinted peel along
 * a zigzag. Profile gives the rings from bottom to top, PeelPoint turns a ring and segment into a
 * point, and Peel colours the bands between them, with ZigzagRing as the border both agree on.
 * Body, arms and eyes pass through Lean; the feet don't, so they stay flat while the body leans.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>A follower: a turnip with a cream base. It has only five parts, because there are a hundred of them.</summary>
static class TuvModel
{
    /// <summary>The body leans back, which turns its face towards the camera.</summary>
    public static readonly Matrix4x4 Lean = Placement(new(0, 0.04f, 0.24f), new(-19, 0, 0));

    /// <summary>
    /// Segments must stay even, or two equal teeth of the zigzag meet where the ring closes.
    /// ZigzagRing is an index into Profile and also the first tinted band in Peel; the two leading
    /// creams there match its value of 2.
    /// </summary>
    const int Segments = 14, ZigzagRing = 2;

    static readonly Color Foot = Hex(0xFFE2B4), Blush = Hex(0xFF9FB0);

    static readonly (float Radius, float Y)[] Profile =
        [(0, 0.04f), (0.38f, 0.22f), (0.6f, 0.53f), (0.68f, 0.78f), (0.66f, 1.04f), (0.53f, 1.3f), (0.3f, 1.48f), (0, 1.55f)];

    // The team's colour thins out towards the crown, which gives every team its own pale highlight.
    static readonly Paint Peel = Paint.Bands(Cream, Cream, Paint.Gradient(new Color(0.94f, 0.94f, 0.94f), White, 0.5f, 1))
        .WithTint(spot => spot.Band < ZigzagRing ? 0 : Maths.Lerp(1, 0.74f, (spot.Position.Y - 0.8f) / 0.75f));

    public static Model Build()
    {
        var model = new ModelBuilder("Tuv");
        Body(model.Part(Rig.Body, new(0, 0.15f, 0.1f)));
        // The joint passes through Lean because the arms are drawn inside that scope; otherwise
        // they would turn about a point beside them.
        Arms(model.Part(Rig.Arms, Vector3.Transform(new Vector3(0, 0.84f, 0.06f), Lean), Rig.Body));
        model.Eyes(Rig.Body, Lean, Placement(new(0.255f, 1.06f, 0.585f), new(-17, 22, 0), 0.225f), eye => eye.RoundEye(White));
        model.Pair(Rig.LeftLeg, Rig.RightLeg, new(0.3f, 0.3f, 0.08f), Rig.Body, RightFoot);
        return model.Build();
    }

    static void Body(MeshBuilder mesh)
    {
        using Scope lean = mesh.At(Lean);
        using (mesh.Styled(gloss: 0.45f)) mesh.Skin(Profile.Length, Segments, PeelPoint, Peel);

        using Scope untinted = mesh.Styled(tint: 0);
        Vector3[] root = Spline(5, new(0, 0.42f, -0.35f), new(0.04f, 0.52f, -0.8f), new(0.28f, 0.8f, -1), new(0.5f, 1, -0.85f));
        mesh.Tube(root, 0.17f, 0.03f, Cream, segments: 4);
        mesh.BothSides(() => mesh.Lens(new(0.45f, 0.79f, 0.512f), new(0.1f, 0.062f, 0.019f), Blush, new(0, 42, 0), segments: 6));
        mesh.Stroke(
            [new(-0.12f, 0.8f, 0.665f), new(-0.05f, 0.745f, 0.675f), new(0.05f, 0.745f, 0.675f), new(0.12f, 0.8f, 0.665f)],
            0.03f, Ink);
    }

    static Vector3 PeelPoint(int ring, int segment)
    {
        // Ring 2 has radius 0.6 and height 0.53. Even segments pull it in and down to 0.56 and
        // 0.445, odd ones push it out and up to 0.64 and 0.615. As the bands on both sides share
        // these points, the colour border zigzags without a gap.
        float zigzag = ring != ZigzagRing ? 0 : segment % 2 == 0 ? -1 : 1;
        return Round((float)segment / Segments, Profile[ring].Radius + 0.04f * zigzag, Profile[ring].Y + 0.085f * zigzag);
    }

    static void Arms(MeshBuilder mesh)
    {
        using Scope lean = mesh.At(Lean);
        mesh.BothSides(() => mesh.Ellipsoid(new(0.72f, 0.72f, 0.06f), new(0.125f, 0.23f, 0.13f), White, new(0, 0, 46), 6, 3));
    }

    static void RightFoot(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(tint: 0);
        mesh.Ellipsoid(new(0.32f, 0.13f, 0.14f), new(0.2f, 0.14f, 0.27f), Foot, new(0, 20, 0), 6, 4);
    }
}
