namespace TuvIsland.Content;

/// <summary>Has its object's renderer show the sea, whose shallows, foam and beaches follow the <see cref="Coast"/>s.</summary>
public sealed class Sea : Component
{
    const float Reach = 600;

    static Mesh Surface => field ??= MeshBuilder.Make("Sea", sea => sea.Patch(
        Color.White, new(-Reach, Land.SeaLevel, -Reach), new(-Reach, Land.SeaLevel, Reach), new(Reach, Land.SeaLevel, Reach),
        new(Reach, Land.SeaLevel, -Reach)));

    protected override void OnCreate()
    {
        var renderer = Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (Surface, Engine.Service<LandMaterials>().Sea);
    }
}
