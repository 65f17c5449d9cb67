namespace Kiln;

public sealed partial class MeshBuilder
{
    /// <summary>How far a tube's ends bulge, as a share of its radius there.</summary>
    const float CapBulge = 0.45f;

    /// <summary>A closed tube along a path. Band 0 is the cap at its start, and segment 0 begins on its upper side.</summary>
    /// <param name="path">The middle of each ring.</param>
    /// <param name="radiusAt">The radius at a share of the path, from 0 to 1.</param>
    /// <param name="paint">The tube's colours.</param>
    /// <param name="segments">The number of faces round the tube.</param>
    public void Tube(Vector3[] path, Func<float, float> radiusAt, Paint paint, int segments = 6)
    {
        int last = path.Length - 1;
        var frames = new (Vector3 Side, Vector3 Along, Vector3 Upper)[path.Length];
        Vector3 upper = MathF.Abs((path[1] - path[0]).Normalized.Y) > 0.9f ? Vector3.Back : Vector3.Up;
        for (int i = 0; i <= last; i++)
        {
            Vector3 along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized;
            Vector3 side = Vector3.Cross(along, upper).Normalized;
            upper = Vector3.Cross(side, along);
            frames[i] = (side, along, upper);
        }

        Skin(path.Length + 2, segments, (ring, segment) =>
        {
            int i = Math.Clamp(ring - 1, 0, last);
            float radius = radiusAt((float)i / last);
            if (i != ring - 1) return path[i] + frames[i].Along * radius * (ring == 0 ? -CapBulge : CapBulge);

            Vector3 offset = Round((float)segment / segments, radius);
            return path[i] + frames[i].Side * offset.X + frames[i].Upper * offset.Z;
        }, paint);
    }

    public void Tube(Vector3[] path, float startRadius, float endRadius, Paint paint, int segments = 6) =>
        Tube(path, share => float.Lerp(startRadius, endRadius, share), paint, segments);

    public void Rod(Vector3 start, Vector3 end, float startRadius, float endRadius, Paint paint, int segments = 6) =>
        Tube([start, end], startRadius, endRadius, paint, segments);

    public void Cone(Vector3 foot, Vector3 tip, float radius, Paint paint, int segments = 6) =>
        Rod(foot, tip, radius, 0, paint, segments);

    /// <summary>Points along a smooth curve that passes through the given ones.</summary>
    public static Vector3[] Spline(int count, params ReadOnlySpan<Vector3> through)
    {
        var points = new Vector3[count];
        int last = through.Length - 1;
        for (int i = 0; i < count; i++)
        {
            float along = (float)i * last / (count - 1);
            int span = Math.Min((int)along, last - 1);
            float t = along - span;
            Vector3 before = through[Math.Max(span - 1, 0)], from = through[span];
            Vector3 to = through[span + 1], after = through[Math.Min(span + 2, last)];
            Vector3 square = 2 * before - 5 * from + 4 * to - after, cube = 3 * (from - to) + after - before;
            points[i] = from + t / 2 * (to - before + t * (square + t * cube));
        }

        return points;
    }
}
