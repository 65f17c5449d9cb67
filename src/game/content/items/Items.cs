using Inventory;

namespace TuvIsland.Content;

/// <summary>What the animals drop.</summary>
public static class Items
{
    // Drops are thrown with large, fixed impulses; this is the mass that lands them a few steps away.
    const float Mass = 100;
    const float Radius = 0.5f;
    const float Size = 1.25f;

    // As many as a pedestal of the trophy stand takes. The leader's slots ignore it.
    const int StackSize = 5;

    public static InventoryItemData Egg => field ??= Item(Player.TuvManItemType.SnakeEgg, Meshes.Egg, Icons.Egg, price: 10);

    public static InventoryItemData Fang => field ??= Item(Player.TuvManItemType.WolfFang, Meshes.Fang, Icons.Fang, price: 30);

    public static InventoryItemData Horn => field ??= Item(Player.TuvManItemType.RihnoHorn, Meshes.Horn, Icons.Horn, price: 60);

    /// <summary>Every kind, the cheapest first.</summary>
    public static IReadOnlyList<InventoryItemData> All => [Egg, Fang, Horn];

    public static void Register()
    {
        foreach (InventoryItemData item in All) Resources.Register($"{InventoryItemData.RESOURCE_FOLDER}/{item.id}", () => item);
    }

    static InventoryItemData Item(Player.TuvManItemType type, Mesh mesh, Sprite icon, int price)
    {
        var item = new InventoryItemData
        {
            id = $"{type}",
            uiSpace = icon,
            stackMax = StackSize,
            moneyValueDefault = price,
            carryOffset = 0,
        };

        // The leader tells what it has picked up by the object's name.
        var drop = new SceneObject(item.id) { Tag = GlobalDefines.TAG_RESOURCE_ITEM, Layer = Layers.Item };
        drop.Transform.LocalScale = new Vector3(Size);
        drop.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Pickup });
        drop.Add(new SphereCollider { Radius = Radius, Center = mesh.Bounds.Center });
        drop.Add(new RigidBody { Mass = Mass });
        drop.Add(new StaysAshore());
        item.worldSpace = drop.Add(new InventoryItemGameObject { _itemData = item, _itemDisplay = drop });
        return item;
    }
}
