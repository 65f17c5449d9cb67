namespace Kiln;

/// <summary>
/// Unlit, two-sided shapes for the next picture, each in the colour that its material has at the time of the call.
/// </summary>
public static class Immediate
{
    static LooseGeometry Geometry => Engine.Service<LooseGeometry>();

    /// <summary>Takes the points of the shapes that follow to the world. Each picture starts with none in force.</summary>
    public static Matrix4x4 Matrix
    {
        get => Geometry.Matrix;
        set => Geometry.Matrix = value;
    }

    public static void Line(Vector3 a, Vector3 b, Material material) => Geometry.AddLine(Placed(a), Placed(b), material.Color, 0);

    public static void Triangle(Vector3 a, Vector3 b, Vector3 c, Material material) =>
        Geometry.AddTriangle(Placed(a), Placed(b), Placed(c), material.Color);

    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Material material)
    {
        Triangle(a, b, c, material);
        Triangle(a, c, d, material);
    }

    static Vector3 Placed(Vector3 point) => Vector3.Transform(point, Matrix);
}
