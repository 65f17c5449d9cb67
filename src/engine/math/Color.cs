namespace Kiln;

/// <summary>A colour with channels from 0 to 1, as shown on the screen (there is no gamma conversion).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Blends from a to b, with t held between 0 and 1.</summary>
    public static Color Lerp(Color a, Color b, float t) => FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t)));

    /// <summary>The colour of a hue, a saturation and a value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            float k = Maths.Repeat(sector + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Darkens or brightens the colour and keeps its alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float range = max - MathF.Min(R, MathF.Min(G, B));
        if (range == 0) return (0, 0, max);

        float sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sector / 6, 1), range / max, max);
    }

    /// <summary>Eight hexadecimal digits, RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
