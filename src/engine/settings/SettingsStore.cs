using System.Text.Json;

namespace Kiln;

/// <summary>The stored settings of one run: the values in memory, over their file.</summary>
sealed class SettingsStore : IDisposable
{
    readonly SettingsFile _file;
    readonly Dictionary<string, object> _values;
    readonly Dictionary<string, JsonElement> _others;
    bool _hasChanges;

    public SettingsStore(string folder)
    {
        _file = new SettingsFile(folder);
        SettingsJson.Contents contents;
        try
        {
            contents = _file.Read();
        }
        catch
        {
            _file.Dispose();
            throw;
        }

        _values = contents.Values;
        _others = contents.Others;
        // A file of which values were left out is kept beside the save, and is then written anew without them.
        _hasChanges = !File.Exists(_file.MainPath) || contents.Refused.Count > 0;
    }

    public IReadOnlyDictionary<string, object> Values => _values;

    public void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    public void Delete(string key) => _hasChanges |= _values.Remove(key);

    public void Save()
    {
        if (_hasChanges) _hasChanges = !_file.Write(_values, _others);
    }

    public void Dispose() => _file.Dispose();
}
