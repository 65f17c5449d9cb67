using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>The space that a projection shows, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    readonly InlineArray6<Vector4> _planes;

    /// <param name="worldToClip">A projection whose clip space runs from -1 to 1 along all three axes.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns.W + columns[axis];
            _planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Whether a box may reach inside. One just off a corner can be taken for inside, but never the reverse.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (Vector4 plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0) return false;
        }

        return true;
    }
}
