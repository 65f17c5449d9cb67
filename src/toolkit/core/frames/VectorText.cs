using static System.FormattableString;

namespace VelmorEngine;

/// <summary>Vectors as people read them: in brackets, to one decimal.</summary>
public static class VectorText
{
    public static string ToText(this Vector2 v) => Invariant($"({v.X:F1}, {v.Y:F1})");

    public static string ToText(this Vector3 v) => Invariant($"({v.X:F1}, {v.Y:F1}, {v.Z:F1})");
}
