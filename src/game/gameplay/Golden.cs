namespace TuvIsland;

/// <summary>The golden-ratio values that most of the game's feel is tuned with.</summary>
public static class Golden
{
    public const float Minor = 0.382f;
    public const float Major = 0.618f;
    public const float OnePlusMinor = 1.382f;
    public const float Ratio = 1.618f;
    public const float Angle = 137.5f;
}
