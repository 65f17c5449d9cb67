/*
 * Checks how a bag fills, empties, moves, saves and shows its stacks. The slot tests write a bag
 * as text, "A5 B1 -" for five A, one B and an empty slot; Holding builds it and records its
 * events, and Describe turns the result back into text. In the event text, + is added, - removed
 * and ~ updated, each with its slot, and 0>2 is a move. The last two tests need a Sandbox, for the
 * save and for the models on the leader's back.
 */
using Inventory;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class InventoryTests
{
    static readonly InventoryItemData A = new() { id = "A", stackMax = 5 }, B = new() { id = "B", stackMax = 5 };

    /// <summary>
    /// Adding 10 to "A5 A2 -" puts 3 in slot 1 and 5 in slot 2, and returns 2; the full slot 0 is
    /// still reported as updated. Taking 5 from a bag with 3 empties the slot and returns -2.
    /// </summary>
    [Theory]
    [InlineData("- - -", 7, 0, "A5 A2 -", "+0 ~0 +1 ~1")]
    [InlineData("A5 A2 -", 10, 2, "A5 A5 A5", "~0 ~1 +2 ~2")]
    [InlineData("- B1 A4", 2, 0, "A1 B1 A5", "~2 +0 ~0")]
    [InlineData("A5 A5 A5", -12, 0, "- - A3", "-0 -1 ~2")]
    [InlineData("A3 B1 -", -3, 0, "- B1 -", "~0")]
    [InlineData("A3 B1 -", -5, -2, "- B1 -", "-0")]
    [InlineData("B1 - -", -1, -1, "B1 - -", "")]
    [InlineData("A1 - -", 0, 0, "A1 - -", "")]
    public void Slots_that_hold_the_kind_come_first_and_the_answer_is_what_was_left_over(
        string before, int change, int rest, string after, string events)
    {
        InventoryStorage storage = Holding(before, out List<string> raised);

        Assert.Equal(rest, storage.Modify(A, change));
        Assert.Equal((after, events), (Describe(storage), string.Join(' ', raised)));
    }

    /// <summary>
    /// Refused are a slot that holds something else, the slot itself, and a move out of an empty
    /// slot. An empty event text doubles as the expected answer of false.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "- B1 A2", "-0 -2 0>2")]
    [InlineData(0, 1, "A2 B1 -", "")]
    [InlineData(0, 0, "A2 B1 -", "")]
    [InlineData(2, 0, "A2 B1 -", "")]
    public void A_stack_moves_only_to_an_empty_slot(int from, int to, string after, string events)
    {
        InventoryStorage storage = Holding("A2 B1 -", out List<string> raised);

        Assert.Equal(events != "", storage.Move(from, to));
        Assert.Equal((after, events), (Describe(storage), string.Join(' ', raised)));
    }

    [Fact]
    public void Huge_counts_do_not_wrap_round()
    {
        // Without a stack limit the first slot takes int.MaxValue and the 4 go to the second. The
        // total must then stop at the maximum instead of turning negative.
        var storage = new InventoryStorage { _storageSize = 2, _ignoreStackMax = true };
        storage.Modify(A, int.MaxValue);
        storage.Modify(A, 4);

        Assert.Equal(($"A{int.MaxValue} A4", int.MaxValue), (Describe(storage), storage.GetItemCount(A)));
    }

    [Fact]
    public void Slots_are_stored_one_by_one_and_a_damaged_one_loads_as_empty() => Sandbox.Play(box =>
    {
        var storage = new InventoryStorage { _storageSize = 5 };
        // Stacks of five: four full slots and 3 in the last, which is the one that stays
        // undamaged.
        storage.Modify(Items.Egg, 23);
        storage.Save("bag");
        storage.RemoveAt(0);
        storage.Save("bag");
        // Saving must delete the keys of a slot that has become empty, or its old stack would come
        // back on loading.
        Assert.False(SaveDataFacade.HasKey("bag0") || SaveDataFacade.HasKey("bagstack0"));

        SaveDataFacade.SetString("bag1", "../Unicorn");
        SaveDataFacade.SetInt("bagstack2", 0);
        SaveDataFacade.SetInt("bagstack3", -4);
        storage.Load("bag");

        Assert.Equal("- - - - SnakeEgg3", Describe(storage));
    });

    [Fact]
    public void The_pile_has_one_model_for_each_filled_slot_and_no_gaps() => Sandbox.Play(box =>
    {
        box.Start();
        InventoryStackDisplay pile = box.Leader.GetInChildren<InventoryStackDisplay>()!;
        foreach (InventoryItemData item in Items.All) box.Carried.Modify(item, 2);
        box.Carried.Modify(Items.Egg, 1);
        Assert.Equal([(Items.Egg, 0), (Items.Fang, 1), (Items.Horn, 2)], Models());

        // Clears the slot between the others and moves the eggs behind the horns. The models must
        // follow the order of the slots and close up to heights 0 and 1.
        box.Carried.Modify(Items.Fang, -2);
        box.Carried.Move(0, 3);
        Assert.Equal([(Items.Horn, 0), (Items.Egg, 1)], Models());
        Assert.Empty(pile.GetAllInChildren<Collider>());

        IEnumerable<(InventoryItemData, float)> Models()
        {
            box.Run(0.5);
            return pile.GetAllInChildren<InventoryItemGameObject>()
                .Select(model => (model._itemData, model.Transform.Parent!.LocalPosition.Y));
        }
    });

    static InventoryStorage Holding(string slots, out List<string> events)
    {
        var storage = new InventoryStorage { _storageSize = 3 };
        // Writes the slots directly, before anyone listens, so that the record holds nothing but
        // the tested change. Any letter other than A counts as B.
        foreach ((int index, string slot) in slots.Split(' ').Index().Where(entry => entry.Item != "-"))
            storage.GetItems()[index] = new ItemStack(slot[0] == 'A' ? A : B, int.Parse(slot[1..]));

        // A lambda cannot capture an out parameter, so the handlers use a local that refers to the
        // same list.
        List<string> raised = events = [];
        storage._ponItemAdded += slot => raised.Add($"+{slot}");
        storage._ponItemRemoved += slot => raised.Add($"-{slot}");
        storage._ponItemUpdated += slot => raised.Add($"~{slot}");
        storage._ponItemMoved += move => raised.Add($"{move.from}>{move.to}");
        return storage;
    }

    /// <summary>
    /// Only a wholly default slot prints as "-", so one that kept its item with a count of zero
    /// would show up as "A0".
    /// </summary>
    static string Describe(InventoryStorage storage) =>
        string.Join(' ', storage.GetItems().Select(slot => slot == default ? "-" : $"{slot.itemData?.id}{slot.stack}"));
}
