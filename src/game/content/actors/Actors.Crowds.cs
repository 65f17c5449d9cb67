namespace TuvIsland.Content;

public static partial class Actors
{
    static TuvMinAI Follower()
    {
        var follower = new SceneObject("Tuv");
        follower.AddFigure(Models.Tuv, Animations.Tuv, shadowRadius: 0.95f, Palette.Player);
        follower.Add(new BrawlingPace { Speed = 6 });

        // The attention time is how long a follower dawdles after it has arrived, however far its leader has gone by then.
        return follower.AddCreature(
            new TuvMinAI { _attentionTimerMin = 0.1f, _attentionTimerMax = 0.4f },
            new NavigationAgent { Speed = 11.5f, Acceleration = 45, TurnSpeed = 640, Radius = 0.5f });
    }

    static FakePVPLeaderAI RivalLeader()
    {
        var rival = new SceneObject("Rival leader");
        rival.AddLeaderFigure(Models.RivalLeader, Animations.RivalLeader);

        // The leader stops where her ring meets his, so that neither stands in the other's, and so does he.
        rival.AddBody(2 * RingRadius - LeaderRadius);

        return rival.AddCreature(
            new FakePVPLeaderAI
            {
                _attentionTimerMin = 2, _attentionTimerMax = 5,
                _playerNameText = WorldWidgets.NameLabel(rival, height: 5.4f),
                _coinExplosionPrefab = Bursts.Coins(),
                _XPExplosionPrefab = Bursts.Experience(),
            },
            new NavigationAgent
            {
                Speed = 6, Acceleration = 20, TurnSpeed = 420, Radius = 1, Weight = 8,
                Berth = RingRadius, Girth = GirthOf(Models.RivalLeader),
            });
    }

    static float RingRadius => Meshes.LeaderRing.Bounds.Extents.X;

    /// <summary>
    /// How wide a leader's figure stands as it is drawn, out to its elbows, cape and hat brim, with the margin that an animal
    /// keeps.
    /// </summary>
    static float GirthOf(Model model) => BodyMargin + LeaderPartBounds(model)
        .Max(drawn => MathF.Max(MathF.Max(-drawn.Min.X, drawn.Max.X), MathF.Max(-drawn.Min.Z, drawn.Max.Z)));

    /// <summary>Where each part of a leader's figure is drawn but the tool held up in one hand, since it is no body.</summary>
    static IEnumerable<Bounds> LeaderPartBounds(Model model) =>
        model.Parts.Where(part => part.Name != Rig.Tool).Select(part => part.Mesh?.Bounds).OfType<Bounds>();
}
