namespace Playtest;

sealed partial class Playtester
{
    /// <summary>How long picking may go without a new follower: the walk to the next crop that is ripe.</summary>
    const double LongestBetweenCrops = 60;
    const double LongestPayment = 40;

    /// <summary>How far from a chunk's middle the leader lines up to pay for it.</summary>
    const float Doorstep = GlobalDefines.CHUNK_SIZE / 2f + 2.5f;

    /// <summary>Picks crops until the crowd has a size.</summary>
    public void RaiseCrowd(int size) => KeepNearing(PickNearestCrop, () => Island.Crowd >= size, () => size - Island.Crowd,
        $"the crowd grows to {size}", LongestBetweenCrops);

    public void PickCrop()
    {
        int picked = TuvMenSpawner.GetSpawnCount();
        Keep(PickNearestCrop, () => TuvMenSpawner.GetSpawnCount() > picked, "a crop is picked", LongestBetweenCrops);
    }

    public void PickNearestCrop()
    {
        if (Island.RipeCrops.Nearest() is { } crop) StayNear(crop.Transform.Position, 0.5f);
        else _finger.Lift();
    }

    public void Buy(LevelChunk chunk)
    {
        PayInto(chunk);
        Expect.That(chunk._pIsUnLocked, $"the money is enough for chunk {Island.NameOf(chunk)}");
        AwaitLand(chunk);
    }

    /// <summary>Pushes against a locked chunk until it opens or the purse is empty.</summary>
    public void PayInto(LevelChunk chunk)
    {
        Vector3 outwards = LevelController.GetNeighbours(chunk).Where(LevelChunk.IsOpen)
            .Select(neighbour => (neighbour!._pPosition - chunk._pPosition).Normalized)
            .MinBy(side => Island.DistanceTo(chunk._pPosition + side * Doorstep));
        Vector3 doorstep = chunk._pPosition + outwards * Doorstep;

        Keep(Pay, () => chunk._pIsUnLocked || (Island.Money < 1 && IsThere()), $"chunk {Island.NameOf(chunk)} takes its price",
            LongestWalk + LongestPayment);

        bool IsThere() => Island.DistanceTo(doorstep - outwards) < 2.2f;

        void Pay()
        {
            if (IsThere()) _finger.Steer(-outwards.XZ);
            else HeadFor(doorstep);
        }
    }

    /// <summary>Buys the cheapest row of chunks that leads to something.</summary>
    public void BuyWayTo(Component thing)
    {
        foreach (LevelChunk chunk in Prices.CheapestWayTo(Island.ChunkOf(thing)))
        {
            if (chunk._masterLevelChunk is null) Buy(chunk);
            else AwaitLand(chunk);
        }
    }

    void AwaitLand(LevelChunk chunk) =>
        WaitUntil(() => chunk._unlocked!.IsActive, $"chunk {Island.NameOf(chunk)} appears", limit: 3);
}
