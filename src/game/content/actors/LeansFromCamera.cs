namespace TuvIsland.Content;

/// <summary>
/// Tips a figure away from the camera as it turns its back. A leader wears the hat pushed back to show the face, and from
/// behind would be nothing but hat.
/// </summary>
public sealed class LeansFromCamera : Component
{
    const float Degrees = 27;

    protected override void Tick()
    {
        Transform wearer = Transform.Parent!;
        Transform.Rotation = Quaternion.AngleAxis(Degrees * (1 + wearer.Forward.Z) / 2, Vector3.Right) * wearer.Rotation;
    }
}
