/*
 * Builds the short phrases that the sound groups turn into clips. A group's delegate calls one of
 * these methods once for each variant, mostly with different pitches, and Synthesise renders the
 * returned phrase with ToClip. Each call starts from a new Phrase, so variants share no state. A
 * phrase is a stack of tuned notes and puffs of air, placed by their start time, so the order of
 * the chained calls matters less than the "at" values.
 */
using static TuvIsland.Content.Instrument;
using static TuvIsland.Content.Notes;

namespace TuvIsland.Content;

public static partial class Sounds
{
    /// <summary>
    /// The puff is tied to the pitch, so higher steps also sound brighter: a pitch of 200 slides
    /// the drum to 140 while the air sweeps from 1200 to 600.
    /// </summary>
    static Phrase Pat(float pitch) => new Phrase()
        .Note(Drum, pitch, 0.07f, slideTo: pitch * 0.7f)
        .Puff(pitch * 6, pitch * 3, 0.08f, level: 0.6f);

    /// <summary>
    /// The second note enters at 0.06, halfway through the first, so the two overlap instead of
    /// leaving a gap.
    /// </summary>
    static Phrase Pluck(float first, float second) => new Phrase()
        .Note(ThumbPiano, first, 0.12f, level: 0.75f)
        .Note(ThumbPiano, second, 0.24f, at: 0.06f);

    /// <summary>The soil gives way, a cork pops, and somebody is there.</summary>
    static Phrase Pop(float pitch) => new Phrase()
        .Puff(500, 1100, 0.08f, level: 0.3f)
        .Note(Whistle, pitch / 2, 0.11f, at: 0.01f, slideTo: pitch * 1.2f)
        .Note(Marimba, pitch, 0.22f, at: 0.1f, level: 0.8f);

    /// <summary>
    /// The air keeps its fixed sweep whatever the pitch, so variants differ in the wood block
    /// alone.
    /// </summary>
    static Phrase Knock(float pitch) => new Phrase()
        .Note(WoodBlock, pitch, 0.1f, slideTo: pitch * 0.94f)
        .Puff(2000, 1100, 0.04f, level: 0.3f);

    static Phrase Bonk(float pitch) => new Phrase()
        .Note(Drum, pitch, 0.15f, slideTo: pitch * 0.6f)
        .Puff(900, 450, 0.05f, level: 0.3f);

    /// <summary>
    /// The two puffs meet end to end: the first lasts 0.06 and the second starts at 0.06. Changing
    /// one length without the other opens a gap or an overlap.
    /// </summary>
    static Phrase Rattle(float pitch) => new Phrase()
        .Puff(3600, 3000, 0.06f, level: 0.7f)
        .Puff(3800, 2600, 0.16f, at: 0.06f)
        .Note(Whistle, pitch, 0.14f, at: 0.04f, level: 0.3f, slideTo: pitch * 0.75f);

    /// <summary>
    /// One cry in two halves: the first glides up to 1.1 times the pitch, just where the second
    /// starts before it falls. The halves overlap by 0.005 to hide the seam.
    /// </summary>
    static Phrase Yip(float pitch) => new Phrase()
        .Note(Horn, pitch * 0.7f, 0.06f, level: 0.7f, slideTo: pitch * 1.1f)
        .Note(Horn, pitch * 1.1f, 0.15f, at: 0.055f, slideTo: pitch * 0.67f);

    static Phrase Grunt(float pitch) => new Phrase()
        .Note(Horn, pitch, 0.26f, slideTo: pitch * 0.72f)
        .Note(Horn, pitch * 1.12f, 0.2f, level: 0.35f, slideTo: pitch * 0.8f)
        .Puff(600, 280, 0.2f, level: 0.4f);

    /// <summary>
    /// Longer tumbles lengthen the sound: with three pitches the last starts at 0.07 + 2 * 0.085 =
    /// 0.24 and ends at 0.54.
    /// </summary>
    static Phrase Poof(params float[] tumble) => new Phrase()
        .Puff(1500, 260, 0.34f)
        .Note(Drum, G3, 0.18f, level: 0.7f, slideTo: C3)
        .Run(Marimba, tumble, every: 0.085f, 0.3f, at: 0.07f, level: 0.8f);

    /// <summary>A follower bursts: a breath of air swells, and a bubble rises out of it and pops.</summary>
    static Phrase Plop(float pitch) => new Phrase()
        .Puff(700, 2200, 0.07f, level: 0.45f)
        .Note(Whistle, pitch, 0.1f, at: 0.035f, slideTo: pitch * 2);

    static Phrase Plink(float pitch) => new Phrase().Note(Glass, pitch, 0.09f);

    /// <summary>
    /// The marimba doubles the second coin an octave lower, as half the pitch, and must keep the
    /// same start time to blend with it.
    /// </summary>
    static Phrase Coins(float first, float second) => new Phrase()
        .Note(Bell, first, 0.16f, level: 0.7f)
        .Note(Bell, second, 0.45f, at: 0.075f)
        .Note(Marimba, second / 2, 0.25f, at: 0.075f, level: 0.4f);

    static Phrase Shimmer(params float[] pitches) => new Phrase().Run(Glass, pitches, every: 0.05f, 0.32f);

    static Phrase Tap() => new Phrase()
        .Note(Drum, G4, 0.06f, slideTo: C5)
        .Note(Marimba, G5, 0.12f, at: 0.035f, level: 0.7f);

    /// <summary>
    /// The closing chord starts at 0.18, which is two steps of 0.09, so it falls in time with the
    /// run. A spacing of 0 sounds its notes together.
    /// </summary>
    static Phrase ThankYou() => new Phrase()
        .Run(Marimba, [C5, E5], every: 0.09f, 0.22f, level: 0.8f)
        .Run(Marimba, [G5, C5], every: 0, 0.4f, at: 0.18f, level: 0.7f);

    static Phrase Unveiling() => new Phrase()
        .Note(Whistle, G4, 0.3f, level: 0.7f, slideTo: G5)
        .Run(Bell, [C6, G6, E6, C7], every: 0.06f, 0.34f, at: 0.26f, level: 0.55f);

    /// <summary>
    /// The held chord and the drum land together at 0.33, after three horn steps of 0.11. Change
    /// the step and both of those start times must follow.
    /// </summary>
    static Phrase Fanfare() => new Phrase()
        .Run(Horn, [G4, C5, E5], every: 0.11f, 0.12f, level: 0.7f)
        .Run(Horn, [G5, E5, C5], every: 0, 0.6f, at: 0.33f, level: 0.4f)
        .Note(Drum, C3, 0.3f, at: 0.33f, level: 0.6f)
        .Run(Bell, [C6, E6, G6], every: 0.08f, 0.5f, at: 0.42f, level: 0.35f);
}
