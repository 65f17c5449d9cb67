/*
 * Checks scalar, vector, angle, steering and spring helpers against numbers worked out by hand.
 * The static import lets the helpers be called by their bare names. Most tests are tables whose
 * rows sit on a boundary, such as the end of a range, a tie, a zero or a tolerance met exactly.
 * Where scalar and vector forms exist side by side, one row often feeds both, so that they cannot
 * drift apart.
 */
using static VelmorEngine.MathHelper;

namespace VelmorEngine.Tests;

public class MathHelperTests
{
    /// <summary>
    /// 2.5 and 0.125 are exact in binary, so they are true halves; rounding to even would give 2
    /// and 0.12. The last row asks for more places than a float can hold and must get its value
    /// back.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 3)]
    [InlineData(-2.5f, 0, -3)]
    [InlineData(0.125f, 2, 0.13f)]
    [InlineData(5, 9, 5)]
    public void Floats_round_halves_away_from_zero(float n, int places, float rounded) =>
        Assert.Equal(rounded, RoundToPrecision(n, places), 1e-6f);

    /// <summary>
    /// The result lies from the minimum up to but not including the maximum: 540 less 360 is 180,
    /// which becomes -180. Adding 4 to -1e-9 rounds to exactly 4 in a float, so that row must be
    /// brought back to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 360, 359)]
    [InlineData(360, 0, 360, 0)]
    [InlineData(540, -180, 180, -180)]
    [InlineData(-190, -180, 180, 170)]
    [InlineData(-1e-9f, 0, 4, 0)]
    [InlineData(5, 1, 4, 2)]
    public void Wrapping_includes_the_minimum_and_never_gives_the_maximum(float value, int min, int max, int wrapped) =>
        Assert.Equal((wrapped, wrapped), (Wrap(value, min, max), Wrap((int)value, min, max)));

    /// <summary>
    /// Compared without tolerance, because neither bound is exact in binary and subtracting and
    /// adding the minimum could shift the value slightly.
    /// </summary>
    [Fact]
    public void A_value_on_the_minimum_of_a_fractional_range_stays_there() => Assert.Equal(-0.7f, Wrap(-0.7f, -0.7f, 0.1f));

    [Fact]
    public void Angles_wrap_into_the_half_turns_either_side_of_zero() =>
        Assert.Equal(new Vector3(-180, -180, 170), WrapAngles(new Vector3(180, 540, -190)));

    /// <summary>
    /// The values are exact in binary, so a difference of 0.5 really equals the tolerance. The last
    /// two rows swap the operands to show that the sign of the difference does not matter.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1.5f, 1, 0.5f, true)]
    [InlineData(1.75f, 1, 0.5f, false)]
    [InlineData(1, 1.75f, 0.5f, false)]
    public void A_tolerance_includes_its_bound(float a, float b, float tolerance, bool isNear) =>
        Assert.Equal(
            (isNear, isNear, isNear),
            (ApproxEquals(a, b, tolerance), ApproxEquals(new Vector2(a, 3), new(b, 3), tolerance),
                ApproxEquals(new Vector3(2, a, 3), new(2, b, 3), tolerance)));

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, false)]
    [InlineData(0.5f, true, true)]
    [InlineData(-1, false, false)]
    [InlineData(2, false, false)]
    public void A_closed_range_includes_its_ends_and_an_open_one_does_not(float value, bool isInClosed, bool isInOpen) =>
        Assert.Equal(
            (isInClosed, isInOpen, isInOpen), (IsInClosedRange(value, 0, 1), IsInOpenRange(value, 0, 1), IsBetween01(value)));

    /// <summary>
    /// A test on the product alone would have to be strict: a zero makes it 0, which must count for
    /// neither answer.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, false)]
    [InlineData(-2, -3, true, false)]
    [InlineData(-2, 3, false, true)]
    [InlineData(2, -3, false, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(0, -1, false, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(-1, 0, false, false)]
    public void A_zero_is_on_neither_side_of_zero(float a, float b, bool isSame, bool isOpposite) =>
        Assert.Equal((isSame, isOpposite), (SameSideOfZero(a, b), OppositeSidesOfZero(a, b)));

    /// <summary>
    /// The line through (1, 10) and (3, 20) rises by 5 per unit, so x = 4 gives 25 and x = 0 gives
    /// 5, with no clamping.
    /// </summary>
    [Theory]
    [InlineData(4, 25)]
    [InlineData(2, 15)]
    [InlineData(0, 5)]
    public void A_mapping_through_two_points_extrapolates_beyond_them(float x, float y)
    {
        Assert.Equal(y, Lerp(1, 10, 3, 20, x), 1e-5f);
        // The 10.0 selects the double overload, hence the tighter tolerance.
        Assert.Equal(y, Lerp(1, 10.0, 3, 20, x), 1e-9);
        Near.Equal(new Vector2(y, -y), LerpVector2(1, new(10, -10), 3, new(20, -20), x));
        Near.Equal(new Vector3(y, 0, 2 * y), LerpVector3(1, new(10, 0, 20), 3, new(20, 0, 40), x));
    }

    /// <summary>
    /// A negative time step leaves the value where it is, and a half-life of zero jumps straight to
    /// the goal.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(1, -1, 0)]
    [InlineData(0, 0.1f, 10)]
    public void A_half_life_closes_half_the_gap(float lambda, float dt, float reached) =>
        Assert.Equal(reached, LambdaApproach(0, 10, lambda, dt), 1e-5f);

    [Fact]
    public void The_linear_approach_and_the_spring_take_plain_explicit_steps()
    {
        // The step is proportional to time and is not limited, so it runs past the goal of 10: 10
        // * 0.6852 * 2 / 1 = 13.704.
        Assert.Equal(13.704f, EaseTowards(0, 10, 1, 2), 1e-3f);

        float position = 1, velocity = 2;
        float energy = StepSpring(ref position, ref velocity, spring: 4, damping: 1, extForce: 2, mass: 2, dt: 0.5f);
        // Acceleration is (2 - 4 * 1 - 1 * 2) / 2 = -2, so velocity falls from 2 to 1, and
        // position moves by the mean velocity 1.5 * 0.5. The returned energy is the change over
        // the step, kinetic plus spring: 7.125 - 6 = 1.125.
        Assert.Equal((1.75f, 1, 1.125f), (position, velocity, energy));

        (position, velocity) = (1, 2);
        energy = StepSpring(ref position, ref velocity, spring: 4, damping: 2, extForce: 2, mass: 2, dt: 0.5f);
        Assert.Equal((1.625f, 0.5f, -0.46875f), (position, velocity, energy));
        Assert.Equal(4.7408f, EaseTowards(2, 10, 2, 1), 1e-3f);
    }

    /// <summary>
    /// The share closed is 1 - 2^(-dt / lambda): a half-life of 2 over a step of 1 gives 1 - 0.7071
    /// = 0.2929. A zero or negative half-life closes the whole gap.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-1, 1, 1)]
    [InlineData(2, 2, 0.5f)]
    [InlineData(2, 1, 0.2928932f)]
    public void A_gap_closes_by_powers_of_two_of_the_half_life_and_at_once_without_one(float lambda, float dt, float share)
    {
        Assert.Equal(share, LambdaDecay(lambda, dt), 1e-5f);
        Assert.Equal(4 * share, LambdaDecay(4, lambda, dt), 1e-5f);
    }

    [Fact]
    public void A_measured_turn_takes_one_vector_to_the_other()
    {
        // Both vectors have length 3, so a pure rotation can land exactly on the target.
        Vector3 from = new(1, 2, 2), to = new(0, -3, 0);
        float angle = GetAxisAndAngle(from, to, out Vector3 axis);

        Near.Equal(to, RotateVector3(from, axis, angle));
        // The measured angle is in radians while GetAngle gives signed degrees, and swapping the
        // vectors flips the sign.
        Assert.Equal(-angle * Maths.RadToDeg, GetAngle(to, from, axis), 1e-3f);
        // Opposite vectors have a zero cross product and so no axis of their own; the result is
        // angle 0 about Vector3.Right.
        Assert.Equal((0, Vector3.Right), (GetAxisAndAngle(to, -to, out axis), axis));
    }

    [Fact]
    public void A_turn_limits_the_speed_and_a_straight_counts_as_a_wide_turn()
    {
        var aside = new Vector3(3, 0, 4);
        Near.Equal(new Vector3(-20f / 3, 0, 0), GetCircleCenter(Vector3.Zero, Quaternion.Identity, aside));

        // Grip sets the limit: the square root of 1.5 * 10 * 20 / 3 is 10. With no grip the result
        // is held at 1, and a straight line counts as a radius of 10000, which gives 1000.
        Assert.Equal(10, SpeedTowards(aside, grip: 1.5f), 1e-3f);
        Assert.Equal(1, SpeedTowards(aside, grip: 0));
        Assert.Equal(1000, SpeedTowards(Vector3.Forward, grip: 10), 1e-2f);

        static float SpeedTowards(Vector3 goal, float grip) =>
            GetMaxSpeed(Vector3.Zero, Quaternion.Identity, goal, 50, grip, 1, 10);
    }

    [Fact]
    public void A_turn_from_anywhere_bends_about_a_centre_beside_the_mover()
    {
        var origin = new Vector3(-10, 0, 0);
        Vector3 goal = origin + new Vector3(3, 0, 4);
        Near.Equal(new Vector3(-10 - 20f / 3, 0, 0), GetCircleCenter(origin, Quaternion.Identity, goal));
        Assert.Equal(20f / 3, GetCircleRadius(origin, Quaternion.Identity, goal), 1e-3f);
        Assert.Equal(2.6156f, GetArcDistance(origin, Quaternion.Identity, goal), 1e-3f);
        Assert.Equal(float.PositiveInfinity, GetArcDistance(origin, Quaternion.Identity, origin + Vector3.Forward));
        // Here braking sets the limit, 1 + 2 * 2.6156 = 6.2312, well below the 25.8 that grip
        // would allow.
        Assert.Equal(6.2312f, GetMaxSpeed(origin, Quaternion.Identity, goal, 1, grip: 10, deceleration: 2, gravity: 10), 1e-3f);
        Assert.Equal((10, 10), (GetCircleRadius(10, 2, 5), GetCircleRadius(10, -2, 5)));
    }

    [Fact]
    public void Vectors_turn_and_split_by_their_formulas()
    {
        Near.Equal(new Vector3(0.5f, 1, -0.8660f), RotateVector3(new(1, 1, 0), Vector3.Up, MathF.PI / 3));
        Near.Equal(new Vector2(-1.2321f, 1.8660f), RotateVector2(new(1, 2), MathF.PI / 3));
        // Extents use the absolute sine and cosine, so they stay positive for a negative angle:
        // 0.5 * 1 + 0.866 * 2 = 2.2321.
        Near.Equal(new Vector2(2.2321f, 1.8660f), RotateExtents2(new(1, 2), -MathF.PI / 3));
        Near.Equal(new Vector3(1, 0, 3), ClipVector3(new(1, 2, 3), Vector3.Up));
        Near.Equal(new Vector2(0, 2), ClipVector2(new(1, 2), Vector2.UnitX));
        Assert.Equal((-2, new Vector2(-2, 1)), (Vector2Cross(new(1, 2), new(3, 4)), Vector2Perp(new(1, 2))));
        // This is a x (b x c), which equals b (a . c) - c (a . b): 3 times up less 2 times
        // forward.
        Near.Equal(new Vector3(0, 3, -2), TripleProduct(new(1, 2, 3), Vector3.Up, Vector3.Forward));
    }

    /// <summary>
    /// Components are compared by magnitude. The result is (-y, x, 0) only when x is strictly
    /// largest, (0, -z, y) when y is, and (z, 0, -x) when z is. On a tie z wins over both others
    /// and y wins over x. A zero vector gives zero.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, -1, 3, 0)]
    [InlineData(-3, 1, 2, -1, -3, 0)]
    [InlineData(2, 1, 3, 3, 0, -2)]
    [InlineData(2, 1, 2, 1, 0, -1)]
    [InlineData(1, 3, 2, 0, -2, 3)]
    [InlineData(2, 2, 1, 0, -1, 2)]
    [InlineData(1, 2, 2, 2, 0, -1)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_perpendicular_is_taken_against_the_axis_that_the_largest_component_picks(
        float x, float y, float z, float px, float py, float pz) =>
        Near.Equal(new Vector3(px, py, pz).Normalized, GeneratePerpVector3(new(x, y, z)));

    /// <summary>
    /// A zero leading coefficient is refused rather than solved as a line. Roots come lowest first,
    /// a double root is given twice, and a refusal leaves both at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -4, true, -2, 2)]
    [InlineData(1, 0, 4, false, 0, 0)]
    [InlineData(0, 2, 1, false, 0, 0)]
    [InlineData(1, 2, 1, true, -1, -1)]
    [InlineData(2, -6, 4, true, 1, 2)]
    public void Only_a_true_quadratic_with_real_roots_is_solved(
        float a, float b, float c, bool isSolved, float low, float high) =>
        Assert.Equal((isSolved, low, high), (SolveQuadratic(a, b, c, out float r1, out float r2), r1, r2));

    [Fact]
    public void Only_a_value_that_is_not_finite_is_logged_with_the_axis_it_is_on()
    {
        using var host = new HeadlessHost();
        CheckNan(3, "speed");
        CheckNan(new Vector3(1, 2, 3), "place");
        Assert.Empty(host.Errors);

        CheckNan(float.PositiveInfinity, "speed");
        CheckNan(new Vector3(float.NaN, 2, float.NegativeInfinity), "place");
        CheckNan(new Vector2(1, float.NaN), "aim");
        // Infinities are logged under the same "NaN" label. Each axis is checked by itself, so the
        // finite y between two bad components is passed over.
        Assert.Equal(["NaN: speed", "NaN: vec.x: place", "NaN: vec.z: place", "NaN: vec.y: aim"], host.Errors);
    }
}
