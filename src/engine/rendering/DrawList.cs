using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>One placing of a mesh, laid out as the GPU reads it.</summary>
/// <param name="ToWorld">Where it stands.</param>
/// <param name="Color">The renderer's own colour.</param>
/// <param name="Glimmer">The colour of the glimmer, with its strength as alpha.</param>
/// <param name="FirstPart">For a model, where its parts begin in <see cref="RenderWorld.PartsToWorld"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Matrix4x4 ToWorld, Color Color, Color Glimmer, float FirstPart);

/// <summary>One draw call: a run of a list's instances that share a mesh and a material.</summary>
public record struct DrawBatch(Mesh Mesh, Material Material, int Start, int Count);

/// <summary>Everything that one pass draws, gathered in any order and then arranged in batches.</summary>
public sealed class DrawList
{
    readonly Dictionary<(Mesh, Material), int> _batchNumbers = [];
    readonly List<DrawBatch> _gatheredBatches = [];
    readonly List<(int Batch, DrawInstance Instance)> _gathered = [];
    readonly List<long> _order = [];
    readonly List<DrawBatch> _batches = [];
    readonly List<DrawInstance> _instances = [];

    /// <summary>In the order in which they are to be drawn.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Add(Mesh mesh, Material material, in DrawInstance instance)
    {
        ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(_batchNumbers, (mesh, material), out bool isKnown);
        if (!isKnown)
        {
            number = _gatheredBatches.Count;
            _gatheredBatches.Add(new DrawBatch(mesh, material, 0, 0));
        }

        CollectionsMarshal.AsSpan(_gatheredBatches)[number].Count++;
        _gathered.Add((number, instance));
    }

    /// <summary>Turns what was added since the last call into <see cref="Batches"/> and <see cref="Instances"/>.</summary>
    internal void Arrange()
    {
        Span<DrawBatch> gatheredBatches = CollectionsMarshal.AsSpan(_gatheredBatches);
        _order.Clear();
        for (int i = 0; i < gatheredBatches.Length; i++) _order.Add((long)gatheredBatches[i].Material.Rank << 32 | (uint)i);
        _order.Sort();

        _batches.Clear();
        int start = 0;
        foreach (long rankAndNumber in _order)
        {
            ref DrawBatch batch = ref gatheredBatches[(int)rankAndNumber];
            batch.Start = start;
            start += batch.Count;
            _batches.Add(batch);
        }

        CollectionsMarshal.SetCount(_instances, _gathered.Count);
        Span<DrawInstance> instances = CollectionsMarshal.AsSpan(_instances);
        foreach ((int batch, DrawInstance instance) in _gathered) instances[gatheredBatches[batch].Start++] = instance;

        _batchNumbers.Clear();
        _gatheredBatches.Clear();
        _gathered.Clear();
    }
}
