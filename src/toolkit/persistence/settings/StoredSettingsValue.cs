namespace VelmorEngine;

/// <summary>
/// One key of the stored settings with its reader, its writer and its default, cached after the first read. The cache lives
/// in the struct, so keep it in a field that is not <c>readonly</c>.
/// </summary>
public struct StoredSettingsValue<T>
{
    public const string LOG_TAG = "[StoredSettingsValue] ";

    readonly T _defaultValue;
    readonly string _key;
    readonly DGetValue _getValue;
    readonly DSetValue _setValue;
    readonly DGetDefaultValue? _getDefaultValue;
    readonly bool _saveOnSet;
    ValueCache<T> _cache;

    public StoredSettingsValue(string key, DGetValue getValue, DSetValue setValue, T defaultValue, bool saveOnSet = false) =>
        (_key, _getValue, _setValue, _defaultValue, _saveOnSet) = (key, getValue, setValue, defaultValue, saveOnSet);

    public StoredSettingsValue(
        string key, DGetValue getValue, DSetValue setValue, DGetDefaultValue getDefaultValue, bool saveOnSet = false)
        : this(key, getValue, setValue, default(T)!, saveOnSet) => _getDefaultValue = getDefaultValue;

    public delegate T DGetValue(string key, T defaultValue);

    public delegate void DSetValue(string key, T value);

    public delegate T DGetDefaultValue();

    public T _pValue
    {
        get
        {
            if (!_cache.HasValue) _cache.Take(StoredSettings.HasKey(_key) ? _getValue(_key, _pDefaultValue) : _pDefaultValue);
            return _cache.Value;
        }
        set
        {
            if (!_cache.Take(value)) return;
            _setValue(_key, value);
            if (_saveOnSet) StoredSettings.Save();
        }
    }

    readonly T _pDefaultValue => _getDefaultValue is null ? _defaultValue : _getDefaultValue();

    public void Delete()
    {
        _cache = default;
        StoredSettings.DeleteKey(_key);
        if (_saveOnSet) StoredSettings.Save();
    }
}
