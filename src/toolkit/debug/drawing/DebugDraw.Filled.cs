/*
 * Draws filled triangles, quads and ring sectors with optional edges, as immediate geometry. They
 * bypass DrawLine, so an override of the line function does not affect them, yet it is still
 * cleared when the shape ends. Sector points live in the shared vertex buffer, which limits both
 * arcs together to 64 points. Faces and edges share one material that CheckMaterial recolours, so
 * a face has to be drawn before the edge colour is requested.
 */
namespace VelmorEngine;

// A face or an edge whose colour is clear is left out.
public static partial class DebugDraw
{
    const string SECTOR_LOG_TAG = "[DebugDraw.DrawCircleSectorImmediate] ";

    public static void DrawTriImmediate(
        Vector3 v0, Vector3 v1, Vector3 v2, Color faceColour, Color edgeColour,
        Func<Vector3, Vector3>? transformPointFn = null) =>
        DrawPolygon([v0, v1, v2], faceColour, edgeColour, transformPointFn);

    public static void DrawQuadImmediate(
        Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3, Color faceColour, Color edgeColour,
        Func<Vector3, Vector3>? transformPointFn = null) =>
        DrawPolygon([v0, v1, v2, v3], faceColour, edgeColour, transformPointFn);

    /// <summary>A part of a ring in the rotation's XY plane. Its edges grow longer when its points would be too many.</summary>
    public static void DrawCircleSectorImmediate(
        Vector3 position, Quaternion rotation, float innerRadius, float outerRadius, float startAngle, float endAngle,
        float maxEdgeLength, Color fillColour, Color edgeColour, Func<Vector3, Vector3>? transformPointFn = null)
    {
        using Shape shape = _OnBegin();
        if (!IsPositive(maxEdgeLength, nameof(DrawCircleSectorImmediate), "edge length")) return;

        float sweep = endAngle - startAngle;
        // An arc has one point more than it has pieces: a sweep of 2 at radius 5 with edges of at
        // most 1 gives 10 pieces and 11 points. A radius of 0 gives a single point, which makes a
        // pie slice.
        float innerCount = MathF.Ceiling(MathF.Abs(sweep) * innerRadius / maxEdgeLength) + 1;
        float outerCount = MathF.Ceiling(MathF.Abs(sweep) * outerRadius / maxEdgeLength) + 1;
        float ratio = innerCount / outerCount;
        if (innerCount + outerCount > _vertexBufferSize)
        {
            // Shares out the buffer in the old proportion: 50 inner and 100 outer points become 21
            // and 42. With 1 inner and 200 outer points the inner share would round down to 0, so
            // it is held at 1 beside 63 outer ones.
            outerCount = MathF.Floor(_vertexBufferSize / (ratio + 1));
            innerCount = MathF.Max(MathF.Floor(ratio * outerCount), 1);
        }

        // Written as a negation so that NaN is refused too, since comparisons with NaN are false.
        // Negative radii can also end here, with counts below 1. Past this point the casts to int
        // fit the buffer.
        if (!(innerCount >= 1 && outerCount >= 1 && innerCount + outerCount <= _vertexBufferSize))
        {
            Log.Warning(SECTOR_LOG_TAG + "Vertex buffer still too small after attempted fix");
            return;
        }

        // The inner arc takes the front of the buffer and the outer arc follows directly, so
        // neither overwrites the other.
        Span<Vector3> inner = _vertexBuffer.AsSpan(0, (int)innerCount);
        Span<Vector3> outer = _vertexBuffer.AsSpan(inner.Length, (int)outerCount);
        var ring = new Ring(position, innerRadius, rotation * Vector3.Right, rotation * Vector3.Up, transformPointFn);
        FillArc(inner, ring, startAngle, sweep);
        FillArc(outer, ring with { Radius = outerRadius }, startAngle, sweep);

        if (CheckMaterial(fillColour) is { } fill) FillSector(inner, outer, ratio, fill);
        if (CheckMaterial(edgeColour) is not { } edge) return;
        DrawStrip(inner, edge);
        DrawStrip(outer, edge);
        Immediate.Line(inner[0], outer[0], edge);
        Immediate.Line(inner[^1], outer[^1], edge);
    }

    static void DrawPolygon(Span<Vector3> points, Color faceColour, Color edgeColour, Func<Vector3, Vector3>? transformPointFn)
    {
        using Shape shape = _OnBegin();
        // The loop variable is a reference, so the placed points replace the given ones in the
        // span.
        foreach (ref Vector3 point in points) point = Placed(point, transformPointFn);

        if (CheckMaterial(faceColour) is { } face)
        {
            // A fan round the first point: a quad becomes the triangles 0, 1, 2 and 0, 2, 3. This
            // suits convex outlines, as a fan can spill outside others.
            for (int i = 2; i < points.Length; i++) Immediate.Triangle(points[0], points[i - 1], points[i], face);
        }

        if (CheckMaterial(edgeColour) is not { } edge) return;
        DrawStrip(points, edge);
        // The strip stops at the last point, so this line closes the outline.
        Immediate.Line(points[^1], points[0], edge);
    }

    static void DrawStrip(ReadOnlySpan<Vector3> points, Material material)
    {
        // A strip of one point draws nothing, as with the inner arc of a pie slice.
        for (int i = 1; i < points.Length; i++) Immediate.Line(points[i - 1], points[i], material);
    }

    static void FillArc(Span<Vector3> points, Ring ring, float startAngle, float sweep)
    {
        // Dividing by the number of gaps puts the last point exactly at the end of the sweep: 5
        // points lie at its quarters. The lower limit of 1 avoids a division by zero for a single
        // point.
        for (int i = 0; i < points.Length; i++) points[i] = ring.PointAt(startAngle + sweep * i / Math.Max(1, points.Length - 1));
    }

    // Each outer segment is joined to the inner point that has come as far round, by the ratio of the arcs' point counts.
    static void FillSector(ReadOnlySpan<Vector3> inner, ReadOnlySpan<Vector3> outer, float ratio, Material material)
    {
        for (int m = 0, previous = 0; m < outer.Length - 1; m++)
        {
            // Rounds up unless that would leave the inner arc. With 5 inner and 11 outer points,
            // outer point 1 gives 0.45 and takes inner point 1, while outer point 9 gives 4.09 and
            // falls back to 4.
            int o = Maths.CeilToInt(ratio * m) < inner.Length ? Maths.CeilToInt(ratio * m) : Maths.FloorToInt(ratio * m);
            if (o >= inner.Length)
            {
                Log.Warning($"{SECTOR_LOG_TAG}Inner vertex overflow for outer vertex {m}");
                return;
            }

            // When the inner index moves on, this triangle fills the gap along the inner arc; the
            // next one covers the outer segment.
            if (o != previous) Immediate.Triangle(outer[m], inner[previous], inner[o], material);
            Immediate.Triangle(outer[m], inner[o], outer[m + 1], material);
            previous = o;
        }
    }
}
