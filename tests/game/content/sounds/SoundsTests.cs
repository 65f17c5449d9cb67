/*
 * Checks the game's sound effects by measurement. The first two tests read the clips straight from
 * the groups of a SoundFacade and judge their samples, through Likeness and Dot or through
 * Character. The other two play sounds through a VoiceMixer that Start has put into a headless
 * host, and measure the stereo frames that Listen returns. Every test runs inside Fresh.Run, and
 * Start must come before any use of SoundFacade._pInstance.
 */
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_clip_is_short_begins_and_ends_in_silence_and_is_like_no_other() => Fresh.Run(() =>
    {
        AudioClip[] clips = [.. Sounds.Facade().Require<SoundFacade>()._soundEffectGroups.SelectMany(group => group.audioClips!)];
        foreach (AudioClip clip in clips)
        {
            Assert.InRange(clip.Length, 0.05f, 1.2f);
            Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.2f, 0.6f);
            // The first 3 and last 24 samples must be within 0.005 of zero, since a wave that
            // starts or stops at a higher level is heard as a click.
            Assert.All([.. clip.Samples[..3], .. clip.Samples[^24..]], (float sample) => Assert.InRange(sample, -0.005f, 0.005f));
            // TakeWhile stops at the clip itself, so each pair is compared once and no clip with
            // itself.
            foreach (AudioClip other in clips.TakeWhile(other => other != clip))
                Assert.True(Likeness(clip, other) < 0.8f, $"{clip.Name} sounds like {other.Name}: {Likeness(clip, other)}.");
        }
    });

    [Fact]
    public void No_two_groups_are_alike_in_brightness_pitch_length_noise_and_attack_at_once() => Fresh.Run(() =>
    {
        // Each variant is set against every variant of the other groups; the nearest pair decides.
        (string Group, Character Sound)[] variants =
        [
            .. Sounds.Facade().Require<SoundFacade>()._soundEffectGroups.SelectMany(
                group => group.audioClips!.Select(clip => (group.soundGroupName!, Character.Of(clip)))),
        ];
        // The ordinal comparison lets a pair through in one order only and drops pairs from the
        // same group, whose variants may be alike.
        var nearest = variants
            .SelectMany(a => variants.Where(b => string.CompareOrdinal(a.Group, b.Group) < 0).Select(b => (a.Sound, b.Sound)))
            .MinBy(pair => pair.Item1.DistanceTo(pair.Item2));

        Assert.True(nearest.Item1.DistanceTo(nearest.Item2) >= 1.5f, $"{nearest.Item1} sounds like {nearest.Item2}.");
    });

    [Theory]
    [InlineData("HitGenericHigh", 0.1f)]
    [InlineData("HitRhino", 0.15f)]
    [InlineData(null, 0.25f)]
    public void Sixty_at_once_neither_clip_nor_blare(string? onlyGroup, float loudest) => Fresh.Run(host =>
    {
        VoiceMixer mixer = Start(host, poolSize: 60);
        // Without a group of its own, the case goes round all the group ids. The pool of 60 has to
        // give every call a source, so none may return null.
        for (int i = 0; i < 60; i++)
            Assert.NotNull(SoundFacade._pInstance.PlayOneShotSFX(onlyGroup ?? Sounds.GroupIds[i % Sounds.GroupIds.Count]));

        Vector2[] sound = host.Listen(mixer, 1.3);
        Assert.InRange(sound.Peak().X, 0.2f, VoiceMixer.Ceiling + 1e-4f);
        // The root mean square over 4800 frames measures how loud a stretch is, which the peak
        // alone does not tell: a limited but dense mix can keep under the ceiling and still blare.
        float loudestTenthOfASecond = sound.Chunk(4800).Max(part => MathF.Sqrt(part.Average(frame => frame.X * frame.X)));
        Assert.InRange(loudestTenthOfASecond, 0.03f, loudest);
    });

    [Fact]
    public void From_the_camera_a_sound_at_the_screens_edge_is_as_loud_as_any_and_leans_gently_to_its_side() => Fresh.Run(host =>
    {
        VoiceMixer mixer = Start(host, poolSize: 1);
        var leader = new Vector3(300, 0, 200);
        Transform camera = SceneObject.Create("Camera").Transform;
        camera.Position = leader + new Vector3(0, 48, -41);
        camera.LookAt(leader);
        SoundFacade.MakeAudioListenerTrackTransform(camera);

        AudioSource source = SoundFacade._pInstance.PlayOneShotSFX("Pickup", leader + new Vector3(40, 0, 25))!;
        Vector2 peak = host.Listen(mixer, 0.4).Peak();
        // The length of the left and right peaks taken as a vector equals the unpanned level, so
        // panning moves the sound without making it louder or softer. The ratio below then asks
        // for a lean to the right, of at most two to one.
        Assert.Equal(source.Volume * source.Clip!.Samples.ToArray().Max(MathF.Abs), peak.Length(), 0.01f);
        Assert.InRange(peak.Y / peak.X, 1.2f, 2);
    });

    static VoiceMixer Start(HeadlessHost host, int poolSize)
    {
        var mixer = new VoiceMixer();
        host.Engine.Provide(mixer);
        // The pool size is set on the placed facade before the host runs, and the wait ends once
        // the facade exists.
        Sounds.Facade().Place().Require<SoundFacade>()._oneShotPoolSize = poolSize;
        Assert.True(host.RunUntil(() => SoundFacade._pExists));
        Assert.Empty(host.Errors);
        return mixer;
    }

    /// <summary>The correlation of two waves: 1 for the same, near 0 for unrelated ones.</summary>
    static float Likeness(AudioClip a, AudioClip b) => MathF.Abs(Dot(a, b)) / MathF.Sqrt(Dot(a, a) * Dot(b, b));

    static float Dot(AudioClip a, AudioClip b)
    {
        float sum = 0;
        // Only the length that both clips share is summed. Likeness divides by the energy of each
        // whole clip, so a short clip that matches the start of a long one scores below 1.
        for (int i = Math.Min(a.Samples.Length, b.Samples.Length) - 1; i >= 0; i--) sum += a.Samples[i] * b.Samples[i];
        return sum;
    }
}
