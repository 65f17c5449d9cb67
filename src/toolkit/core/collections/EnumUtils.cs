namespace VelmorEngine;

/// <summary>Reads the text form of any object as a value of an enumeration.</summary>
public static class EnumUtils
{
    /// <summary>Whether the text is exactly the name of a value; a number never is.</summary>
    public static bool EnumHasValue<T>(object input) where T : struct, Enum => Enum.IsDefined(typeof(T), input.ToString() ?? "");

    /// <summary>Reads a name or a number, and leaves the output as it was when the text is neither.</summary>
    public static bool ToEnum<T>(object input, ref T enumerator) where T : struct, Enum
    {
        if (!Enum.TryParse(input.ToString(), out T parsed)) return false;
        enumerator = parsed;
        return true;
    }
}
