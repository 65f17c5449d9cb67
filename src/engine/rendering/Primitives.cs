/*
 * Builds each shape when it is first read and then hands out that same mesh. Flat-sided shapes
 * come from one square per normal, round ones from a circle of points that the disc and the sphere
 * share. Triangles are wound so that their fronts face outwards, or upwards on a disc; another
 * corner order would turn them inside out.
 */
namespace Kiln;

/// <summary>White meshes, one unit across and centred on the origin.</summary>
public static class Primitives
{
    const int Segments = 16;

    public static Mesh Sphere => field ??= MakeSphere();

    public static Mesh Cube =>
        field ??= Faces("Cube", 0.5f, Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back);

    /// <summary>Upright, facing a camera that looks along +z.</summary>
    public static Mesh Quad => field ??= Faces("Quad", 0, Vector3.Back);

    /// <summary>Lying on the ground plan, facing up.</summary>
    public static Mesh Disc => field ??= MakeDisc("Disc", rimAlpha: 1);

    /// <summary>
    /// A <see cref="Disc"/> that fades out towards its rim: with <see cref="Material.Overlay"/>, the shade under a figure.
    /// </summary>
    public static Mesh SoftDisc => field ??= MakeDisc("Soft disc", rimAlpha: 0);

    /// <summary>
    /// Faces share no vertices, because each corner needs its own face's normal: face 2 of the cube
    /// uses vertices 8 to 11.
    /// </summary>
    static Mesh Faces(string name, float distance, params Vector3[] normals)
    {
        Vector2[] uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        int[] quad = [0, 1, 2, 0, 2, 3];
        return new Mesh
        {
            Name = name,
            Positions = [.. normals.SelectMany(normal => uvs.Select(uv => Corner(normal, uv)))],
            Normals = [.. normals.SelectMany(normal => uvs.Select(_ => normal))],
            Uvs = [.. normals.SelectMany(_ => uvs)],
            Triangles = [.. normals.SelectMany((_, face) => quad.Select(corner => 4 * face + corner))],
        };

        Vector3 Corner(Vector3 normal, Vector2 uv)
        {
            // This must be at right angles to the normal, or the cross product would be zero and
            // the face would shrink to a line.
            Vector3 up = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
            return normal * distance + Vector3.Cross(normal, up) * (uv.X - 0.5f) + up * (0.5f - uv.Y);
        }
    }

    /// <summary>
    /// Sets no normals, so NormalAt answers up, as a flat disc needs. The modulo closes the fan:
    /// the last triangle is 0, 16, 1.
    /// </summary>
    static Mesh MakeDisc(string name, float rimAlpha)
    {
        Vector3[] positions = [Vector3.Zero, .. Enumerable.Range(0, Segments).Select(segment => Round(segment) / 2)];
        return new Mesh
        {
            Name = name,
            Positions = positions,
            Colors = [Color.White, .. Enumerable.Repeat(Color.White with { A = rimAlpha }, Segments)],
            Uvs = [.. positions.Select(point => new Vector2(0.5f + point.X, 0.5f - point.Z))],
            Triangles = [.. Enumerable.Range(0, Segments).SelectMany(i => new[] { 0, i + 1, (i + 1) % Segments + 1 })],
        };
    }

    static Mesh MakeSphere()
    {
        const int Bands = Segments / 2;
        List<Vector3> normals = [];
        List<int> triangles = [];
        for (int ring = 0; ring <= Bands; ring++)
        {
            (float radius, float height) = float.SinCosPi((float)ring / Bands);
            for (int segment = 0; segment < Segments; segment++)
            {
                normals.Add(Round(segment) * radius + Vector3.Up * height);
                (int here, int next) = (ring * Segments + segment, ring * Segments + (segment + 1) % Segments);
                // The outer rings are single points, so one triangle of each quad there would have
                // no area: ring 0 leaves out the second, ring 7 the first.
                if (ring < Bands - 1) triangles.AddRange(here, here + Segments, next + Segments);
                if (ring is > 0 and < Bands) triangles.AddRange(here, next + Segments, next);
            }
        }

        Vector3[] positions = [.. normals.Select(normal => normal / 2)];
        return new Mesh { Name = "Sphere", Positions = positions, Normals = [.. normals], Triangles = [.. triangles] };
    }

    /// <summary>
    /// A point at distance 1 from the origin: segment 0 lies at +z, segment 4 at +x.
    /// </summary>
    static Vector3 Round(int segment) => new(float.SinPi(2f * segment / Segments), 0, float.CosPi(2f * segment / Segments));
}
