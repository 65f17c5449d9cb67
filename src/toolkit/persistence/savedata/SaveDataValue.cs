/*
 * Wraps one stored key as a property with a cache and a default. The first read of _pValue asks
 * _pIsStored, then takes either the stored value or the default into the cache, and later reads
 * come from there. A write goes to the setter delegate when it differs from the cached value.
 * Delete empties the cache along with the key, so the next read starts afresh.
 */
namespace VelmorEngine.SaveData;

/// <summary>
/// One key of a save-data group (by default the global one), cached after the first read. A first value only fills the cache.
/// The cache lives in the struct, so keep it in a field that is not <c>readonly</c>.
/// </summary>
public struct SaveDataValue<T>
{
    public const string LOG_TAG = "[SaveDataValue] ";

    /// <summary>
    /// Null stands for the global group, reached through SaveDataFacade. The two delegates below
    /// receive the key but no group, so they have to address this same group, or presence and value
    /// would come from different places.
    /// </summary>
    readonly ISaveDataGroup? _group;
    readonly string _key;
    readonly DGetValue _getValue;
    readonly DSetValue _setValue;
    readonly DGetDefaultValue _getDefaultValue;
    ValueCache<T> _cache;

    public SaveDataValue(
        string key, DGetValue getValue, DSetValue setValue, DGetDefaultValue getDefaultValue, ISaveDataGroup? group = null) =>
        (_key, _getValue, _setValue, _getDefaultValue, _group) = (key, getValue, setValue, getDefaultValue, group);

    /// <summary>
    /// The group is looked up, or created, once at construction.
    /// </summary>
    public SaveDataValue(string key, DGetValue getValue, DSetValue setValue, DGetDefaultValue getDefaultValue, string groupID)
        : this(key, getValue, setValue, getDefaultValue, SaveDataFacade.FindOrCreateSaveDataGroup(groupID)) { }

    public SaveDataValue(string key, DGetValue getValue, DSetValue setValue, T defaultValue, ISaveDataGroup? group = null)
        : this(key, getValue, setValue, () => defaultValue, group) { }

    public SaveDataValue(string key, DGetValue getValue, DSetValue setValue, T defaultValue, string groupID)
        : this(key, getValue, setValue, () => defaultValue, groupID) { }

    /// <summary>
    /// With the cache filled, reads return this value without asking storage, and setting an equal
    /// one writes nothing.
    /// </summary>
    public SaveDataValue(
        T value, string key, DGetValue getValue, DSetValue setValue, DGetDefaultValue getDefaultValue,
        ISaveDataGroup? group = null)
        : this(key, getValue, setValue, getDefaultValue, group) => _cache.Take(value);

    public SaveDataValue(
        T value, string key, DGetValue getValue, DSetValue setValue, DGetDefaultValue getDefaultValue, string groupID)
        : this(key, getValue, setValue, getDefaultValue, groupID) => _cache.Take(value);

    public SaveDataValue(
        T value, string key, DGetValue getValue, DSetValue setValue, T defaultValue, ISaveDataGroup? group = null)
        : this(key, getValue, setValue, defaultValue, group) => _cache.Take(value);

    public SaveDataValue(T value, string key, DGetValue getValue, DSetValue setValue, T defaultValue, string groupID)
        : this(key, getValue, setValue, defaultValue, groupID) => _cache.Take(value);

    public delegate T DGetValue(string key, T defaultValue);

    public delegate void DSetValue(string key, T value);

    public delegate T DGetDefaultValue();

    /// <summary>A new value reaches storage with the facade's next save.</summary>
    public T _pValue
    {
        get
        {
            // The default is cached too, but not stored: the key stays absent until a different
            // value is set.
            if (!_cache.HasValue) _cache.Take(_pIsStored ? _getValue(_key, _getDefaultValue()) : _getDefaultValue());
            return _cache.Value;
        }
        set
        {
            // Take is false for a value equal to the cached one. With 5 cached, setting 5 skips
            // the setter and setting 6 calls it; with an empty cache any value is written.
            if (_cache.Take(value)) _setValue(_key, value);
        }
    }

    /// <summary>
    /// A group's false is not null, so the facade is asked only when there is no group.
    /// </summary>
    readonly bool _pIsStored => _group?.HasKey(_key) ?? SaveDataFacade.HasKey(_key);

    public void Delete()
    {
        _cache = default;
        if (_group is null) SaveDataFacade.DeleteKey(_key);
        else _group.DeleteKey(_key);
    }
}
