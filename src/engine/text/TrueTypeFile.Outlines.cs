/*
 * Reads a glyph's outline from the font's bytes and flattens it into straight edges, for drawing
 * and for the check of a whole font. AddGlyph finds the glyph and hands it to AddContours if it
 * has points of its own, or to AddParts if it is put together from other glyphs, which goes back
 * to AddGlyph for each. The placement matrix carries scale and offset down that path, and all
 * edges gather in one list. Reading is sequential: a position is passed by reference and must move
 * past each value in the order in which it is stored.
 */
namespace Kiln;

/// <summary>A straight piece of a glyph's outline.</summary>
readonly record struct OutlineEdge(Vector2 From, Vector2 To);

sealed partial class TrueTypeFile
{
    const int GlyphHeaderLength = 10;
    /// <summary>
    /// Ends the descent when a glyph contains itself, directly or through others; deeper parts are
    /// left out without an error.
    /// </summary>
    const int DeepestNesting = 5;
    const int EdgesPerCurve = 5;

    const int OnCurve = 1, ShortX = 2, ShortY = 4, Repeats = 8, SameX = 16, SameY = 32;
    const int WordOffsets = 1, HasScale = 8, HasMoreParts = 32, HasTwoScales = 64, HasMatrix = 128;

    /// <summary>A glyph's closed contours as straight edges, at a given height of the line.</summary>
    public List<OutlineEdge> OutlineOf(int glyph, float lineHeight)
    {
        List<OutlineEdge> edges = [];
        AddGlyph(edges, glyph, Matrix3x2.CreateScale(_scale * lineHeight), 0);
        return edges;
    }

    static void AddContour(List<OutlineEdge> edges, ReadOnlySpan<Vector2> points, ReadOnlySpan<int> flags)
    {
        for (int i = 0; i < points.Length; i++)
        {
            int before = (i + points.Length - 1) % points.Length, after = (i + 1) % points.Length;
            if ((flags[i] & OnCurve) != 0)
            {
                // A straight edge needs two neighbouring points on the curve. Otherwise the
                // control point that follows draws the curve from here.
                if ((flags[after] & OnCurve) != 0) edges.Add(new OutlineEdge(points[i], points[after]));
                continue;
            }

            // Between two control points lies an unwritten point of the curve, half way.
            Vector2 start = (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2;
            Vector2 end = (flags[after] & OnCurve) != 0 ? points[after] : (points[after] + points[i]) / 2;
            Vector2 from = start;
            for (int step = 1; step <= EdgesPerCurve; step++)
            {
                float t = (float)step / EdgesPerCurve;
                // A quadratic curve: from (0, 0) by (5, 10) to (10, 0), t = 0.4 gives (4, 4.8). At
                // t = 1 it is exactly the end, so the contour closes, as the winding count in
                // DistanceField needs.
                Vector2 to = (1 - t) * (1 - t) * start + 2 * t * (1 - t) * points[i] + t * t * end;
                edges.Add(new OutlineEdge(from, to));
                from = to;
            }
        }
    }

    /// <summary>
    /// Short locations are stored halved: 100 means 200 bytes into the outlines.
    /// </summary>
    int LocationOf(int glyph) =>
        _outlines + (_hasLongLocations ? Int32(_locations + 4 * glyph) : 2 * UInt16(_locations + 2 * glyph));

    void AddGlyph(List<OutlineEdge> edges, int glyph, Matrix3x2 placement, int depth)
    {
        int at = LocationOf(glyph);
        // A glyph that starts where the next one does has no data, so reading on would take the
        // next one's outline for its own.
        if (at == LocationOf(glyph + 1) || depth > DeepestNesting) return;

        int contourCount = Int16(at);
        if (contourCount > 0) AddContours(edges, at + GlyphHeaderLength, contourCount, placement);
        else if (contourCount < 0) AddParts(edges, at + GlyphHeaderLength, placement, depth);
    }

    void AddContours(List<OutlineEdge> edges, int contourEnds, int contourCount, Matrix3x2 placement)
    {
        int at = contourEnds + 2 * contourCount;
        // The last contour's end is the index of the last point: ends of 3 and 7 make 8 points.
        var flags = new int[UInt16(at - 2) + 1];
        at += 2 + UInt16(at);
        for (int i = 0; i < flags.Length;)
        {
            int flag = Byte(at++);
            // A repeat count of 2 fills three places; the bound on i stops a count that runs past
            // the last point.
            for (int left = (flag & Repeats) != 0 ? Byte(at++) : 0; left >= 0 && i < flags.Length; left--) flags[i++] = flag;
        }

        // The ys follow the xs, and their start is known only once the xs are read.
        int[] xs = ReadCoordinates(ref at, flags, ShortX, SameX), ys = ReadCoordinates(ref at, flags, ShortY, SameY);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), placement))];
        for (int contour = 0, first = 0; contour < contourCount; contour++)
        {
            int end = UInt16(contourEnds + 2 * contour) + 1;
            // Slicing would throw another exception here, one that SystemFonts.Find does not
            // catch.
            if (end < first || end > points.Length) throw new InvalidDataException("The font's contours are out of order.");
            AddContour(edges, points.AsSpan(first..end), flags.AsSpan(first..end));
            first = end;
        }
    }

    int[] ReadCoordinates(ref int at, int[] flags, int isShort, int isSameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            bool isMarked = (flags[i] & isSameOrPositive) != 0;
            // Each entry is a change from the last value. A short one takes its sign from the
            // mark: byte 30 after 100 gives 130 if marked, else 70. A marked long one takes no
            // bytes and repeats the value.
            if ((flags[i] & isShort) != 0) value += isMarked ? Byte(at++) : -Byte(at++);
            else if (!isMarked) value += NextInt16(ref at);
            values[i] = value;
        }

        return values;
    }

    void AddParts(List<OutlineEdge> edges, int at, Matrix3x2 placement, int depth)
    {
        int flags;
        do
        {
            flags = NextInt16(ref at);
            // The cast keeps glyph numbers above 32767 from turning negative.
            int glyph = (ushort)NextInt16(ref at);
            Matrix3x2 part = (flags & WordOffsets) != 0
                ? Matrix3x2.CreateTranslation(NextInt16(ref at), NextInt16(ref at))
                : Matrix3x2.CreateTranslation((sbyte)Byte(at++), (sbyte)Byte(at++));

            // The factors leave the translation as it is, so a part's offset is not scaled by its
            // own factors, only by the placement around it.
            if ((flags & HasScale) != 0) part.M11 = part.M22 = NextFactor();
            else if ((flags & HasTwoScales) != 0) (part.M11, part.M22) = (NextFactor(), NextFactor());
            else if ((flags & HasMatrix) != 0)
                (part.M11, part.M12, part.M21, part.M22) = (NextFactor(), NextFactor(), NextFactor(), NextFactor());
            AddGlyph(edges, glyph, part * placement, depth + 1);
        }
        while ((flags & HasMoreParts) != 0);

        // A signed fraction of 16384: 8192 is 0.5.
        float NextFactor() => NextInt16(ref at) / (float)(1 << 14);
    }

    int NextInt16(ref int at) => Int16((at += 2) - 2);
}
