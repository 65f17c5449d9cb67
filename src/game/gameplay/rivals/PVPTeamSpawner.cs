/*
 * Brings a rival team into the world when its timer runs out. ResetSpawnTimer arms it and Tick
 * counts down; if the place is watched, or the last group has not cleared away, it tries again a
 * second later. Otherwise SpawnGroup hands the team to TuvMenSpawner, whose static flags are
 * shared by all spawners and keep a second group from appearing beside the first. The label only
 * shows the team's name and cash reward for editing, and is hidden when the object is created.
 */
using PVP;

namespace TuvIsland;

/// <summary>Where a rival team enters the world. Once armed it counts down, and then waits until nobody is watching.</summary>
public class PVPTeamSpawner : Component
{
    const float SHORTEST_RESPAWN_TIME = 55;
    const float WATCHING_DISTANCE = 60;
    const float RETRY_TIME = 1;

    [SceneSet] public FakePlayerData teamData = null!;
    [SceneSet] public float _respawnTime;
    [SceneSet] public bool _spawnerEnabled = true;
    [SceneSet] public Label? _editorTextLabel;

    /// <summary>Above 0 while the spawner is armed.</summary>
    public float _currentSpawnDelayTime;

    bool _isValidTimeToSpawnAiGroup;

    public static bool IsTransformVisible(Transform trans) => trans.IsOnScreen;

    public bool isInactive() => _currentSpawnDelayTime <= 0;

    /// <summary>
    /// The set time counts only above the minimum: 20 becomes 55, while 90 stays 90.
    /// </summary>
    public void ResetSpawnTimer() => _currentSpawnDelayTime = MathF.Max(SHORTEST_RESPAWN_TIME, _respawnTime);

    public string GetTeamName() => teamData.playerName;

    public void RefreshEditorText()
    {
        // Keeps the height but drops any sideways offset from the parent: (3, 2, 5) becomes (0, 2,
        // 0).
        Transform.LocalPosition = Vector3.Up * Transform.LocalPosition.Y;
        if (teamData is not null) SetEditorText($"{teamData.playerName} {teamData.Win_Cash_Reward}");
    }

    public void SetEditorText(string text) => (_editorTextLabel ??= Get<Label>())?.Text = text;

    protected override void OnCreate() => (_editorTextLabel ??= Get<Label>())?.Enabled = false;

    /// <summary>
    /// Read only once, so changing _spawnerEnabled later neither starts nor stops this spawner.
    /// </summary>
    protected override void OnFirstFrame() => _isValidTimeToSpawnAiGroup = _spawnerEnabled;

    protected override void Tick() => UpdateSpawnPVP_AIGroup();

    void UpdateSpawnPVP_AIGroup()
    {
        if (!_isValidTimeToSpawnAiGroup || !Countdown.RunsOut(ref _currentSpawnDelayTime)) return;

        // Both must hold: a spawner on screen but 80 away does not count as watched.
        bool isWatched = Transform.IsOnScreen && Transform.DistanceTo(Player.GetTransform()) < WATCHING_DISTANCE;

        // The winners of the last fight sink after their leader has gone, and must not count as the next group's dead.
        bool areWinnersLeft = !TuvMenSpawner.PVP_GROUP_SPAWNED && TuvMenSpawner.GetPVPGroupSize() > 0;
        if (isWatched || TuvMenSpawner.PVP_LEADER_SPAWNED || areWinnersLeft)
        {
            _currentSpawnDelayTime = RETRY_TIME;
        }
        else if (TuvMenSpawner.PVP_GROUP_SPAWNED)
        {
            // Unlike the branch above, this one does not set the timer again.
            Log.Info($"TuvMenSpawner.PVP_LEADER_SPAWNED :{TuvMenSpawner.PVP_LEADER_SPAWNED}"
                + $" TuvMenSpawner.PVP_GROUP_SPAWNED{TuvMenSpawner.PVP_GROUP_SPAWNED}");
        }
        else
        {
            SpawnGroup();
        }
    }

    void SpawnGroup()
    {
        const float Size = GlobalDefines.CHUNK_SIZE;
        Vector3 position = Transform.Position;
        // Rounds to the nearest multiple of the chunk size and adds half a chunk. With a size of
        // 10, an X of 23 would give 20 + 5 = 25. The height is put back because both steps change
        // it too.
        Vector3 cellPoint = (Vector3.Round(position / Size) * Size + new Vector3(Size / 2)) with { Y = position.Y };

        // Left set, these would make a new leader face the player as if in a fight, and
        // Player.GetTransform return the formation point.
        TuvMenSpawner.PVP_ATTACK = TuvMenSpawner.PVP_FORMATION = false;
        TuvMenSpawner.SpawnTuvMinEnemyGroup(this, teamData, position, cellPoint);
        TuvMenSpawner.PVP_GROUP_SPAWNED = true;
    }
}
