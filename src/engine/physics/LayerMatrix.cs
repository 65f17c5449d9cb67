namespace Kiln;

/// <summary>Which of the 32 layers meet each other. At first all do.</summary>
sealed class LayerMatrix
{
    public const int Count = SceneObject.LayerCount;

    readonly int[] _masks = [.. Enumerable.Repeat(Physics.AllLayers, Count)];

    /// <summary>Counts the changes, so that whoever keeps what the layers let meet knows when to look again.</summary>
    public int Version { get; private set; }

    public int MaskOf(int layer) => _masks[layer];

    public bool Meet(Collider a, Collider b) => (_masks[a.SceneObject.Layer] & 1 << b.SceneObject.Layer) != 0;

    public void Clear()
    {
        Array.Clear(_masks);
        Version++;
    }

    public void Set(int a, int b, bool meet)
    {
        _masks[a] = meet ? _masks[a] | 1 << b : _masks[a] & ~(1 << b);
        _masks[b] = meet ? _masks[b] | 1 << a : _masks[b] & ~(1 << a);
        Version++;
    }
}
