using System.Runtime.CompilerServices;

namespace TuvIsland.Desktop;

/// <summary>Keeps an asset's counterpart on the GPU from its first use until the asset is destroyed or collected.</summary>
sealed class GpuCache<TAsset, TResource>(Func<TAsset, TResource> upload) : IDisposable
    where TAsset : Asset
    where TResource : class, IDisposable
{
    const int ChecksPerSweep = 32;

    readonly ConditionalWeakTable<TAsset, TResource> _byAsset = [];
    readonly List<(WeakReference<TAsset> Asset, TResource Resource)> _entries = [];
    int _nextToCheck;

    public int Count => _entries.Count;

    public TResource this[TAsset asset]
    {
        get
        {
            if (_byAsset.TryGetValue(asset, out TResource? resource)) return resource;

            resource = upload(asset);
            _byAsset.Add(asset, resource);
            _entries.Add((new WeakReference<TAsset>(asset), resource));
            return resource;
        }
    }

    /// <summary>Looks at a few entries and frees those whose asset is gone. To be called once a frame.</summary>
    public void Sweep()
    {
        for (int left = Math.Min(ChecksPerSweep, _entries.Count); left > 0; left--)
        {
            _nextToCheck = (_nextToCheck + 1) % _entries.Count;
            if (_entries[_nextToCheck].Asset.TryGetTarget(out TAsset? asset) && !asset.IsDestroyed) continue;

            if (asset is not null) _byAsset.Remove(asset);
            _entries[_nextToCheck].Resource.Dispose();
            _entries.RemoveAt(_nextToCheck);
        }
    }

    public void Dispose()
    {
        foreach ((_, TResource resource) in _entries) resource.Dispose();
        _entries.Clear();
        _byAsset.Clear();
    }
}
