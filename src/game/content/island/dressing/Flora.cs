/*
 * Lists the mixes of props from which Dresser.Dress fills a chunk once its ornaments and stall
 * goods are placed. Dress goes through Props in order and tries random places for each prop, so
 * whatever is named early takes the ground and whatever comes later fits in between. A count is
 * therefore an upper limit: a prop that finds no place within Dresser's tries is left out
 * silently. Region also decides which rock stands off the chunk's shores.
 */
using static TuvIsland.Content.Prop;
using static TuvIsland.Content.Region;

namespace TuvIsland.Content;

/// <summary>What is scattered over a chunk: so many of each prop, as far as there is room, the first named first.</summary>
public sealed record Flora(Region Region, params (Prop Prop, int Count)[] Props)
{
    public static readonly Flora Pasture =
        new(Meadow, (RoundTree, 2), (Bush, 2), (Rock, 2), (Foxgloves, 3), (Flowers, 6), (Tuft, 16));
    /// <summary>
    /// Lupins have a Drift of 4, so these eight make two clumps: numbers 0 and 4 seek a fresh
    /// place, and the rest keep near the one before.
    /// </summary>
    public static readonly Flora Grove =
        new(Meadow, (RoundTree, 3), (Pine, 2), (Bush, 2), (Rock, 1), (Lupins, 8), (Mushrooms, 1), (Flowers, 4), (Tuft, 16));
    public static readonly Flora Orchard =
        new(Meadow, (BlossomTree, 3), (RoundTree, 1), (Bush, 2), (Foxgloves, 6), (Flowers, 8), (Tuft, 13));
    public static readonly Flora Flowerbed =
        new(Meadow, (BlossomTree, 1), (Bush, 4), (Rock, 1), (Foxgloves, 9), (Lupins, 8), (Flowers, 12), (Tuft, 10));

    /// <summary>For snakes, which a tree would hide.</summary>
    public static readonly Flora LongGrass = new(Meadow, (Rock, 2), (Bush, 3), (Mushrooms, 1), (Flowers, 6), (Tuft, 34));

    /// <summary>
    /// Copses, thickets and young pines have a girth, so they fit only by the sea or in a northern
    /// corner.
    /// </summary>
    public static readonly Flora Pines = new(PineWood,
        (Copse, 5), (Thicket, 4), (Stump, 1), (YoungPine, 6), (Mushrooms, 2), (Lupins, 4), (Fern, 4), (Flowers, 2), (Tuft, 10));
    public static readonly Flora Autumn = new(PineWood,
        (AutumnTree, 2), (Copse, 3), (Thicket, 3), (YoungPine, 3), (Mushrooms, 2), (FallenLeaves, 6), (Fern, 2), (Tuft, 10));
    public static readonly Flora Glade = new(PineWood, (Copse, 4), (AutumnTree, 1), (Thicket, 3), (FallenLog, 1),
        (YoungPine, 6), (Mushrooms, 2), (Lupins, 12), (Fern, 4), (Flowers, 4), (Tuft, 6));
    public static readonly Flora Crags =
        new(PineWood, (Copse, 3), (Rock, 3), (Thicket, 2), (YoungPine, 6), (Lupins, 8), (Fern, 4), (Pebble, 6), (Tuft, 8));
    public static readonly Flora Clearing = new(PineWood,
        (Copse, 3), (FallenLog, 2), (Stump, 4), (YoungPine, 6), (Mushrooms, 2), (FallenLeaves, 3), (Foxgloves, 6), (Tuft, 10));

    /// <summary>
    /// Sagebrush has height but no girth, so it may stand away from the edges, though not on the
    /// ways through.
    /// </summary>
    public static readonly Flora Savanna = new(DryPlain,
        (FlatTopTree, 2), (Saguaro, 2), (RedRock, 1), (Sagebrush, 4), (Aloe, 2), (Firespikes, 6), (DryGrass, 15), (Tuft, 6));

    /// <summary>For rhinos, which a tree would hide and which are too long to go round a rock.</summary>
    public static readonly Flora Scrub = new(DryPlain, (Sagebrush, 6), (Aloe, 2), (DryGrass, 21), (RedPebble, 6), (Tuft, 6));
    public static readonly Flora Desert = new(DryPlain,
        (Saguaro, 4), (RedRock, 2), (Sagebrush, 2), (Aloe, 4), (Firespikes, 6), (DryGrass, 12), (RedPebble, 5), (Flowers, 2));
    public static readonly Flora Badlands = new(DryPlain,
        (RedRock, 4), (Saguaro, 2), (Bones, 1), (Sagebrush, 4), (Aloe, 3), (Firespikes, 3), (DryGrass, 12), (RedPebble, 8));
    /// <summary>
    /// Only Turf changes: Region stays DryPlain, so the rocks offshore are still red.
    /// </summary>
    public static readonly Flora Oasis =
        new(DryPlain, (FlatTopTree, 2), (Bush, 3), (Fern, 6), (Firespikes, 6), (Flowers, 6), (Tuft, 18)) { Turf = Meadow };
    public static readonly Flora Boneyard =
        new(DryPlain, (Bones, 3), (Sagebrush, 4), (Aloe, 2), (DryGrass, 15), (RedPebble, 6));

    /// <summary>The region whose colours the ground takes.</summary>
    public Region Turf { get; init; } = Region;
}
