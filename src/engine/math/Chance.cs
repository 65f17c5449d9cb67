namespace Kiln;

/// <summary>The one source of randomness. One seed and one input sequence give one run.</summary>
public static class Chance
{
    static Random Source => Engine.Current.Random;

    /// <summary>A uniform value from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A uniform whole number that is at least <paramref name="min"/> and below <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>A generator of its own, seeded from the shared one.</summary>
    public static Random NewGenerator() => new(Source.Next());
}
