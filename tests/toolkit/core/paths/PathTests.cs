/*
 * Checks the path maths and the two components that follow a target by themselves. The constructor
 * builds one shared path under a headless host. The first tests ask the path directly for points,
 * while the later ones attach a traverser or a smoothed transform and let the host run frames
 * before reading positions. Anything that changes the path's points must call UpdateData before
 * measuring it again.
 */
using static VelmorEngine.SimpleTraverser;
using static VelmorEngine.SmoothedTransform;

namespace VelmorEngine.Tests;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// path's scene object is created.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly SimplePath _path;

    public PathTests()
    {
        // The transform's own position is the start of the path, so two points give two segments:
        // z 0 to 1 and z 1 to 3, 3 units in total.
        _path = SceneObject.Create("Path").Add(new SimplePath { path = [new(0, 0, 1), new(0, 0, 3)] });
        _path.Transform.Position = new Vector3(10, 0, 0);
        _path.UpdateData();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The distance counts from the start of the given segment. From segment 0, 2.5 uses up 1 unit
    /// there and leaves 1.5 in segment 1, so z is 2.5; from segment 1, -0.5 backs into segment 0.
    /// Landing exactly on the end at 3 does not yet count as ended, but overshooting or an index
    /// outside the path does, and clamps.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, false, 1, 1.5f, 2.5f)]
    [InlineData(0, 3, false, 1, 2, 3)]
    [InlineData(0, 3.5f, true, 1, 2, 3)]
    [InlineData(1, -0.5f, false, 0, 0.5f, 0.5f)]
    [InlineData(0, -0.1f, true, 0, 0, 0)]
    [InlineData(5, 0, true, 1, 2, 3)]
    [InlineData(-1, 0, true, 0, 0, 0)]
    [InlineData(1, 0, false, 1, 0, 1)]
    public void A_walk_crosses_segments_and_stops_at_the_ends(
        int index, float dist, bool ended, int segment, float along, float z)
    {
        Assert.Equal((ended, segment, along, new Vector3(10, 0, z)), _path.Traverse(index, dist));
        // The third argument shifts the point sideways: 2 units on a path heading along +Z moves x
        // from 10 to 8.
        Assert.Equal(new Vector3(8, 0, z), _path.Traverse(index, dist, 2).point);
    }

    [Fact]
    public void A_bent_path_keeps_one_direction_and_length_per_segment_however_often_it_is_worked_out()
    {
        _path.path[1] = new Vector3(2, 0, 1);
        _path.UpdateData();
        // The second call shows that the derived directions and lengths are replaced, not
        // appended.
        _path.UpdateData();
        Assert.Equal([Vector3.Forward, Vector3.Right], _path.directions);
        Assert.Equal((3, new Vector3(12, 0, 1)), (_path.GetTotalDistance(), _path.Traverse(1, 2).point));

        // With no points the walk reports ended at the origin, and the side offset of 2 is not
        // applied.
        var empty = SceneObject.Create("Empty").Add(new SimplePath());
        Assert.Equal((true, 0, 0, Vector3.Zero), empty.Traverse(0, 1, 2));
    }

    [Fact]
    public void Random_points_lie_on_either_side_of_the_path_within_the_range()
    {
        Vector3[] points = [.. Enumerable.Range(0, 50).Select(_ => _path.GetRandomPoint(1))];
        Assert.All(points, point => Assert.True(point.X is >= 9 and <= 11 && point.Z is >= 0 and <= 3, $"{point}"));
        Assert.Contains(points, point => point.X < 10);
        Assert.Contains(points, point => point.X > 10);
    }

    /// <summary>
    /// The expected values fit one unit a second on a path of length 3. In 7 seconds Loop covers 3
    /// + 3 + 1, so it meets two ends and stands at z = 1; PingPongLoop goes out, back and 1 out
    /// again.
    /// </summary>
    [Theory]
    [InlineData(PlaybackMode.Single, 1, 3)]
    [InlineData(PlaybackMode.Reverse, 1, 0)]
    [InlineData(PlaybackMode.Loop, 2, 1)]
    [InlineData(PlaybackMode.PingPong, 1, 3)]
    [InlineData(PlaybackMode.PingPongLoop, 2, 1)]
    public void The_mode_decides_what_a_traverser_does_at_an_end(PlaybackMode mode, int expectedEnds, float z)
    {
        int ends = 0;
        var walker = new SimpleTraverser { path = _path, mode = mode, autoPlay = true, rotationSpeed = 10 };
        walker.onComplete = () => ends++;
        SceneObject.Create("Walker").Add(walker);
        _host.Run(7);

        Assert.Equal(expectedEnds, ends);
        Near.Equal(new Vector3(10, 0, z), walker.Transform.Position, 0.06f);
        Near.Equal(Vector3.Forward, walker.Transform.Forward);
    }

    [Fact]
    public void A_traverser_waits_for_play_and_then_covers_its_speed_each_second()
    {
        var walker = new SimpleTraverser { path = _path, speed = 2 };
        SceneObject.Create("Walker").Add(walker);
        _host.Run(1);
        // Until Play is called the walker stays at the origin and is not even moved to the path's
        // start at x = 10.
        Assert.Equal(Vector3.Zero, walker.Transform.Position);

        walker.Play();
        _host.Run(1);
        Near.Equal(new Vector3(10, 0, 2), walker.Transform.Position, 0.06f);
    }

    [Theory]
    [InlineData(EUpdateType.LATE_UPDATE, 10, 0)]
    [InlineData(EUpdateType.MANUAL, 0, 350)]
    public void A_smoothed_transform_follows_axis_by_axis_and_turns_the_short_way(EUpdateType update, float x, float yaw)
    {
        (_path.Transform.Position, _path.Transform.Rotation) = (new Vector3(10, 5, 0), Quaternion.Euler(0, 10, 0));
        // Only X and yaw have a smoothing spec, so the target's height of 5 is ignored. Yaw goes
        // halfway from 350 to 10 across the 20 degree gap and gives 0; the long way round would
        // give 180.
        Transform follower = SceneObject.Create("Follower").Add(new SmoothedTransform
        {
            _targetTransform = _path.Transform,
            _updateType = update,
            _smoothingSpecPosX = new SmoothingSpec { _type = ESmoothingType.NO_SMOOTH },
            _smoothingSpecRotY = new SmoothingSpec { _type = ESmoothingType.EXP, _param = 0.5f },
        }).Transform;
        follower.Rotation = Quaternion.Euler(0, 350, 0);
        _host.Step();

        Near.Equal(new Vector3(x, 0, 0), follower.Position);
        Near.Equal(Quaternion.Euler(0, yaw, 0), follower.Rotation);
    }
}
