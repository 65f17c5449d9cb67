namespace Kiln;

/// <summary>
/// Makes the inside-out copies of a mesh that are drawn as its outline. The shader knows a hull's vertex by its negative
/// <see cref="Finish.Outline"/>, and pushes it out along its normal.
/// </summary>
static class Hulls
{
    const float WeldsPerUnit = 500;
    const float LeastShare = 0.01f;

    /// <summary>The mesh followed by a hull round those of its triangles that ask for an outline.</summary>
    public static Mesh AddedTo(Mesh mesh) => Build(mesh, keepsBody: true);

    /// <summary>Only a hull, round every triangle.</summary>
    public static Mesh Round(Mesh mesh) => Build(mesh, keepsBody: false);

    static Mesh Build(Mesh mesh, bool keepsBody)
    {
        int bodyCount = keepsBody ? mesh.Positions.Length : 0;
        List<int> sources = [.. Enumerable.Range(0, bodyCount)];
        List<Vector3> normals = [.. sources.Select(mesh.NormalAt)];
        List<int> triangles = keepsBody ? [.. mesh.Triangles] : [];

        // Vertices at one place are welded, or the hull would split along every hard edge.
        Dictionary<(Vector3 Place, int Part), int> welded = [];
        foreach (int[] corners in mesh.Triangles.Chunk(3).Where(corners => corners.Any(corner => ShareOf(corner) > 0)))
        {
            for (int i = 2; i >= 0; i--)
            {
                Vector3 point = mesh.Positions[corners[i]];
                Vector3 toNext = mesh.Positions[corners[(i + 1) % 3]] - point;
                Vector3 toPrevious = mesh.Positions[corners[(i + 2) % 3]] - point;
                int vertex = Weld(corners[i]);
                Vector3 front = Vector3.Cross(toNext.Normalized, toPrevious.Normalized).Normalized;
                normals[vertex] += front * Vector3.Angle(toNext, toPrevious);
                triangles.Add(vertex);
            }
        }

        return new Mesh
        {
            Name = $"{mesh.Name} ({(keepsBody ? "outlined" : "hull")})",
            Positions = [.. sources.Select(source => mesh.Positions[source])],
            Triangles = [.. triangles],
            Normals = [.. normals.Select(normal => normal.Normalized is var unit && unit != Vector3.Zero ? unit : Vector3.Up)],
            Colors = [.. sources.Select(mesh.ColorAt)],
            Uvs = mesh.Uvs.Length == 0 ? [] : [.. sources.Select(mesh.UvAt)],
            PartNumbers = mesh.PartNumbers.Length == 0 ? [] : [.. sources.Select(mesh.PartAt)],
            Finishes = [.. sources.Select((source, vertex) => vertex < bodyCount ? mesh.FinishAt(source) : HullFinish(source))],
        };

        float ShareOf(int source) => keepsBody ? mesh.FinishAt(source).Outline : 1;

        Finish HullFinish(int source) =>
            new(mesh.FinishAt(source).Tint, Gloss: 0, Unlit: 1, -MathF.Max(ShareOf(source), LeastShare));

        int Weld(int source)
        {
            var place = (Vector3.Round(mesh.Positions[source] * WeldsPerUnit), mesh.PartAt(source));
            if (welded.TryAdd(place, sources.Count))
            {
                sources.Add(source);
                normals.Add(Vector3.Zero);
            }

            return welded[place];
        }
    }
}
