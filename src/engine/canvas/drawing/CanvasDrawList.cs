using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Boxes, sprites and texts as batches of quads; later ones cover earlier ones. What is added is placed by
/// <see cref="Matrix"/>, cut by <see cref="Clip"/> and coloured by <see cref="Tint"/>; what would not show is left out.
/// </summary>
public sealed partial class CanvasDrawList
{
    public static readonly Rect NoClip = new(0, 0, 1e6f, 1e6f);

    readonly List<CanvasBatch> _batches = [];
    int _batchCount;

    /// <summary>Takes what is added to screen pixels, which are divided by w.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The screen pixels to which drawing is held.</summary>
    public Rect Clip { get; set; } = NoClip;

    public Color Tint { get; set; } = Color.White;

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._batchCount];

    /// <summary>Whether <see cref="Matrix"/> shows things from behind.</summary>
    internal bool IsMirrored => PixelAxes() is var (x, y) && x.X * y.Y < x.Y * y.X;

    public void Clear()
    {
        foreach (CanvasBatch batch in Batches) batch.Reset(default, null);
        _batchCount = 0;
        (Matrix, Clip, Tint) = (Matrix4x4.Identity, NoClip, Color.White);
    }

    static bool IsClear(uint color) => color >> 24 == 0;

    uint Pack(Color color)
    {
        Vector4 bytes = Vector4.Clamp((color * Tint).ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>How far a step along x and one along y move on the screen, at the origin.</summary>
    (Vector2 X, Vector2 Y) PixelAxes()
    {
        Matrix4x4 matrix = Matrix;
        Vector2 origin = matrix.W.AsVector2() / matrix.M44;
        return (Step(matrix.X), Step(matrix.Y));

        Vector2 Step(Vector4 axis) => (axis.AsVector2() - origin * axis.W) / matrix.M44;
    }

    /// <summary>
    /// The batch for something that fills a rectangle, or none if it would not show: the earliest of its kind that no later
    /// batch covers there. Things that do not overlap may be drawn in any order, which is what keeps the batches few.
    /// </summary>
    CanvasBatch? BatchFor(Rect rect, QuadKind kind, Texture? texture = null)
    {
        Rect area = CanvasSpace.BoundsOnScreen(rect, Matrix).Intersect(Clip);
        if (!(area is { Width: > 0, Height: > 0 })) return null;

        CanvasBatch? chosen = null;
        for (int i = _batchCount - 1; i >= 0; i--)
        {
            if (_batches[i].Kind == kind && _batches[i].Texture == texture) chosen = _batches[i];
            if (i == 0 || _batches[i].Overlaps(area)) break;
        }

        if (chosen is null)
        {
            if (_batchCount == _batches.Count) _batches.Add(new CanvasBatch());
            chosen = _batches[_batchCount++];
            chosen.Reset(kind, texture);
        }

        chosen.Claim(area);
        return chosen;
    }

    void AddQuad(CanvasBatch? batch, Rect rect, Rect points, CanvasVertex vertex)
    {
        vertex.Clip = new Vector4(Clip.X, Clip.Y, Clip.XMax, Clip.YMax);
        for (int i = 0; batch is not null && i < Corners.Count; i++)
        {
            Vector4 projected = Vector4.Transform(Corners.Of(rect, i), Matrix);
            vertex.Position = new Vector3(projected.X, projected.Y, projected.W);
            vertex.Point = Corners.Of(points, i);
            batch.Add(vertex);
        }
    }
}
