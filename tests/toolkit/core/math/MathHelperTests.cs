using static VelmorEngine.MathHelper;

namespace VelmorEngine.Tests;

public class MathHelperTests
{
    [Theory]
    [InlineData(2.5f, 0, 3)]
    [InlineData(-2.5f, 0, -3)]
    [InlineData(0.125f, 2, 0.13f)]
    [InlineData(5, 9, 5)]
    public void Floats_round_halves_away_from_zero(float n, int places, float rounded) =>
        Assert.Equal(rounded, RoundToPrecision(n, places), 1e-6f);

    [Theory]
    [InlineData(-1, 0, 360, 359)]
    [InlineData(360, 0, 360, 0)]
    [InlineData(540, -180, 180, -180)]
    [InlineData(-190, -180, 180, 170)]
    [InlineData(-1e-9f, 0, 4, 0)]
    public void Wrapping_includes_the_minimum_and_never_gives_the_maximum(float value, int min, int max, int wrapped) =>
        Assert.Equal((wrapped, wrapped), (Wrap(value, min, max), Wrap((int)value, min, max)));

    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(1, -1, 0)]
    [InlineData(0, 0.1f, 10)]
    public void A_half_life_closes_half_the_gap(float lambda, float dt, float reached) =>
        Assert.Equal(reached, LambdaApproach(0, 10, lambda, dt), 1e-5f);

    [Fact]
    public void The_linear_approach_and_the_spring_take_plain_explicit_steps()
    {
        Assert.Equal(13.704f, EaseTowards(0, 10, 1, 2), 1e-3f);

        float position = 1, velocity = 2;
        float energy = StepSpring(ref position, ref velocity, spring: 4, damping: 1, extForce: 2, mass: 2, dt: 0.5f);
        Assert.Equal((1.75f, 1, 1.125f), (position, velocity, energy));
    }

    [Fact]
    public void A_measured_turn_takes_one_vector_to_the_other()
    {
        Vector3 from = new(1, 2, 2), to = new(0, -3, 0);
        float angle = GetAxisAndAngle(from, to, out Vector3 axis);

        Near.Equal(to, RotateVector3(from, axis, angle));
        Assert.Equal(-angle * Maths.RadToDeg, GetAngle(to, from, axis), 1e-3f);
        Assert.Equal((0, Vector3.Right), (GetAxisAndAngle(to, -to, out axis), axis));
    }

    [Fact]
    public void A_turn_limits_the_speed_and_a_straight_counts_as_a_wide_turn()
    {
        var aside = new Vector3(3, 0, 4);
        Near.Equal(new Vector3(-20f / 3, 0, 0), GetCircleCenter(Vector3.Zero, Quaternion.Identity, aside));

        Assert.Equal(10, SpeedTowards(aside, grip: 1.5f), 1e-3f);
        Assert.Equal(1, SpeedTowards(aside, grip: 0));
        Assert.Equal(1000, SpeedTowards(Vector3.Forward, grip: 10), 1e-2f);

        static float SpeedTowards(Vector3 goal, float grip) =>
            GetMaxSpeed(Vector3.Zero, Quaternion.Identity, goal, 50, grip, 1, 10);
    }

    [Theory]
    [InlineData(1, 0, -4, true, -2, 2)]
    [InlineData(1, 0, 4, false, 0, 0)]
    [InlineData(0, 2, 1, false, 0, 0)]
    public void Only_a_true_quadratic_with_real_roots_is_solved(
        float a, float b, float c, bool isSolved, float low, float high) =>
        Assert.Equal((isSolved, low, high), (SolveQuadratic(a, b, c, out float r1, out float r2), r1, r2));
}
