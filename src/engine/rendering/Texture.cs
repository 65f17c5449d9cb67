namespace Kiln;

/// <summary>How a texture's pixels are stored.</summary>
public enum PixelLayout { Rgba32 }

/// <summary>A picture of four bytes a pixel (red, green, blue and straight alpha), with its top row first.</summary>
public sealed class Texture(int width, int height) : Asset
{
    readonly byte[] _pixels = new byte[checked(width * height * 4)];
    Task? _painting;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public PixelLayout Format => PixelLayout.Rgba32;

    public byte[] Pixels
    {
        get
        {
            _painting?.Wait();
            return _pixels;
        }
    }

    /// <summary>Whether the picture tiles beyond its edges in the world; otherwise its edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every <see cref="Apply"/>, which tells the host to upload the pixels again.</summary>
    public int Revision { get; private set; }

    public override long SizeInBytes => _pixels.Length;

    public Color this[int x, int y]
    {
        get
        {
            ReadOnlySpan<byte> pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set => Store(value, Pixels.AsSpan((y * Width + x) * 4, 4));
    }

    public void Apply() => Revision++;

    internal static void Store(Color color, Span<byte> pixel)
    {
        (pixel[0], pixel[1]) = (Color.ToByte(color.R), Color.ToByte(color.G));
        (pixel[2], pixel[3]) = (Color.ToByte(color.B), Color.ToByte(color.A));
    }

    /// <summary>Has another thread fill the pixels. Whoever asks for them before it is done waits.</summary>
    internal void PaintInBackground(Action<byte[]> paint) => _painting = Task.Run(() => paint(_pixels));
}
