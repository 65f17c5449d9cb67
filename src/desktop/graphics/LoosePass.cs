/*
 * Queues loose shapes in Raylib's batch under the world's projection, then draws them at once.
 * They are tested against the depths already there but write none, so solid surfaces have to be
 * drawn first.
 */
using DrawMode = Raylib_cs.DrawMode;
using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>Draws the loose triangles and lines through Raylib's own batch.</summary>
static class LoosePass
{
    /// <returns>The number of draw calls.</returns>
    public static int Draw(LooseGeometry geometry, in Matrix4x4 worldToClip)
    {
        // One call for each kind of shape present: 500 triangles and no lines count as 1.
        int calls = Math.Sign(geometry.Triangles.Length) + Math.Sign(geometry.Lines.Length);
        if (calls == 0) return 0;

        GpuState.Set(Blend.Transparent, testsDepth: true, writesDepth: false, isTwoSided: true);
        Matrix4x4 flatProjection = Rlgl.GetMatrixProjection();
        // Raylib takes the transpose of a matrix made for System.Numerics' row vectors.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(worldToClip));

        foreach (LooseTriangle triangle in geometry.Triangles)
            Add(DrawMode.Triangles, triangle.Color, triangle.A, triangle.B, triangle.C);
        foreach (LooseLine line in geometry.Lines) Add(DrawMode.Lines, line.Color, line.From, line.To);

        // The shapes are only queued until now, and must go out before the flat projection
        // returns.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(flatProjection);
        return calls;
    }

    static void Add(DrawMode shape, Color color, params ReadOnlySpan<Vector3> points)
    {
        Rlgl.Begin(shape);
        Rlgl.Color4ub(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
        foreach (Vector3 point in points) Rlgl.Vertex3f(point.X, point.Y, point.Z);
        Rlgl.End();
    }
}
