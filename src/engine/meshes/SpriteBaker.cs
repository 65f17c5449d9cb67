namespace Kiln;

/// <summary>Draws a mesh or a model as a lit, outlined icon that fills a square sprite. It needs no window.</summary>
public sealed record SpriteBaker
{
    /// <summary>The sprite's width and height in pixels.</summary>
    public int Size { get; init; } = 128;

    /// <summary>How far the subject looks to the right of the viewer, in degrees. At 0 it shows its +z side.</summary>
    public float Yaw { get; init; }

    /// <summary>How far the viewer looks down on the subject, in degrees.</summary>
    public float Pitch { get; init; }

    /// <summary>Stands in for a renderer's colour.</summary>
    public Color Tint { get; init; } = Color.White;

    public Color Ink { get; init; } = Color.Black;

    /// <summary>The outline's thickness as a share of the sprite's size.</summary>
    public float InkWidth { get; init; } = 0.04f;

    public Sprite Bake(Mesh mesh) => Bake(mesh.Name, builder => builder.Append(mesh));

    /// <summary>Bakes a model at rest: only the named parts, or without names all of it.</summary>
    public Sprite Bake(Model model, params string[] partNames) => Bake(model.Name, builder =>
    {
        IEnumerable<ModelPart> parts =
            partNames.Length == 0 ? model.Parts : partNames.Select(name => model.Parts[model.IndexOf(name)]);
        foreach (Mesh mesh in parts.Select(part => part.Mesh).OfType<Mesh>()) builder.Append(mesh);
    });

    public Sprite Bake(string name, Action<MeshBuilder> shapes)
    {
        Mesh seen = MeshBuilder.Make(name, builder =>
        {
            using MeshBuilder.Scope tipped = builder.At(default, new(-Pitch, 0, 0));
            using MeshBuilder.Scope turned = builder.At(default, new(0, 180 - Yaw, 0));
            shapes(builder);
        });

        var texture = new Texture(Size, Size) { Name = name };
        texture.PaintInBackground(pixels =>
        {
            var raster = new IconRaster(Size);
            raster.Draw(seen, Tint, margin: InkWidth + 1f / Size);
            raster.Outline(Ink, InkWidth);
            raster.Resolve(Ink, pixels);
        });
        return new Sprite(texture) { Name = name };
    }
}
