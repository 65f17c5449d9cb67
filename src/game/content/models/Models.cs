namespace TuvIsland.Content;

/// <summary>The cast. Each is built when it is first asked for, faces +z and has its feet at height 0.</summary>
public static class Models
{
    /// <summary>Where the lowest carried item stands on the leader's <see cref="Rig.Body"/>: in the basket.</summary>
    public static readonly Vector3 LeaderPileSeat = new(0, 1.95f, -1.62f);

    /// <summary>A follower, 1.6 tall without its ornament. Its renderer's colour is its team's.</summary>
    public static Model Tuv => field ??= TuvModel.Build();

    /// <summary>The player's leader, 4 tall, in colours that no renderer changes.</summary>
    public static Model Leader => field ??= LeaderModel.Build();

    /// <summary>A rival's leader, 4 tall. Its renderer's colour is that of its coat and hat band.</summary>
    public static Model RivalLeader => field ??= RivalLeaderModel.Build();

    public static Model QuestGiver => field ??= new QuestGiverModel(Color.Hex(0xFF9A2E), Color.Hex(0x4478E0)).Build();

    public static Model Hermit => field ??= new QuestGiverModel(Color.Hex(0xE8484C), Color.Hex(0xFFC838)).Build();

    public static Model Ranger => field ??= new QuestGiverModel(Color.Hex(0x4884E8), Color.Hex(0xF0584C)).Build();

    /// <summary>Lies straight until it is animated.</summary>
    public static Model Snake => field ??= SnakeModel.Build();

    public static Model Wolf => field ??= WolfModel.Build();

    public static Model Rhino => field ??= RhinoModel.Build();
}
