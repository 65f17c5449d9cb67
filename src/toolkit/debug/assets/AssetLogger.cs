/*
 * Counts the loaded assets in groups and keeps snapshots of them in numbered slots. CreateSnapshot
 * takes a census of each kind, where an asset joins the first group it belongs to or starts a new
 * one. A difference takes a fresh snapshot and pairs its groups with the saved ones through
 * Matches. The saved groups are cloned before their counts are changed, so a slot can be compared
 * again and again.
 */
namespace VelmorEngine;

/// <summary>
/// Takes stock of the loaded assets, in groups of identical ones, and compares the present with earlier moments.
/// </summary>
public static partial class AssetLogger
{
    /// <summary>
    /// The index is the slot number, and a null entry is a slot that has not been saved yet.
    /// </summary>
    static readonly List<Snapshot?> _savedSnapshots = [];

    public static Snapshot CreateSnapshot() => new()
    {
        _textureInfos = GetAssetInfos<Texture, AssetInfo_Texture>(),
        _shaderInfos = GetAssetInfos<Shader, AssetInfo_Shader>(),
        _audioInfos = GetAssetInfos<AudioClip, AssetInfo_AudioClip>(),
        _meshInfos = GetAssetInfos<Mesh, AssetInfo_Mesh>(),
        _materialInfos = GetAssetInfos<Material, AssetInfo_Material>(),
        _pTotalGameObjects = Census.All<SceneObject>().Count,
        _pTotalAssets = Census.All<EngineObject>().Count,
    };

    public static void SaveSnapshot(int index)
    {
        // The list has to reach the index first, because assigning past the end of a list throws.
        // Saving slot 2 before the others leaves slots 0 and 1 null.
        _savedSnapshots.SetCountAtLeast(index + 1);
        _savedSnapshots[index] = CreateSnapshot();
    }

    /// <summary>
    /// An index outside the list gives null, just as an empty slot does.
    /// </summary>
    public static Snapshot? GetSavedSnapshot(int index) => _savedSnapshots.ElementAtOrDefault(index);

    /// <summary>A snapshot whose counts are the changes since a saved one; null when that slot is empty.</summary>
    public static Snapshot? GetDiffWithSavedSnapshot(int savedSnapshotIndex)
    {
        // An empty slot returns before the census is taken for the present.
        if (GetSavedSnapshot(savedSnapshotIndex) is not { } saved) return null;

        Snapshot present = CreateSnapshot();
        return new Snapshot
        {
            _textureInfos = GetDifference<AssetInfo_Texture, Texture>(saved._textureInfos, present._textureInfos),
            _shaderInfos = GetDifference<AssetInfo_Shader, Shader>(saved._shaderInfos, present._shaderInfos),
            _audioInfos = GetDifference<AssetInfo_AudioClip, AudioClip>(saved._audioInfos, present._audioInfos),
            _meshInfos = GetDifference<AssetInfo_Mesh, Mesh>(saved._meshInfos, present._meshInfos),
            _materialInfos = GetDifference<AssetInfo_Material, Material>(saved._materialInfos, present._materialInfos),
            _pTotalGameObjects = present._pTotalGameObjects - saved._pTotalGameObjects,
            _pTotalAssets = present._pTotalAssets - saved._pTotalAssets,
        };
    }

    /// <summary>The loaded assets of one kind in their groups, the largest first.</summary>
    public static TAssetInfoType[] GetAssetInfos<TAssetType, TAssetInfoType>()
        where TAssetType : Asset
        where TAssetInfoType : AssetInfo<TAssetType>, new()
    {
        List<TAssetInfoType> groups = [];
        foreach (TAssetType asset in Census.All<TAssetType>())
        {
            // A new group starts with a count of 1, which stands for this asset, so Init must not
            // be followed by another increment.
            if (!TryAddAssetToAssetInfo(asset, groups)) groups.Add((TAssetInfoType)new TAssetInfoType().Init(asset));
        }

        // Sorting has to wait until the counting is done, since the order depends on size times
        // count.
        return [.. groups.Order()];
    }

    /// <summary>
    /// Copies of the groups whose counts have changed, each with its change as its count, the greatest growth first.
    /// </summary>
    public static TAssetInfoType[] GetDifference<TAssetInfoType, TAssetType>(
        TAssetInfoType[] assetInfosOld, TAssetInfoType[] assetInfosNew)
        where TAssetInfoType : AssetInfo<TAssetType>
        where TAssetType : Asset
    {
        // A group that has gone counts as 0 in the new list: 5 before and 3 now give -2, while 4
        // before and none now give -4. The clone comes from the old group and so keeps the old
        // memory size.
        IEnumerable<TAssetInfoType> changed = assetInfosOld.Select(old => Clone(old, CountIn(assetInfosNew, old) - old._count));
        // Groups that have an old partner are already in the first query, so taking them here too
        // would list them twice.
        IEnumerable<TAssetInfoType> added =
            assetInfosNew.Where(group => CountIn(assetInfosOld, group) == 0).Select(group => Clone(group, group._count));
        // Groups with an unchanged count drop out here. Negative counts make negative sort values,
        // which puts the greatest shrinkage last.
        return [.. changed.Concat(added).Where(group => group._count != 0).Order()];

        static int CountIn(TAssetInfoType[] groups, TAssetInfoType group) =>
            GetAssetInfoThatMatches<TAssetInfoType, TAssetType>(group, groups)?._count ?? 0;

        static TAssetInfoType Clone(TAssetInfoType group, int count)
        {
            // Writing the count into the group itself would alter the saved snapshot.
            var clone = (TAssetInfoType)group.GetClone();
            clone._count = count;
            return clone;
        }
    }

    public static TAssetInfoType? GetAssetInfoThatMatches<TAssetInfoType, TAssetType>(
        TAssetInfoType assetInfo, IEnumerable<TAssetInfoType> inList)
        where TAssetInfoType : AssetInfo<TAssetType>
        where TAssetType : Asset => inList.FirstOrDefault(group => group.Matches(assetInfo));

    public static bool TryAddAssetToAssetInfo<TAssetInfoType, TAssetType>(
        TAssetType asset, IEnumerable<TAssetInfoType> assetInfos)
        where TAssetInfoType : AssetInfo<TAssetType>
        where TAssetType : Asset
    {
        // The groups are objects, so the increment reaches the caller's list. The first group that
        // fits takes the asset.
        if (assetInfos.FirstOrDefault(candidate => candidate.DoesAssetBelong(asset)) is not { } group) return false;
        group._count++;
        return true;
    }
}
