/*
 * Streams interface quads to the GPU through one vertex buffer of fixed size. The constructor
 * records the vertex layout and a ready-made index buffer in a vertex array, so Draw only has to
 * bind that array, overwrite the vertices and draw. Longer input is split into several calls.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>The GPU's buffers for the interface's quads.</summary>
sealed unsafe class QuadBuffer : IDisposable
{
    /// <summary>
    /// Indices are 16-bit, so MostVertices must not exceed 65536. With four vertices to a quad it
    /// is 16384.
    /// </summary>
    const int MostQuads = 4096;
    const int MostVertices = MostQuads * CanvasBatch.VerticesPerQuad;
    const int GlUnsignedByte = 0x1401;
    const int GlFloat = 0x1406;

    /// <summary>
    /// Two triangles share the diagonal from 0 to 2, so a quad's vertices must follow its outline.
    /// </summary>
    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// An entry's place here is its attribute number in the vertex shader, so reordering the list
    /// means changing the shader too.
    /// </summary>
    static readonly (string FirstField, int Count, int Type)[] Attributes =
    [
        (nameof(CanvasVertex.Position), 3, GlFloat),
        (nameof(CanvasVertex.Point), 2, GlFloat),
        (nameof(CanvasVertex.Clip), 4, GlFloat),
        (nameof(CanvasVertex.HalfSize), 4, GlFloat),
        (nameof(CanvasVertex.Lip), 3, GlFloat),
        (nameof(CanvasVertex.TopColor), 4, GlUnsignedByte),
        (nameof(CanvasVertex.BottomColor), 4, GlUnsignedByte),
        (nameof(CanvasVertex.BorderColor), 4, GlUnsignedByte),
        (nameof(CanvasVertex.LipColor), 4, GlUnsignedByte),
    ];

    readonly uint _array = Rlgl.LoadVertexArray();
    readonly uint _vertices, _indices;

    public QuadBuffer()
    {
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, MostVertices * sizeof(CanvasVertex), true);
        for (uint i = 0; i < Attributes.Length; i++)
        {
            (string field, int count, int type) = Attributes[i];
            int offset = (int)Marshal.OffsetOf<CanvasVertex>(field);
            // The byte fields are normalised, so 255 reaches the shader as 1.0.
            Rlgl.SetVertexAttribute(i, count, type, type == GlUnsignedByte, sizeof(CanvasVertex), offset);
            Rlgl.EnableVertexAttribute(i);
        }

        // With four vertices to a quad, entries 6 to 11 are 4, 5, 6, 4, 6, 7: entry 8 is 8 / 6 * 4
        // + 2 = 6.
        var indices = new ushort[MostQuads * QuadIndices.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / QuadIndices.Length * CanvasBatch.VerticesPerQuad + QuadIndices[i % QuadIndices.Length]);
        // The vertex array remembers the index buffer bound while it is enabled, so this has to
        // precede DisableVertexArray.
        fixed (ushort* data = indices) _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <returns>The number of draw calls.</returns>
    public int Draw(ReadOnlySpan<CanvasVertex> vertices)
    {
        int calls = 0;
        Rlgl.EnableVertexArray(_array);
        for (int count; !vertices.IsEmpty; vertices = vertices[count..])
        {
            // 10000 quads go out as 4096, 4096 and 1808, in three calls. MostVertices is a
            // multiple of a quad's vertices, so no quad is cut, provided the caller passes whole
            // quads.
            count = Math.Min(vertices.Length, MostVertices);
            fixed (CanvasVertex* data = vertices) Rlgl.UpdateVertexBuffer(_vertices, data, count * sizeof(CanvasVertex), 0);
            Rlgl.DrawVertexArrayElements(0, count / CanvasBatch.VerticesPerQuad * QuadIndices.Length, null);
            calls++;
        }

        Rlgl.DisableVertexArray();
        return calls;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
