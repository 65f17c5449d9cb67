namespace Kiln;

/// <summary>One object of a bundled scene. What it leaves unsaid stays as its template has it.</summary>
/// <param name="Template">The template's name among the resources.</param>
/// <param name="Name">The object's name.</param>
/// <param name="Position">Its place, as x, y and z.</param>
/// <param name="Rotation">Its pitch, yaw and roll in degrees.</param>
/// <param name="Scale">Its scale along each axis.</param>
sealed record Placement(
    string Template, string? Name = null, float[]? Position = null, float[]? Rotation = null, float[]? Scale = null)
{
    internal bool IsWellFormed => IsAbsentOrVector(Position) && IsAbsentOrVector(Rotation) && IsAbsentOrVector(Scale);

    public SceneObject Make()
    {
        SceneObject template = Resources.LoadOptional<SceneObject>(Template)
            ?? throw new InvalidDataException($"There is no template \"{Template}\".");

        SceneObject copy = template.CopyUnplaced();
        copy.Name = Name ?? template.Name;
        if (Position is not null) copy.Transform.LocalPosition = new Vector3(Position);
        if (Rotation is not null) copy.Transform.LocalRotation = Quaternion.Euler(new Vector3(Rotation));
        if (Scale is not null) copy.Transform.LocalScale = new Vector3(Scale);
        return copy;
    }

    static bool IsAbsentOrVector(float[]? values) => values is null || (values.Length == 3 && values.All(float.IsFinite));
}
