namespace VelmorEngine;

public partial class ScreenBase
{
    /// <summary>
    /// The colour at a progress from 0 up to 1 along a ramp that leads through all colours and back to the first.
    /// </summary>
    public static Color getColourFromArray(Color[] colours, float decimalProgress)
    {
        if (colours.Length < 2)
        {
            Log.Info("ScreenBase: Must have at least 2 colours in order to use 'getColourFromArray'!");
            return Color.White;
        }

        float position = MathF.Max(0, decimalProgress * colours.Length);
        if (position >= colours.Length) return Color.White;

        int segment = (int)position;
        return Color.Lerp(colours[segment], colours[(segment + 1) % colours.Length], position - segment);
    }

    /// <summary>Turns "maxCrowdSize" into "Max Crowd Size".</summary>
    public static string formatCamelCaseForDebug(string text) => string.Concat(text.Select((letter, index) =>
        index == 0 ? $"{char.ToUpperInvariant(letter)}" : letter == char.ToUpperInvariant(letter) ? $" {letter}" : $"{letter}"));

    protected string Localise(string key)
    {
        Log.Error(LOG_TAG + "Localisation not supported!");
        return key;
    }
}
