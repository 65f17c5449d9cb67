namespace Playtest;

sealed partial class Playtester
{
    const double LongestPayout = 60;

    public void SellAt(SimpleShop shop)
    {
        // A shop looks into the bag only as the leader comes in, so what reaches the bag on its mat, or flies into it as she
        // steps back on, takes another visit.
        Keep(Visit, IsSold, "the shop buys everything", LongestWalk);
        Wait(ReadingTime);

        void Visit()
        {
            if (!TryTo(StandOnMat, IsSold, limit: 30)) WalkTo(MiddleOf(shop) + 6 * Vector3.Back, within: 2);
        }

        void StandOnMat() => StayNear(MiddleOf(shop), 0.8f);

        static bool IsSold() => Island.BagValue == 0;
    }

    public void DepositAt(InventoryDisplayArea stand)
    {
        double carried = Island.BagValue;
        Keep(() => HeadFor(MiddleOf(stand)), () => Island.BagValue < carried, "the stand takes something", LongestWalk);
        Wait(ReadingTime);
    }

    /// <summary>Walks up to a quest giver and presses the button, unless there is nothing to hand in by then.</summary>
    public bool HandIn(QuestGiver giver)
    {
        bool HasGoods() => giver._questLine.CanSubmitItems(Island.Bag);

        bool IsOffered() => Hud.Shows("SellPanel") && Find.All<QuestGiver>().Nearest() == giver;

        Keep(() => HeadFor(giver.Transform.Position), () => IsOffered() || !HasGoods(), "the hand-in is offered", LongestWalk);
        Push((giver.Transform.Position - Island.Leader).XZ, seconds: 0.1);
        if (!HasGoods()) return false;

        Press("SellButton");
        return true;
    }

    /// <summary>Stands still until every coin and orb has reached its counter, and every item has come to rest.</summary>
    public void AwaitPayouts() => WaitUntil(() => !IsAnythingUnderWay(), "every reward is paid", LongestPayout);

    public void MoveStack(int fromSlot, int toSlot) => _finger.Drag(Hud.SlotAt(fromSlot), Hud.SlotAt(toSlot));

    public void ThrowStack(int slot, Vector3 place) => _finger.Drag(Hud.SlotAt(slot), Camera.Main!.WorldToScreen(place).XY);

    static bool IsAnythingUnderWay() =>
        Find.First<RewardBurst>() is not null || Find.All<AnimalAI>().Any(Island.IsDying)
        || Hud.Shows("PVPWin") || TuvMenSpawner.GetFakePVPLeaderPlayer()?.IsAlive() == false
        || Find.All<InventoryItemGameObject>().Any(item => item.Transform.Parent is null && !Island.IsLoose(item));

    static Vector3 MiddleOf(TradeZone zone) => zone.Get<Collider>()!.Bounds.Center.Flat;
}
