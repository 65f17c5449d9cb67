namespace VelmorEngine.SaveData;

public partial class SaveDataGroup
{
    static readonly List<ValueTypeData> s_valueTypeData =
        [.. Enum.GetValues<EValueType>().Order().Where(type => type != EValueType.NULL).Select(type => new ValueTypeData(type))];

    /// <summary>
    /// The type of a key's value; <see cref="UNKNOWN"/> for one that was found in the store before it was written.
    /// </summary>
    public enum EValueType { UNKNOWN = -1, NULL, INT, FLOAT, STRING, BOOL, LONG, ULONG, DOUBLE, DATE_TIME }

    public static ValueTypeData? GetValueTypeData(EValueType valueType) =>
        s_valueTypeData.Find(data => data._valueType == valueType);

    public static ValueTypeData? GetValueTypeData(string? serializedValueTypeid) =>
        s_valueTypeData.Find(data => data._serializedTypeId == serializedValueTypeid);

    /// <summary>A value type, and the id that stands for it in the key list and in entry texts.</summary>
    public class ValueTypeData(EValueType valueType, string serializedTypeId)
    {
        public readonly EValueType _valueType = valueType;
        public readonly string _serializedTypeId = serializedTypeId;

        public ValueTypeData(EValueType valueType) : this(valueType, valueType.ToString()) { }
    }

    /// <summary>One registered key.</summary>
    public class KeyData(string key, string fullKey, EValueType valueType)
    {
        public readonly string _key = key;
        public readonly string _fullKey = fullKey;
        public EValueType _valueType = valueType;
        public bool _isDebugLocked;
    }
}
