using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Inventory;
using Quests;
using TuvIsland;
using TuvIsland.Content;
using TuvIsland.Desktop;

namespace Playtest.Tests;

/// <summary>Runs in which the game is made so that a goal cannot be met. Each has to end with its reason, and soon.</summary>
public partial class StuckTests
{
    const double LongestStuck = 60;
    const string MetLine = "meets what cannot be done";

    public static TheoryData<string, string> Plants => new()
    {
        { "quest", "the first quest of miller is done, but it has come no nearer" },
        { "strike", "the crowd's blows kill an animal, but it has come no nearer" },
        { "fence", "the leader reaches <-5.0, 0.0, -?0.0>, but it has come no nearer" },
    };

    [Theory]
    [MemberData(nameof(Plants))]
    public void A_run_that_is_stuck_fails_within_a_minute_and_says_what_it_waited_for(string plant, string reason)
    {
        TextWriter console = Console.Out;
        var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            Fresh.Run(() => new Runner(Planted.Of(plant), new RunOptions(1, 60, null, new HostOptions().Size)).Run([]));
        }
        finally
        {
            Console.SetOut(console);
        }

        string[] lines = output.ToString().TrimEnd().Split('\n');
        Assert.True(Regex.IsMatch(lines[^1], $"^FAIL {Planted.Of(plant).Name} .*; expected that {reason}"), output.ToString());
        double metAt = SecondsAt(Assert.Single(lines, line => line.EndsWith(MetLine, StringComparison.Ordinal)).Trim());
        double endAt = SecondsAt(lines[^1][(lines[^1].IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        Assert.InRange(endAt - metAt, 0, LongestStuck);
    }

    /// <summary>Reads a time of play such as 3:07, at the start of a text.</summary>
    static double SecondsAt(string text)
    {
        Match time = PlayTime().Match(text);
        Assert.True(time.Success, text);
        return 60 * int.Parse(time.Groups[1].Value, CultureInfo.InvariantCulture)
            + int.Parse(time.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"^(\d+):(\d\d)")]
    private static partial Regex PlayTime();

    /// <summary>
    /// A scenario of the game, played on an island that is changed as soon as the game runs, and at every glance.
    /// </summary>
    sealed class Planted(Scenario scenario, Action change, Func<bool> isMet, Action? keepChanged = null) : Scenario
    {
        public override string Name => scenario.Name;

        public static Planted Of(string plant)
        {
            Vector3 corner = default;
            return plant switch
            {
                "quest" => new Planted(new Trade(), AskForWhatNothingDrops, HasHandedIn),
                "strike" => new Planted(new Trade(), () => { }, HasStruck, StrikeWithoutDamage),
                "fence" => new Planted(new Walk(), () => corner = FenceTheFirstCorner(), () => IsAtFence(corner)),
                _ => throw new ArgumentOutOfRangeException(nameof(plant)),
            };
        }

        public override void Prepare(PreparedSave save) => scenario.Prepare(save);

        public override void Play(Playtester player)
        {
            double? metAt = null;
            change();
            player.Glanced += () =>
            {
                keepChanged?.Invoke();
                if (metAt is { } since)
                {
                    // A run that the player lets go on stuck is ended here rather than by the clock of the test runner.
                    if (player.Game.Seconds - since > 3 * LongestStuck) throw new PlaytestFailure("the run goes on stuck");
                }
                else if (isMet())
                {
                    metAt = player.Game.Seconds;
                    player.Game.Say(MetLine);
                }
            };
            scenario.Play(player);
        }

        static QuestLine Miller =>
            Island.Everywhere<QuestGiver>().Select(giver => giver._questLine).Single(line => line._id == "miller");

        /// <summary>The first quest takes the eggs, and then waits for a stone that no animal has.</summary>
        static void AskForWhatNothingDrops()
        {
            var stone = new InventoryItemData
            {
                id = "moonstone", uiSpace = Items.Egg.uiSpace, worldSpace = Items.Egg.worldSpace, stackMax = Items.Egg.stackMax,
            };
            QuestLine line = Miller;
            line._quests[0].questType = QuestType.PartialSubmit;
            line._quests[0].itemRequests = [.. line._quests[0].itemRequests, new ItemStack(stone, 1)];
            line.StartQuest(0);
        }

        static bool HasHandedIn() => Miller.GetCurrentProgress().progress is [{ stack: 0 }, ..];

        static void StrikeWithoutDamage()
        {
            PropertyInfo damage = typeof(TuvMinAI).GetProperty(nameof(TuvMinAI._damagePerAttack))!;
            foreach (TuvMinAI follower in TuvMenSpawner.GetGroup()) damage.SetValue(follower, 0);
        }

        static bool HasStruck() => TuvMenSpawner.GetGroup().Exists(follower => follower._isDead);

        /// <summary>The walk leads the crowd about once it is full.</summary>
        static bool IsAtFence(Vector3 corner) => Island.Crowd == Island.CrowdCap && Island.DistanceTo(corner) < 3.2f;

        /// <summary>Walls that only the leader heeds, round the first place that the walk leads the crowd to.</summary>
        static Vector3 FenceTheFirstCorner()
        {
            Vector3 corner = LevelController.SnapToGrid(Island.Leader) + 5 * Vector3.Left;
            foreach (Vector3 side in (Vector3[])[Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back])
            {
                SceneObject wall = SceneObject.Create("Fence");
                (wall.Layer, wall.Transform.Position) = (Layers.Barrier, corner + 2 * side);
                wall.Add(new BoxCollider { Size = new Vector3(side.X == 0 ? 5 : 0.4f, 40, side.Z == 0 ? 5 : 0.4f) });
            }

            return corner;
        }
    }
}
