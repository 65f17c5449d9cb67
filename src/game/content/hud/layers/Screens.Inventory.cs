/*
 * Builds the inventory layer: a column at the right edge, the slot template that the layer keeps,
 * and the SlotDrawer that slides the column in and out. SlotDrawer reads each slot's card and
 * count text every frame, so both must be set on the template.
 */
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

public static partial class Screens
{
    const float SlotPitch = 80;

    /// <summary>The slots down the right edge. They come and go together, so that an empty one can be dropped on.</summary>
    static ScreenLayerInventory Inventory()
    {
        var layer = Layer<ScreenLayerInventory>(SortingOrders.Inventory);
        layer._inventorySlotPrefab = Slot();
        // The height is zero because the slots are laid out downward from the top.
        layer._inventoryPanel = At(-54, -128, SlotPitch, 0, Alignment.TopRight);

        SceneObject column = layer.SceneObject.AddArea("Slots", layer._inventoryPanel);
        column.Add(new ColumnLayout { Alignment = Alignment.Top });
        column.Add(new SlotDrawer { Layer = layer });
        return layer;
    }

    static InventorySlotUI Slot()
    {
        // The slots' touch areas meet, so that a stack dropped between two is not thrown away.
        var slot = new SceneObject("InventorySlot", Square(SlotPitch));
        slot.Add(new Image { Color = Color.Clear });

        SceneObject visuals = slot.AddArea("Visuals", Filling());
        Image card = visuals.AddBox("Card", Square(68), Boxes.Card);
        card.SceneObject.Add<KeepsLabelsOff>();
        card.SceneObject.AddBox("Well", At(0, 1.5f, 54, 51), new BoxStyle(Color.Hex(0x4E4880), Color.Hex(0x6A64A8), Radius: 12));

        Image item = visuals.AddArea("ItemPlace", Square(50, y: 2)).AddIcon(null, Square(50), "Item");
        // There is no sprite yet, so the image is kept transparent rather than drawn as a blank
        // square.
        item.Alpha = 0;
        // A canvas of its own lifts the item above the cards of all slots, 5 against 4.
        item.SceneObject.Add(new Canvas { SortingOrder = SortingOrders.Items });

        BoxStyle badge = Boxes.Gold with { Radius = BoxStyle.Pill, LipHeight = 2, Gloss = 0, ShadowDrop = 2 };
        SceneObject count = visuals.AddBox("Count", At(21, -23, 44, 30), badge).SceneObject;
        count.Add(new Canvas { SortingOrder = SortingOrders.Items });

        // The count text sits on the badge's own object, so switching that object off hides the
        // whole badge, and SlotDrawer then takes the slot for empty.
        return slot.Add(new InventorySlotUI
        {
            _visuals = visuals, _slotImage = card, _itemImage = item, _showCountAlways = true,
            _stackText = count.Add(new Label { Size = 23, Color = Palette.Ink }),
        });
    }
}
