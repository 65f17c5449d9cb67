/*
 * Puts together a quest giver: a figure, a block that keeps others out of him, the quest line with
 * its speech bubble and indicator, and two trigger zones. The plan's quests are turned into quest
 * data while he is built, so the chunks that they free must already be there to be looked up by
 * name. The zones report to the game through messages named after them.
 */
using Quests;

namespace TuvIsland.Content;

/// <summary>A quest giver with its line.</summary>
static class QuestTemplates
{
    const float BubbleHeight = 4;
    const float AttentionRadius = 8;

    /// <summary>As wide as his figure and its shadow, so that nobody stands inside him.</summary>
    const float BodyRadius = 1.3f;

    /// <summary>How far past his body the leader may stand and still hand in: well over her own width.</summary>
    const float HandInReach = 2;

    /// <summary>Long enough for the coins of the quest before to land.</summary>
    const float PauseBetweenQuests = 4;

    public static SceneObject Giver(QuestLinePlan line, Region region, Func<string, LevelChunk> chunkNamed, SceneObject? windmill)
    {
        var giver = new SceneObject($"Quest giver {line.Id}");
        SceneObject figure = giver.AddChild("Figure");
        // Only the figure is turned, so the block, the bubble and the zones keep the giver's own
        // axes.
        figure.Transform.LocalRotation = Parts.FacingCamera;
        figure.Add(new ModelRenderer { Model = ElderOf(region), Material = Materials.Character });
        figure.Add(new Animator { Controller = Animations.QuestGiver });
        giver.AddChild(Actors.Shadow(BodyRadius));
        // The block is a direct child on the barrier layer, which is how Furnisher finds it when
        // it closes gaps between neighbours.
        giver.AddBlock(Vector2.Zero, BodyRadius);

        giver.Add(new QuestGiver
        {
            _questLine = giver.Add(new QuestLine { _id = line.Id, _quests = [.. line.Quests.Select(Quest)] }),
            _speechBubble = WorldWidgets.RequestBubble(giver, BubbleHeight),
            _questAvailableIndicator = WorldWidgets.QuestIndicator(giver, BubbleHeight),
            _coinExplosionPrefab = Bursts.Coins(),
        });
        AddZone(giver, "Attention", AttentionRadius);
        // The radius counts from his middle, and his body takes up the first 1.3 of the 3.3, so
        // the reach has to be added to it.
        AddZone(giver, "Interact", BodyRadius + HandInReach);
        return giver;

        // Runs for each quest as the giver is built, so a line that raises a windmill in a chunk
        // without one fails at once and not when the reward is due.
        QuestData Quest(QuestPlan quest) => new()
        {
            questType = quest.Type,
            itemRequests = quest.Wants,
            saleMultiplierCoin = quest.PriceFactor,
            rewardCoin = quest.Coins,
            rewardChunks = [.. quest.Frees.Select(chunkNamed)],
            rewardStructure = quest.RaisesWindmill
                ? windmill ?? throw new InvalidDataException($"The quest line \"{line.Id}\" has no windmill in its chunk.")
                : null,
            nextQuestDelay = PauseBetweenQuests,
        };
    }

    static Model ElderOf(Region region) => region switch
    {
        Region.PineWood => Models.Hermit,
        Region.DryPlain => Models.Ranger,
        _ => Models.QuestGiver,
    };

    static void AddZone(SceneObject giver, string name, float radius)
    {
        SceneObject zone = giver.AddChild(name);
        zone.Layer = Layers.Zone;
        zone.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        // The messages are made from the zone's name: "Interact" sends OnInteractEnter,
        // OnInteractStay and OnInteractExit. Renaming a zone therefore changes what its handlers
        // must be called.
        zone.Add(new CollisionMessageRelay { onEnter = $"On{name}Enter", onStay = $"On{name}Stay", onExit = $"On{name}Exit" });
    }
}
