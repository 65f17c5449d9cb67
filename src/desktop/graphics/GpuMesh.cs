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
        _cornerCount = mesh.Triangles.Length;
        Rlgl.EnableVertexArray(_vertexArray);

        // Indices have 16 bits here, so a larger mesh is written out corner by corner.
        bool isIndexed = mesh.Positions.Length <= ushort.MaxValue;
        _vertexBuffer = isIndexed
            ? Upload(mesh.Positions.Length, i => Vertex.Of(mesh, i), &Rlgl.LoadVertexBuffer)
            : Upload(_cornerCount, i => Vertex.Of(mesh, CornerAt(i)), &Rlgl.LoadVertexBuffer);
        PointAttributes(first: 0, VertexAttributeSizes, sizeof(Vertex), offset: 0);
        for (int i = 0; i < InstanceAttributeSizes.Length; i++)
            Rlgl.SetVertexAttributeDivisor((uint)(VertexAttributeSizes.Length + i), 1);
        if (isIndexed) _indexBuffer = Upload(_cornerCount, i => (ushort)CornerAt(i), &Rlgl.LoadVertexBufferElement);

        // In our left-handed frame a triangle's front is clockwise on the screen, and the GPU's is anticlockwise.
        int CornerAt(int i) => mesh.Triangles[i + 2 - 2 * (i % 3)];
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

    /// <summary>Meshes are uploaded as they come into view, in the middle of play, so this leaves no garbage.</summary>
    static uint Upload<T>(int count, Func<int, T> itemAt, delegate*<void*, int, Raylib_cs.CBool, uint> load) where T : unmanaged
    {
        var items = (T*)NativeMemory.Alloc((nuint)count, (nuint)sizeof(T));
        try
        {
            for (int i = 0; i < count; i++) items[i] = itemAt(i);
            return load(items, count * sizeof(T), false);
        }
        finally
        {
            NativeMemory.Free(items);
        }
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
