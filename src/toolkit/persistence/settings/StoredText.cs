using System.Globalization;

namespace VelmorEngine;

/// <summary>
/// The stored texts of numbers and dates. They are written in one form that reads back exactly in every language; a text in
/// the current culture's form, as a person might enter it, is understood as well.
/// </summary>
static class StoredText
{
    const string DateTimeFormat = "O";
    const string DateFormat = "yyyy-MM-dd";

    static readonly string[] DateFormats = [DateTimeFormat, DateFormat];

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string? Of<T>(T value) => value switch
    {
        DateTime time => time.ToString(DateTimeFormat, Invariant),
        IFormattable number => number.ToString(null, Invariant),
        _ => value?.ToString(),
    };

    public static string OfDate(DateTime value) => value.ToString(DateFormat, Invariant);

    /// <summary>
    /// Reads the stored form first, and then the current culture's: a whole number with an optional sign and white space, a
    /// fraction with the culture's decimal and thousands separators and an exponent. So "1,5" is 1.5 in German and 15 in
    /// English, whose thousands separator the comma is; as a whole number it is no number at all.
    /// </summary>
    public static bool TryParseNumber<T>(string text, out T value) where T : struct, INumber<T> =>
        T.TryParse(text, StoredStyle<T>(), Invariant, out value) || T.TryParse(text, CultureInfo.CurrentCulture, out value);

    // The stored form takes no thousands separator, or a German 1,5 would come out as 15 before the culture is asked.
    static NumberStyles StoredStyle<T>() where T : INumber<T> =>
        typeof(T).GetInterface(typeof(IFloatingPoint<>).Name) is not null ? NumberStyles.Float : NumberStyles.Integer;

    public static DateTime ToDateTime(string? text, DateTime defaultValue) =>
        DateTime.TryParseExact(text, DateFormats, Invariant, DateTimeStyles.RoundtripKind, out DateTime value)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out value)
            ? value
            : defaultValue;
}
