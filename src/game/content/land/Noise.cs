namespace TuvIsland.Content;

/// <summary>
/// Patterns that look random and are the same in every run. Each repeats after a period, so that it can be a tile.
/// </summary>
static class Noise
{
    const int Endless = 1 << 16;

    /// <summary>A value from 0 to 1 for each point of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041 + 1234567);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & ushort.MaxValue) / (float)ushort.MaxValue;
    }

    /// <summary>Smooth hills and hollows about one unit wide, round 0.5 and between 0 and 1.</summary>
    public static float At(Vector2 point, int seed = 0, int period = Endless)
    {
        (int x, int y) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));
        Vector2 within = point - new Vector2(x, y);
        (float across, float up) = (Maths.SmoothStep(0, 1, within.X), Maths.SmoothStep(0, 1, within.Y));
        return 0.5f + float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), across), float.Lerp(Slope(0, 1), Slope(1, 1), across), up);

        float Slope(int i, int j) =>
            Vector2.Dot(2 * Scatter(x + i, y + j, seed, period) - Vector2.One, within - new Vector2(i, j));
    }

    /// <summary>0 on the borders of irregular cells about one unit wide, rising towards their middles.</summary>
    public static float Cells(Vector2 point, int period)
    {
        (float nearest, float second) = (float.MaxValue, float.MaxValue);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = (Maths.FloorToInt(point.X) + i % 3 - 1, Maths.FloorToInt(point.Y) + i / 3 - 1);
            float distance = Vector2.Distance(point, new Vector2(x, y) + Scatter(x, y, seed: 0, period));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return second - nearest;
    }

    static Vector2 Scatter(int x, int y, int seed, int period)
    {
        (x, y) = ((x + period) % period, (y + period) % period);
        return new Vector2(Hash(x, y, 2 * seed), Hash(x, y, 2 * seed + 1));
    }
}
