namespace Playtest;

/// <summary>A novice quits at each step of the tutorial when it first comes up, starts again, and still gets through.</summary>
sealed class InterruptedFirstSteps : Scenario
{
    public override string Name => "tutorial-restarts";

    public override void Play(Playtester player)
    {
        if (FirstSteps.IsComplete)
        {
            player.Wait(1);
            Expect.That(Find.First<Tutorial>() is null && !Player.GetArrow().SceneObject.IsActive,
                "a finished tutorial stays away");
            player.Report($"{player.Game.Diary.Sittings} sittings");
            return;
        }

        var novice = new Novice(player);
        novice.LearnToMove();
        player.Keep(novice.FollowSigns, () => FirstSteps.IsComplete || IsStepNew(),
            "the tutorial gets farther than before", FirstSteps.TimeAllowed);
        player.Milestone($"quitting at {novice.Step ?? "the end"}");
        player.PlanToComeBack();

        bool IsStepNew() => novice.Step is { } step && player.Notes.TryAdd(step, player.Game.Seconds);
    }
}
