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

        // The leader stops where her ring meets his, so that neither stands in the other's.
        rival.AddBody(2 * Meshes.LeaderRing.Bounds.Extents.X - LeaderRadius);

        return rival.AddCreature(
            new FakePVPLeaderAI
            {
                _attentionTimerMin = 2, _attentionTimerMax = 5,
                _playerNameText = WorldWidgets.NameLabel(rival, height: 5.4f),
                _coinExplosionPrefab = Bursts.Coins(),
                _XPExplosionPrefab = Bursts.Experience(),
            },
            new NavigationAgent { Speed = 6, Acceleration = 20, TurnSpeed = 420, Radius = 1, Girth = LeaderRadius, Weight = 8 });
    }
}
