using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>A mesh on the GPU. Its attributes are numbered as in Surface.glsl.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    static readonly int[] VertexAttributeSizes = [3, 3, 2, 4, 4, 1];
    static readonly int[] InstanceAttributeSizes = [4, 4, 4, 4, 4, 4, 1];

    readonly uint _vertexArray = Rlgl.LoadVertexArray();
    readonly uint _vertexBuffer;
    readonly uint? _indexBuffer;
    readonly int _cornerCount;

    public GpuMesh(Mesh mesh)
    {
        // In our left-handed frame a triangle's front is clockwise on the screen, and the GPU's is anticlockwise.
        int[] corners = [.. mesh.Triangles.Chunk(3).SelectMany(Enumerable.Reverse)];
        _cornerCount = corners.Length;

        // Indices have 16 bits here, so a larger mesh is written out corner by corner.
        bool isIndexed = mesh.Positions.Length <= ushort.MaxValue;
        Vertex[] vertices =
        [
            .. (isIndexed ? Enumerable.Range(0, mesh.Positions.Length) : corners)
                .Select(i => Vertex.Of(mesh, i)),
        ];

        Rlgl.EnableVertexArray(_vertexArray);
        fixed (Vertex* data = vertices) _vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        PointAttributes(first: 0, VertexAttributeSizes, sizeof(Vertex), offset: 0);
        for (int i = 0; i < InstanceAttributeSizes.Length; i++)
            Rlgl.SetVertexAttributeDivisor((uint)(VertexAttributeSizes.Length + i), 1);

        if (!isIndexed) return;
        fixed (ushort* data = Array.ConvertAll(corners, corner => (ushort)corner))
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, corners.Length * sizeof(ushort), false);
    }

    /// <summary>Draws a run of the instances in a buffer, in one call.</summary>
    public void Draw(InstanceBuffer instances, int start, int count)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.EnableVertexBuffer(instances.Id);
        PointAttributes(VertexAttributeSizes.Length, InstanceAttributeSizes, sizeof(DrawInstance), start * sizeof(DrawInstance));

        if (_indexBuffer is null) Rlgl.DrawVertexArrayInstanced(0, _cornerCount, count);
        else Rlgl.DrawVertexArrayElementsInstanced(0, _cornerCount, null, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        if (_indexBuffer is { } indices) Rlgl.UnloadVertexBuffer(indices);
    }

    static void PointAttributes(int first, int[] sizes, int stride, int offset)
    {
        for (int i = 0; i < sizes.Length; i++)
        {
            Rlgl.SetVertexAttribute((uint)(first + i), sizes[i], Rlgl.FLOAT, false, stride, offset);
            Rlgl.EnableVertexAttribute((uint)(first + i));
            offset += sizes[i] * sizeof(float);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Finish Finish, float Part)
    {
        public static Vertex Of(Mesh mesh, int i) =>
            new(mesh.Positions[i], mesh.NormalAt(i), mesh.UvAt(i), mesh.ColorAt(i), mesh.FinishAt(i), mesh.PartAt(i));
    }
}
