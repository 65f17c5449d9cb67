/*
 * Draws boxes and stars from the eight corners of a box. FillCorners writes them to the start of
 * the shared vertex buffer, and the shapes then pick corners by the bits of their numbers. The
 * lines go through DrawLine, inside an outer scope that keeps one line function for the whole
 * shape.
 */
namespace VelmorEngine;

// The bits of a corner's number say on which side it lies: 4 for right, 2 for up and 1 for forward.
public static partial class DebugDraw
{
    const int CORNER_COUNT = 8;

    /// <summary>The edges of a box whose extents are half its size.</summary>
    public static void DrawBox(Vector3 centre, Vector3 extents, Color colour, Transform? tm = null)
    {
        using Shape shape = _OnBegin();
        FillCorners(centre, extents, tm);
        // Two corners share an edge when their numbers differ in one bit. For bit 2, corner 1 is
        // joined to corner 3; starting from the clear side draws each of the 12 edges once.
        for (int bit = 1; bit < CORNER_COUNT; bit <<= 1)
        {
            for (int corner = 0; corner < CORNER_COUNT; corner++)
            {
                if ((corner & bit) == 0) DrawLine(_vertexBuffer[corner], _vertexBuffer[corner | bit], colour);
            }
        }
    }

    /// <summary>Six spikes on the faces of a cube.</summary>
    public static void DrawStar(Vector3 pos, float innerRadius, float outerRadius, Color colour, Transform? tm = null)
    {
        using Shape shape = _OnBegin();
        FillCorners(pos, new Vector3(innerRadius), tm);
        DrawSpikes(Vector3.Right, bit: 4);
        DrawSpikes(Vector3.Up, bit: 2);
        DrawSpikes(Vector3.Forward, bit: 1);

        void DrawSpikes(Vector3 axis, int bit)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                Vector3 tip = Offset(pos, axis * side * outerRadius, tm);
                for (int corner = 0; corner < CORNER_COUNT; corner++)
                {
                    // A tip is joined to the four corners of its own face: for bit 4, the positive
                    // side takes corners 4 to 7.
                    if (SideOf(corner, bit) == side) DrawLine(tip, _vertexBuffer[corner], colour);
                }
            }
        }
    }

    static void FillCorners(Vector3 centre, Vector3 extents, Transform? tm)
    {
        for (int corner = 0; corner < CORNER_COUNT; corner++)
        {
            // Corner 5 has bits 4 and 1 set, so its sides are 1, -1, 1: right, down and forward.
            var sides = new Vector3(SideOf(corner, 4), SideOf(corner, 2), SideOf(corner, 1));
            _vertexBuffer[corner] = Offset(centre, extents * sides, tm);
        }
    }

    static int SideOf(int corner, int bit) => (corner & bit) == 0 ? -1 : 1;

    /// <summary>
    /// With a transform, the centre is a point in its local space, and the offset is scaled along
    /// the local axes before it is rotated.
    /// </summary>
    static Vector3 Offset(Vector3 centre, Vector3 offset, Transform? tm) =>
        tm.Exists() ? tm.TransformPoint(centre) + tm.Rotation * (offset * tm.WorldScale) : centre + offset;
}
