namespace VelmorEngine;

public static partial class DebugDraw
{
    public const float DefaultPlaneRes = 1;

    /// <summary>A rectangle on the ground plan, whose height is its extent along z.</summary>
    public static void DrawRectangleXZ(
        Vector3 centre, float width, float height, Color colour, Func<Vector3, Vector3>? transformPointFn = null)
    {
        using Shape shape = _OnBegin();
        ReadOnlySpan<Vector3> corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        for (int i = 0; i < corners.Length; i++) DrawLine(corners[i], corners[(i + 1) % corners.Length], colour);

        Vector3 Corner(int x, int z) => Placed(centre + new Vector3(x * width, 0, z * height) / 2, transformPointFn);
    }

    /// <summary>
    /// A square grid through a point, with a line every <paramref name="res"/> units and one through the point itself.
    /// </summary>
    public static void DrawPlane(
        Vector3 pos, Vector3 normal, float size, Color colour, Vector3? fwdHint = null, float res = DefaultPlaneRes)
    {
        using Shape shape = _OnBegin();
        Vector3 right = Vector3.Cross(normal, fwdHint ?? Vector3.Forward).Normalized;
        Vector3 forward = Vector3.Cross(right, normal).Normalized;
        if (!IsPositive(res, nameof(DrawPlane), "spacing") || forward == Vector3.Zero) return;

        float start = -MathF.Truncate(size / 2 / res) * res, end = start + size;
        DrawLines(right, forward);
        DrawLines(forward, right);

        void DrawLines(Vector3 across, Vector3 along)
        {
            for (int i = 0; start + i * res <= end; i++)
            {
                Vector3 middle = pos + across * (start + i * res);
                DrawLine(middle + along * start, middle + along * end, colour);
            }
        }
    }

    /// <summary>
    /// The grid on the plane that lies a distance along a unit normal, round the point of it that is nearest to another.
    /// </summary>
    public static void DrawPlane(
        Vector3 pos, Vector3 normal, float distance, float size, Color colour,
        Vector3? fwdHint = null, float res = DefaultPlaneRes) =>
        DrawPlane(pos - (Vector3.Dot(pos, normal) - distance) * normal, normal, size, colour, fwdHint, res);

    /// <summary>The grid on the plane whose points p make <c>Dot(p, plane.XYZ) + plane.W</c> zero.</summary>
    public static void DrawPlane4(
        Vector3 pos, Vector4 plane, float size, Color colour, Vector3? fwdHint = null, float res = DefaultPlaneRes) =>
        DrawPlane(pos, plane.AsVector3(), -plane.W, size, colour, fwdHint, res);
}
