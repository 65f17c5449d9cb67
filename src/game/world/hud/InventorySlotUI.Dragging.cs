/*
 * Turns pointer events on a slot into swelling images and a drag of the item's icon. During a drag
 * just the icon moves; the storage changes in Drop, when the finger lets go. Whatever the outcome,
 * OnEndDrag puts the icon back in its slot.
 */
using Inventory;

namespace TuvIsland;

public partial class InventorySlotUI
{
    const float SWELL_TIME = 0.2f;
    const float DROP_RAY_LENGTH = 1000;

    static readonly Vector3 SWOLLEN = new(1.2f, 1.2f, 1);

    [SceneSet] public bool _reactToPointer = true;

    /// <summary>
    /// Clear sets the item to null, so an emptied slot stops reacting.
    /// </summary>
    bool _pReacts => _reactToPointer && _itemData is not null;

    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (_pReacts && !pointer.IsDragging) Resize(_slotImage, SWOLLEN);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        // The item is not asked for here, so a slot emptied under the pointer still shrinks back.
        if (_reactToPointer && !pointer.IsDragging) Resize(_slotImage, Vector3.One);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (_pReacts && !pointer.IsDragging) Resize(_itemImage, SWOLLEN);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // While dragging, the release is left to OnEndDrag.
        if (!_pReacts || pointer.IsDragging) return;
        Resize(_itemImage, Vector3.One);
        Resize(_slotImage, Vector3.One);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!_pReacts) return;
        // OnPointerExit ignores a drag, so the slot has to shrink here.
        Resize(_slotImage, Vector3.One);
        Resize(_itemImage, new Vector3(1.2f));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_pReacts)
            _itemImage.Transform.Position = CanvasSpace.ScreenToWorld(_slotImage.Transform, pointer.Position, _canvas?.Camera);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (_pReacts && !pointer.IsCancelled) Drop(pointer);

        // Also after a stack that was sold from under the finger.
        Resize(_itemImage, Vector3.One);
        _itemImage.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    static void Resize(Image image, Vector3 scale)
    {
        // A running tween is finished first, so that two do not pull at the same scale.
        image.Transform.CompleteTweens();
        image.Transform.TweenScale(scale, SWELL_TIME);
    }

    void Drop(PointerEvent pointer)
    {
        // The pointer may hit a child such as the icon, so the widget is looked for among its
        // parents. With neither a slot nor ground under the pointer, the stack stays where it was.
        if (pointer.ObjectUnderPointer?.GetInParents<InventorySlotUI>() is { } target)
        {
            _storage.Move(_slotIndex, target._slotIndex);
        }
        else if (Camera.Main?.ScreenToRay(pointer.Position) is { } ray
            && Physics.Raycast(ray, out RayHit ground, DROP_RAY_LENGTH, 1 << GlobalDefines.LAYER_GROUND))
        {
            (InventoryItemData? item, int count) = _storage.RemoveAt(_slotIndex);
            Log.Info("InventorySlotUI OnEndDrag");
            // The item is not null here, since OnEndDrag calls Drop just for a filled slot.
            InventoryItemGameObject.CreateFromData(item!, count, ground.Point).Throw(pointer.Delta.AtHeight(1));
        }
    }
}
