/*
 * Feeds parser tests with random texts and runs them under a culture with a decimal comma.
 */
using System.Globalization;

namespace VelmorEngine.Tests;

/// <summary>Hostile surroundings for a parser: random texts, and a culture in which "1.5" reads as 15.</summary>
static class Scribble
{
    public static IEnumerable<string> Texts(params string[] pieces)
    {
        // The fixed seed gives the same texts in each run, so a failure can be repeated.
        var random = new Random(12);
        // A text has 0 to 11 pieces, so empty ones occur too.
        for (int i = 0; i < 5000; i++) yield return string.Concat(random.GetItems(pieces, random.Next(12)));
    }

    public static void WithDecimalComma(Action body)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
        try
        {
            body();
        }
        finally
        {
            // Restored even when the body throws.
            CultureInfo.CurrentCulture = before;
        }
    }
}
