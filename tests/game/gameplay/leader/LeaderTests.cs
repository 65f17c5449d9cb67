/*
 * Covers what the leader carries, where it is saved and restored, and how a drag becomes a
 * direction. Items are dropped within its reach and time is run until they have flown in. Saving
 * is tested by two sittings that share a folder, or by writing the saved keys and calling Load
 * directly. Stacks hold five here, as the Sandbox sets it.
 */
using Inventory;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class LeaderTests
{
    static InventoryItemGameObject Drop(InventoryItemData item, int count) =>
        InventoryItemGameObject.CreateFromData(item, count, new Vector3(1, 0.5f, 0));

    [Fact]
    public void Items_fly_in_one_at_a_time_each_with_its_whole_stack() => Sandbox.Play(box =>
    {
        box.Start();
        InventoryItemGameObject[] drops = [Drop(Items.Fang, 7), Drop(Items.Horn, 1)];

        box.Run(0.5);
        Assert.Single(drops, drop => drop.Exists());
        box.Run(0.4);

        // In the order of Items.All: no eggs, seven fangs, one horn. Seven is more than a stack of
        // five, so the fangs must have spilled into a second slot.
        Assert.Equal([0, 7, 1], Items.All.Select(box.Carried.GetItemCount));
        Assert.DoesNotContain(drops, drop => drop.Exists());
    });

    [Fact]
    public void What_does_not_fit_stays_on_the_ground_until_there_is_room() => Sandbox.Play(box =>
    {
        box.Start();
        // Leaves room for exactly two, so of the six dropped two are taken and four stay.
        box.Carried.Modify(Items.Egg, box.Carried.GetSize() * Items.Egg.stackMax - 2);
        InventoryItemGameObject drop = Drop(Items.Egg, 6);

        box.Run(2);
        Assert.False(box.Carried.HasRoomFor(Items.Egg));
        Vector3 ownSize = Items.Egg.worldSpace.Transform.LocalScale;
        Assert.Equal((true, 4, ownSize), (drop.Exists(), drop._stack, drop.Transform.LocalScale));

        // An emptied slot has room for five, so the remaining four all go into it.
        box.Carried.RemoveAt(0);
        box.Run(1);
        Assert.Equal((false, 4), (drop.Exists(), box.Carried.Peek(0).stack));
    });

    [Fact]
    public void The_place_is_saved_every_five_seconds_and_with_every_change_to_what_is_carried()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Play(box =>
        {
            box.Start();
            box.Visit(new Vector3(2, 0, 0));
            box.Run(4.5);
            Assert.False(SaveDataFacade.HasKey("playerX"));
            box.Run(0.5);
            Assert.Equal(2, SaveDataFacade.GetFloat("playerX"), 0.01f);

            // Visit takes only three physics steps, far less than five seconds, so it is the
            // change to the inventory that must write this place for the second sitting to find.
            box.Visit(new Vector3(-3, 0, 4));
            box.Carried.Modify(Items.Horn, 2);
        }, folder.Path);

        Sandbox.Play(box =>
        {
            box.Start();
            Near.Equal(new Vector2(-3, 4), box.Leader.Transform.Position.XZ, 0.01f);
            Assert.Equal(new ItemStack(Items.Horn, 2), box.Carried.Peek(0));
        }, folder.Path);
    }

    [Fact]
    public void A_saved_place_where_nobody_can_stand_means_home_with_the_inventory_kept() => Sandbox.Play(box =>
    {
        box.AddChunk(1, 0, price: 50);
        box.Start();
        Vector3 home = box.Leader.Transform.Position;
        box.Carried.Modify(Items.Egg, 3);

        // In turn: not a number, infinite, far below the ground, on a plot that is still locked,
        // and far outside the level.
        Vector3[] places =
            [new(float.NaN, 0, 0), new(2, float.PositiveInfinity, 2), new(2, -40, 2), Sandbox.Cell(1, 0), new(1e30f)];
        foreach (Vector3 place in places)
        {
            SaveDataFacade.SetFloat("playerX", place.X);
            SaveDataFacade.SetFloat("playerY", place.Y);
            SaveDataFacade.SetFloat("playerZ", place.Z);
            box.Leader.Load();

            Assert.Equal((home, 3), (box.Leader.Transform.Position, box.Carried.GetItemCount(Items.Egg)));
        }
    });

    [Fact]
    public void A_leader_that_has_fallen_through_the_ground_is_dropped_onto_it_again() => Sandbox.Play(box =>
    {
        box.Start();
        box.Leader.Transform.Position = new Vector3(3, -10, 2);

        box.Run(7);

        Near.Equal(new Vector3(3, 0, 2), box.Leader.Transform.Position, 0.2f);
    });

    [Fact]
    public void A_drag_of_five_pixels_is_full_speed_and_the_direction_eases_towards_it() => Sandbox.Play(box =>
    {
        box.Start();
        (Vector3 Drag, Vector3 Direction)[] cases = [(new(2.5f, 0, 0), new(0.5f, 0, 0)), (new(-30, 40, 0), new(-0.6f, 0, 0.8f))];
        // A drag is divided by five and cut to length 1, with the screen's y becoming the world's
        // z: 2.5 gives 0.5, while (-30, 40) is 50 long and gives (-0.6, 0.8). One update must not
        // get there yet, and sixty more must.
        foreach ((Vector3 drag, Vector3 direction) in cases)
        {
            Player.UpdateMoveDirection(drag);
            Assert.True(Vector3.Distance(direction, Player.GetDesiredMoveDirection()) > 0.1f);

            for (int frame = 0; frame < 60; frame++) Player.UpdateMoveDirection(drag);
            Near.Equal(direction, Player.GetDesiredMoveDirection());
        }
    });
}
