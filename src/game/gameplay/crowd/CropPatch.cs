using Inventory;

namespace TuvIsland;

/// <summary>A patch of crops that is locked against an animal's drops. Nothing unlocks one yet.</summary>
public class CropPatch : Component
{
    [SceneSet] public Player.TuvManItemType _unlockItemType;
    [SceneSet] public int _unlockItemsNeeded;

    bool _init;

    public bool _locked { get; private set; }

    public InventoryItemData? _itemData { get; private set; }

    /// <summary>A patch stores nothing.</summary>
    public void Load() { }

    public void AutoInit()
    {
        if (_init) return;
        _itemData = Player.GetItemDataFromType((int)_unlockItemType);
        _init = _itemData?.uiSpace is not null;
    }

    protected override void OnFirstFrame() => _locked = true;

    protected override void LateTick() => AutoInit();
}
