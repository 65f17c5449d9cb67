using System.Buffers.Binary;
using System.Text;

namespace Kiln;

/// <summary>Reads the character map, the advances and the outlines of a TrueType file, in shares of a line's height.</summary>
sealed partial class TrueTypeFile
{
    const int SegmentMapFormat = 4;

    /// <summary>One past the last character that a segment map can hold; its search runs through every segment.</summary>
    const int BeyondSegmentMap = 0x10000;

    readonly byte[] _data;
    readonly int _characterMap, _metrics, _metricCount, _locations, _outlines;
    readonly bool _hasLongLocations;
    readonly float _scale;

    public TrueTypeFile(byte[] data)
    {
        _data = data;
        int header = Table("hhea");
        float ascender = Int16(header + 4), descender = Int16(header + 6);
        _scale = 1 / (ascender - descender);
        Descent = -descender * _scale;
        _metricCount = UInt16(header + 34);
        _hasLongLocations = Int16(Table("head") + 50) != 0;
        (_metrics, _locations, _outlines) = (Table("hmtx"), Table("loca"), Table("glyf"));
        _characterMap = FindSegmentMap(Table("cmap"));
    }

    public float Descent { get; }

    public float AdvanceOf(int glyph) => UInt16(_metrics + 4 * Math.Min(glyph, _metricCount - 1)) * _scale;

    /// <summary>The glyph of a character, or 0 if there is none.</summary>
    public int IndexOf(int codePoint)
    {
        int arrayLength = UInt16(_characterMap + 6);
        int ends = _characterMap + 14, starts = ends + arrayLength + 2;
        int deltas = starts + arrayLength, ranges = deltas + arrayLength;
        for (int segment = 0; segment < arrayLength; segment += 2)
        {
            if (codePoint > UInt16(ends + segment)) continue;
            int place = codePoint - UInt16(starts + segment), range = UInt16(ranges + segment);
            if (place < 0) return 0;

            int glyph = range == 0 ? codePoint : UInt16(ranges + segment + range + 2 * place);
            return range != 0 && glyph == 0 ? 0 : (ushort)(glyph + Int16(deltas + segment));
        }

        return 0;
    }

    /// <summary>
    /// Reads the glyph of every character that the font maps, with its advance and outline. What is drawn later reads
    /// nothing more, so a font whose tables are cut or scrambled fails here, once, and not at every frame that uses it.
    /// </summary>
    /// <exception cref="InvalidDataException">A glyph cannot be read.</exception>
    public void ReadEveryGlyph()
    {
        HashSet<int> read = [];
        for (int codePoint = 0; codePoint <= BeyondSegmentMap; codePoint++)
        {
            int glyph = IndexOf(codePoint);
            if (!read.Add(glyph)) continue;

            AdvanceOf(glyph);
            if (glyph > 0) OutlineOf(glyph, 1);
        }
    }

    int Table(string tag)
    {
        for (int i = 0, record = 12; i < UInt16(4); i++, record += 16)
        {
            if (Ascii.Equals(Bytes(record, 4), tag)) return Int32(record + 8);
        }

        throw new InvalidDataException($"The font has no {tag} table.");
    }

    int FindSegmentMap(int table)
    {
        for (int i = 0; i < UInt16(table + 2); i++)
        {
            int map = table + Int32(table + 8 + 8 * i);
            if (UInt16(map) == SegmentMapFormat) return map;
        }

        throw new InvalidDataException("The font has no Unicode character map.");
    }

    ReadOnlySpan<byte> Bytes(int at, int count) =>
        at >= 0 && at <= _data.Length - count
            ? _data.AsSpan(at, count)
            : throw new InvalidDataException("The font is cut short.");

    int Byte(int at) => Bytes(at, 1)[0];

    int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes(at, 2));

    int Int16(int at) => BinaryPrimitives.ReadInt16BigEndian(Bytes(at, 2));

    int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes(at, 4));
}
