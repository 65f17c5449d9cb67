namespace VelmorEngine;

public partial class SimpleDataSerializer
{
    public delegate string? DSerialize();

    public delegate void DDeserialize(string? serializedValue);

    /// <summary>An object that describes itself as an ordered list of keyed properties.</summary>
    public interface ISerializable
    {
        IReadOnlyList<SerializableProperty> GetKeySerializableProperties();
    }

    public static string Serialize(ISerializable obj) =>
        new SimpleDataSerializer().SerializeProperties(obj.GetKeySerializableProperties());

    public static T Deserialize<T>(string data) where T : ISerializable, new() =>
        new SimpleDataSerializer().Fill(new T(), data, null, null);

    public static string SerializeList<T>(
        IEnumerable<T> list, char? pairSeparator = null, char? keyValueSeparator = null, char? listSeparator = null)
        where T : ISerializable
    {
        var serializer = new SimpleDataSerializer();
        return string.Join(
            listSeparator ?? DEFAULT_LIST_SEPARATOR,
            list.Select(
                item => serializer.SerializeProperties(item.GetKeySerializableProperties(), pairSeparator, keyValueSeparator)));
    }

    public static T[] DeserializeList<T>(
        string? data, char? pairSeparator = null, char? keyValueSeparator = null, char? listSeparator = null)
        where T : ISerializable, new()
    {
        if (string.IsNullOrEmpty(data)) return [];

        var serializer = new SimpleDataSerializer();
        string[] items = data.Split(listSeparator ?? DEFAULT_LIST_SEPARATOR);
        return [.. items.Select(item => serializer.Fill(new T(), item, pairSeparator, keyValueSeparator))];
    }

    public string SerializeProperties(
        IReadOnlyList<SerializableProperty> properties, char? pairSeparator = null, char? keyValueSeparator = null)
    {
        SerializePairs(
            properties.Count, i => properties[i]._key, i => properties[i]._serialize(),
            pairSeparator ?? _pairSeparator, keyValueSeparator ?? _keyValueSeparator, _nullValue, _sb.Clear());
        return _sb.ToString();
    }

    /// <summary>Hands each pair's value to the property at the same position, whatever its key.</summary>
    public void DeserializeProperties(
        IReadOnlyList<SerializableProperty> properties, string data,
        char? pairSeparator = null, char? keyValueSeparator = null) =>
        DeserializePairs(
            data, null, (i, _, value) => Apply(properties[i], value),
            pairSeparator ?? _pairSeparator, keyValueSeparator ?? _keyValueSeparator, _nullValue);

    static void Apply(SerializableProperty property, string? value)
    {
        try
        {
            property._deserialize(value);
        }
        catch (Exception exception)
        {
            Log.Error($"{LOG_TAG} An exception was thrown in SerializableProperty._deserialize(): "
                + $"key = \"{property._key}\", serialized value = \"{value}\". The exception was:");
            Log.Error($"{LOG_TAG} {exception}");
        }
    }

    T Fill<T>(T obj, string data, char? pairSeparator, char? keyValueSeparator) where T : ISerializable
    {
        DeserializeProperties(obj.GetKeySerializableProperties(), data, pairSeparator, keyValueSeparator);
        return obj;
    }

    /// <summary>One value of an object, with its way to text and back.</summary>
    public readonly struct SerializableProperty(string key, DSerialize serialize, DDeserialize deserialize)
    {
        public readonly string _key = key;
        public readonly DSerialize _serialize = serialize;
        public readonly DDeserialize _deserialize = deserialize;
    }
}
