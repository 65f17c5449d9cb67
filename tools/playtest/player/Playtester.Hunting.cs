namespace Playtest;

sealed partial class Playtester
{
    public const float HuntingDistance = 5;

    const double LongestHunt = 120;

    /// <summary>How long a kill may go without a blow that hurts: enough to raise a crowd, and to wait for an animal.</summary>
    const double LongestWithoutBlow = 50;
    const float ArmsLength = 2.6f;
    const float DropsInSight = 22;

    /// <summary>Leads the crowd to an animal, and stays until one of the two is no more.</summary>
    /// <returns>Whether it was killed.</returns>
    public bool Hunt(AnimalAI animal)
    {
        Keep(() => StayNear(animal.Transform.Position, HuntingDistance), () => !Island.IsPrey(animal) || Island.Crowd == 0,
            $"the crowd brings down the {animal._animalType} at {animal.Transform.Position:F0}", LongestHunt);
        return !Island.IsPrey(animal);
    }

    /// <summary>Kills the nearest animal, with as many visits to the crops as that takes.</summary>
    public AnimalAI KillAnAnimal()
    {
        AnimalAI? killed = null;
        Func<int> healthLost = Island.HealthLostByAnimals();
        KeepNearing(TryToKill, () => killed is not null, () => -healthLost(), "the crowd's blows kill an animal",
            LongestWithoutBlow);
        return killed!;

        void TryToKill()
        {
            if (Island.Crowd == 0) RaiseCrowd(Math.Min(Island.CrowdCap, 6));
            WaitUntil(Island.Prey.Any, "an animal comes back", limit: 30);
            if (Island.Prey.Nearest() is { } animal && Hunt(animal)) killed = animal;
        }
    }

    /// <summary>Waits for the animals that are going down, and picks up whatever lies in sight and fits into the bag.</summary>
    public void CollectDrops(float range = DropsInSight)
    {
        Vector3 start = Island.Leader;
        Keep(Collect, () => NextDrop() is null && !Find.All<AnimalAI>().Any(IsGoingDown), "the drops are picked up", LongestWalk);

        bool IsInRange(Component thing) => Vector3.Distance(thing.Transform.Position, start) < range;

        bool IsGoingDown(AnimalAI animal) => Island.IsDying(animal) && IsInRange(animal);

        InventoryItemGameObject? NextDrop() =>
            Island.Drops.Where(drop => IsInRange(drop) && Island.Bag.HasRoomFor(drop._itemData)).Nearest();

        void Collect()
        {
            if (NextDrop() is { } drop) ReachFor(drop.Require<Collider>().Bounds.Center);
            else _finger.Lift();
        }
    }

    /// <summary>What lies between a tree and the shore is reached for from the open side.</summary>
    void ReachFor(Vector3 drop)
    {
        Vector3 foothold = Navigation.ClearanceAt(drop.XZ) > 2 * Elbowroom
            ? drop
            : Enumerable.Range(0, 12).Select(hour => drop + MeshBuilder.Round(hour / 12f, ArmsLength))
                .MaxBy(place => Navigation.ClearanceAt(place.XZ));
        if (Island.DistanceTo(foothold) > 1) HeadFor(foothold.Flat);
        else _finger.Steer((drop - Island.Leader).XZ);
    }
}
