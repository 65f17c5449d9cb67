/*
 * Holds the grouped assets of five kinds with two overall totals, and writes them as a report. The
 * same class serves for a difference, where counts and totals are changes and may be negative;
 * nothing in the data tells the two apart, so the caller has to pass the matching asDiff to
 * ToString.
 */
namespace VelmorEngine;

public static partial class AssetLogger
{
    /// <summary>The loaded assets at one moment, or the difference between two moments.</summary>
    public sealed class Snapshot
    {
        const string RULE = "----------------------------";

        public readonly DateTime _timeStamp = Time.DeviceNow;

        public required AssetInfo_Texture[] _textureInfos { get; init; }

        public required AssetInfo_Shader[] _shaderInfos { get; init; }

        public required AssetInfo_AudioClip[] _audioInfos { get; init; }

        public required AssetInfo_Mesh[] _meshInfos { get; init; }

        public required AssetInfo_Material[] _materialInfos { get; init; }

        /// <summary>The scene objects, templates included.</summary>
        public int _pTotalGameObjects { get; init; }

        /// <summary>Everything that is loaded: scene objects, components and assets.</summary>
        public int _pTotalAssets { get; init; }

        public static int GetTotalAssets<T>(IEnumerable<AssetInfo<T>> assetInfos) where T : Asset =>
            assetInfos.Sum(group => group._count);

        /// <summary>
        /// The first asset's size stands for its whole group. In a difference, a group of 100 bytes
        /// with a count of -2 adds -200, so the sum is the change in memory.
        /// </summary>
        public static long GetTotalAssetsMemory<T>(IEnumerable<AssetInfo<T>> assetInfos) where T : Asset =>
            assetInfos.Sum(group => group._memSize * group._count);

        public override string ToString() => ToString(asDiff: false);

        /// <summary>The report, in columns for a monospaced font: the totals, and then a section for each kind.</summary>
        public string ToString(bool asDiff)
        {
            // Each AddKind call writes to both lists, which are joined at the end so that the
            // totals of all kinds stand above the first section.
            List<string> summary = [], sections = [];
            AddKind(_textureInfos);
            AddKind(_shaderInfos);
            AddKind(_audioInfos);
            AddKind(_meshInfos);
            AddKind(_materialInfos);
            summary.AddRange(Total(nameof(SceneObject), _pTotalGameObjects), Total("All", _pTotalAssets), "");
            return string.Concat(summary.Concat(sections).Select(line => line + "\n"));

            string Total(string label, int count) => $"{label + ":",-12} {FormatCount(count, "", asDiff)}";

            void AddKind<T>(AssetInfo<T>[] groups) where T : Asset
            {
                // The bytes become text before the padding, and in a difference the sign counts
                // towards the padded width.
                string memory = GetNumberString(GetTotalAssetsMemory(groups), FormatMemSize, PadMemSize, asDiff);
                summary.Add($"{Total(typeof(T).Name, GetTotalAssets(groups))} ({memory})");
                IEnumerable<string> rows = groups.Select(group => group.ToString(asDiff));
                sections.AddRange([$"{RULE} {typeof(T).Name} {RULE}", "", .. rows, "", ""]);
            }
        }
    }
}
