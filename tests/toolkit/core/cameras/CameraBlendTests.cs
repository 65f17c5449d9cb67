/*
 * Tests camera blends and the meeting of a view ray with a plane. The two cameras differ in field
 * of view, 40 and 80 degrees, so that one number shows how far a blend has come. The host is the
 * first field, so it exists before the cameras are created.
 */
namespace VelmorEngine.Tests;

public sealed class CameraBlendTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Camera _camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 40 });
    readonly Camera _target = SceneObject.Create("Target").Add(new Camera { FieldOfView = 80 });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A quarter of the way from 40 to 80 is 50. EaseOutBack overshoots at three quarters of its
    /// time, but the view must stop at 80. A blend of zero seconds is at its target at once.
    /// </summary>
    [Theory]
    [InlineData(Easing.EaseType.Linear, 2, 0.5f, 50)]
    [InlineData(Easing.EaseType.EaseOutBack, 2, 1.5f, 80)]
    [InlineData(Easing.EaseType.Linear, 0, 0, 80)]
    public void A_blend_never_passes_its_target_and_ends_on_one_that_moves(
        Easing.EaseType ease, float seconds, float step, float view)
    {
        int completions = 0;
        var blend = new CameraBlend(_camera, _camera, _target, seconds, ease, () => completions++);
        blend.Update(step);
        Assert.Equal(view, _camera.FieldOfView);

        // The target moves in mid-blend, and the end must be its new place, not the one at the
        // start.
        _target.Transform.Position = new Vector3(1, 2, 3);
        blend.Update(_target, 5);
        Assert.Equal(_target.Transform.Position, _camera.Transform.Position);
        // The blend without length reports its end twice over these updates, the others once.
        Assert.Equal(seconds == 0 ? 2 : 1, completions);
    }

    [Fact]
    public void A_blend_puts_the_camera_at_its_start_as_soon_as_it_is_made()
    {
        _ = new CameraBlend(_camera, _target, _camera, 2, Easing.EaseType.Linear, null);
        // No update has run yet, so the constructor itself must have set the view.
        Assert.Equal(80, _camera.FieldOfView);
    }

    /// <summary>
    /// From (4, 10, 0), a pitch of 90 looks straight down and meets the ground at x = 4. A pitch of
    /// -90 looks up, misses it and gives the zero point.
    /// </summary>
    [Theory]
    [InlineData(90, true, 4)]
    [InlineData(-90, false, 0)]
    public void A_view_point_meets_only_a_plane_in_front_of_the_camera(float pitch, bool meets, float x)
    {
        (_camera.Transform.Position, _camera.Transform.Rotation) = (new Vector3(4, 10, 0), Quaternion.Euler(pitch, 0, 0));
        Assert.Equal(
            meets, CameraUtils.ViewToWorldPositionOnPlane(_camera, new(0.5f), new Plane(Vector3.Up, 0), out Vector3 point));
        Near.Equal(new Vector3(x, 0, 0), point);
    }

    [Fact]
    public void A_view_point_meets_nothing_without_a_camera()
    {
        _camera.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        Assert.False(CameraUtils.ViewToWorldPositionOnPlane(null, new(0.5f), new Plane(Vector3.Up, 0), out Vector3 point));
        Assert.Equal(Vector3.Zero, point);
    }
}
