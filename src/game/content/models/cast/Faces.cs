using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>What the cast's faces have in common. An eye is drawn at the origin with a radius of 1, looking along +z.</summary>
static class Faces
{
    /// <summary>The turn of <see cref="Rig.Eyes"/> that rolls the eyes into the head and brings the crosses out.</summary>
    public static readonly Vector3 KnockedOutTurn = new(180, 0, 0);

    public static void RoundEye(this MeshBuilder mesh, Color white)
    {
        using Scope _ = mesh.Styled(tint: 0, gloss: 0, unlit: 1);
        mesh.Lens(new(0, 0, -0.06f), new(0.98f, 1.12f, 0.19f), Ink);
        mesh.Lens(default, new(0.88f, 1.02f, 0.42f), white);
        mesh.Lens(new(-0.09f, -0.02f, 0.27f), new(0.62f, 0.77f, 0.26f), Ink);
        mesh.Lens(new(0.12f, 0.32f, 0.52f), new(0.24f, 0.26f, 0.04f), White, segments: 6);
    }

    /// <summary>The right eye of a scowl.</summary>
    public static void AngryEye(this MeshBuilder mesh, Color white, Color brow)
    {
        mesh.RoundEye(white);
        using Scope _ = mesh.Styled(outline: 0);
        mesh.Rod(new(-1, 0.5f, 0.4f), new(0.95f, 1.15f, 0.15f), 0.3f, 0.24f, brow, segments: 4);
    }

    public static void BeadEye(this MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(tint: 0, gloss: 0, unlit: 1);
        mesh.Lens(default, new(0.72f, 1, 0.33f), Ink);
        mesh.Lens(new(0.15f, 0.38f, 0.3f), new(0.28f, 0.3f, 0.05f), White, segments: 6);
    }

    /// <summary>A line drawn on a face, such as a smile.</summary>
    public static void Stroke(this MeshBuilder mesh, Vector3[] path, float radius, Color color)
    {
        using Scope _ = mesh.Styled(tint: 0, gloss: 0, unlit: 1, outline: 0, facet: 0);
        mesh.Tube(path, radius, radius, color, segments: 3);
    }

    /// <summary>
    /// Adds <see cref="Rig.Eyes"/>: a pair of eyes, and hidden in the head a pair of crosses to take their place.
    /// </summary>
    /// <param name="model">The model that gets the part.</param>
    /// <param name="carrier">The part that wears the eyes.</param>
    /// <param name="head">The place of the head.</param>
    /// <param name="rightEye">The place of the right eye on the head.</param>
    /// <param name="eye">Draws the right eye.</param>
    /// <param name="sink">
    /// How far below the eyes they turn. Eyes that sit high on a head need some, or the crosses would show.
    /// </param>
    public static void Eyes(
        this ModelBuilder model, string carrier, Matrix4x4 head, Matrix4x4 rightEye, Action<MeshBuilder> eye, float sink = 0)
    {
        // Far enough behind the eyes for a half turn to hide them, and about level with them so that a blink shuts them in place.
        const float PivotDepth = 0.27f;
        Matrix4x4 place = rightEye * head;
        Vector3 pivot = place.Translation with { X = 0 } - new Vector3(0, sink, PivotDepth);
        MeshBuilder mesh = model.Part(Rig.Eyes, pivot, carrier);
        mesh.BothSides(() =>
        {
            using (mesh.At(place)) eye(mesh);
            using Scope turned = mesh.At(pivot, KnockedOutTurn), back = mesh.At(-pivot), placed = mesh.At(place);
            mesh.BothSides(() => mesh.Stroke([new(-0.62f, -0.62f, 0.15f), new(0.62f, 0.62f, 0.15f)], 0.26f, Ink));
        });
    }
}
