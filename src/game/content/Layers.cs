namespace TuvIsland.Content;

/// <summary>The physics layers, and who meets whom.</summary>
public static class Layers
{
    public const int Leader = 1;

    /// <summary>The trigger round the leader in which items are picked up.</summary>
    public const int Reach = 2;
    public const int Animal = 3;
    public const int Item = 4;

    /// <summary>The triggers of crops, shops and quest givers.</summary>
    public const int Zone = 5;

    /// <summary>What only the leader bumps into or stands on: walls, props, and the footing of a rising chunk.</summary>
    public const int Barrier = 6;
    public const int Chunk = GlobalDefines.LAYER_CHUNK;
    public const int Ground = GlobalDefines.LAYER_GROUND;

    public static void Install() => Physics.LetMeetOnly(
        (Leader, Ground), (Leader, Barrier), (Leader, Zone), (Leader, Chunk), (Animal, Chunk), (Item, Ground), (Item, Reach));
}
