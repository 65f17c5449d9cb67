/*
 * Sets a crowd on animals and checks that nothing is lost however the land is shaped. The coast
 * test builds the neighbours from a string, then for each kind of animal repeats KillAndCollect,
 * while an Appearances component notes the look of each new animal. The other test steps frame by
 * frame through a fight with a rhino to match each loss of health with one fallen follower.
 * KillAndCollect relies on a successor being left by every kill, as the next round hunts it.
 */
using Inventory;
using static TuvIsland.AnimalAI;

namespace TuvIsland.Tests;

public class HuntTests
{
    const int KillsOfEachKind = 9;

    /// <summary>The sides on which the animals' chunk has a neighbour: open in upper case, locked in lower case.</summary>
    [Theory]
    [InlineData("S")]
    [InlineData("E")]
    [InlineData("NS")]
    [InlineData("NE")]
    [InlineData("Sw")]
    [InlineData("SEW")]
    [InlineData("Nse")]
    [InlineData("Wnse")]
    public void On_any_coast_the_crowd_keeps_killing_every_drop_can_be_collected_and_every_animal_comes_back(string neighbours) =>
        Sandbox.Play(game =>
        {
            game.Host.FrameTime = 1 / 30.0;
            foreach (char side in neighbours)
            {
                (int east, int north) = char.ToUpper(side) switch { 'N' => (0, 1), 'E' => (1, 0), 'S' => (0, -1), _ => (-1, 0) };
                // The letter gives the side and its case the price. "Sw" adds an open chunk to the
                // south for 0 and a locked one to the west for 5000; W is what the last arm of the
                // switch stands for.
                game.AddChunk(east, north, price: char.IsUpper(side) ? 0 : 5000);
            }

            game.AllowCrowdOf(60);
            game.Start();
            foreach (AnimalType kind in Enum.GetValues<AnimalType>())
            {
                // The watcher is added before the animal so that it sees the first one appear, and
                // is made anew for each kind so that the looks of two kinds are never compared.
                Appearances seen = SceneObject.Create("Watcher").Add<Appearances>();
                game.AddAnimal(LevelController.GetChunkAt(Vector3.Zero)!, kind);
                for (int kill = 0; kill < KillsOfEachKind; kill++) KillAndCollect(game);
                // The last kill leaves a successor that has not yet come out. It is removed here
                // so that Find.First finds the next kind in the following round.
                Find.First<AnimalAI>()!.SceneObject.DestroyNow();
                seen.SceneObject.DestroyNow();

                // The first, and every one that came back to be killed again.
                Assert.Equal(KillsOfEachKind, seen.Looks.Count);
                Assert.All(seen.Looks, look => Assert.Equal(seen.Looks[0], look));
            }
        });

    [Fact]
    public void Every_blow_at_an_animal_costs_the_follower_that_strikes_it_and_no_other() => Sandbox.Play(game =>
    {
        game.Start();
        AnimalAI rhino = game.AddAnimal(LevelController.GetChunkAt(Vector3.Zero)!, AnimalType.RIHNO);
        // The health is read only after the rhino is up, for until then it may still be zero.
        game.Await(() => rhino is { _health: > 0 } && rhino.IsAlive());
        int health = rhino._health;
        List<TuvMinAI> crowd = [.. game.Raise(4)];
        int strength = crowd.Sum(follower => follower._damagePerAttack);
        Assert.True(strength < health, "The crowd cannot kill the rhino.");

        // The crowd is not topped up: once it has struck its last blow, the rhino is left standing.
        for (double end = game.Host.Clock.Seconds + 60; crowd.Exists(follower => !follower._isDead);)
        {
            Assert.True(game.Host.Clock.Seconds < end, "The crowd did not spend itself on the rhino within a minute.");
            int before = rhino._health;
            HashSet<TuvMinAI> standing = [.. crowd.Where(follower => !follower._isDead)];
            game.Host.Step();

            TuvMinAI[] fallen = [.. standing.Where(follower => follower._isDead)];
            // Within one frame either nothing happens, or one follower falls and the rhino loses
            // just that follower's strength. Two blows on the same frame would fail Single.
            if (rhino._health == before) Assert.Empty(fallen);
            else Assert.Equal(before - rhino._health, Assert.Single(fallen)._damagePerAttack);
        }

        // Five more seconds would bring out a blow that lands late, after its striker has fallen.
        game.Run(5);
        Assert.Equal(health - strength, rhino._health);
        Assert.True(rhino.IsAlive());
    });

    static void KillAndCollect(Sandbox game)
    {
        game.Visit(new Vector3(Chance.Range(-5f, 5f), 0, Chance.Range(-5f, 5f)));
        // A successor has no health until it comes out, so this waits for the animal to be ready.
        // The limit leaves room for the 18 s that it stays away.
        game.Await(() => Find.First<AnimalAI>() is { _health: > 0 }, timeLimit: 20);
        AnimalAI animal = Find.First<AnimalAI>()!;
        Assert.True(animal.GetInChildren<ModelRenderer>()!.Enabled);

        // Followers are spent by their blows, so the crowd is filled up to 8 before each kill, by
        // 5 if 3 are left.
        game.Raise(8 - TuvMenSpawner.GetGroupSize());
        game.Await(() => animal.IsDestroyed, timeLimit: 40);
        game.Run(2);

        AnimalAI successor = Find.First<AnimalAI>()!;
        ModelRenderer body = successor.GetInChildren<ModelRenderer>()!;
        // The waiting successor must already have its plain size and colour while hidden, or it
        // would come out still swollen or red.
        Assert.Equal((Vector3.One, Color.White, false), (successor.Transform.LocalScale, body.Color, body.Enabled));

        // The leader goes as near to each drop as the walls let it.
        while (Find.ByTag(GlobalDefines.TAG_RESOURCE_ITEM) is { } drop)
        {
            // The leader is kept within 6 units of the middle of the cell on each axis: a drop 7.5
            // to the east is fetched from 6.
            Vector3 cell = LevelController.SnapToGrid(drop.Transform.Position), room = new(6);
            Assert.True(LevelChunk.IsOpen(LevelController.GetChunkAt(cell)), $"A drop lies at {drop.Transform.Position}.");
            game.Visit(Vector3.Clamp(drop.Transform.Position, cell - room, cell + room));
            game.Await(() => drop.IsDestroyed);
        }

        game.Run(0.5);
        // Taking the stack out empties the slot, so the next kill is counted from nothing. All
        // drops of one kill must have joined in this one stack.
        ItemStack collected = game.Carried.RemoveAt(0);
        Assert.Equal(DROP_COUNT, collected.stack);
    }

    /// <summary>
    /// A record struct compares by value, which lets the test set each look against the first with
    /// a plain Equal.
    /// </summary>
    readonly record struct Look(Vector3 Size, Vector3 BodySize, Color Colour);

    /// <summary>Notes how each animal looks on the frame on which it appears, before any blow can have changed it.</summary>
    sealed class Appearances : Component
    {
        readonly HashSet<AnimalAI> _seen = [];

        public List<Look> Looks { get; } = [];

        protected override void LateTick()
        {
            foreach (AnimalAI animal in Find.All<AnimalAI>())
            {
                // The order of the two conditions matters. An animal without health is passed over
                // before it is added to the set, so a hidden successor is noted later, on the
                // frame on which it gains health.
                if (animal._health <= 0 || !_seen.Add(animal)) continue;
                ModelRenderer body = animal.GetInChildren<ModelRenderer>()!;
                Looks.Add(new Look(animal.Transform.LocalScale, body.Transform.LocalScale, body.Color));
            }
        }
    }
}
