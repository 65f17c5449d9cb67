namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>The colour as "#RRGGBB", each channel cut off rather than rounded.</summary>
    public static string ToRGBHash(this Color color) =>
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";

    /// <summary>Escapes angle brackets, so that a label shows them instead of reading them as markup.</summary>
    public static string PrintFormatXML(this string xml) => xml.Replace("<", "&lt;").Replace(">", "&gt;");
}
