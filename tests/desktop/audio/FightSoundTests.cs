using PVP;
using TuvIsland.Content;
using TuvIsland.Tests;
using Xunit.Abstractions;
using static TuvIsland.TuvCrop.CropType;

namespace TuvIsland.Desktop.Tests;

/// <summary>A fight of two full crowds, heard through the real audio library on a sound card that writes into a pipe.</summary>
public sealed class FightSoundTests(ITestOutputHelper output)
{
    const int Crowd = 60;
    const double LongestFight = 60;
    const double Aftermath = 6;
    const double Crowded = 1.5;

    /// <summary>A louder sample cannot be written; a sound that reaches it has lost its tops.</summary>
    const float FullScale = 1;

    [Fact]
    public void A_fight_of_sixty_against_the_strongest_rivals_and_every_emitter_at_once_never_reach_full_scale() =>
        Sandbox.Play(game =>
        {
            using var card = new PipeCard();
            AudioOutput audio = card.Start(game.Host.Engine).GetAwaiter().GetResult();
            var heard = new List<float>();
            int mostAtOnce = 0;
            long framesRead = 0;
            bool isListening = false;
            var block = new Vector2[VoiceMixer.SampleRate / 10];

            // The card is read as far as the game's clock has come, so that the sound keeps pace with the game at any speed.
            game.Host.Engine.Schedule(FramePhase.Input, () =>
            {
                for (long due = (long)(game.Host.Clock.Seconds * VoiceMixer.SampleRate); framesRead < due;)
                {
                    Span<Vector2> next = block.AsSpan(0, (int)Math.Min(block.Length, due - framesRead));
                    card.Read(next);
                    framesRead += next.Length;
                    if (!isListening) continue;
                    foreach (Vector2 frame in next) heard.AddRange([frame.X, frame.Y]);
                }

                if (isListening) mostAtOnce = Math.Max(mostAtOnce, Find.All<AudioSource>().Count(source => source.IsPlaying));
            });

            void Expect(string what, int atOnce)
            {
                float peak = heard.Max(MathF.Abs);
                int clipped = heard.Count(sample => MathF.Abs(sample) >= FullScale);
                double rms = Math.Sqrt(heard.Average(sample => (double)sample * sample));
                output.WriteLine(
                    $"{what}: {heard.Count / 2.0 / VoiceMixer.SampleRate:0.0} s, {mostAtOnce} sounds at most at once, "
                    + $"peak {peak:0.0000}, {clipped} samples at full scale, longest flat top {LongestFlatTop(heard)}, "
                    + $"RMS {rms:0.0000}");

                Assert.True(mostAtOnce >= atOnce, $"Only {mostAtOnce} sounds played at once.");
                Assert.InRange(peak, 0.2f, FullScale);
                Assert.Equal(0, clipped);
                Assert.InRange(LongestFlatTop(heard), 0, 4);
                (heard, mostAtOnce) = ([], 0);
            }

            try
            {
                Challenge(game);
                isListening = true;
                game.Press("AcceptChallengeButton");
                game.Await(() => game.Shows("PVPWin") || game.Shows("PVPLose"), LongestFight);
                game.Run(Aftermath);
                Expect("the fight and its rewards", atOnce: 4);

                // More than the emitters can carry, of every group, beside the leader.
                int emitters = SoundFacade._pInstance._oneShotPoolSize;
                IReadOnlyList<string> groups = Sounds.GroupIds;
                for (int i = 0; i < 2 * emitters; i++) GameSound.Play(groups[i % groups.Count], game.Leader.Transform);
                game.Run(Crowded);
                Expect("every emitter at once", atOnce: emitters);
            }
            finally
            {
                card.Stop(audio);
            }
        });

    /// <summary>The most samples of one channel in a row that are equal and clearly audible, as a clipper leaves them.</summary>
    static int LongestFlatTop(List<float> interleaved)
    {
        int longest = 0;
        for (int channel = 0; channel < 2; channel++)
        {
            int run = 1;
            for (int i = channel + 2; i < interleaved.Count; i += 2)
            {
                run = interleaved[i] == interleaved[i - 2] && MathF.Abs(interleaved[i]) > 0.05f ? run + 1 : 1;
                longest = Math.Max(longest, run);
            }
        }

        return longest;
    }

    /// <summary>Raises a crowd of every kind, and lets the island's strongest team challenge it.</summary>
    static void Challenge(Sandbox game)
    {
        foreach ((int east, int north) in new[] { (0, 1), (0, -1), (1, 1), (1, 0), (1, -1), (-1, 0), (2, 0), (3, 0), (4, 0) })
            game.AddChunk(east, north);
        game.AllowCrowdOf(Crowd);
        game.Start();
        Sounds.Facade().Place();
        game.Await(() => SoundFacade._pExists);

        // The leader picks one crop at a time.
        foreach (TuvCrop.CropType kind in new[] { Flower, Herb, Cactus })
        {
            for (int i = 0; i < Crowd / 3; i++)
            {
                TuvMenSpawner.OnEnterCropSquare(new Vector3(2, 0, 0.2f * i), kind);
                game.Host.Step(2);
            }
        }

        game.Await(() => TuvMenSpawner.GetGroupSize() == Crowd && TuvMenSpawner.GetGroup().TrueForAll(one => one._spawned));
        FakePlayerData team = RivalTeams.Blackthorn;
        TuvMenSpawner.SpawnTuvMinEnemyGroup(new PVPTeamSpawner { teamData = team }, team, Sandbox.Cell(0, 1), Sandbox.Cell(0, 1));
        game.Await(() => game.Shows("PVPChallenge"), timeLimit: 120);
    }
}
