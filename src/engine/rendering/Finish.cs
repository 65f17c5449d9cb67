namespace Kiln;

/// <summary>How a vertex takes colour and light, each value from 0 to 1.</summary>
/// <param name="Tint">How much the renderer's colour multiplies the vertex's own: 1 on a team's coat, 0 on its eyes.</param>
/// <param name="Gloss">The strength of the highlight.</param>
/// <param name="Unlit">How far the vertex ignores the light.</param>
/// <param name="Outline">The share of the material's outline that the vertex gets.</param>
public readonly record struct Finish(float Tint, float Gloss, float Unlit, float Outline)
{
    public static readonly Finish Plain = new(1, 0, 0, 1);
}
