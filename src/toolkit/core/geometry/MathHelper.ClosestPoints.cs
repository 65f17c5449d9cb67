/*
 * Finds nearest points on lines and segments by projecting with dot products. For two lines, a
 * pair of equations is written into a shared matrix and solved by a shared SimEqSolver, so calls
 * to ClosestPointOnLines must not overlap across threads.
 */
namespace VelmorEngine;

public static partial class MathHelper
{
    static readonly SimEqSolver _sClosestPointOnLinesSolver = new(2);
    static readonly float[,] _sClosestPointOnLinesEqs = new float[2, 3];

    /// <summary>The point of line B nearest to point A is pointB + coeffB × dirB. False for a line without a direction.</summary>
    public static bool ClosestPointOnLine(Vector3 pointA, Vector3 pointB, Vector3 dirB, out float coeffB)
    {
        float lengthSquared = dirB.LengthSquared();
        coeffB = lengthSquared == 0 ? 0 : Vector3.Dot(pointA - pointB, dirB) / lengthSquared;
        return lengthSquared != 0;
    }

    public static Vector3 ClosestPointOnLineSegment(Vector3 point, Vector3 segStart, Vector3 segEnd)
    {
        // The two products add up to the squared length of the segment. From x = 0 to 10 with the
        // point at 3 they are 70 and 30, so the Lerp goes 0.7 of the way back from the end, to 3.
        float beforeEnd = Vector3.Dot(point - segEnd, segStart - segEnd);
        float pastStart = Vector3.Dot(point - segStart, segEnd - segStart);
        // Also catches a segment of no length, before the division.
        if (pastStart <= 0) return segStart;
        return beforeEnd > 0 ? Vector3.Lerp(segEnd, segStart, beforeEnd / (beforeEnd + pastStart)) : segEnd;
    }

    public static Vector2 ClosestPointOnLineSegment2D(Vector2 point, Vector2 segStart, Vector2 segEnd) =>
        ClosestPointOnLineSegment(new Vector3(point, 0), new Vector3(segStart, 0), new Vector3(segEnd, 0)).XY;

    /// <summary>Where two lines pass closest, as multiples of their directions. False for parallel lines.</summary>
    public static bool ClosestPointOnLines(
        Vector3 pointA, Vector3 dirA, Vector3 pointB, Vector3 dirB, out float coeffA, out float coeffB)
    {
        GapIsPerpendicularTo(0, dirA);
        GapIsPerpendicularTo(1, dirB);
        float[]? solution = _sClosestPointOnLinesSolver.Solve(_sClosestPointOnLinesEqs);
        (coeffA, coeffB) = solution is null ? (0, 0) : (solution[0], solution[1]);
        return solution is not null;

        // The gap is (pointA + coeffA × dirA) - (pointB + coeffB × dirB), and its dot product with
        // the direction must be zero. The row holds the factors of coeffA and coeffB, then the
        // right-hand side.
        void GapIsPerpendicularTo(int row, Vector3 direction)
        {
            _sClosestPointOnLinesEqs[row, 0] = Vector3.Dot(dirA, direction);
            _sClosestPointOnLinesEqs[row, 1] = -Vector3.Dot(dirB, direction);
            _sClosestPointOnLinesEqs[row, 2] = Vector3.Dot(pointB, direction) - Vector3.Dot(pointA, direction);
        }
    }
}
