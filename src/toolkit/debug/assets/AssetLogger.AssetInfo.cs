namespace VelmorEngine;

public static partial class AssetLogger
{
    /// <summary>
    /// One group of loaded assets that count as identical. Groups sort by what they take in all, the largest first.
    /// </summary>
    public abstract class AssetInfo<T> : IComparable<AssetInfo<T>>, IComparable where T : Asset
    {
        public string _name = "";

        /// <summary>The bytes that the group's first asset takes.</summary>
        public long _memSize;

        /// <summary>The number of assets, or in a difference its change.</summary>
        public int _count = 1;

        public virtual float SizeForComparison => _memSize;

        public string NameString => "name: " + (_name == "" ? "[no name]" : _name);

        public virtual AssetInfo<T> Init(T asset)
        {
            (_name, _memSize) = (asset.Name, asset.SizeInBytes);
            return this;
        }

        public abstract bool DoesAssetBelong(T asset);

        public abstract bool Matches(AssetInfo<T>? other);

        public int CompareTo(AssetInfo<T>? other) =>
            other is null ? -1 : (other.SizeForComparison * other._count).CompareTo(SizeForComparison * _count);

        public virtual AssetInfo<T> GetClone() => (AssetInfo<T>)MemberwiseClone();

        /// <summary>Finishes a clone that a kind has made itself, with what all kinds have in common.</summary>
        public AssetInfo<T> ProcessGetClone(AssetInfo<T> clone)
        {
            (clone._count, clone._name, clone._memSize) = (_count, _name, _memSize);
            return clone;
        }

        public string GetCountString(bool asDiff) => FormatCount(_count, " x", asDiff);

        public string GetMemSizeString() => PadMemSize(FormatMemSize(_memSize));

        /// <summary>The group's row in a report.</summary>
        public virtual string ToString(bool asDiff) => $"{GetCountString(asDiff)} {GetMemSizeString()} {GetDetails()}";

        public override string ToString() => ToString(asDiff: false);

        int IComparable.CompareTo(object? other) => CompareTo(other as AssetInfo<T>);

        /// <summary>The columns of the row that follow the count and the memory.</summary>
        protected abstract string GetDetails();
    }

    /// <summary>A group whose assets agree in their name and in some facts of their kind.</summary>
    public abstract class AssetInfo<T, TFacts> : AssetInfo<T> where T : Asset where TFacts : struct, IEquatable<TFacts>
    {
        protected TFacts _facts;

        public override AssetInfo<T> Init(T asset)
        {
            _facts = FactsOf(asset);
            return base.Init(asset);
        }

        public override bool DoesAssetBelong(T asset) => asset.Name == _name && FactsOf(asset).Equals(_facts);

        public override bool Matches(AssetInfo<T>? other) =>
            other is AssetInfo<T, TFacts> twin && twin._name == _name && twin._facts.Equals(_facts);

        protected abstract TFacts FactsOf(T asset);
    }
}
