/*
 * Converts a key's value to and from editable text, with the type chosen at run time by a
 * ValueTypeData. GetValue and SetValue switch on that type and call the group's typed getters and
 * setters, so registration, locks and defaults work as they do for the game's own calls. Types
 * without a case, such as UNKNOWN, are logged and refused.
 */
using System.Globalization;

namespace VelmorEngine.SaveData;

// These texts are read and typed by a person, so unlike the stored ones they are in the current culture.
public partial class SaveDataGroup
{
    /// <summary>
    /// A missing key gives the text of its type's default, such as "0" for INT, but null for
    /// STRING. Null therefore does not by itself mean an unexpected type.
    /// </summary>
    public string? GetValue(string key, ValueTypeData valueTypeData)
    {
        switch (valueTypeData._valueType)
        {
            case EValueType.INT: return GetInt(key).ToString();
            case EValueType.FLOAT: return GetFloat(key).ToString();
            case EValueType.STRING: return GetString(key);
            case EValueType.BOOL: return GetBool(key).ToString();
            case EValueType.LONG: return GetLong(key).ToString();
            case EValueType.ULONG: return GetULong(key).ToString();
            case EValueType.DOUBLE: return GetDouble(key).ToString();
            case EValueType.DATE_TIME: return GetDateTime(key).ToString();
            default:
                Log.Error($"{LOG_TAG}GetValue: Unexpected value type: {valueTypeData._valueType}");
                return null;
        }
    }

    /// <summary>Parses a text and writes it. True when it parsed, also when a lock then refused the write.</summary>
    public bool SetValue(string key, string valueStr, ValueTypeData valueTypeData)
    {
        switch (valueTypeData._valueType)
        {
            case EValueType.INT: return ParseAndSet<int>("int", SetInt);
            case EValueType.FLOAT: return ParseAndSet<float>("float", SetFloat);
            // A string parses as itself, so this case fails only for a null text.
            case EValueType.STRING: return ParseAndSet<string>("string", SetString);
            case EValueType.BOOL: return ParseAndSet<bool>("bool", SetBool);
            case EValueType.LONG: return ParseAndSet<long>("long", SetLong);
            case EValueType.ULONG: return ParseAndSet<ulong>("ulong", SetULong);
            case EValueType.DOUBLE: return ParseAndSet<double>("double", SetDouble);
            case EValueType.DATE_TIME: return ParseAndSet<DateTime>("DateTime", SetDateTime);
            default:
                Log.Error($"{LOG_TAG}SetValue: Unexpected value type: {valueTypeData._valueType}");
                return false;
        }

        // Nothing is written unless the whole text parses. In a German culture "1,5" is the float
        // 1.5, but as an int it fails and the old value stays. The setter registers T's type, so a
        // key that was listed under another one changes its type.
        bool ParseAndSet<T>(string typeName, Action<string, T> set) where T : IParsable<T>
        {
            bool hasParsed = T.TryParse(valueStr, CultureInfo.CurrentCulture, out T? value);
            if (hasParsed) set(key, value!);
            else Log.Error($"{LOG_TAG}SetValue: Failed to parse value as {typeName}: {valueStr}");
            return hasParsed;
        }
    }
}
