namespace Kiln;

/// <summary>One trade between the look of the world and the time it takes to draw.</summary>
/// <param name="Name">What the level is called.</param>
/// <param name="HasShadows">Whether there is a shadow map.</param>
/// <param name="HasPostPass">Whether edges are smoothed and the camera's <see cref="PostEffect"/> is applied.</param>
/// <param name="IsSupersampled">Whether edges are smoothed by drawing at double size, and not by a filter.</param>
public sealed record QualityLevel(string Name, bool HasShadows, bool HasPostPass, bool IsSupersampled);

/// <summary>The quality at which the world is drawn. The host picks the first level, and it can be changed at any time.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", HasShadows: false, HasPostPass: false, IsSupersampled: false),
        new("Medium", HasShadows: true, HasPostPass: true, IsSupersampled: false),
        new("High", HasShadows: true, HasPostPass: true, IsSupersampled: true),
    ];

    /// <summary>The number of the current level.</summary>
    public static int Level
    {
        get => Engine.Service<Choice>().Level;
        set => Engine.Service<Choice>().Level = Math.Clamp(value, Low, High);
    }

    public static QualityLevel Current => Levels[Level];

    sealed class Choice
    {
        public int Level { get; set; } = High;
    }
}
