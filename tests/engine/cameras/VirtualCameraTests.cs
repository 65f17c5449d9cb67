/*
 * Steps a headless scene and checks where a camera brain puts the real camera under the control of
 * virtual cameras. The constructor builds a common rig: a map camera pitched down by 50 degrees
 * that follows the target from 63 units away and also has to keep the leader in view. Tests move
 * the target or the leader, or change priorities, then step the host, because the camera takes its
 * new place during a frame. Results are read from the camera's transform, its field of view or its
 * viewport coordinates.
 */
namespace Kiln.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the host exists before the scene
    /// objects below are created.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly Transform _leader = SceneObject.Create("Leader").Transform;
    readonly Transform _target = SceneObject.Create("Target").Transform;
    readonly Camera _camera = SceneObject.Create("Camera").Add<Camera>();
    readonly CameraBrain _brain;
    readonly VirtualCamera _map;

    public VirtualCameraTests()
    {
        _brain = _camera.SceneObject.Add<CameraBrain>();
        _map = SceneObject.Create("Map").Add(new VirtualCamera { Priority = 1, FieldOfView = 25, Follow = _target });
        _map.Transform.Rotation = Quaternion.Euler(50, 0, 0);
        _map.SceneObject.Add(new FramingBody { CameraDistance = 63, KeepInView = _leader });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_damped_body_snaps_to_its_target_at_first_and_trails_it_later()
    {
        _map.Body<FramingBody>()!.Damping = 0.5f;
        _host.Step();
        _target.Position = new Vector3(90, 0, 45);
        _leader.Position = _target.Position + Vector3.One;
        // The target has just jumped about 100 units, yet despite the damping it must be in the
        // exact middle at a depth of 63. The leader was moved along with it so that keeping it in
        // view doesn't pull the camera aside.
        _host.Step(2);
        Near.Equal(new Vector3(0.5f, 0.5f, 63), _camera.WorldToViewport(_target.Position));

        _target.Position += Vector3.Right;
        _host.Step();
        // The map camera has no yaw, so its x follows the target's x. One frame after a move of 1
        // unit it must have started, but covered less than a tenth of the way.
        Assert.InRange(_camera.Transform.Position.X, 90.0001f, 90.1f);
    }

    [Theory]
    [InlineData(1280, 720, 63)]
    [InlineData(800, 900, 31.5f)]
    [InlineData(300, 1400, 53)]
    [InlineData(3440, 600, 83)]
    public void The_leader_stays_in_the_middle_and_the_camera_slows_softly_however_the_target_leans(
        int width, int height, float distance)
    {
        const float Stride = 0.05f;
        _host.Engine.DisplaySize = (width, height);
        _map.Body<FramingBody>()!.CameraDistance = distance;

        for (int heading = 0; heading < 360; heading += 30)
        {
            _target.Position = Vector3.Zero;
            _host.Step();
            Vector3 start = _camera.Transform.Position, stride = Quaternion.Euler(0, heading, 0) * Vector3.Forward * Stride;
            // The leader stays at the origin while the target walks 34 units away in steps of
            // 0.05, once for each of twelve headings. Starting lastMove at a whole stride demands
            // that the camera follows the target fully at first.
            for (Vector3 lastMove = stride; _target.Position.Length() < 34;)
            {
                Vector3 before = _camera.Transform.Position;
                _target.Position += stride;
                _host.Step();

                Vector3 seen = _camera.WorldToViewport(_leader.Position), move = _camera.Transform.Position - before;
                Assert.All([seen.X, seen.Y], share => Assert.InRange(share, 0.1999f, 0.8001f));
                // Two successive camera moves may differ by no more than a tenth of a stride, so
                // the camera can't stop dead when the leader nears the edge of its allowed area.
                Near.Equal(lastMove, move, Stride / 10);
                lastMove = move;
            }

            Assert.Equal(start.Y, _camera.Transform.Position.Y, 1e-3f);
            // Makes sure the walk really pushed the leader off centre; otherwise the range checks
            // above would prove nothing.
            Assert.True(Vector2.Distance(_camera.WorldToViewport(_leader.Position).XY, new Vector2(0.5f)) > 0.15f);
        }
    }

    [Fact]
    public void The_brain_blends_to_a_camera_of_higher_priority_and_keeps_it_on_a_tie()
    {
        VirtualCamera behind = SceneObject.Create("Behind").Add(new VirtualCamera { Follow = _leader, LookAt = _leader });
        behind.SceneObject.Add(new FollowOffsetBody { FollowOffset = new Vector3(0, 0, -5) });
        _leader.Forward = Vector3.Right;
        _host.Step(5);
        Assert.Equal((_map, false), (_brain.ActiveCamera, _brain.IsBlending));

        behind.Priority = 2;
        _host.Run(0.5);
        Assert.Equal(behind, _brain.IncomingCamera);
        // Halfway through a one-second blend the field of view is the mean of the map's 25 and the
        // other camera's default of 60, which is 42.5.
        Assert.Equal((25 + 60) / 2f, _camera.FieldOfView, 0.1f);

        // The map now ties at priority 2. The blend is over after 1.1 s in all, and the camera
        // that is already live must stay.
        _map.Priority = 2;
        _host.Run(0.6);
        Assert.Equal((behind, null), (_brain.ActiveCamera, _brain.IncomingCamera));
        // The offset of 5 behind is measured in the leader's axes. The leader faces right, so
        // behind it is to the left.
        Near.Equal(Vector3.Left * 5, _camera.Transform.Position);
        Near.Equal(Vector3.Right, _camera.Transform.Forward);
    }

    [Fact]
    public void An_impulse_shakes_the_camera_and_leaves_it_where_it_was()
    {
        ImpulseSource impulse = _map.SceneObject.Add<ImpulseSource>();
        _host.Step(5);
        Vector3 rest = _camera.Transform.Position;

        impulse.Fire();
        _host.Step();
        Assert.True(Vector3.Distance(rest, _camera.Transform.Position) > 0.1f);
        Assert.Equal(0, Allocations.During(() => _host.Run(1)));
        // The comparison is exact, with no tolerance: the shake must end completely within the
        // second and not shift the resting place.
        Assert.Equal(rest, _camera.Transform.Position);
    }
}
