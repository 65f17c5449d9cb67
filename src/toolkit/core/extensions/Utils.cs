namespace VelmorEngine;

/// <summary>Helpers for texts and textures that are members of no type.</summary>
public static partial class Utils
{
    const int BYTES_PER_STEP = 1024;

    static readonly string[] _fileSizeSuffixes = ["B", "KB", "MB", "GB", "TB"];

    /// <summary>A new texture of one colour, which the caller owns.</summary>
    public static Texture GetSolidTexture(Color colour, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        for (int pixel = 0; pixel < width * height; pixel++) texture[pixel % width, pixel / width] = colour;
        texture.Apply();
        return texture;
    }

    /// <summary>A byte count in its largest fitting unit, such as "1.5 KB", in the current culture.</summary>
    public static string MemSizeToString(long bytes, string numberFormat = "0.0", int minSuffixLength = 0)
    {
        float size = bytes;
        int unit = 0;
        for (; MathF.Abs(size) >= BYTES_PER_STEP && unit < _fileSizeSuffixes.Length - 1; unit++) size /= BYTES_PER_STEP;
        return $"{((double)size).ToString(numberFormat)} {_fileSizeSuffixes[unit].PadRight(Math.Max(0, minSuffixLength))}";
    }
}
