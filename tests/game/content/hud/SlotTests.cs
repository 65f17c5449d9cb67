using Inventory;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public sealed class SlotTests
{
    static InventorySlotUI[] Slots => ScreenLayerInventory._pInstance!._inventorySlots;

    [Fact]
    public void A_stack_is_moved_to_an_empty_slot_thrown_on_the_ground_or_else_snaps_back() => WholeGame.Play(game =>
    {
        Assert.All(Slots, slot => Assert.True(WholeGame.OnScreen(slot).X > Display.Width));
        game.Carried.Modify(Items.Egg, 5);
        game.Carried.Modify(Items.Fang, 2);
        game.Host.Run(0.5);
        Vector3 leaderBefore = Player.GetTransform().Position;

        Drag(game, 0, Middle(3));
        Assert.Equal(["", "2", "", "5"], Counts());

        Drag(game, 3, Middle(1));
        Assert.Equal(["", "2", "", "5"], Counts());

        // The line between two slots is no gap through which to throw.
        Drag(game, 1, (Middle(1) + Middle(2)) / 2 - Vector2.UnitY);
        Assert.Equal(["", "", "2", "5"], Counts());

        Vector2 sea = new(Display.Width - 130, 10);
        Assert.False(Physics.Raycast(Camera.Main!.ScreenToRay(sea), out _, 1000, 1 << Layers.Ground));
        Drag(game, 3, sea);
        Assert.Equal(["", "", "2", "5"], Counts());

        Drag(game, 3, CanvasSpace.WorldToScreen(Camera.Main, leaderBefore + 9 * Vector3.Left));
        Assert.Equal(["", "", "2", ""], Counts());
        Assert.Contains(Find.All<InventoryItemGameObject>(), item => item._itemData == Items.Egg && item._stack == 5);
        Assert.Equal(leaderBefore.XZ, Player.GetTransform().Position.XZ);
    });

    static Vector2 Middle(int slot) => WholeGame.OnScreen(Slots[slot]).Center;

    static IEnumerable<string> Counts() => Slots.Select(slot => slot._stackText.IsRunning ? slot._stackText.Text : "");

    static void Drag(WholeGame game, int slot, Vector2 to)
    {
        Transform picture = Slots[slot]._itemImage.Transform;
        Vector3 home = picture.Position;
        game.Host.Press(Middle(slot));
        game.Host.MoveTo(to);
        Near.Equal(to, picture.Position.XY, tolerance: 1);

        game.Host.Release();
        game.Host.Run(0.4);
        Near.Equal(home, picture.Position, tolerance: 0.01f);
    }
}
