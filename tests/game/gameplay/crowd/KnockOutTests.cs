/*
 * Knocks out one follower and then 59 in a single frame, and counts the playing sources whose clip
 * is a knock-out sound to see where they are and how many sound at once.
 */
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class KnockOutTests
{
    [Fact]
    public void A_knocked_out_follower_pops_where_it_bursts_and_a_whole_crowd_at_once_stays_within_the_emitters() =>
        Sandbox.Play(game =>
        {
            game.AllowCrowdOf(60);
            game.Start();
            SoundFacade facade = Sounds.Facade().Place().Require<SoundFacade>();
            game.Await(() => SoundFacade._pExists);
            List<TuvMinAI> crowd = [.. game.Raise(60)];

            crowd[0].Die();
            game.Host.Step(1);
            AudioSource pop = Assert.Single(Pops());
            Assert.Equal(Assert.Single(Find.All<EffectSound>()).Transform.Position, pop.Transform.Position);

            foreach (TuvMinAI follower in crowd.Skip(1)) follower.Die();
            game.Host.Step(1);
            // The count must equal the pool size exactly: fewer would mean sounds lost while
            // emitters were free, more would mean sources made outside the pool.
            Assert.Equal(facade._oneShotPoolSize, Pops().Count());
            game.Await(() => !Pops().Any());
        });

    static IEnumerable<AudioSource> Pops() =>
        Find.All<AudioSource>().Where(source => source.IsPlaying && source.Clip!.Name!.StartsWith("TuvKnockOut"));
}
