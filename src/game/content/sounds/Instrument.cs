namespace TuvIsland.Content;

/// <summary>One sine wave of an instrument.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Level">Its strength.</param>
/// <param name="Damping">How fast it dies: in the note's length it falls to e to the minus this.</param>
readonly record struct Overtone(float Ratio, float Level, float Damping);

/// <summary>A toy instrument: the seconds that a note takes to swell, and the waves that it is made of.</summary>
sealed record Instrument(float Attack, params Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(0.003f, new(1, 1, 4), new(4, 0.22f, 14));
    public static readonly Instrument ThumbPiano = new(0.003f, new(1, 1, 4), new(2, 0.18f, 6), new(5.4f, 0.07f, 22));
    public static readonly Instrument Bell = new(0.002f, new(1, 1, 4), new(2, 0.2f, 5), new(2.76f, 0.16f, 10));
    public static readonly Instrument Glass = new(0.008f, new(1, 1, 3.5f), new(1.006f, 0.4f, 3.5f), new(3, 0.06f, 7));
    public static readonly Instrument WoodBlock = new(0.002f, new(1, 1, 6), new(1.58f, 0.4f, 10), new(2.9f, 0.14f, 15));
    public static readonly Instrument Drum = new(0.004f, new(1, 1, 4), new(2, 0.35f, 6), new(3.2f, 0.14f, 11));
    public static readonly Instrument Whistle = new(0.012f, new(1, 1, 1.5f), new(2, 0.08f, 3));
    public static readonly Instrument Horn =
        new(0.016f, new(1, 1, 1.2f), new(2, 0.55f, 1.6f), new(3, 0.32f, 2.4f), new(4, 0.14f, 4));
}
