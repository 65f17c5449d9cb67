/*
 * Checks the lines and triangles that DebugDraw hands to the engine's LooseGeometry. One test runs
 * the shapes by name and compares counts, allocations and warnings; the other compares the end
 * points of box edges under a transform and a matrix.
 */
namespace VelmorEngine.Tests;

public class DebugDrawTests
{
    static readonly Color Ink = Color.White;

    /// <summary>
    /// Kept by name because the arguments of an attribute must be constants, so InlineData cannot
    /// carry the calls themselves.
    /// </summary>
    static readonly Dictionary<string, Action> Shapes = new()
    {
        ["small circle"] = () => DebugDraw.DrawCircle(default, 0.1f, 1, Ink),
        ["circle"] = () => DebugDraw.DrawCircleXZ(default, 1, 0.5f, Ink),
        ["cylinder"] = () => DebugDraw.DrawCylinder(default, 1, 2, 0.5f, Ink),
        ["star"] = () => DebugDraw.DrawStar(default, 1, 2, Ink),
        ["grid"] = () => DebugDraw.DrawPlane(default, Vector3.Up, 5, Ink),
        ["grid with its hint along its normal"] = () => DebugDraw.DrawPlane(default, Vector3.Up, 5, Ink, Vector3.Up),
        ["quad without edges"] = () =>
            DebugDraw.DrawQuadImmediate(default, Vector3.Up, Vector3.One, Vector3.Right, Ink, Color.Clear),
        ["quarter ring"] = () => Sector(1, 2, MathF.PI / 2, 0.2f),
        ["ring of 40 and 60 points"] = () => Sector(39, 59, 1, 1),
        ["ring without an angle"] = () => Sector(1, 2, 0, 1),
        ["grid without a spacing"] = () => DebugDraw.DrawPlane(default, Vector3.Up, 5, Ink, res: 0),
        ["circle without an arc length"] = () => DebugDraw.DrawCircle(default, 1, 0, Ink),
        ["cylinder with a negative arc length"] = () => DebugDraw.DrawCylinder(default, 1, 1, -1, Ink),
        ["ring without an edge length"] = () => Sector(1, 2, 1, 0),
        ["ring that does not fit"] = () => Sector(1000, 0, 1, 1),
    };

    static LooseGeometry Geometry => Engine.Service<LooseGeometry>();

    /// <summary>
    /// The counts follow from the arc length. A circle of radius 1 in steps of 0.5 needs 2π / 0.5 =
    /// 12.6, so 13 lines, and the small one still gets 4. The cylinder has 3 * 13 = 39. The quarter
    /// ring has 8 inner and 16 outer edges, hence 24 triangles, and two straight sides make 26
    /// lines. Refused shapes draw nothing and warn once.
    /// </summary>
    [Theory]
    [InlineData("small circle", 4, 0, 0)]
    [InlineData("circle", 13, 0, 0)]
    [InlineData("cylinder", 39, 0, 0)]
    [InlineData("star", 24, 0, 0)]
    [InlineData("grid", 12, 0, 0)]
    [InlineData("grid with its hint along its normal", 0, 0, 0)]
    [InlineData("quad without edges", 0, 2, 0)]
    [InlineData("quarter ring", 26, 24, 0)]
    [InlineData("ring of 40 and 60 points", 63, 61, 0)]
    [InlineData("ring without an angle", 2, 0, 0)]
    [InlineData("grid without a spacing", 0, 0, 1)]
    [InlineData("circle without an arc length", 0, 0, 1)]
    [InlineData("cylinder with a negative arc length", 0, 0, 1)]
    [InlineData("ring without an edge length", 0, 0, 1)]
    [InlineData("ring that does not fit", 0, 0, 1)]
    public void A_shape_draws_its_lines_and_triangles_without_garbage_or_is_refused(
        string shape, int lines, int triangles, int warnings) =>
        Fresh.Run(host =>
        {
            Shapes[shape]();
            Assert.Equal((lines, triangles, warnings), (Geometry.Lines.Length, Geometry.Triangles.Length, host.Warnings.Count));

            host.Step();
            // The shape was drawn once before, so what is set up on first use does not count as
            // garbage here. Refused shapes are not measured.
            if (warnings == 0) Assert.Equal(0, Allocations.During(Shapes[shape]));
        });

    [Fact]
    public void A_box_follows_its_transform_and_a_chosen_line_function_lasts_for_that_one_shape() => Fresh.Run(host =>
    {
        Transform frame = SceneObject.Create("frame").Transform;
        (frame.Position, frame.Rotation, frame.LocalScale) = (Vector3.Up, Quaternion.Euler(0, 90, 0), new Vector3(2));
        Immediate.Matrix = Matrix4x4.CreateTranslation(100, 0, 0);

        DebugDraw.DrawLineFunc = DebugDraw.EDrawLineFunc.Gizmos;
        DebugDraw.DrawLineFunc = DebugDraw.EDrawLineFunc.Debug;
        DebugDraw.DrawBox(default, Vector3.One, Ink);
        DebugDraw.DrawBox(Vector3.Forward, new Vector3(1, 2, 3), Ink, frame);

        Assert.Equal(["Override draw-line function already set"], host.Warnings);
        // A box has twelve edges, so this is the last one of the first box. Its corner (1, 1, 1)
        // is shifted by the matrix; the second box, drawn after the choice has lapsed, is not
        // shifted.
        Near.Equal(new Vector3(101, 1, 1), Geometry.Lines[11].To);
        // The size is a half extent. Along local z the box reaches from 1 - 3 = -2 to 1 + 3 = 4,
        // doubled to -4 and 8, and the quarter turn lays that along world x. The height is 1 - 2 *
        // 2 = -3.
        Near.Equal(new Vector3(-4, -3, 2), Geometry.Lines[12].From);
        Near.Equal(new Vector3(8, -3, 2), Geometry.Lines[12].To);
    });

    static void Sector(float inner, float outer, float angle, float edge) =>
        DebugDraw.DrawCircleSectorImmediate(default, Quaternion.Identity, inner, outer, 0, angle, edge, Ink, Ink);
}
