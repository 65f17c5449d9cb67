namespace Kiln;

/// <summary>
/// Triangles, which are not changed once they have been drawn. The front of a triangle a, b, c is the side that
/// <c>Cross(b - a, c - a)</c> points to. The optional arrays are empty or have one entry for each position.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds? _bounds;

    public required Vector3[] Positions { get; init; }

    /// <summary>Three vertex numbers for each triangle.</summary>
    public required int[] Triangles { get; init; }

    public Vector3[] Normals { get; init; } = [];

    public Color[] Colors { get; init; } = [];

    public Vector2[] Uvs { get; init; } = [];

    public Finish[] Finishes { get; init; } = [];

    /// <summary>In a mesh that joins the parts of a model, the part that carries each vertex.</summary>
    public int[] PartNumbers { get; init; } = [];

    public int TriangleCount => Triangles.Length / 3;

    /// <summary>A mesh is drawn whole, with one material.</summary>
    public int SubMeshCount => 1;

    public Bounds Bounds => _bounds ??= Positions.Length == 0
        ? default
        : Bounds.FromCorners(Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));

    /// <summary>The mesh and its outline in one, so that the outline costs no draw call.</summary>
    internal Mesh Outlined => field ??= Hulls.AddedTo(this);

    /// <summary>A hull round all of the mesh, for a highlight.</summary>
    internal Mesh Hull => field ??= Hulls.Round(this);

    public Vector3 NormalAt(int vertex) => Normals.Length > 0 ? Normals[vertex] : Vector3.Up;

    public Color ColorAt(int vertex) => Colors.Length > 0 ? Colors[vertex] : Color.White;

    public Vector2 UvAt(int vertex) => Uvs.Length > 0 ? Uvs[vertex] : Vector2.Zero;

    public Finish FinishAt(int vertex) => Finishes.Length > 0 ? Finishes[vertex] : Finish.Plain;

    public int PartAt(int vertex) => PartNumbers.Length > 0 ? PartNumbers[vertex] : 0;

    public override long SizeInBytes =>
        sizeof(float) * (3L * (Positions.Length + Normals.Length) + 4L * (Colors.Length + Finishes.Length) + 2L * Uvs.Length)
        + sizeof(int) * ((long)Triangles.Length + PartNumbers.Length);
}
