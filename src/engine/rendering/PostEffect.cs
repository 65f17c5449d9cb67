namespace Kiln;

/// <summary>
/// On a camera's object: passes the finished picture through a material, at the quality levels that have a post pass.
/// </summary>
public abstract class PostEffect : Component
{
    /// <summary>Called for every picture. Returns the material to copy it through, or none to leave it as it is.</summary>
    public abstract Material? OnPostPass();
}
