/*
 * Tests how the sound facade shares its emitters among requests, with the pools of four one-shot
 * and four looping sources that SoundRig sets up. A play call returns the source it was given, or
 * null if it was refused, and the tests follow these sources and the completion callbacks while
 * the host runs. They cover priorities, delays, repeated requests, tracked targets, stopping by
 * various keys and failing callbacks. The last one measures allocations.
 */
namespace VelmorEngine.Tests;

public class SoundPoolTests
{
    [Fact]
    public void A_full_pool_gives_up_its_first_lowest_sound_to_a_higher_one_and_is_silent_about_the_rest() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        List<string> completed = [];
        AudioSource? Play(string id, string label) => sound.PlayOneShotSFX(id, 0, _ => completed.Add(label));
        AudioSource?[] sources = [Play("P3", "a"), Play("P1", "b"), Play("P1", "c"), Play("P5", "d")];

        Assert.Equal("OneShotSFXPool3", sources[0]!.Name);
        // Four sounds fill the pool. An equal priority is not enough to displace one, so P1 is
        // refused, while P2 takes the emitter of "b", the first of the two lowest.
        Assert.Null(Play("P1", "refused"));
        Assert.Same(sources[1], Play("P2", "usurper"));
        host.Run(1.1);

        // Neither the displaced "b" nor the refused sound reports completion. The others follow
        // the order of their emitters, with "usurper" in the place of "b".
        Assert.Equal(["a", "usurper", "c", "d"], completed);
        Assert.Same(sources[3], Play("P1", "again"));
        Assert.Empty(host.Errors.Concat(host.Warnings));
    });

    [Fact]
    public void Delays_run_while_the_game_is_paused_and_a_sound_stopped_early_completes_unheard() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        Time.Scale = 0;
        int completions = 0;
        AudioSource late = sound.PlayOneShotSFX("P1", 0.5f)!;
        AudioSource never = sound.PlayLoopingSFX("P1", 0.5f, _ => completions++, "tag")!;
        // A group without clips completes straight away. Together with the stopped loop this makes
        // the two completions expected below.
        sound.PlayOneShotSFX("Empty", 0, _ => completions++);
        sound.StopAllLoopingAudioByTag("tag");

        host.Step();
        Assert.Equal((2, false), (completions, late.IsPlaying));
        host.Run(0.6);
        // By now both delays of 0.5 s have passed: the stopped loop has not started, and it has
        // not completed a second time.
        Assert.Equal((2, true, false), (completions, late.IsPlaying, never.IsPlaying));
    });

    [Theory]
    [InlineData("SoundSpawnBehaviourBase", false, 0, 0.5f, 1)]
    [InlineData("SoundSpawnBehaviourRetrigger", true, 0, 0.5f, 1)]
    [InlineData("SoundSpawnBehaviourIncreaseExistingVolume", true, 0.5f, 0.6f, 1)]
    [InlineData("SoundSpawnBehaviourIncreasePitch", true, 0.5f, 0.5f, 1.1f)]
    public void The_spawn_behaviour_decides_what_a_second_request_does(
        string behaviour, bool isShared, float time, float volume, float pitch) => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        AudioSource first = sound.PlayOneShotSFX("P1", spawnBehaviour: behaviour)!;
        host.Run(0.5);
        AudioSource second = sound.PlayOneShotSFX("P1", spawnBehaviour: behaviour)!;

        // After 0.5 s the base behaviour starts a second emitter, and retrigger restarts the first
        // from 0. The other two let the first play on at 0.5 s and raise its volume from 0.5 to
        // 0.6 or its pitch from 1 to 1.1.
        Assert.Equal((isShared, true), (first == second, second.IsPlaying));
        Near.Equal(new Vector3(time, volume, pitch), new Vector3(second.PlaybackTime, second.Volume, second.Pitch));
    });

    [Fact]
    public void An_emitter_follows_its_target_and_stays_where_that_was_destroyed() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        Transform target = SceneObject.Create("Wolf").Transform;
        AudioSource source = sound.PlayOneShotSFX("P1", target)!;
        // The target moves and is destroyed before a frame has passed, so the emitter still has to
        // pick up this last position.
        target.Position = new Vector3(3, 0, 4);
        target.SceneObject.Destroy();
        host.Step(3);

        Near.Equal(new Vector3(3, 0, 4), source.Transform.Position);
        // A target that is already destroyed does not stop a new sound from playing.
        Assert.True(source.IsPlaying && sound.PlayOneShotSFX("P1", target)!.IsPlaying);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void Loops_are_found_and_stopped_by_what_they_play_and_only_they_report_a_full_pool() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        AudioSource once = sound.PlayOneShotSFX("P1")!;
        AudioSource[] loops =
            [.. Enumerable.Range(1, 4).Select(i => sound.PlayLoopingSFX($"P{i}", i == 3 ? sound.Transform : null)!)];
        // The list starts with an unrelated source to show that the search replaces its contents.
        // The result then covers both pools, with the one-shot first.
        List<AudioSource> found = [loops[3]];
        sound.GetAllPlayingAudioSourcesByClipName("Clip1", found);
        Assert.Equal([once, loops[0]], found);

        // The right-hand side runs only if the loop was refused, so this one line provokes both
        // errors in the order expected below.
        Assert.Null(sound.PlayLoopingSFX("P1") ?? sound.PlayOneShotSFX("Nothing"));
        Assert.Equal(["No free elements!", "No SFX with Group ID Key: Nothing"], host.Errors);

        sound.StopAllLoopingAudioByGroupName("P1");
        sound.StopAllLoopingAudioByClipName("Clip2");
        sound.StopAllLoopingAudioByTrackedTransform(sound.Transform);
        // The one-shot belongs to group P1 too, but stopping loops by group leaves it alone.
        Assert.True(once.IsPlaying);
        host.Run(3);
        Assert.Equal([false, false, false, true], loops.Select(loop => loop.IsPlaying));
    });

    [Fact]
    public void A_completion_may_restart_its_own_emitter_or_throw_without_spoiling_the_pool() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        // The exception is logged as the single error. That Clip2 is no longer found playing shows
        // that its emitter was released all the same.
        sound.PlayOneShotSFX("P2", 0, _ => throw new InvalidOperationException());
        AudioSource? source = sound.PlayOneShotSFX(
            "P1", 0, _ => sound.PlayOneShotSFX("P1", 0, null, "encore", "SoundSpawnBehaviourRetrigger"));
        host.Run(1.5);

        // The first tone is over before 1.5 s and its callback starts another on the same emitter,
        // which is still sounding here.
        Assert.Same(source, sound.GetPlayingAudioSourceByTag("encore"));
        Assert.Null(sound.GetPlayingAudioSourceByClipName("Clip2"));
        Assert.Single(host.Errors);
    });

    [Fact]
    public void A_fight_of_sounds_and_haptics_makes_no_garbage() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        host.Engine.Provide(new VoiceMixer());
        void Fight()
        {
            for (int frame = 0; frame < 150; frame++)
            {
                // One request a frame soon fills the pool of four, so the loop covers refusals of
                // P1 and displacements by P2 as well as plain starts.
                sound.PlayOneShotSFX(frame % 7 == 0 ? "P2" : "P1", sound.Transform);
                HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
                host.Step();
            }
        }

        // The first round is not measured, so that one-time allocations such as those of
        // compilation do not count.
        Fight();
        Assert.Equal(0, Allocations.During(Fight));
    });
}
