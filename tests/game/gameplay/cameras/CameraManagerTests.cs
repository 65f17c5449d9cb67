/*
 * Checks the camera's zoom and its changes of state. Zoom in the sandbox gives the distance aimed
 * for, which changes at once, while CameraDistance on the framing body follows over the next
 * frames. The second test works through the pair AllowOffsetsForState and SaveOffsetsForState,
 * between which changes are held back.
 */
using static TuvIsland.CameraManager;

namespace TuvIsland.Tests;

public class CameraManagerTests
{
    [Fact]
    public void The_zoom_grows_with_the_fight_is_held_in_during_the_attack_and_is_reached_smoothly() => Sandbox.Play(box =>
    {
        box.Start();
        AdjustZoomByFightDistance(9);
        Assert.Equal(52.5f, box.Zoom);

        TuvMenSpawner.PVP_ATTACK = true;
        AdjustZoomByFightDistance(9);
        Assert.Equal(53, box.Zoom);
        AdjustZoomByFightDistance(0);
        Assert.Equal(43.533f, box.Zoom, 0.001f);
        TuvMenSpawner.PVP_ATTACK = false;

        FramingBody body = _instance._mapCamera.Require<FramingBody>();
        float start = body.CameraDistance;
        AdjustZoomByGroupSize(100);
        box.Run(0.25);
        // After a quarter of a second the camera has to be between a tenth and half of the way to
        // 83, neither still nor already there.
        Assert.InRange(Maths.InverseLerp(start, 83, body.CameraDistance), 0.1f, 0.5f);
        box.Run(3);
        Assert.Equal(83, body.CameraDistance, 0.05f);

        box.Leader.EnterShop();
        Assert.Equal(start, box.Zoom);
    });

    [Fact]
    public void While_the_camera_is_edited_the_first_change_of_state_waits_and_later_ones_are_dropped() => Sandbox.Play(box =>
    {
        box.Start();
        AllowOffsetsForState();
        box.Leader.EnterShop();
        box.Leader.LeaveShop();
        box.Host.Step();
        Assert.Equal(Player.CameraGameState.Movement, Player.GetCameraGameState());

        SaveOffsetsForState();
        box.Host.Step();
        // The leader has left the shop by now, yet the state is Shop: entering was kept and
        // leaving was dropped.
        Assert.Equal(Player.CameraGameState.Shop, Player.GetCameraGameState());
    });
}
