/*
 * Builds the crop patches and fences that Furnisher adds to a chunk's land at their fixture's
 * place, so both are laid out from their own origin. A patch gets one tile for each place in its
 * plan, and each tile joins a trigger zone, raised soil and a plant under one TuvCrop. A fence is
 * a single mesh with a single block.
 */
namespace TuvIsland.Content;

/// <summary>Crop patches and fences.</summary>
static class FarmTemplates
{
    public static SceneObject Patch(Crops crops)
    {
        var patch = new SceneObject($"{crops.Kind} patch");
        foreach ((int index, Vector2 place) in crops.Tiles.Index())
        {
            // The turn follows from the tile's index and place: a hash of 0.75 gives 40 * 0.25, or
            // 10 degrees past 180.
            float askew = 40 * (Noise.Hash(index, (int)(place.X * place.Y)) - 0.5f);
            patch.AddAt(Tile(crops.Kind, yaw: 180 + askew), (place - crops.Place).AtHeight(0));
        }

        return patch;
    }

    public static SceneObject Fence(Fence plan)
    {
        var fence = new SceneObject("Fence");
        Vector2 run = new Vector2(plan.EndX, plan.EndZ) - plan.Place;
        fence.AddMesh(MeshBuilder.Make("Rails", mesh => mesh.Fence(default, run.AtHeight(0), (int)run.X)), Materials.Scenery);
        // The rails start at the fence's origin, but a block is placed by its middle, hence half
        // the run.
        fence.AddBlock(run / 2, plan.Ground.Size);
        return fence;
    }

    static SceneObject Tile(TuvCrop.CropType kind, float yaw)
    {
        var tile = new SceneObject("Crop tile") { Tag = GlobalDefines.TAG_TUVCROP };
        tile.MakeZone(new Vector2(Crops.TileSize - 0.1f));
        tile.AddMesh(Meshes.SoilTile, Materials.Soil, rotation: Parts.FacingCamera);
        tile.AddChild("Soil", Vector3.Up * CropShapes.SoilHeight)
            .Add(new NavigationLand { Size = new Vector2(CropShapes.SoilWidth) });
        // The box reaches from 0 up to SoilHeight, so that its top is level with the walkable
        // soil.
        tile.AddFloor(new Vector2(CropShapes.SoilWidth), CropShapes.SoilHeight);

        Mesh crop = kind switch
        {
            TuvCrop.CropType.Flower => Meshes.FlowerCrop,
            TuvCrop.CropType.Herb => Meshes.HerbCrop,
            _ => Meshes.CactusCrop,
        };
        SceneObject plant = tile.AddMesh(crop, Materials.Crop, rotation: Quaternion.Euler(0, yaw, 0));
        tile.Add(new TuvCrop { _cropType = kind, _flowerObj = plant });
        return tile;
    }
}
