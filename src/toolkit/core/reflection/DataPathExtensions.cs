namespace VelmorEngine;

/// <summary>Follows a data path. A step that does not fit gives null, or no write; an index out of range throws.</summary>
public static class DataPathExtensions
{
    /// <summary>The declared type at the end of the path.</summary>
    public static Type? GetType(this IDataPathReadOnly path, Type? rootType)
    {
        Type? type = rootType;
        for (int i = 0; i < path._pElements.Count && type is not null; i++)
        {
            type = path._pIndices[i] is null
                ? type.GetFieldOrPropertyType(path._pElements[i], logErrors: false)
                : type.GetArrayOrListElementType();
        }

        return type;
    }

    public static object? GetValue(this IDataPathReadOnly path, object? root) => Follow(path, root, path._pElements.Count);

    /// <summary>A struct on the way is a copy, so a write inside one does not reach the root.</summary>
    public static void SetValue(this IDataPathReadOnly path, object? root, object? value)
    {
        int last = path._pElements.Count - 1;
        if (last < 0 || Follow(path, root, last) is not { } holder) return;

        if (path._pIndices[last] is int index) holder.SetArrayOrListElement(index, value);
        else holder.SetFieldOrProperty(path._pElements[last], value, logErrors: false);
    }

    static object? Follow(IDataPathReadOnly path, object? value, int steps)
    {
        for (int i = 0; i < steps && value is not null; i++)
        {
            value = path._pIndices[i] is int index
                ? value.GetArrayOrListElement(index)
                : value.GetFieldOrProperty(path._pElements[i], logErrors: false);
        }

        return value;
    }
}
