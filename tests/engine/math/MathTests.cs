/*
 * Checks rotations, smoothing and colour conversion against values worked out by hand or by a
 * round trip.
 */
namespace Kiln.Tests;

public class MathTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    [InlineData(50, 0, 0, 0, -0.766f, 0.643f)]
    [InlineData(330, 180, 20, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_forward_in_a_left_handed_frame_and_read_back(
        float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Yaw 90 turns forward to +X, and pitch 50 tips it down to y = -sin 50 = -0.766. Roll
        // leaves forward alone, so only the two read-backs below test it.
        Quaternion rotation = Quaternion.Euler(pitch, yaw, roll);

        Near.Equal(new Vector3(x, y, z), rotation * Vector3.Forward);
        Near.Equal(new Vector3(pitch, yaw, roll), rotation.EulerAngles, 0.05f);
        Near.Equal(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up));
    }

    [Fact]
    public void Smoothing_does_not_depend_on_the_frame_rate()
    {
        Assert.Equal(After(20), After(144), 1e-3f);
        Assert.InRange(After(60), 8.5f, 10);

        static float After(int frames)
        {
            float value = 0, velocity = 0;
            // Covers one second whatever the frame count, and velocity carries over from step to
            // step.
            for (int i = 0; i < frames; i++) value = Maths.SmoothDamp(value, 10, ref velocity, 0.5f, 1f / frames);
            return value;
        }
    }

    [Fact]
    public void A_colour_survives_the_way_through_hue_saturation_and_value()
    {
        (float hue, float saturation, float value) = Color.Hex(0x9B52EE).ToHsv();

        // ToHsv yields no alpha, so the colour comes back opaque, with FF at the end.
        Assert.Equal("9B52EEFF", Color.FromHsv(hue, saturation, value).ToHex());
    }
}
