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

    // A stack to her right is thrown back towards her, since the slots stand further right.
    [Theory]
    [InlineData(1, 0, 0, -1.5f)]
    [InlineData(1, -36, 36, -1.5f)]
    [InlineData(2, 36, -36, -1.5f)]
    [InlineData(3, -38, -20, -1.5f)]
    [InlineData(1, 0, 0, 3)]
    [InlineData(2, -36, -36, 3.5f)]
    public void A_flick_at_the_leaders_feet_while_she_walks_goes_straight_back_into_her_slots_whole(
        int frames, float edgeX, float edgeY, float toTheRight) => WholeGame.Play(game =>
    {
        game.Carried.Modify(Items.Egg, 5);
        game.Host.Run(1);
        Walk(game, Vector2.UnitX * MathF.Sign(toTheRight) * 60, seconds: 0.5);
        game.Carried.Modify(Items.Egg, 1);
        game.Host.Step();

        Vector2 from = Middle(0) + new Vector2(edgeX, edgeY);
        Vector2 feet = CanvasSpace.WorldToScreen(Camera.Main, Player.GetTransform().Position + toTheRight * Vector3.Right);
        Flick(game, [.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, feet, frame / (float)frames))]);
        Assert.Equal(["", "", "", ""], Counts());
        Assert.Equal(6, Assert.Single(LooseEggs())._stack);

        game.Host.Run(1);
        Assert.Equal(["6", "", "", ""], Counts());
        Assert.Empty(LooseEggs());
    });

    // The pointer's last movement, in pixels along the ground's x and z, is the impulse on a stack of 100 kg: a speed of a
    // hundredth of it in units a second, which the drag on a body that touches the ground, 5 a second, spends over a fifth of
    // that many units. The stack moves a step or two before its contact with the ground takes hold, which carries it a little
    // further. An egg rolls, so where its drawn middle lies tells how far it went.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-300, 0)]
    [InlineData(0, 300)]
    [InlineData(400, -400)]
    [InlineData(-1000, 0)]
    public void A_stack_flicked_beyond_her_reach_flies_as_far_as_the_pointers_last_movement_carries_it(float dx, float dy) =>
        WholeGame.Play(game =>
        {
            game.Carried.Modify(Items.Egg, 6);
            game.Host.Run(1);

            Vector2 lastMovement = new(dx, dy);
            Vector2 to = CanvasSpace.WorldToScreen(Camera.Main, Player.GetTransform().Position + 6 * Vector3.Left);
            Assert.True(Physics.Raycast(Camera.Main!.ScreenToRay(to), out RayHit ground, 1000, 1 << Layers.Ground));
            Flick(game, [Middle(0), to - lastMovement, to]);
            game.Host.Run(2);

            InventoryItemGameObject thrown = Assert.Single(LooseEggs());
            Vector2 flown = thrown.Get<MeshRenderer>()!.Bounds.Center.XZ - ground.Point.XZ;
            Vector2 expected = lastMovement / 100 / 5;
            Assert.InRange(Vector2.Distance(flown, expected), 0, 0.1f + 0.3f * expected.Length());
            Assert.Equal(["", "", "", ""], Counts());

            Assert.True(Walk(game, Vector2.UnitX * -60, until: () => Counts().First() == "6"));
        });

    [Fact]
    public void A_filled_slot_stays_swollen_while_the_pointer_rests_on_it() => WholeGame.Play(game =>
    {
        game.Carried.Modify(Items.Egg, 5);
        game.Host.Run(1);
        Transform card = Slots[0]._slotImage.Transform;

        game.Host.MoveTo(Middle(0));
        game.Host.Run(1);
        Near.Equal(new Vector3(1.2f, 1.2f, 1), card.LocalScale, tolerance: 0.001f);

        game.Host.MoveTo(Middle(0) + 200 * Vector2.UnitY);
        game.Host.Run(1);
        Near.Equal(Vector3.One, card.LocalScale, tolerance: 0.001f);
        Near.Equal(new Vector3(0.55f), Slots[1]._slotImage.Transform.LocalScale, tolerance: 0.001f);
    });

    /// <summary>Presses at the first point, moves to each of the others in a frame, and lets go with the last.</summary>
    static void Flick(WholeGame game, Vector2[] path)
    {
        game.Host.Input.MovePointer(path[0]);
        game.Host.Input.SetPointerDown(true);
        foreach (Vector2 point in path[1..])
        {
            game.Host.Step();
            game.Host.Input.MovePointer(point);
        }

        game.Host.Input.SetPointerDown(false);
        game.Host.Step();
    }

    static bool Walk(WholeGame game, Vector2 stick, double seconds = 0, Func<bool>? until = null)
    {
        Vector2 start = CanvasSpace.WorldToScreen(Camera.Main, Player.GetTransform().Position + 3 * Vector3.Back);
        game.Host.Press(start);
        game.Host.MoveTo(start + stick);
        bool arrived = until is null || game.Host.RunUntil(until, timeLimit: 3);
        game.Host.Run(seconds);
        game.Host.Release();
        return arrived;
    }

    // The pile that she carries is made of the same objects, without their bodies.
    static IEnumerable<InventoryItemGameObject> LooseEggs() =>
        Find.All<InventoryItemGameObject>().Where(item => item._itemData == Items.Egg && item.Get<RigidBody>() is not null);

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
