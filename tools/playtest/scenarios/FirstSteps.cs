using System.Text.RegularExpressions;
using VelmorEngine.SaveData;
using static Playtest.Novice;

namespace Playtest;

/// <summary>A novice gets through the tutorial by its signs alone.</summary>
sealed class FirstSteps : Scenario
{
    public const double TimeAllowed = 6 * 60;

    /// <summary>
    /// The steps as a new player meets them. The hunt goes round snakes and crops until the player has the level, which may
    /// come at any point and cut it short. The second chunk is shown once, on the first way back from the snakes, and only
    /// then do the crops of the hunt come; a patch is passed by when the crowd is big enough already, and a snake marker that
    /// comes again straight after itself is one sight.
    /// </summary>
    static readonly Regex Order = new(
        $"^{Steps(FirstCrops, FirstChunk, Snake)}"
        + $"(?:{Steps(SecondChunk)}(?:{Steps(MoreCrops)}|{Steps(Snake)}|{Steps(FirstCrops)})*)?"
        + $"{Steps(ThirdChunk, Shop, FourthChunk, HomeCrops)}$");

    public override string Name => "tutorial";

    public static bool IsComplete => SaveDataFacade.HasKey(Tutorial.SAVE_KEY);

    public override void Play(Playtester player)
    {
        var novice = new Novice(player);
        novice.LearnToMove();
        player.TryTo(novice.FollowSigns, () => IsComplete || player.Game.Seconds > TimeAllowed, TimeAllowed);
        Expect.That(IsComplete,
            $"the tutorial ends within {Game.Format(TimeAllowed)}, but it is at {novice.Step ?? "no marker"}");
        string noticed = string.Concat(novice.Noticed.Select(Step));
        Expect.That(Order.IsMatch(noticed), $"the tutorial leads through its steps in order, but it led to {noticed}");
        player.Milestone("the tutorial is complete");
    }

    static string Step(string step) => $"{step}; ";

    static string Steps(params string[] steps) => Regex.Escape(string.Concat(steps.Select(Step)));
}
