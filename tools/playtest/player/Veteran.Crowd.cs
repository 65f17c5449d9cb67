using PVP;

namespace Playtest;

sealed partial class Veteran
{
    /// <summary>How much stronger than a rival's the crowd has to be for the player to take it on.</summary>
    const float SafeOdds = 1.15f;

    const float CropsAtHand = 20;

    /// <summary>What a step is worth against the price of a drop, in choosing what to hunt.</summary>
    const float StepsPerCoin = 2;

    /// <summary>Every fight so far: against whom, with how many times their strength, and whether it was won.</summary>
    public List<(FakePlayerData Team, double Odds, bool IsWon)> Fights { get; } = [];

    bool WantsToFight => Island.Rival is not null && !TuvMenSpawner.PVP_CHALLENGE
        && Island.CrowdStrength + (Island.CrowdCap - Island.Crowd) * LocalCropStrength >= SafeOdds * Island.RivalStrength;

    static bool IsStrongEnough => Island.CrowdStrength >= SafeOdds * Island.RivalStrength;

    static double LocalCropStrength =>
        Find.All<TuvCrop>().OrderBy(Island.DistanceTo).Take(12).Average(crop => TuvMinAI.StrengthOf(crop._cropType));

    void AnswerChallenge()
    {
        FakePlayerData team = Island.RivalTeam!;
        if (IsStrongEnough)
        {
            Fights.Add((team, (double)Island.CrowdStrength / Island.RivalStrength, player.Fight()));
            return;
        }

        player.Game.Say($"declines {team.playerName}: strength {Island.CrowdStrength} against {Island.RivalStrength}");
        player.Decline();
    }

    void SeekRival() => player.TryTo(GetReadyAndGo, () => !WantsToFight, limit: 60);

    void GetReadyAndGo()
    {
        if (IsStrongEnough) player.ApproachRival();
        else player.PickNearestCrop();
    }

    /// <summary>Fills the crowd if it is spent, kills one animal and picks up the drops.</summary>
    void GoHunting(InventoryItemData[] wanted)
    {
        AnimalAI? Choose() => Island.Prey.Where(animal => wanted.Length == 0 || wanted.Contains(Island.DropOf(animal)))
            .MinBy(animal => Island.DistanceTo(animal) - StepsPerCoin * Island.DropOf(animal).moneyValueDefault);

        int needed = Math.Min(Choose()?._MaxHealth ?? int.MaxValue, 2 * Island.CrowdCap);
        if (Island.CrowdStrength < needed) player.TryTo(player.PickNearestCrop, () => HasPickedEnough(needed), limit: 90);
        if (!WantsToFight && Choose() is { } animal) player.Hunt(animal);
        player.CollectDrops();
    }

    static bool HasPickedEnough(int strength) => Island.Crowd >= Island.CrowdCap
        || (Island.CrowdStrength >= strength && !Island.RipeCrops.Any(crop => Island.DistanceTo(crop) < CropsAtHand));
}
