namespace TuvIsland.Content;

/// <summary>The names of the models' moving parts. A model faces +z, so its right is +x.</summary>
public static class Rig
{
    public const string Root = "Root", Body = "Body", Neck = "Neck", Tail = "Tail", Cape = "Cape";
    public const string Head = "Head", Hat = "Hat", Eyes = "Eyes", Jaw = "Jaw", Tongue = "Tongue";
    public const string Arms = "Arms", LeftArm = "LeftArm", RightArm = "RightArm", Tool = "Tool";
    public const string LeftLeg = "LeftLeg", RightLeg = "RightLeg", LeftHindLeg = "LeftHindLeg", RightHindLeg = "RightHindLeg";

    /// <summary>The lengths of a snake, from the neck to the tail.</summary>
    public static readonly IReadOnlyList<string> Coils =
        [.. Enumerable.Range(0, SnakeModel.CoilCount).Select(number => $"Coil{number}")];
}
