/*
 * Turns numbers, byte sizes and texture formats into the text of the asset reports.
 * GetNumberString formats the number and then its text, and for a difference leaves both steps to
 * FormatNumberAsDiff, which adds sign and colour.
 */
namespace VelmorEngine;

public static partial class AssetLogger
{
    public static string GetTextureFormat(Texture? texture) => texture?.Format.ToString() ?? "";

    public static string GetNumberString(
        long number, Func<long, string>? formatNumber, Func<string, string>? formatString, bool asDiff) =>
        asDiff
            ? FormatNumberAsDiff(number, formatNumber, formatString)
            : (formatString ?? DontFormatString)((formatNumber ?? DontFormatNumber)(number));

    /// <summary>A change with its sign, in colour tags: growth in red, a fall in white, and none in grey.</summary>
    public static string FormatNumberAsDiff(long number, Func<long, string>? formatNumber, Func<string, string>? formatString)
    {
        (Color colour, string sign) = number switch { > 0 => (Color.Red, "+"), < 0 => (Color.White, ""), _ => (Color.Grey, "±") };
        // The sign goes in before the padding and the colour tags after it, so the tags take no
        // room in the column: 3 with the suffix " x" is padded to "  +3 x". A fall needs no sign
        // here, as the number brings its own minus.
        string text = (formatString ?? DontFormatString)(sign + (formatNumber ?? DontFormatNumber)(number));
        return $"<color={colour.ToRGBHash()}>{text}</color>";
    }

    public static string DontFormatNumber(long number) => number.ToString();

    public static string DontFormatString(string text) => text;

    static string FormatMemSize(long bytes) => Utils.MemSizeToString(bytes, "0.0", minSuffixLength: 2);

    static string PadMemSize(string text) => $"{text,9}";

    static string FormatCount(int count, string suffix, bool asDiff) =>
        GetNumberString(count, null, text => asDiff ? $"{text + suffix,6}" : $"{text + suffix,5}", asDiff);
}
