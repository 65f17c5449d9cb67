/*
 * Builds the two places where the leader's wares go: a stall that sells them and a stand that
 * displays them. Both start from the same shell of model, block, mat and zone, then walk one list
 * of wares and add a slot for each, so the wares lie in the same order on both. Each call makes a
 * new object.
 */
using Inventory;

namespace TuvIsland.Content;

/// <summary>The market stall and the trophy stand.</summary>
static class TradeTemplates
{
    const float TagScale = 0.88f;

    /// <summary>Above the wares, where a tag does not cover the leader on the mat.</summary>
    const float TagHeight = 3.7f;

    /// <summary>The wares from left to right, each with how far from the middle it lies.</summary>
    static IEnumerable<(InventoryItemData Item, float X)> Wares =>
        [(Items.Egg, -Meshes.DisplaySpacing), (Items.Fang, 0), (Items.Horn, Meshes.DisplaySpacing)];

    /// <summary>
    /// Built on first use and then kept, which works because its colour is fixed; the stall's mat
    /// takes its colour from the region.
    /// </summary>
    static Mesh TrophyMat => field ??= Mat("Trophy mat", Palette.Player);

    public static SceneObject Stall(Region region)
    {
        Color stripes = region switch
        {
            Region.PineWood => Color.Hex(0xFF9420),
            Region.DryPlain => Color.Hex(0x4478E0),
            _ => Palette.Awning,
        };
        SceneObject stall = Building("Stall", Meshes.Stall(stripes), Mat("Shop mat", stripes), new Vector2(6.2f, 4.2f));
        SimpleShop shop = stall.Add(new SimpleShop
        {
            _shopSignBubble = WorldWidgets.SignBubble(stall, 5, Icons.Coin),
            _coinExplosionPrefab = Bursts.Coins(),
        });

        // The sum that a sale pays is shown where the prices are.
        SceneObject prices = stall.AddChild("Prices", new Vector3(0, TagHeight, -0.9f));
        // Spot is measured from the sign, not the stall, so the sign's own offset is taken off.
        // With half the mat as reach, the prices shrink just while the leader is over the mat.
        prices.Add(new YieldsToLeader { Spot = Counter.Mat - prices.Transform.LocalPosition.XZ, Reach = Counter.MatSize / 2 });

        foreach ((InventoryItemData item, float x) in Wares)
        {
            // The model is turned by this same rotation, so its front point must be too. The
            // sideways step is added afterwards and stays along the building's x axis.
            Vector3 front = Parts.FacingCamera * Meshes.StallFront + Vector3.Right * x;
            shop._slots.Add(AddSlot(stall, item, front + Vector3.Up));
            // Slots and price texts are filled in the same pass, so equal indices mean the same
            // ware.
            shop._slotValueTexts.Add(WorldWidgets.PriceTag(prices, Vector3.Right * x, TagScale));
        }

        return stall;
    }

    public static SceneObject TrophyStand()
    {
        SceneObject stand = Building("Trophy stand", Meshes.TrophyStand, TrophyMat, new Vector2(6.4f, 3.4f));
        var area = stand.Add<InventoryDisplayArea>();
        foreach ((InventoryItemData item, float x) in Wares)
        {
            InventoryDisplaySlot slot = AddSlot(stand, item, Parts.FacingCamera * Meshes.PedestalTop + Vector3.Right * x);
            slot._textCount = WorldWidgets.Tag(stand, new Vector3(x, TagHeight, -0.1f));
            slot.SceneObject.Add<ShownStock>();
            area._slots.Add(slot);
        }

        return stand;
    }

    static SceneObject Building(string name, Mesh model, Mesh mat, Vector2 size)
    {
        var building = new SceneObject(name);
        building.AddMesh(model, Materials.Scenery, rotation: Parts.FacingCamera);

        // Its block reaches back to the shore, so that there is no slot behind it.
        float behind = Land.HalfChunk - Counter.North - size.Y / 2;
        // Moving the block by half of what it gains in depth keeps its front edge at -size.Y / 2,
        // while its back edge lands at HalfChunk - Counter.North for a building of any depth.
        building.AddBlock(Vector2.UnitY * (behind / 2), size + Vector2.UnitY * behind);
        building.AddMesh(mat, Materials.Scenery, Counter.Mat.AtHeight(0));

        building.MakeZone(Counter.ZoneSize, Counter.Mat);
        return building;
    }

    /// <summary>
    /// The slot's position serves as both its look point and its display point.
    /// </summary>
    static InventoryDisplaySlot AddSlot(SceneObject building, InventoryItemData item, Vector3 position)
    {
        SceneObject slot = building.AddChild($"{item.id} slot", position);
        return slot.Add(new InventoryDisplaySlot
        {
            _validItemType = item,
            _storage = slot.Add(new InventoryStorage { _storageSize = 1 }),
            _lookPoint = slot.Transform,
            _itemDisplayPoint = slot.Transform,
        });
    }

    static Mesh Mat(string name, Color color) => MeshBuilder.Make(name, mesh =>
    {
        mesh.Box(new(0, 0.01f, 0), Counter.MatSize.AtHeight(0.06f), color, bevel: 0.02f);
        mesh.Box(new(0, 0.02f, 0), (Counter.MatSize - new Vector2(0.4f)).AtHeight(0.06f), Palette.Cream, bevel: 0);
        mesh.Box(new(0, 0.03f, 0), (Counter.MatSize - new Vector2(0.7f)).AtHeight(0.06f), color, bevel: 0);
        for (int i = -1; i <= 1; i++)
            mesh.Box(new(i * 1.5f, 0.04f, 0), new(0.75f, 0.06f, 0.75f), Palette.Straw, new(0, 45, 0), bevel: 0);
    });
}
