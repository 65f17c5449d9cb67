namespace Kiln;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum Blend { Opaque, Transparent, Additive }

/// <summary>
/// A way of drawing, shared by the renderers that use it. Their own colours do not keep them from being batched.
/// </summary>
public sealed partial class Material : Asset
{
    /// <summary>What a renderer without a material is drawn with.</summary>
    public static Material Default => field ??= new Material { Name = "Default" };

    /// <summary>Unlit and see-through: ground discs, rings and markers.</summary>
    public static Material Overlay => field ??= new Material { Name = "Overlay", Blend = Blend.Transparent, IsUnlit = true };

    public Shader Shader { get; init; } = Shader.Standard;

    public Blend Blend { get; init; }

    /// <summary>Multiplies every vertex's colour, whatever its finish.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Multiplies the colour, laid out by the mesh's <see cref="Mesh.Uvs"/> with (0, 0) at the picture's top left.
    /// </summary>
    public Texture? Texture { get; set; }

    /// <summary>The thickness of the darkened hull round the mesh, in world units; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Only what is opaque casts a shadow.</summary>
    public bool CastsShadow { get => field && Blend == Blend.Opaque; init; } = true;

    /// <summary>Only what is opaque writes depth. What does not is drawn after what does, and makes no creases.</summary>
    public bool WritesDepth { get => field && Blend == Blend.Opaque; init; } = true;

    /// <summary>Whether the surface shows through everything that was drawn before it.</summary>
    public bool IgnoresDepth { get; init; }

    public bool IsUnlit { get; init; }

    /// <summary>Whether the backs of triangles show too, lit as their fronts are.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>How far the wind moves a vertex for each unit of its height in the mesh; about 0.03 suits a tree.</summary>
    public float Sway { get; init; }

    /// <summary>Among the opaque materials, and among the blended ones, a lower order is drawn first.</summary>
    public short Order { get; init; }

    /// <summary>How many passes of a frame draw with the material.</summary>
    public int PassCount => CastsShadow ? 2 : 1;

    public override long SizeInBytes => (_values.Count + 1) * 4 * sizeof(float);

    /// <summary>Where the material's batches stand in a pass.</summary>
    internal int Rank => (WritesDepth ? 0 : Blend == Blend.Opaque ? 1 : 2) * (1 << 16) + Order - short.MinValue;
}
