namespace Kiln;

/// <summary>How a texture's pixels are stored.</summary>
public enum PixelLayout { Rgba32 }

/// <summary>A picture of four bytes a pixel (red, green, blue and straight alpha), with its top row first.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public PixelLayout Format => PixelLayout.Rgba32;

    public byte[] Pixels { get; } = new byte[checked(width * height * 4)];

    /// <summary>Whether the picture tiles beyond its edges in the world; otherwise its edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every <see cref="Apply"/>, which tells the host to upload the pixels again.</summary>
    public int Revision { get; private set; }

    public override long SizeInBytes => Pixels.Length;

    public Color this[int x, int y]
    {
        get
        {
            ReadOnlySpan<byte> pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set
        {
            Span<byte> pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            (pixel[0], pixel[1]) = (Color.ToByte(value.R), Color.ToByte(value.G));
            (pixel[2], pixel[3]) = (Color.ToByte(value.B), Color.ToByte(value.A));
        }
    }

    public void Apply() => Revision++;
}

/// <summary>A picture for the interface.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;
}
