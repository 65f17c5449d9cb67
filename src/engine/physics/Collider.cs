namespace Kiln;

/// <summary>A shape that rays hit and other shapes meet.</summary>
public abstract class Collider : Component;
