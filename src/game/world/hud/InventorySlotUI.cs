/*
 * Draws the content of one storage slot and remembers what it drew last. ScreenLayerInventory
 * calls Init once, then SetItem or Clear when the storage changes, and Show on each physics step
 * if empty slots are hidden. SetItem compares the new stack with the remembered one to choose
 * between a pop-in, a flying icon and a plain change of number.
 */
using Inventory;

namespace TuvIsland;

/// <summary>The widget of one carried slot. Its stack can be dragged to an empty slot, or out onto the ground.</summary>
public partial class InventorySlotUI : ButtonUI
{
    const float FADE_TIME = 0.1f;
    const float FLIGHT_TIME = 0.2f;
    const float HIDDEN_X = 300;
    /// <summary>
    /// At this speed the 300 units of HIDDEN_X take a quarter of a second.
    /// </summary>
    const float SLIDE_SPEED = 1200;

    [SceneSet] public bool _showCountAlways;
    [SceneSet] public Image _slotImage = null!;
    [SceneSet] public Image _itemImage = null!;
    [SceneSet] public Label _stackText = null!;

    /// <summary>The part that slides in and out.</summary>
    [SceneSet] public SceneObject _visuals = null!;

    InventoryStorage _storage = null!;
    /// <summary>
    /// Null stands for an empty slot, which also turns the pointer reactions off.
    /// </summary>
    InventoryItemData? _itemData;
    Canvas? _canvas;
    int _slotIndex;
    int _stack;

    public void Init(InventoryStorage storage, int slotIndex, ScreenLayerInventory layer)
    {
        (_storage, _slotIndex, _canvas) = (storage, slotIndex, _slotImage.GetInParents<Canvas>());
        Clear();
    }

    public void Clear()
    {
        // Tweens on both the transform and the image are finished first, or PopIn's delayed fade
        // to 1 could outlast this fade to 0.
        _itemImage.Transform.CompleteTweens();
        _itemImage.CompleteTweens();
        _itemImage.TweenFade(0, FADE_TIME);
        _stackText.SceneObject.IsActive = false;
        (_itemData, _stack) = (null, 0);
    }

    public void SetItem(InventoryItemData? item, int count, bool animateWoosh)
    {
        if (item is not null && item != _itemData && count != 0) PopIn(item);
        // Going from 3 to 5 flies one icon, going from 5 to 3 none. PopIn has set the sprite by
        // now, and _stack must still hold the old count.
        if (animateWoosh && _stack < count)
        {
            ScreenLayerUIEffects._pInstance?.ItemCollectEffect(
                _itemImage.Sprite!, new Vector3(100, 100, 0), Player.GetTransform(), Camera.Main,
                _slotImage.Transform, _canvas?.Camera, amount: 1, FLIGHT_TIME, delay: 0.05f);
        }

        _stack = count;
        _stackText.Text = count.ToString();
        _stackText.SceneObject.IsActive = count > 1 || _showCountAlways;
    }

    /// <summary>One step of sliding in or out.</summary>
    public void Show(bool show)
    {
        Vector3 place = _visuals.Transform.LocalPosition;
        if (show && !SceneObject.IsActive) place = new Vector3(HIDDEN_X, place.Y, 0);

        // The place is the one before this step, so a hidden widget is switched off one step after
        // it reaches HIDDEN_X.
        SceneObject.IsActive = show || place.X < HIDDEN_X;
        _visuals.Transform.LocalPosition =
            place with { X = Maths.MoveTowards(place.X, show ? 0 : HIDDEN_X, SLIDE_SPEED * Time.Delta) };
    }

    /// <summary>The icon waits for the one that flies in from the leader.</summary>
    void PopIn(InventoryItemData item)
    {
        _itemData = item;
        _itemImage.Sprite = item.uiSpace;
        _itemImage.Transform.CompleteTweens();
        _itemImage.Transform.LocalScale = Vector3.Zero;
        // The delay equals the travel time that SetItem gives the flying icon, so the two must
        // change together.
        _itemImage.Transform.TweenScale(1, FADE_TIME).WithDelay(FLIGHT_TIME);
        _itemImage.TweenFade(1, FADE_TIME).WithDelay(FLIGHT_TIME);
    }
}
