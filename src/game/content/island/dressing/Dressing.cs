namespace TuvIsland.Content;

/// <summary>A chunk's props, and a mesh for each of their materials, which other threads make during the load.</summary>
sealed class Dressing
{
    readonly (Material Material, Task<Mesh> Mesh)[] _merged;

    public Dressing(ChunkPlan plan)
    {
        (Plan, Props) = (plan, Dresser.Dress(plan));
        _merged = [.. Props.GroupBy(prop => prop.Prop.Material).Select(alike => (alike.Key, Task.Run(() => Merge(alike))))];
    }

    public ChunkPlan Plan { get; }

    public IReadOnlyList<PlacedProp> Props { get; }

    public void AddMeshesTo(SceneObject land)
    {
        foreach ((Material material, Task<Mesh> mesh) in _merged) land.AddMesh(mesh.Result, material);
    }

    Mesh Merge(IGrouping<Material, PlacedProp> alike) => MeshBuilder.Make($"{alike.Key.Name} of {Plan.Name}", mesh =>
    {
        // Ground cover is drawn in order and not by depth, so the farthest comes first.
        foreach (PlacedProp prop in alike.OrderByDescending(prop => prop.Place.Y)) prop.AddTo(mesh);
    });
}
