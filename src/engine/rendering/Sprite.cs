namespace Kiln;

/// <summary>A picture for the interface.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;
}
