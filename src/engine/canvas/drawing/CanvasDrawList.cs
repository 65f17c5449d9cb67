using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Boxes, sprites and texts as batched quads, in the order in which they are drawn. What is added is placed by
/// <see cref="Matrix"/>, cut by <see cref="Clip"/> and coloured by <see cref="Tint"/>; what would not show is left out.
/// </summary>
public sealed partial class CanvasDrawList
{
    public const int VerticesPerQuad = Corners.Count;

    public static readonly Rect NoClip = new(0, 0, 1e6f, 1e6f);

    readonly List<CanvasVertex> _vertices = [];
    readonly List<CanvasBatch> _batches = [];
    readonly List<Texture> _textures = [];

    /// <summary>Takes what is added to screen pixels, which are divided by w.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The screen pixels to which drawing is held.</summary>
    public Rect Clip { get; set; } = NoClip;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Four for each quad, clockwise from its lower left.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether <see cref="Matrix"/> shows things from behind.</summary>
    internal bool IsMirrored => PixelAxes() is var (x, y) && x.X * y.Y < x.Y * y.X;

    public ReadOnlySpan<CanvasVertex> VerticesOf(CanvasBatch batch) =>
        Vertices.Slice(batch.FirstQuad * VerticesPerQuad, batch.QuadCount * VerticesPerQuad);

    public ReadOnlySpan<Texture> TexturesOf(CanvasBatch batch) =>
        CollectionsMarshal.AsSpan(_textures).Slice(batch.FirstTexture, batch.TextureCount);

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _textures.Clear();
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
        return ((matrix.X.AsVector2() - origin * matrix.M14) / matrix.M44, (matrix.Y.AsVector2() - origin * matrix.M24) / matrix.M44);
    }

    void AddQuad(Rect rect, Rect points, CanvasVertex vertex, Texture? texture = null)
    {
        if (!CanvasSpace.BoundsOnScreen(rect, Matrix).Overlaps(Clip)) return;

        ref CanvasBatch batch = ref BatchFor(texture);
        batch.QuadCount++;
        if (texture is not null) vertex.Source = TexturesOf(batch).IndexOf(texture);
        vertex.Clip = new Vector4(Clip.X, Clip.Y, Clip.XMax, Clip.YMax);
        for (int i = 0; i < Corners.Count; i++)
        {
            Vector4 projected = Vector4.Transform(Corners.Of(rect, i), Matrix);
            vertex.Position = new Vector3(projected.X, projected.Y, projected.W);
            vertex.Point = Corners.Of(points, i);
            _vertices.Add(vertex);
        }
    }

    ref CanvasBatch BatchFor(Texture? texture)
    {
        if (_batches is not [.., var last] || last.QuadCount == CanvasBatch.MaxQuads
            || (last.TextureCount == CanvasBatch.MaxTextures && Lacks(last)))
        {
            _batches.Add(new CanvasBatch(_vertices.Count / VerticesPerQuad, 0, _textures.Count, 0));
        }

        ref CanvasBatch batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        if (Lacks(batch))
        {
            _textures.Add(texture!);
            batch.TextureCount++;
        }

        return ref batch;

        bool Lacks(CanvasBatch candidate) => texture is not null && !TexturesOf(candidate).Contains(texture);
    }
}
