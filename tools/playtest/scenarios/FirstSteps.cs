using VelmorEngine.SaveData;

namespace Playtest;

/// <summary>A novice gets through the tutorial by its signs alone.</summary>
sealed class FirstSteps : Scenario
{
    public const double TimeAllowed = 6 * 60;

    public override string Name => "tutorial";

    public static bool IsComplete => SaveDataFacade.HasKey(Tutorial.SAVE_KEY);

    public override void Play(Playtester player)
    {
        var novice = new Novice(player);
        novice.LearnToMove();
        player.TryTo(novice.FollowSigns, () => IsComplete || player.Game.Seconds > TimeAllowed, TimeAllowed);
        Expect.That(IsComplete,
            $"the tutorial ends within {Game.Format(TimeAllowed)}, but it is at {novice.Step ?? "no marker"}");
        player.Milestone("the tutorial is complete");
    }
}
