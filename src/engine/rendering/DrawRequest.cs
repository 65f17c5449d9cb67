namespace Kiln;

/// <summary>How the meshes of one renderer are to be drawn, and in which passes.</summary>
readonly record struct DrawRequest(Material Material, Color Color, Color Glimmer, DrawList? Seen, DrawList? Casting)
{
    /// <summary>Whether only the hull round each mesh is wanted.</summary>
    public bool IsHighlight { get; init; }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, int firstPart = 0)
    {
        if (mesh.IsDestroyed || mesh.TriangleCount == 0 || Material.IsDestroyed) return;

        var instance = new DrawInstance(toWorld, Color, Glimmer, firstPart);
        Seen?.Add(IsHighlight ? mesh.Hull : Material.OutlineWidth > 0 ? mesh.Outlined : mesh, Material, instance);
        Casting?.Add(mesh, Material, instance);
    }
}
