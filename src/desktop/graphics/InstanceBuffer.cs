/*
 * Holds instances in a vertex buffer that grows but never shrinks. Id changes when Fill has to
 * grow it, so read it after filling.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>The instances of one pass on the GPU, written anew for each picture.</summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    int _capacity;

    public uint Id { get; private set; }

    public void Fill(ReadOnlySpan<DrawInstance> instances)
    {
        if (instances.IsEmpty) return;
        if (instances.Length > _capacity)
        {
            Dispose();
            // Twice the need, so that slow growth seldom reallocates: 100 instances make room for
            // 200, and 201 later for 402.
            _capacity = 2 * instances.Length;
            Id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(DrawInstance), dynamic: true);
        }

        fixed (DrawInstance* data = instances) Rlgl.UpdateVertexBuffer(Id, data, instances.Length * sizeof(DrawInstance), 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
