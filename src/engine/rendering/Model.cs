namespace Kiln;

/// <summary>One rigid piece of a model.</summary>
/// <param name="Name">The name by which animations move it.</param>
/// <param name="Mesh">Its shape, standing where it does in the model at rest; none for a mere joint.</param>
/// <param name="Pivot">The point of the model at rest about which it turns and scales.</param>
/// <param name="Parent">The number of an earlier part that carries it, or -1.</param>
public sealed record ModelPart(string Name, Mesh? Mesh, Vector3 Pivot, int Parent = -1);

/// <summary>How far one part is moved from its rest, about its pivot.</summary>
public record struct PartPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
}

/// <summary>A figure made of named, rigid parts. All the figures of one model are drawn in one call.</summary>
public sealed class Model(IReadOnlyList<ModelPart> parts) : Asset
{
    Bounds? _bounds;

    public IReadOnlyList<ModelPart> Parts { get; } = parts;

    /// <summary>The box round the model at rest.</summary>
    public Bounds Bounds => _bounds ??= Parts.Select(part => part.Mesh).OfType<Mesh>().Select(mesh => mesh.Bounds)
        .DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    /// <summary>All the parts in one mesh, so that a figure takes one draw call however many parts it has.</summary>
    internal Mesh Joined => field ??= Join();

    /// <summary>The number of a part; asking for one that the model lacks is an error that names it.</summary>
    public int IndexOf(string partName) => Find(partName) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The model \"{Name}\" has no part \"{partName}\".");

    /// <summary>The number of a part, or -1.</summary>
    public int Find(string partName)
    {
        for (int i = 0; i < Parts.Count; i++)
        {
            if (Parts[i].Name == partName) return i;
        }

        return -1;
    }

    Mesh Join()
    {
        List<(Mesh Mesh, int Index, int Part)> vertices = [];
        List<int> triangles = [];
        foreach ((int number, ModelPart part) in Parts.Index())
        {
            if (part.Mesh is not { } mesh) continue;
            triangles.AddRange(mesh.Triangles.Select(corner => vertices.Count + corner));
            vertices.AddRange(Enumerable.Range(0, mesh.Positions.Length).Select(index => (mesh, index, number)));
        }

        return new Mesh
        {
            Name = Name,
            Triangles = [.. triangles],
            Positions = [.. vertices.Select(vertex => vertex.Mesh.Positions[vertex.Index])],
            Normals = [.. vertices.Select(vertex => vertex.Mesh.NormalAt(vertex.Index))],
            Colors = [.. vertices.Select(vertex => vertex.Mesh.ColorAt(vertex.Index))],
            Uvs = [.. vertices.Select(vertex => vertex.Mesh.UvAt(vertex.Index))],
            Finishes = [.. vertices.Select(vertex => vertex.Mesh.FinishAt(vertex.Index))],
            PartNumbers = [.. vertices.Select(vertex => vertex.Part)],
        };
    }
}
