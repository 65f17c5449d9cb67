using static TuvIsland.AnimalAI.AnimalType;
using static TuvIsland.Content.Flora;
using static TuvIsland.TuvCrop.CropType;

namespace TuvIsland.Content;

/// <summary>
/// The island: where each chunk lies, what it costs and what stands in it. A place in a chunk is given from its centre, x to the
/// east and z to the north, and the chunk reaches 7.5 each way.
/// </summary>
/// <remarks>
/// Followers rush at any animal near them and die of it, so a crowd can only grow on a farm with no prey in the eight chunks
/// round it. The camera leans towards prey to the east or west, so prey lies north or south of farms and shops.
/// </remarks>
public static partial class IslandMap
{
    /// <summary>North is up, and a dot is sea.</summary>
    const string Map = """
        .       amber   .       .       coils   .       .       .       .       .       .       .
        shrine  hermit  post    .       adders  rattle  .       camp    bazaar  .       thunder stomp
        timber  thyme   herbs   gate    point   brook   trophy  prickle spines  gateway oasis   garden
        .       ferns   cross   blossom .       fields  daisies pass    well    gulch   .       .
        den     howl    prowl   clover  market  mill    orchard .       dunes   .       .       .
        .       crag    .       .       nest    .       .       bones   mesa    .       .       .
        .       .       .       .       grass   .       .       .       .       .       .       .
        .       .       .       cottage home    .       .       .       .       .       .       .
        .       .       .       posies  patch   .       .       .       .       .       .       .
        """;

    /// <summary>The chunk whose centre is the origin of the world.</summary>
    const string Origin = "home";

    /// <summary>Where a new player stands.</summary>
    public static readonly Vector3 Start = new(-5.5f, 0, -3);

    static ChunkPlan[] Plans() =>
    [
        // Home is free. From it to the market only one chunk is on sale at a time, so the first coins cannot be misspent.
        new("home", 0, Pasture, new Ornament(Prop.Signpost, 3.6f, 3.4f)),
        new("cottage", 0, Grove, new Ornament(Prop.Cottage, 0, 2.3f), new Ornament(Prop.BlossomTree, 5.2f, 3.5f)),
        new("patch", 0, Pasture, new Crops(Herb, 1, 2.5f, 3, 2), new Fence(-2.6f, -1.6f, 5.9f, -1.6f),
            new Fence(5.9f, -1.6f, 5.9f, 4.4f)),
        new("posies", 0, Orchard, new Crops(Flower, 3.5f, 2.5f, 3, 2), new Fence(-1.5f, -1.6f, 4.4f, -1.6f),
            new Ornament(Prop.Haystack, -3.6f, 4)),
        new("grass", 20, LongGrass, new Prey(SNAKE, 2)),
        new("nest", 25, LongGrass, new Crops(Herb, -4, -2.5f, 2, 2), new Crops(Flower, 4, 2.5f, 2, 2), new Prey(SNAKE, 2)),
        new("market", 30, Orchard, new Stall()),
        new("mill", 35, Pasture, new Giver(QuestLines.Miller, 4, 3.8f), new Windmill(-3.4f, 3.3f),
            new Rivals(RivalTeams.PlumPip)),
        new("fields", 80, Pasture, [.. Crops.InQuarters(Flower, Herb, Flower, Flower)]),
        new("orchard", 100, Orchard, new Rivals(RivalTeams.Marigold)),
        new("brook", 110, Grove),
        new("rattle", 130, LongGrass, new Prey(SNAKE, 3)),
        new("daisies", 150, Flowerbed, new Crops(Flower, -3.85f, -3.85f, 2, 2), new Crops(Herb, -3.85f, 3.85f, 2, 2)),
        new("point", 170, Flowerbed, new Ornament(Prop.Haystack, -4.4f, -4)),
        new("adders", 190, LongGrass, new Prey(SNAKE, 3)),
        new("clover", 200, Pasture, new Crops(Flower, 3.85f, -3.85f, 2, 2)),
        new("coils", 210, LongGrass, new Prey(SNAKE, 3)),
        new("trophy", 230, Flowerbed, new TrophyStand()),
        new("blossom", 250, Orchard),

        // The wolves come before the cross, so that fangs and not eggs pay for the wood's dearer land.
        new("gate", 250, Autumn, new Rivals(RivalTeams.Rosehip)),
        new("cross", 340, Pines, new Ornament(Prop.Signpost, 3.6f, 3.6f)),
        new("prowl", 300, Pines, new Prey(WOLF, 3)),
        new("herbs", 400, Autumn, [.. Crops.InQuarters(Herb, Herb, Herb, Herb)]),
        new("post", 450, Pines, new Stall()),
        new("hermit", 520, Glade, new Giver(QuestLines.Hermit, -4, 3.8f), new Ornament(Prop.Campfire, 4, 4)),
        new("howl", 600, Pines, new Prey(WOLF, 3)),
        new("thyme", 680, Glade, new Crops(Herb, 3.85f, -3.85f, 2, 2), new Crops(Cactus, 3.85f, 3.85f, 2, 2)),
        new("ferns", 760, Glade, new Ornament(Prop.Well, -4.2f, 0.6f)),
        new("den", 850, Pines, new Prey(WOLF, 2), new Rivals(RivalTeams.OldGorse)),
        new("crag", 940, Crags, new Prey(WOLF, 3)),
        new("timber", 1200, Clearing),
        new("amber", 1100, Autumn, new Crops(Herb, 0, 2.5f, 4, 2)),
        new("shrine", 1200, Crags, new Crystal(-3.4f, 0.5f)),

        // The plain's teams open together with its big group, early enough to be met a few times each.
        new("prickle", 1000, Savanna, [.. Crops.InQuarters(Cactus, Cactus, Cactus, Herb)]),
        new("spines", 1000, Desert, [.. Crops.InQuarters(Cactus, Cactus, Cactus, Cactus)]),
        new("gateway", 1000, Desert, new Rivals(RivalTeams.BlueAgave)),
        new("oasis", 1000, Oasis, new Ornament(Prop.Well, 4, -4), new Rivals(RivalTeams.Blackthorn)) { Master = "gateway" },
        new("garden", 1000, Desert, new Crops(Cactus, 1.5f, -1.5f, 3, 3)) { Master = "gateway" },
        new("thunder", 1000, Boneyard, new Prey(RIHNO, 2)) { Master = "gateway" },
        new("stomp", 1000, Scrub, new Prey(RIHNO, 2)) { Master = "gateway" },
        new("pass", 1050, Savanna, new Ornament(Prop.Signpost, -3.6f, 3.6f)),
        new("well", 1100, Desert, new Ornament(Prop.Well, 4.2f, 4.2f)),
        new("dunes", 1150, Scrub, new Prey(RIHNO, 3)),
        // The ranger is met before the plain's dearest land, so that his errands fill the time that its prices take.
        new("camp", 1200, Badlands, new Giver(QuestLines.Ranger, 3.8f, 3.8f), new Ornament(Prop.Tent, -3.4f, 3.8f),
            new Ornament(Prop.Campfire, -4, -1)),
        new("mesa", 1600, Scrub, new Prey(RIHNO, 2)),
        new("bones", 1800, Boneyard, new Prey(RIHNO, 2)),
        new("bazaar", 3000, Savanna, new Stall()),
        new("gulch", 4000, Oasis, new Ornament(Prop.Cottage, 2, -2.2f), new Ornament(Prop.Haystack, -3.4f, -4.4f)),
    ];

    /// <summary>Each road winds through the chunks that it names.</summary>
    static string[] RoadPlans() =>
    [
        "cottage home grass nest market",
        "market mill orchard daisies pass well spines bazaar camp",
        "market clover blossom cross ferns thyme hermit post",
        "blossom gate point brook trophy",
        "mill fields brook rattle",
        "spines gateway oasis thunder",
        "cross prowl",
        "well dunes",
    ];

    /// <summary>Rocks with a tree on them, far out at sea, where the tutorial's road leaves much water in view.</summary>
    public static readonly (Prop Tree, Vector2 Place)[] Islets =
        [(Prop.RoundTree, new(23, -14)), (Prop.BlossomTree, new(22, 6)), (Prop.Bush, new(19, 22)), (Prop.Pine, new(-20, 17))];

    /// <summary>The tutorial's four purchases, in order.</summary>
    public static readonly string[] TutorialChunks = ["grass", "nest", "market", "mill"];

    /// <summary>The lighthouse rises from the lagoon once the land has closed round it.</summary>
    public static readonly string[] LagoonShore = ["market", "fields", "point", "blossom"];
}
