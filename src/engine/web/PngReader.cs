/*
 * Turns the bytes of a PNG file into a texture with four bytes per pixel. The constructor gathers
 * the chunks by name and checks the header, so the size, depth and channel count are settled
 * before any pixel is read. ReadPixels then inflates the picture data row by row, undoes each
 * row's filter with the help of the row above, and converts the samples to colours. Input that
 * breaks a rule on the way ends in an InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Kiln;

/// <summary>Reads a PNG picture of any colour type and depth that is not interlaced.</summary>
sealed class PngReader
{
    /// <summary>A few bytes of header must not be able to ask for gigabytes.</summary>
    const int LongestSide = 8192;

    /// <summary>A chunk's length, name and checksum.</summary>
    const int ChunkOverhead = 12;

    /// <summary>
    /// Chunks of the same name are joined in file order, since the picture data may be split over
    /// several.
    /// </summary>
    readonly Dictionary<string, MemoryStream> _chunks = [];
    readonly int _width, _height, _depth, _channels;
    readonly ColorType _colorType;
    readonly byte[] _palette, _transparency;

    PngReader(ReadOnlySpan<byte> file)
    {
        Require(file.StartsWith(Signature), "it is not a PNG file");
        CollectChunks(file[Signature.Length..]);

        byte[] header = Chunk("IHDR");
        // The pattern fits exactly 13 bytes, so a missing header, which comes as an empty array,
        // fails here too and the reads below stay in bounds.
        bool isSupported = header is [_, _, _, _, _, _, _, _, 1 or 2 or 4 or 8 or 16, 0 or 2 or 3 or 4 or 6, 0, 0, 0];
        Require(isSupported, "its kind is not supported");
        (_width, _height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // The sizes are read as signed, so one with its top bit set comes out negative and is
        // refused.
        Require(_width is > 0 and <= LongestSide && _height is > 0 and <= LongestSide, "its size is out of range");

        (_depth, _colorType) = (header[8], (ColorType)header[9]);
        _channels = _colorType switch { ColorType.GreyAlpha => 2, ColorType.Rgb => 3, ColorType.Rgba => 4, _ => 1 };
        (_palette, _transparency) = (Chunk("PLTE"), Chunk("tRNS"));
    }

    enum ColorType { Grey = 0, Rgb = 2, Indexed = 3, GreyAlpha = 4, Rgba = 6 }

    enum Filter { None, Left, Above, Average, Paeth }

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <exception cref="InvalidDataException">The bytes are not such a picture.</exception>
    public static Texture Read(byte[] file) => new PngReader(file).ReadPixels();

    static void Require(bool condition, string fault)
    {
        if (!condition) throw new InvalidDataException($"The picture cannot be read: {fault}.");
    }

    static int Predict(Filter filter, int left, int above, int corner) => filter switch
    {
        Filter.Left => left,
        Filter.Above => above,
        Filter.Average => (left + above) / 2,
        Filter.Paeth => Nearest(left + above - corner, left, Nearest(left + above - corner, above, corner)),
        _ => 0,
    };

    /// <summary>
    /// A tie goes to the first value, which gives Paeth its required order of left, above, corner.
    /// With left 10, above 10 and corner 20 the target is 0, and left wins.
    /// </summary>
    static int Nearest(int target, int first, int second) =>
        Math.Abs(target - first) <= Math.Abs(target - second) ? first : second;

    void CollectChunks(ReadOnlySpan<byte> rest)
    {
        while (!_chunks.ContainsKey("IEND"))
        {
            bool hasLength = BinaryPrimitives.TryReadUInt32BigEndian(rest, out uint length);
            // With fewer than 12 bytes left the right side is negative and no length passes, so a
            // file without its end chunk stops here.
            Require(hasLength && length <= rest.Length - ChunkOverhead, "it is cut short");
            string name = Encoding.ASCII.GetString(rest[4..8]);
            _chunks.TryAdd(name, new MemoryStream());
            _chunks[name].Write(rest.Slice(8, (int)length));
            rest = rest[((int)length + ChunkOverhead)..];
        }
    }

    byte[] Chunk(string name) => _chunks.GetValueOrDefault(name)?.ToArray() ?? [];

    Texture ReadPixels()
    {
        var texture = new Texture(_width, _height);
        using var rows = new ZLibStream(new MemoryStream(Chunk("IDAT")), CompressionMode.Decompress);
        // Rows start on a whole byte, so the bits are rounded up: 5 grey pixels of 2 bits take 10
        // bits, hence 2 bytes.
        byte[] row = new byte[(_width * _channels * _depth + 7) / 8];
        byte[] rowAbove = new byte[row.Length];
        // Filters look back one whole pixel, or one byte where pixels are smaller: 6 bytes for
        // 16-bit RGB, 1 for 1-bit grey.
        int step = Math.Max(1, _channels * _depth / 8);

        // The swap makes the decoded row the next one's reference. The first row has zeros above
        // it.
        for (int y = 0; y < _height; y++, (row, rowAbove) = (rowAbove, row))
        {
            var filter = (Filter)rows.ReadByte();
            Require(Enum.IsDefined(filter) && rows.ReadAtLeast(row, row.Length, false) == row.Length, "its pixels are damaged");
            // Decoding runs in place from left to right, because each byte needs the decoded one a
            // step before it. The sum wraps at 256, as the format demands.
            for (int i = 0; i < row.Length; i++)
                row[i] += (byte)Predict(filter, i < step ? 0 : row[i - step], rowAbove[i], i < step ? 0 : rowAbove[i - step]);

            for (int x = 0; x < _width; x++)
            {
                Span<byte> pixel = texture.Pixels.AsSpan((y * _width + x) * 4);
                (pixel[0], pixel[1], pixel[2], pixel[3]) = PixelAt(row, x * _channels);
            }
        }

        return texture;
    }

    (byte, byte, byte, byte) PixelAt(byte[] row, int first)
    {
        return _colorType switch
        {
            ColorType.Grey => (Level(0), Level(0), Level(0), KeyedAlpha()),
            ColorType.GreyAlpha => (Level(0), Level(0), Level(0), Level(1)),
            ColorType.Rgb => (Level(0), Level(1), Level(2), KeyedAlpha()),
            ColorType.Rgba => (Level(0), Level(1), Level(2), Level(3)),
            _ => PaletteEntry(Sample(row, first)),
        };

        // Stretches a sample to the full byte range: at 4 bits, 7 becomes 7 * 255 / 15 = 119.
        byte Level(int channel) => (byte)(Sample(row, first + channel) * byte.MaxValue / ((1 << _depth) - 1));

        // A picture without alpha may name one colour as transparent.
        byte KeyedAlpha()
        {
            // The key holds two bytes per channel at any depth, and is compared with the raw
            // samples, as different 16-bit values can scale to the same byte.
            bool isKey = _transparency.Length == _channels * 2;
            for (int i = 0; isKey && i < _channels; i++)
                isKey = Sample(row, first + i) == BinaryPrimitives.ReadUInt16BigEndian(_transparency.AsSpan(i * 2));
            return isKey ? byte.MinValue : byte.MaxValue;
        }
    }

    (byte, byte, byte, byte) PaletteEntry(int index)
    {
        Require(index < _palette.Length / 3, "its palette is too short");
        // The transparency list may be shorter than the palette; entries past its end are opaque.
        byte alpha = index < _transparency.Length ? _transparency[index] : byte.MaxValue;
        return (_palette[index * 3], _palette[index * 3 + 1], _palette[index * 3 + 2], alpha);
    }

    /// <summary>
    /// Small samples are packed from the high bits down. At depth 2, index 5 lies in byte 10 / 8 =
    /// 1, shifted right by 8 - 2 - 2 = 4 and masked with 3.
    /// </summary>
    int Sample(byte[] row, int index) => _depth == 16
        ? BinaryPrimitives.ReadUInt16BigEndian(row.AsSpan(index * 2))
        : (row[index * _depth / 8] >> (8 - _depth - index * _depth % 8)) & ((1 << _depth) - 1);
}
