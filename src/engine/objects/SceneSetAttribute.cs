namespace Kiln;

/// <summary>
/// Marks a field or property that a scene or template sets. A copy takes these over and starts every other one fresh.
/// On a plain class or struct, it makes the marked members that hold one copy it, field by field, instead of sharing it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SceneSetAttribute : Attribute;
