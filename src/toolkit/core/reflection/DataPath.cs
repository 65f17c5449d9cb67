using System.Globalization;

namespace VelmorEngine;

/// <summary>A data path that can be parsed, lengthened and shortened.</summary>
public class DataPath : IDataPathReadOnly
{
    public const string LOG_TAG = "[DataPath] ";

    List<string> _elements = [];
    List<int?> _indices = [];
    string? _fullPath;

    public DataPath() { }

    public DataPath(string text) => ParsePathStr(text);

    DataPath(DataPath other) => Copy(other);

    public IReadOnlyList<string> _pElements => _elements;

    public IReadOnlyList<int?> _pIndices => _indices;

    public bool _pIsEmpty => _elements.Count == 0;

    public string _pFullPath => _fullPath ??= _elements.Zip(_indices).Aggregate("", AppendStep);

    public static DataPath operator +(DataPath path, string element) => path.Changed(copy => copy.Add(element));

    public static DataPath operator +(DataPath path, int index) => path.Changed(copy => copy.Add(index));

    public static DataPath operator --(DataPath path) => path.Changed(copy => copy.RemoveLast());

    /// <summary>A text that reads as a whole number becomes an index.</summary>
    public void Add(string element) => Add(element, int.TryParse(element, out int index) ? index : null);

    public void Add(int index) => Add(index.ToString(CultureInfo.InvariantCulture), index);

    public void Add(string element, int? index)
    {
        _elements.Add(element);
        _indices.Add(index);
        _fullPath = null;
    }

    public void RemoveLast()
    {
        if (_pIsEmpty) return;
        _elements.RemoveAt(_elements.Count - 1);
        _indices.RemoveAt(_indices.Count - 1);
        _fullPath = null;
    }

    public void Reset() => (_elements, _indices, _fullPath) = ([], [], null);

    public void Copy(IDataPathReadOnly other) =>
        (_elements, _indices, _fullPath) = ([.. other._pElements], [.. other._pIndices], null);

    /// <summary>Any text is a path: blanks are dropped, and dots and opening brackets part the steps.</summary>
    public void ParsePathStr(string text)
    {
        Reset();
        foreach (string part in text.Replace(" ", "").Split('.', '[')) Add(part.EndsWith(']') ? part[..^1] : part);
    }

    public IDataPathReadOnly Subpath(int startIndex, int length = -1)
    {
        int count = length < 0 ? int.MaxValue : length;
        return new DataPath
        {
            _elements = [.. _elements.Skip(startIndex).Take(count)],
            _indices = [.. _indices.Skip(startIndex).Take(count)],
        };
    }

    public override string ToString() => _pFullPath;

    static string AppendStep(string text, (string Name, int? Index) step) =>
        step.Index is not null ? FormattableString.Invariant($"{text}[{step.Index}]")
        : text == "" ? step.Name : $"{text}.{step.Name}";

    DataPath Changed(Action<DataPath> change)
    {
        var copy = new DataPath(this);
        change(copy);
        return copy;
    }
}
