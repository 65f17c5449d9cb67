using System.Globalization;
using Inventory;

namespace TuvIsland;

/// <summary>A stock of one kind of item, with its price and count on labels. It is stored under its place in the world.</summary>
public partial class InventoryDisplaySlot : Component
{
    [SceneSet] public InventoryItemData _validItemType = null!;
    [SceneSet] public InventoryStorage _storage = null!;
    [SceneSet] public Label? _textCost;
    [SceneSet] public Label? _textCount;

    /// <summary>Fixed at creation, before the reveal of a chunk shakes everything in it.</summary>
    string _pSaveKey => field ??= string.Create(
        CultureInfo.InvariantCulture,
        $"InvDispSlot{(int)Transform.Position.X}_{(int)Transform.Position.Y}_{(int)Transform.Position.Z}_");

    /// <summary>The stock, which is all in the storage's first slot whichever is asked for.</summary>
    public int GetItemCount(int slot = 0) => _storage.Peek(0).stack;

    public int GetDefaultMoneyValue() => Maths.RoundToInt((float)_validItemType.moneyValueDefault);

    /// <summary>Changes the stock, if the stack is of the slot's kind.</summary>
    public (bool accepted, int rest) Modify(ItemStack stack, float visualDelay = 0)
    {
        if (stack.itemData != _validItemType) return (false, 0);

        int rest = _storage.Modify(stack.itemData, stack.stack);
        Save();
        UpdateText();
        return (true, rest);
    }

    public (InventoryItemData? item, int taken) Buy(int number)
    {
        InventoryItemData? kind = _storage.Peek(0).itemData;
        return (kind, number + Modify(new ItemStack(kind, -number)).rest);
    }

    public void Save() => SaveDataFacade.SetInt(_pSaveKey, GetItemCount());

    public void Load()
    {
        if (SaveDataFacade.HasKey(_pSaveKey))
            Modify(new ItemStack(_validItemType, SaveDataFacade.GetInt(_pSaveKey, GetItemCount())));
    }

    public void UpdateText()
    {
        _textCost?.Text = $"<sprite index=0 tint=0>{_validItemType.moneyValueDefault}";
        _textCount?.Text = $"{_storage.GetItemCount(_validItemType)}x";
    }

    protected override void OnCreate()
    {
        Load();
        UpdateText();
        StartRoutine(FishAnim());
    }
}
