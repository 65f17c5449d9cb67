using TuvIsland.Content;

namespace Playtest;

sealed partial class Playtester
{
    const double LongestPayout = 60;

    /// <summary>The leader's place is stored this often, and not at the quit.</summary>
    const double AutosaveInterval = 5;

    /// <summary>Far enough south of a mat's middle to be off it, on the counter's own land.</summary>
    const float OffTheMat = 6;

    public void SellAt(SimpleShop shop)
    {
        // A shop looks into the bag only as the leader comes in, so what reaches the bag on its mat, or flies into it as she
        // steps back on, takes another visit.
        Keep(Visit, IsSold, "the shop buys everything", LongestWalk);
        Wait(ReadingTime);

        void Visit()
        {
            if (!TryTo(StandOnMat, IsSold, limit: 30)) WalkTo(InFrontOf(shop), within: 2);
        }

        void StandOnMat() => StayNear(MiddleOf(shop), 0.8f);

        static bool IsSold() => Island.BagValue == 0;
    }

    /// <summary>
    /// Gets ready to leave the game as a person does who means to keep what is carried: steps off a mat, which trades it all
    /// when the leader comes back onto it, and stands until the game has stored the new place.
    /// </summary>
    public void GetReadyToQuit()
    {
        if (Find.All<TradeZone>().FirstOrDefault(IsOnMat) is { } zone) WalkTo(InFrontOf(zone), within: 2);
        Wait(AutosaveInterval);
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

    static Vector3 InFrontOf(TradeZone zone) => MiddleOf(zone) + OffTheMat * Vector3.Back;

    /// <summary>Whether the leader's body reaches into the zone, which is what the zone notices.</summary>
    static bool IsOnMat(TradeZone zone)
    {
        Bounds bounds = zone.Require<Collider>().Bounds;
        return Rect.FromCorners(bounds.Min.XZ, bounds.Max.XZ).Expanded(Actors.LeaderRadius).Contains(Island.Leader.XZ);
    }
}
