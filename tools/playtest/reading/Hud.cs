namespace Playtest;

/// <summary>Reads the heads-up display.</summary>
static class Hud
{
    /// <summary>Where a thumb might rest, in shares of the window.</summary>
    static readonly Vector2[] RestingPlaces = [new(0.3f, 0.35f), new(0.15f, 0.5f), new(0.7f, 0.35f), new(0.5f, 0.6f)];

    public static string CrowdCounter => ScreenLayerCurrency._pInstance!._levelCapText.Text.Replace(" ", "");

    public static bool Shows(string panel) =>
        ScreenLayerDynamicGroups._pInstance!.GetElement(panel).group is { Interactable: true };

    public static string Text(string label) => NamedText.Get(label)?.Text ?? "";

    public static Vector2 MiddleOf(Component element)
    {
        var rectangle = (RectTransform)element.Transform;
        return rectangle.TransformPoint(new Vector3(rectangle.Rect.Min + rectangle.Rect.Size / 2, 0)).XY;
    }

    public static Vector2 SlotAt(int slot) => MiddleOf(ScreenLayerInventory._pInstance!._inventorySlots[slot]._slotImage);

    /// <summary>A place where a press takes hold of the stick, unless all are covered.</summary>
    public static Vector2? FreeSpot()
    {
        foreach (Vector2 share in RestingPlaces)
        {
            if (EventSystem.ObjectAt(share * Display.Size)?.GetInParents<ScreenLayerPlayerControl>() is not null)
                return share * Display.Size;
        }

        return null;
    }
}
