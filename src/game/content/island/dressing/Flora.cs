using static TuvIsland.Content.Prop;
using static TuvIsland.Content.Region;

namespace TuvIsland.Content;

/// <summary>What is scattered over a chunk: so many of each prop, as far as there is room, the first named first.</summary>
public sealed record Flora(Region Region, params (Prop Prop, int Count)[] Props)
{
    public static readonly Flora Pasture = new(Meadow, (RoundTree, 2), (Bush, 2), (Rock, 2), (Flowers, 5), (Tuft, 16));
    public static readonly Flora Grove = new(Meadow, (RoundTree, 3), (Pine, 2), (Bush, 2), (Rock, 1), (Flowers, 4), (Tuft, 16));
    public static readonly Flora Orchard = new(Meadow, (BlossomTree, 3), (RoundTree, 1), (Bush, 2), (Flowers, 8), (Tuft, 13));
    public static readonly Flora Flowerbed = new(Meadow, (BlossomTree, 1), (Bush, 4), (Rock, 1), (Flowers, 16), (Tuft, 10));

    /// <summary>For snakes, which a tree would hide.</summary>
    public static readonly Flora LongGrass = new(Meadow, (Rock, 2), (Bush, 3), (Mushrooms, 1), (Flowers, 6), (Tuft, 34));

    public static readonly Flora Pines = new(PineWood, (Pine, 6), (Rock, 1), (Stump, 1), (Mushrooms, 2), (Fern, 6), (Tuft, 10));
    public static readonly Flora Autumn =
        new(PineWood, (AutumnTree, 2), (Pine, 4), (Bush, 1), (Mushrooms, 2), (Fern, 5), (Tuft, 10));
    public static readonly Flora Glade =
        new(PineWood, (Pine, 4), (AutumnTree, 1), (FallenLog, 1), (Mushrooms, 5), (Fern, 9), (Flowers, 3));
    public static readonly Flora Crags = new(PineWood, (Pine, 4), (Rock, 4), (Fern, 6), (Pebble, 9), (Tuft, 8));
    public static readonly Flora Clearing =
        new(PineWood, (Pine, 3), (FallenLog, 2), (Stump, 4), (Mushrooms, 3), (Fern, 4), (Tuft, 10));

    public static readonly Flora Savanna =
        new(DryPlain, (FlatTopTree, 3), (RedRock, 1), (Saguaro, 1), (DryGrass, 16), (Tuft, 9), (Flowers, 2));
    public static readonly Flora Desert =
        new(DryPlain, (Saguaro, 4), (RedRock, 2), (DryGrass, 12), (RedPebble, 8), (Tuft, 4), (Flowers, 2));
    public static readonly Flora Badlands =
        new(DryPlain, (RedRock, 5), (Saguaro, 2), (Bones, 1), (DryGrass, 12), (RedPebble, 10), (Pebble, 4), (Tuft, 3));
    public static readonly Flora Oasis = new(DryPlain, (FlatTopTree, 3), (Bush, 2), (Fern, 7), (Flowers, 6), (Tuft, 18));
    public static readonly Flora Boneyard =
        new(DryPlain, (FlatTopTree, 1), (Bones, 3), (RedRock, 2), (DryGrass, 16), (RedPebble, 6));
}
