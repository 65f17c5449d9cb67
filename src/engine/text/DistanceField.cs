/*
 * Turns the closed contours of a glyph into bytes that tell each texel's distance from the
 * outline, which GlyphAtlas keeps. Bake has the edges cut into short pieces without the buried
 * ones, and Approach lowers the squared distances around each piece. The sign comes from a second
 * pass over the whole edges, whose crossings are summed along each row. Nothing is kept between
 * calls.
 */
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>Turns an outline into the signed distance of each texel from it, which can be drawn sharp at any size.</summary>
static class DistanceField
{
    const float SideStep = 0.05f;

    /// <summary>
    /// Fills a field whose rows run upwards from a corner: 255 lies <paramref name="spread"/> inside, 0 as far outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Bake(
        ReadOnlySpan<OutlineEdge> edges, Vector2 corner, int width, int height, float spread, Span<byte> field, int stride)
    {
        var nearest = new float[width * height];
        // Distances stay squared until the last pass. This start caps them, so a texel that no
        // piece comes near ends at exactly 0 or 1 before it becomes a byte.
        Array.Fill(nearest, spread * spread);
        // Texels are measured at their centres; with this point taken off, texel (x, y) lies at
        // just those whole numbers, as Approach expects.
        Vector2 firstTexel = corner + new Vector2(0.5f);
        foreach (OutlineEdge piece in VisiblePieces(edges))
            Approach(nearest, width, piece.From - firstTexel, piece.To - firstTexel, spread);

        Span<int> crossings = stackalloc int[width + 1];
        for (int y = 0; y < height; y++)
        {
            crossings.Clear();
            // The visible pieces would not do here: they no longer close, so their crossings would
            // not add up to a winding.
            foreach (OutlineEdge edge in edges)
            {
                int direction = Crossing(edge, firstTexel.Y + y, out float x);
                // A crossing at 2.3 counts from column 3 on. One left of the field counts from
                // column 0, and one beyond its right end falls into the spare slot, which is not
                // summed.
                if (direction != 0) crossings[Math.Clamp((int)MathF.Ceiling(x - firstTexel.X), 0, width)] += direction;
            }

            for (int x = 0, winding = 0; x < width; x++)
            {
                winding += crossings[x];
                float distance = MathF.Sqrt(nearest[y * width + x]) * (winding != 0 ? 1 : -1);
                // With a spread of 14, a texel 7 inside gives 0.5 + 7 / 28 = 0.75.
                field[y * stride + x] = Color.ToByte(0.5f + distance / (2 * spread));
            }
        }
    }

    /// <summary>The outline without what lies inside the glyph: letters are often drawn as strokes that overlap.</summary>
    static List<OutlineEdge> VisiblePieces(ReadOnlySpan<OutlineEdge> edges)
    {
        List<OutlineEdge> pieces = [];
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            // An edge 2.5 long gives three pieces; one without length gives none, and the loop
            // does not run.
            int count = (int)MathF.Ceiling(Vector2.Distance(from, to));
            Vector2 step = (to - from) / count, aside = new Vector2(-step.Y, step.X).Normalized * SideStep;
            for (int i = 0; i < count; i++)
            {
                Vector2 middle = from + step * (i + 0.5f);
                // A piece with the inside on both sides is buried under another stroke, and would
                // leave a seam in the letter.
                if (!IsInside(edges, middle + aside) || !IsInside(edges, middle - aside))
                    pieces.Add(new OutlineEdge(middle - step / 2, middle + step / 2));
            }
        }

        return pieces;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Approach(float[] nearest, int width, Vector2 from, Vector2 to, float spread)
    {
        Vector2 min = Vector2.Min(from, to) - new Vector2(spread), max = Vector2.Max(from, to) + new Vector2(spread);
        int right = Math.Min(width - 1, (int)max.X), top = Math.Min(nearest.Length / width - 1, (int)max.Y);
        float alongX = to.X - from.X, alongY = to.Y - from.Y;
        float inverseSquare = 1 / MathF.Max(1e-9f, alongX * alongX + alongY * alongY);
        for (int y = Math.Max(0, (int)min.Y); y <= top; y++)
        {
            for (int x = Math.Max(0, (int)min.X); x <= right; x++)
            {
                float dx = x - from.X, dy = y - from.Y, t = (dx * alongX + dy * alongY) * inverseSquare;
                // Beyond an end of the piece, that end is the nearest point.
                t = t < 0 ? 0 : t > 1 ? 1 : t;
                (dx, dy) = (dx - alongX * t, dy - alongY * t);
                if (dx * dx + dy * dy < nearest[y * width + x]) nearest[y * width + x] = dx * dx + dy * dy;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsInside(ReadOnlySpan<OutlineEdge> edges, Vector2 point)
    {
        int winding = 0;
        foreach (ref readonly OutlineEdge edge in edges)
        {
            int direction = Crossing(edge, point.Y, out float x);
            if (x <= point.X) winding += direction;
        }

        return winding != 0;
    }

    /// <summary>1 if an edge rises through a height, -1 if it falls through it and 0 if it does neither, and where.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Crossing(in OutlineEdge edge, float y, out float x)
    {
        (Vector2 from, Vector2 to) = edge;
        x = 0;
        // An end on the height counts as below it, so a corner at 0 between edges from -3 to 0 and
        // from 0 to 4 is crossed once. Level edges leave here too, before the division by their
        // rise.
        if (from.Y <= y == to.Y <= y) return 0;
        x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
        return to.Y > from.Y ? 1 : -1;
    }
}
