/*
 * Checks rotations, 3D and 2D frames, planes, a linear solver, closest-point and box helpers and a
 * flat grid mesh against results worked out by hand. Many checks come in pairs: a transform and
 * its inverse must cancel out, or a detached frame must agree with a live scene transform. Tests
 * that create scene objects hold a HeadlessHost until their body ends. The only state the tests
 * share is the pair of read-only inputs, Tilt and Point.
 */
namespace VelmorEngine.Tests;

public class GeometryTests
{
    /// <summary>
    /// Turns about three axes at once, so a mistake in axis order or in the direction of an inverse
    /// shows up where a single right angle could hide it.
    /// </summary>
    static readonly Quaternion Tilt = Quaternion.Euler(20, 50, -70);
    static readonly Vector3 Point = new(1, -2, 3);

    [Fact]
    public void Setting_one_axis_of_a_rotation_turns_the_others_as_little_as_it_can()
    {
        using var host = new HeadlessHost();
        IRotation3D[] rotations = [new Rotation3d(), new KilnTransformRotationWrapper(SceneObject.Create("Live").Transform)];
        // The same assertions run on both implementations, so the wrapper over a scene transform
        // has to agree with the plain rotation.
        foreach (IRotation3D rotation in rotations)
        {
            (rotation._pQuaternion, rotation._pForward) = (Quaternion.Identity, Vector3.Right);
            // The tuple assigns from left to right, so the rotation is back at identity before
            // forward is set. Taking forward from +Z to +X is a quarter turn about up, which
            // carries right from +X to -Z.
            Near.Equal(Vector3.Back, rotation._pRight);
            (rotation._pQuaternion, rotation._pUp) = (Quaternion.Identity, Vector3.Back);
            Near.Equal(Vector3.Up, rotation._pForward);
            (rotation._pQuaternion, rotation._pRight) = (Quaternion.Identity, Vector3.Forward);
            Near.Equal(Vector3.Left, rotation._pForward);
            // Up is the axis of this turn, so it must stay exactly where it was.
            Near.Equal(Vector3.Up, rotation._pUp);
        }
    }

    [Fact]
    public void A_detached_frame_carries_points_and_boxes_as_the_scene_transform_does()
    {
        using var host = new HeadlessHost();
        Transform live = SceneObject.Create("Live").Transform;
        (live.Position, live.Rotation) = (new Vector3(4, 5, 6), Tilt);
        SimpleTransform frame = live;
        var box = new Bounds(Point, new Vector3(2, 4, 8));

        Near.Equal(live.TransformPoint(Point), frame.TransformPoint(Point));
        // The round trip catches an inverse that undoes the position and the rotation in the wrong
        // order.
        Near.Equal(Point, frame.InverseTransformPoint(frame.TransformPoint(Point)));
        Near.Equal(MathHelper.TransformBounds(live, box).Max, MathHelper.TransformBounds(frame, box).Max);
        Near.Equal(MathHelper.InverseTransformBounds(live, box).Max, MathHelper.InverseTransformBounds(frame, box).Max);

        MathHelper.InvertTransform(live.Position, Tilt, out Vector3 position, out Quaternion rotation);
        // A transform combined with its own inverse must give identity. The results are written
        // back over the variables that held the inverse.
        MathHelper.CombineTransforms(live.Position, Tilt, position, rotation, out position, out rotation);
        Near.Equal(Vector3.Zero, position);
        Near.Equal(Quaternion.Identity, rotation);

        // Point has y = -2 and the plane has D = 2, so Point lies on the plane (-2 + 2 = 0). Its
        // transformed copy must therefore lie on the transformed plane.
        var plane = new Plane(Vector3.Up, 2);
        Plane moved = MathHelper.TransformPlane(live, plane);
        Assert.Equal(0, Plane.DotCoordinate(moved, live.TransformPoint(Point)), 3);
        Assert.Equal(plane.D, MathHelper.InverseTransformPlane(live, moved).D, 3);
        // With a null transform the plane comes back unchanged in both directions.
        Assert.Equal((plane, plane), (MathHelper.TransformPlane(null, plane), MathHelper.InverseTransformPlane(null, plane)));

        frame.SetIdentity();
        // The text lists the three axes and then the position, with one decimal and a point as
        // separator. Index 3 is that fourth entry, the position.
        Assert.Equal("[(1.0, 0.0, 0.0),(0.0, 1.0, 0.0),(0.0, 0.0, 1.0),(0.0, 0.0, 0.0)]", frame.ToString());
        Assert.Equal(Vector3.Zero, frame[3]);
    }

    /// <summary>
    /// A quarter turn sends the x axis to (0, 1) whether the frame is mirrored or not, so only the
    /// up columns tell the first two rows apart. The third row shows the mirror alone, without a
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(MathF.PI / 2, false, 0, 1, -1, 0)]
    [InlineData(MathF.PI / 2, true, 0, 1, 1, 0)]
    [InlineData(0, true, -1, 0, 0, 1)]
    public void A_right_handed_plane_frame_is_mirrored_in_x(
        float angle, bool isRightHanded, float x, float y, float upX, float upY)
    {
        // The mirror acts after the turn: a quarter turn takes the y axis to (-1, 0), and negating
        // x gives the (1, 0) of the second row. Mirroring first would send the x axis to (0, -1)
        // instead.
        var frame = new Transform2d(new Vector2(5, 7), angle) { IsRightHanded = isRightHanded };
        Near.Equal(new Vector2(5 + x, 7 + y), frame.TransformPoint(Vector2.UnitX));
        Near.Equal(new Vector2(upX, upY), frame.TransformDirection(Vector2.UnitY));
        Near.Equal(Point.XY, frame.InverseTransformPoint(frame.TransformPoint(Point.XY)));
        Near.Equal(Point.XY, frame.InverseTransformDirection(frame.TransformDirection(Point.XY)));

        // Clearing IsRotated must bring back the plain axes in all three rows, the mirrored ones
        // included.
        frame.IsRotated = false;
        Near.Equal(Vector2.UnitX, frame.Right);
        Near.Equal(-Vector2.UnitX, frame.Left);
    }

    [Fact]
    public void A_plane_frame_that_was_never_set_up_leaves_points_where_they_are()
    {
        // A default value skips every constructor, so its fields are all zero. Used directly as
        // axes, zeros would collapse each vector to the origin, but the input has to come back
        // unchanged.
        Transform2d untouched = default;
        Assert.Equal(
            (Point.XY, Point.XY), (untouched.TransformDirection(Point.XY), untouched.InverseTransformDirection(Point.XY)));
    }

    [Fact]
    public void A_rotation_carries_each_component_along_its_own_axis_and_prints_its_axes()
    {
        var turn = new Rotation3d(Quaternion.Euler(0, 90, 0));
        // A quarter turn about y takes z to x and x to -z, so (2, 2, 3) becomes (3, 2, -2).
        Near.Equal(new Vector3(3, 2, -2), turn.RotateVector(new Vector3(2, 2, 3)));
        Assert.Equal("[(1.0, 0.0, 0.0),(0.0, 1.0, 0.0),(0.0, 0.0, 1.0)]", new Rotation3d(Quaternion.Identity).ToString());
    }

    [Fact]
    public void The_solver_pivots_past_zeros_reuses_its_array_and_refuses_a_singular_system()
    {
        // Each row holds the coefficients of one equation, with its right-hand side in the last
        // column. The first system starts with a zero pivot, so it can only be solved by
        // exchanging rows; (1, 2, 3) fits, as 2 + 9 * 3 = 29.
        var solver = new MathHelper.SimEqSolver();
        Assert.Null(solver.Solve(new float[0, 0]));
        Near.Equal(
            new Vector3(1, 2, 3), new Vector3(solver.Solve(new float[,] { { 0, 1, 9, 29 }, { 1, 0, 1, 4 }, { 2, 5, 0, 12 } })));

        float[] solution = solver.Solve(new float[,] { { 2, 1, 5 }, { 1, -1, 1 } })!;
        Assert.Equal([2, 1], solution);
        // A second system of the same size is solved into the same array, so the earlier solution
        // is overwritten. A caller that wants to keep a result must copy it before solving again.
        Assert.Same(solution, solver.Solve(new float[,] { { 0, 1, 5 }, { 1, 0, 1 } }));
        // The second row has twice the coefficients of the first, so elimination leaves no pivot
        // and the answer is null.
        Assert.Null(solver.Solve(new float[,] { { 1, 2, 3 }, { 2, 4, 5 } }));
        // Two rows with four columns still mean two unknowns: the right-hand side is read from the
        // last column, and the 5 and 6 between are ignored.
        Assert.Equal([7, 8], solver.Solve(new float[,] { { 1, 0, 5, 7 }, { 0, 1, 6, 8 } })!);
    }

    [Fact]
    public void Closest_points_stay_on_their_segment_and_parallel_lines_have_none()
    {
        Assert.True(
            MathHelper.ClosestPointOnLines(Vector3.Zero, Vector3.Right, new(0, 1, 1), Vector3.Forward, out float a, out float b));
        // The outputs are multiples of each direction, not points: 0 along the first line, and -1
        // along the second, which leads from (0, 1, 1) back to (0, 1, 0).
        Assert.Equal((0, -1), (a, b));
        // Opposite directions count as parallel too, so there is no unique pair of points to
        // return.
        Assert.False(MathHelper.ClosestPointOnLines(Vector3.Zero, Vector3.Right, Point, Vector3.Left, out _, out _));

        float[] along = [-1, 1, 9];
        // The segment runs from x = 0 to x = 4, so -1 and 9 are clamped to its ends while 1 is
        // kept.
        Assert.Equal([0, 1, 4], along.Select(x => MathHelper.ClosestPointOnLineSegment2D(new(x, 3), Vector2.Zero, new(4, 0)).X));
        // A segment of zero length must return its one point and not divide by its squared length.
        Assert.Equal(Point, MathHelper.ClosestPointOnLineSegment(Vector3.Zero, Point, Point));
    }

    [Fact]
    public void A_point_finds_its_nearest_on_a_line_and_on_a_segment_that_starts_anywhere()
    {
        Assert.True(MathHelper.ClosestPointOnLine(new(1, 2, 3), new(-1, 0, 1), new(2, 0, 0), out float along));
        // The output is measured in lengths of the direction vector: (2, 2, 2) dot (2, 0, 0) is 4,
        // divided by the squared length 4 gives 1. Dividing by the plain length would give 2.
        Assert.Equal(1, along);
        Assert.Equal((false, 0f), (MathHelper.ClosestPointOnLine(Point, Point, Vector3.Zero, out along), along));

        // A start away from the origin exposes a helper that forgets to subtract it or to add it
        // back.
        Vector3 start = new(1, 1, 1), end = new(5, 1, 1);
        Near.Equal(new Vector3(2, 1, 1), MathHelper.ClosestPointOnLineSegment(new(2, 4, -1), start, end));
        Assert.Equal(start, MathHelper.ClosestPointOnLineSegment(new(0, 4, 1), start, end));
        Assert.Equal(end, MathHelper.ClosestPointOnLineSegment(new(6, 0, 0), start, end));

        Assert.True(MathHelper.ClosestPointOnLines(
            Vector3.Right, Vector3.Right, new(0, 1, 1), Vector3.Forward, out float a, out _));
        Assert.Equal(-1, a);
    }

    [Fact]
    public void Boxes_reach_along_a_direction_by_their_turned_half_sizes()
    {
        // Half sizes are weighted by the absolute direction: 2 * 0.5 + 3 * 2 = 7, and the third
        // axis adds 4 * 1 to make 11.
        Assert.Equal((7, 11), (MathHelper.ExtentInDirection(new Vector2(2, 3), new(0.5f, -2)),
            MathHelper.ExtentInDirection(new Vector3(2, 3, 4), new(0.5f, -2, 1))));
        // The direction is turned into the box's own space, where it becomes (-0.2, 0.5, 1), and
        // the corner takes the signs of that. A zero component counts as positive, so a zero
        // direction gives (1, 1, 1).
        Assert.Equal(new Vector3(-1, 1, 1), MathHelper.GetBoxMaxCorner(Quaternion.Euler(0, 90, 0), new(1, 0.5f, 0.2f)));
        Assert.Equal(Vector3.One, MathHelper.GetBoxMaxCorner(Tilt, Vector3.Zero));
    }

    [Fact]
    public void A_relative_rotation_is_the_turn_from_one_rotation_to_the_other()
    {
        Quaternion from = Quaternion.Euler(30, 0, 0), to = Quaternion.Euler(0, 60, 0);
        // The relative turn belongs on the right of the starting rotation; with the factors
        // swapped the product would in general differ.
        Near.Equal(to, from * MathHelper.GetRelativeQuaternion(from, to));
    }

    /// <summary>
    /// Without a turn there is no axis to recover, so the first row expects the fallback (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(90, 0, 1)]
    public void A_rotation_comes_apart_into_axis_and_angle(float yaw, float x, float y)
    {
        MathHelper.QuaternionToAxisAngleRad(Quaternion.Euler(0, yaw, 0), out Vector3 axis, out float angle);
        Near.Equal(new Vector3(x, y, 0), axis);
        Assert.Equal(yaw * Maths.DegToRad, angle, 4);
    }

    [Fact]
    public void A_rotation_longer_than_one_is_made_unit_before_it_comes_apart()
    {
        // An arccosine of w = 2 is not a number, so the quaternion has to be normalized before its
        // angle is taken.
        MathHelper.QuaternionToAxisAngleRad(new Quaternion(0, 0, 0, 2), out Vector3 axis, out float angle);
        Assert.Equal((Vector3.Right, 0f), (axis, angle));
    }

    [Fact]
    public void A_grid_keeps_whole_quads_from_its_top_left_corner()
    {
        Mesh quad = FlatMeshCreator.CreateMesh(new FlatMeshCreator.MeshParameters(), out _);
        Assert.Equal([new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0)], quad.Positions);
        Assert.Equal([new(0, 1), new(1, 1), new(0, 0), new(1, 0)], quad.Uvs);
        // Vertices run left to right and then downwards from the top left. Both triangles wind
        // from the top edge to the bottom one, which goes with normals that point back.
        Assert.Equal([0, 1, 2, 1, 3, 2], quad.Triangles);
        Assert.Equal(Vector3.Back, quad.Normals[3]);

        // A width of 2.5 is rounded up to three whole quads, so there are 4 by 3 vertices. The
        // grid starts at x = -1.25 and ends at -1.25 + 3 = 1.75, past the requested half width,
        // and u there is 3 / 2 = 1.5.
        Mesh grid = FlatMeshCreator.CreateMesh(new() { _meshSize = new(2.5f, 2), _textureSize = new(2, 2) }, out var resolution);
        Assert.Equal((4, 3), resolution);
        Assert.Equal((new Vector3(1.75f, -1, 0), new Vector2(1.5f, 0)), (grid.Positions[^1], grid.Uvs[^1]));
        Assert.Equal([6, 7, 10, 7, 11, 10], grid.Triangles[^6..]);

        Mesh fine = FlatMeshCreator.CreateMesh(new() { _meshSize = new(2, 1), _quadSize = new(0.5f, 1) }, out resolution);
        Assert.Equal((5, 2), resolution);
        Assert.Equal((new Vector3(1, -0.5f, 0), new Vector2(2, 0)), (fine.Positions[^1], fine.Uvs[^1]));
    }
}
