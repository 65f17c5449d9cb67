namespace TuvIsland;

public partial class TuvMenSpawner
{
    /// <summary>How long a fight may go without a blow before it counts as a stand-off.</summary>
    const float STAND_OFF_TIME = 2;

    /// <summary>A rival group is in the world.</summary>
    public static bool PVP_GROUP_SPAWNED;

    /// <summary>A rival leader has been called for, and has not yet been removed.</summary>
    public static bool PVP_LEADER_SPAWNED;

    /// <summary>From the challenge panel until the rival leader has gone.</summary>
    public static bool PVP_CHALLENGE;

    /// <summary>The challenge is accepted, and the rival leader is walking in.</summary>
    public static bool PVP_FORMATION;

    /// <summary>The two sides fight.</summary>
    public static bool PVP_ATTACK;

    /// <summary>A crowd follower's strike holds the turn, and nobody else may strike.</summary>
    public static bool ATTACK_IN_PROGRESS;

    /// <summary>The rival leader's death pays its rewards. A declined or lost fight clears this.</summary>
    public static bool GIVE_REWARD_AFTER_PVP;

    public static bool PVP_FIGHT_BACK_WHEN_ATTACKED = true;
    public static float PVP_ZOOM_LEVEL;

    int _deathCount;
    int _aiGroupDeathCount;
    float _lastBlowTime;

    public static void PauseFakePVPLeaderPlayer() => GetFakePVPLeaderPlayer()?.PauseAI();

    public static void ResumeFakePVPLeaderPlayer() => GetFakePVPLeaderPlayer()?.ResumeAI();

    public static void RemoveFakePVPLeaderPlayerByWalkingOffScreen()
    {
        GIVE_REWARD_AFTER_PVP = false;
        Tell(_instance._aiGroupSpawned, static rival => rival.MoveOffScreenAfterPVP());
        _instance._PVPLeaderSpawnCount--;
        GetFakePVPLeaderPlayer()?.MoveOffScreenAfterPVP();
    }

    public static void RemoveAIGroupAndCleanUp() => Tell(_instance._aiGroupSpawned, static rival => rival.DeathAnimStart(1));

    public static void PVPFormation()
    {
        (PVP_FORMATION, PVP_ATTACK) = (true, false);
        GetFakePVPLeaderPlayer()?.PVPStarted();
        ScreenLayerPlayerControl.EnableMovement(true);
    }

    public static void StartPVP()
    {
        CameraManager.AdjustZoomByGroupSize(Maths.FloorToInt(_instance._spawnCount / Golden.OnePlusMinor));
        ScreenLayerPlayerControl.EnableMovement(true);
        ResumeFakePVPLeaderPlayer();
        Tell(_instance._tuckMenSpawned, static follower => follower.PVPStarted());
        Tell(_instance._aiGroupSpawned, static rival => rival.PVPStarted());
        Player.PVPStarted();

        PVP_ATTACK = true;
        ATTACK_IN_PROGRESS = ANIMAL_ATTACK = PVP_FORMATION = false;
        NoteBlow();

        // The last follower may have fallen to an animal while the panel was open, and then no death is left to end the fight.
        if (GetGroupSize() == 0) _instance.Lose();
    }

    public static void EndPVP()
    {
        ScreenLayerPlayerControl.EnableMovement(true);
        PVP_ATTACK = ATTACK_IN_PROGRESS = PVP_GROUP_SPAWNED = false;
        CameraManager.ResetZoomToDefault();
        Player.ResetChallengeCooldown();
    }

    /// <summary>The result's panel is the leader's to hide.</summary>
    public static void HidePVPResult() { }

    public static void NoteBlow() => _instance._lastBlowTime = Time.Now;

    /// <summary>
    /// A slot round an opponent lies just out of reach, so two followers whose slots face each other would wait there for ever.
    /// In a stand-off they make for the opponent itself.
    /// </summary>
    public static bool IsStandOff() => PVP_ATTACK && Time.Now - _instance._lastBlowTime > STAND_OFF_TIME;

    /// <summary>Counts a follower off, and ends the fight if it was the last of its side.</summary>
    public static void Death(TuvMinAI _tuvMan)
    {
        if (_tuvMan._isPartOfAiGroup) _instance.RivalDied(_tuvMan);
        else _instance.FollowerDied(_tuvMan);

        Log.Info($"AI {_instance._aiGroupDeathCount} / {_instance._aiGroupSpawnCount}");
        Log.Info($"PVP PLAYER {_instance._deathCount} / {_instance._spawnCount}");
        _tuvMan.RemoveSelfAndCleanUp();
    }

    /// <summary>
    /// Whether a side is beaten. One that has had as many deaths as it had followers is, and whoever is left of it falls.
    /// </summary>
    static bool IsBeaten(List<TuvMinAI> side, int deaths, int spawned)
    {
        if (deaths < spawned) return side.Count == 0;
        Tell(side, static follower => follower.DeathAnimStart(1));
        side.Clear();
        return true;
    }

    void RivalDied(TuvMinAI rival)
    {
        _aiGroupSpawned.Remove(rival);
        _aiGroupDeathCount++;
        if (_aiGroupSpawned.Count == 0)
        {
            Log.Info("PVP GROUP LEFT WORLD.  TuvMenSpawner.PVP_GROUP_SPAWNED = false");
            PVP_GROUP_SPAWNED = false;
        }

        if (PVP_ATTACK && IsBeaten(_aiGroupSpawned, _aiGroupDeathCount, _aiGroupSpawnCount)) Win();
    }

    void FollowerDied(TuvMinAI follower)
    {
        _tuckMenSpawned.Remove(follower);
        _deathCount++;
        CurrencyController.RemoveTuvMin();
        if (PVP_ATTACK && IsBeaten(_tuckMenSpawned, _deathCount, _spawnCount)) Lose();
    }

    void Win()
    {
        EndPVP();
        Tell(_tuckMenSpawned, static follower => follower.ResetAfterPVP());
        _PVPLeaderSpawnCount--;
        if (GetFakePVPLeaderPlayer() is { } leader)
        {
            Player.XP_REWARD = leader._xpReward;
            leader.Die();
        }

        Player.ShowPVPResult(resultWin: true);
        Log.Info($" ### PVP ### : ### WIN ### :: Died {_aiGroupDeathCount} Spawned {_aiGroupSpawnCount}");
    }

    void Lose()
    {
        EndPVP();
        RemoveFakePVPLeaderPlayerByWalkingOffScreen();
        Player.ShowPVPResult(resultWin: false);
        Log.Info(" ### PVP ### : ### LOSE ###");
    }
}
