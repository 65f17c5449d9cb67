namespace Kiln;

/// <summary>Cuts off the graphics below its object, and the pointer, at the edges of its rectangle.</summary>
public sealed class Mask : Component;
