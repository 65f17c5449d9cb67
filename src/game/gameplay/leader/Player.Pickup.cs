/*
 * Picks up dropped items by touch and puts them in the inventory. OnContactStay accepts an item
 * that has room, CollectItemFX starts its flight, UpdateCollectItemAnim moves and shrinks it, and
 * Stow stores it at the end. Only one item flies at a time, because _collectItemAnimTime above
 * zero blocks the next. An item's kind comes from its object name, as an index into the list that
 * PopulateTuvManResourceData must have filled first.
 */
using Inventory;

namespace TuvIsland;

public partial class Player
{
    const float FLY_IN_RATE = 2.5f;
    const float FLY_IN_END = 0.18f;
    const float FLY_IN_HEIGHT = 1.5f;

    /// <summary>
    /// The names come in the order of the enum's values, 0 to 2, so a position in this array is
    /// also the item type.
    /// </summary>
    static readonly string[] ITEM_TYPE_NAMES = Enum.GetNames<TuvManItemType>();

    [SceneSet] public InventoryStorage _inventoryStorage = null!;

    List<InventoryItemData> _orderedInventoryItemData = [];
    /// <summary>
    /// Runs from 1 at the touch down to 0; above zero an item is in flight.
    /// </summary>
    float _collectItemAnimTime;
    SceneObject? _collectItemObj;
    Vector3 _collectItemBasePos;
    Vector3 _collectItemBaseScale;

    /// <summary>The animals' drops. A value is an index into the item assets, sorted by id.</summary>
    public enum TuvManItemType { RihnoHorn, SnakeEgg, WolfFang }

    public static InventoryStorage GetInventoryStorage() => _instance._inventoryStorage;

    /// <summary>
    /// An index outside the list, or a list not yet filled, gives null.
    /// </summary>
    public static InventoryItemData? GetItemDataFromType(int itemType) =>
        _instance._orderedInventoryItemData.ElementAtOrDefault(itemType);

    /// <summary>The first item type that an object's name contains, else 0.</summary>
    public static int GetTuvManItemTypeByName(string itemName)
    {
        for (int type = 0; type < ITEM_TYPE_NAMES.Length; type++)
        {
            // Case is ignored, so "snakeegg (2)" gives 1. A name that matches nothing ends up as
            // 0, the same as RihnoHorn.
            if (itemName.Contains(ITEM_TYPE_NAMES[type], StringComparison.OrdinalIgnoreCase)) return type;
        }

        return 0;
    }

    protected override void OnContactStay(Collider other)
    {
        // Contact is tested for as long as it lasts, so an item passed over during another's
        // flight or for lack of room gets its turn later.
        if (_collectItemAnimTime > 0 || !other.HasTag(GlobalDefines.TAG_RESOURCE_ITEM)) return;
        if (KindOf(other.SceneObject) is not { } kind || !_inventoryStorage.HasRoomFor(kind)) return;

        CollectItemFX(other.SceneObject);
        SetGroupCamTarget(GetTransform(), filterLargePans: true);
    }

    static InventoryItemData? KindOf(SceneObject item) => GetItemDataFromType(GetTuvManItemTypeByName(item.Name));

    /// <summary>
    /// Without the tag and the collider a flying item cannot be picked twice, and being kinematic
    /// keeps physics from pulling it off its path.
    /// </summary>
    static void SetLoose(SceneObject item, bool isLoose)
    {
        item.Tag = isLoose ? GlobalDefines.TAG_RESOURCE_ITEM : SceneObject.Untagged;
        item.Get<RigidBody>()?.IsKinematic = !isLoose;
        item.Get<Collider>()?.Enabled = isLoose;
    }

    void PopulateTuvManResourceData()
    {
        if (_orderedInventoryItemData.Count > 0) return;
        List<InventoryItemData> items = Resources.LoadAll<InventoryItemData>(InventoryItemData.RESOURCE_FOLDER);
        // The sort decides which asset each TuvManItemType means, so a new asset whose id sorts
        // earlier shifts the ones after it.
        _orderedInventoryItemData = [.. items.OrderBy(item => item.id, StringComparer.CurrentCulture)];
    }

    void CollectItemFX(SceneObject item)
    {
        SetLoose(item, false);
        _collectItemAnimTime = 1;
        (_collectItemObj, _collectItemBasePos, _collectItemBaseScale) =
            (item, item.Transform.Position, item.Transform.LocalScale);
    }

    void UpdateCollectItemAnim()
    {
        if (_collectItemAnimTime <= 0 || _collectItemObj is not { } item) return;

        // The flight ends below 0.18, so it takes about (1 - 0.18) / 2.5 = 0.33 seconds.
        float left = _collectItemAnimTime -= FLY_IN_RATE * Time.Delta;
        // Worked out anew in each frame, so the item follows a moving leader. The height is a
        // fixed 1.5 in the world, not measured from the leader.
        Vector3 hands = Transform.Position with { Y = FLY_IN_HEIGHT };
        item.Transform.Position = Vector3.Lerp(_collectItemBasePos, hands, Easings.Evaluate(Ease.OutExpo, 1 - left));
        // Shrinks with the square: at 0.5 left the item has a quarter of its scale.
        item.Transform.LocalScale = _collectItemBaseScale * left * left;
        if (left >= FLY_IN_END) return;

        _collectItemAnimTime = 0;
        Stow(item);
        Vector3 towardsCamera = -(Camera.Main?.Transform.Forward ?? Vector3.Zero);
        ParticleManager.GetItemCollectFX().Copy(Transform.Position + 2 * Vector3.Up + towardsCamera, Quaternion.Identity);
        HapticManager.DoHaptic(eHapticType.MEDIUM_IMPACT);
        GameSound.Play("Pickup", Transform);
    }

    /// <summary>Takes all that an object stands for. What does not fit goes back to where it lay.</summary>
    void Stow(SceneObject item)
    {
        var stack = item.Get<InventoryItemGameObject>();
        // Modify returns what did not fit: from a stack of 5 with room for 3, 2 remain and go back
        // to the ground. An object without a stack counts as 1.
        int rest = _inventoryStorage.Modify(KindOf(item)!, stack?._stack ?? 1);
        if (rest <= 0)
        {
            item.Destroy();
            return;
        }

        stack?._stack = rest;
        (item.Transform.Position, item.Transform.LocalScale) = (_collectItemBasePos, _collectItemBaseScale);
        // Comes after the move back, so the item can be touched again only at its old place and
        // size.
        SetLoose(item, true);
    }
}
