namespace Kiln;

public sealed partial class MeshBuilder
{
    /// <summary>Spins a profile, given from the bottom outwards and upwards, about the y axis.</summary>
    /// <param name="profile">The radius and height of each ring. A radius of 0 closes the shape.</param>
    /// <param name="paint">Its bands lie between the rings.</param>
    /// <param name="segments">The number of faces round the shape.</param>
    /// <param name="ribs">The share of the radius by which every other edge is drawn in.</param>
    public void Lathe((float Radius, float Y)[] profile, Paint paint, int segments = 8, float ribs = 0) =>
        Skin(profile.Length, segments, (ring, segment) =>
        {
            // Ribs begin with a crest to the front; a plain shape turns a face that way.
            float turns = (ribs == 0 ? segment + 0.5f : segment) / segments;
            return Round(turns, profile[ring].Radius * (1 - ribs * (segment & 1)), profile[ring].Y);
        }, paint);

    public void Ellipsoid(Vector3 center, Vector3 radii, Paint paint, Vector3 turn = default, int segments = 8, int bands = 5)
    {
        using Scope _ = At(center, turn, radii);
        Skin(bands + 1, segments, (ring, segment) =>
        {
            var (sin, cos) = float.SinCosPi((float)ring / bands);
            return Round((segment + 0.5f) / segments, sin, -cos);
        }, paint);
    }

    public void Ball(Vector3 center, float radius, Paint paint, int segments = 8, int bands = 5) =>
        Ellipsoid(center, new Vector3(radius), paint, default, segments, bands);

    /// <summary>A closed upright cylinder, painted in three bands: bottom, side and top.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, int segments = 8)
    {
        using Scope _ = At(foot);
        Lathe([(0, 0), (radius, 0), (radius, height), (0, height)], paint, segments);
    }

    /// <summary>
    /// A shallow dome towards +z with no back and no outline, to lie on another shape: an eye, a spot, a button.
    /// </summary>
    public void Lens(Vector3 center, Vector3 radii, Paint paint, Vector3 turn = default, int segments = 10)
    {
        const float FlatDepth = 0.2f;
        using Scope style = Styled(outline: 0, facet: 0), place = At(center, turn, radii);
        using Scope tipped = At(default, new Vector3(90, 0, 0));
        Lathe(radii.Z <= radii.X * FlatDepth ? [(1, 0), (0, 1)] : [(1, 0), (0.7f, 0.7f), (0, 1)], paint, segments);
    }

    /// <summary>The point at a share of a full turn about the y axis, from +z towards +x.</summary>
    public static Vector3 Round(float turns, float radius, float y = 0)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector3(sin * radius, y, cos * radius);
    }
}
