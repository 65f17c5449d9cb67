namespace Playtest;

sealed partial class Playtester
{
    const double LongestFight = 60;

    /// <summary>What the player does when a challenge interrupts it. With none, the panel is left to the scenario.</summary>
    public Action? AnswersChallenge { get; set; }

    public void Decline()
    {
        Press("DeclineChallengeButton");
        Expect.That(!Hud.Shows("PVPChallenge"), "one press declines the challenge");
    }

    /// <summary>Accepts the challenge, and stands still until the fight is over.</summary>
    /// <returns>Whether it was won.</returns>
    public bool Fight()
    {
        string sides = $"{Island.Crowd} against {TuvMenSpawner.GetPVPGroupSize()} of {Island.Rival?.GetPlayerName()}";
        Press("AcceptChallengeButton");
        double start = game.Seconds;
        if (!TryWaitUntil(IsOver, limit: 4)) Milestone($"a fight of {sides}");
        WaitUntil(IsOver, $"the fight of {sides} ends", LongestFight - (game.Seconds - start));

        bool isWon = Hud.Shows("PVPWin");
        double seconds = game.Seconds - start;
        Wait(ReadingTime);
        Milestone($"the fight is {(isWon ? "won" : "lost")} after {seconds:F0} s");
        return isWon;

        static bool IsOver() => Hud.Shows("PVPWin") || Hud.Shows("PVPLose");
    }

    /// <summary>Makes for the rival leader, if there is one.</summary>
    public void ApproachRival()
    {
        if (Island.Rival is { } rival) StayNear(rival.Transform.Position, 3);
        else _finger.Lift();
    }
}
