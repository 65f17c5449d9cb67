namespace TuvIsland.Content;

/// <summary>Slides the column of slots into view while anything is carried, and shrinks the empty ones.</summary>
public sealed class SlotDrawer : Component
{
    const float SlideTime = 0.2f;
    const float SlideLength = 120;
    const float EmptyScale = 0.55f;

    float _restX;
    float _openness;

    [SceneSet] public ScreenLayerInventory Layer { get; set; } = null!;

    RectTransform Column => (RectTransform)Transform;

    protected override void OnCreate() => _restX = Column.AnchoredPosition.X;

    protected override void LateTick()
    {
        float step = Time.UnscaledDelta / SlideTime;
        bool carriesAny = false;
        foreach (InventorySlotUI slot in Layer._inventorySlots)
        {
            bool isFilled = slot._stackText.SceneObject.IsActive;
            carriesAny |= isFilled;
            Transform card = slot._slotImage.Transform;

            // A filled card above its size is swollen under the pointer, and the slot itself brings it back.
            float scale = card.LocalScale.X;
            if (!isFilled || scale < 1) card.LocalScale = new Vector3(Maths.MoveTowards(scale, isFilled ? 1 : EmptyScale, step));
        }

        _openness = Maths.MoveTowards(_openness, carriesAny ? 1 : 0, step);
        float x = _restX + SlideLength * (1 - Easings.Evaluate(Ease.OutBack, _openness));
        Column.AnchoredPosition = Column.AnchoredPosition with { X = x };
    }
}
