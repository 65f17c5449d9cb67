/*
 * Compares vectors by distance and rotations by the angle between them.
 */
namespace TestSupport;

/// <summary>Assertions on vectors and rotations, within a tolerance.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Both vectors get a z of 0, so the distance stays that of the plane.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    /// <summary>
    /// The tolerance is an angle in degrees, not a distance between components.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(
            Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.EulerAngles}, but it is {actual.EulerAngles}.");
}
