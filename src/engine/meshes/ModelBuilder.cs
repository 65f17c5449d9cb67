namespace Kiln;

/// <summary>Gathers named parts into a model. Every part is shaped where it stands in the model at rest.</summary>
public sealed class ModelBuilder(string name)
{
    readonly List<(ModelPart Part, MeshBuilder Shape)> _parts = [];

    /// <summary>The finish with which each new part begins.</summary>
    public Finish Finish { get; init; } = Finish.Plain;

    /// <summary>The faceting with which each new part begins.</summary>
    public float Facet { get; init; }

    /// <summary>Begins a part, carried by an earlier one or by none. One that is given no shapes is a mere joint.</summary>
    public MeshBuilder Part(string partName, Vector3 pivot, string? parent = null)
    {
        if (IndexOf(partName) >= 0) throw new ArgumentException($"The model \"{name}\" has a part \"{partName}\" already.");
        int parentIndex = IndexOf(parent);
        if (parent is not null && parentIndex < 0)
            throw new ArgumentException($"The model \"{name}\" has no part \"{parent}\" to carry \"{partName}\".");

        var shape = new MeshBuilder { Finish = Finish, Facet = Facet };
        _parts.Add((new ModelPart(partName, null, pivot, parentIndex), shape));
        return shape;
    }

    /// <summary>Adds a part on the right (+x) as it is given, and its mirror image on the left.</summary>
    public void Pair(string leftName, string rightName, Vector3 rightPivot, string? parent, Action<MeshBuilder> shapeRight)
    {
        MeshBuilder left = Part(leftName, rightPivot with { X = -rightPivot.X }, parent);
        using (left.Mirrored()) shapeRight(left);
        shapeRight(Part(rightName, rightPivot, parent));
    }

    public Model Build() => new(_parts.ConvertAll(entry => entry.Shape.TriangleCount == 0
        ? entry.Part
        : entry.Part with { Mesh = entry.Shape.Build($"{name} {entry.Part.Name}") }))
    { Name = name };

    int IndexOf(string? partName) => _parts.FindIndex(entry => entry.Part.Name == partName);
}
