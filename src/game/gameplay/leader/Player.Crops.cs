namespace TuvIsland;

public partial class Player
{
    const float PICK_DURATION = 0.5f;

    float _pickCropAnimCountdown;
    Vector3 _tuvSpawnPos;
    bool _currentCropHasSpawned;

    public static void TuvAnim() => _instance._animator.Play("Pick");

    /// <summary>Starts a pick: the follower rises in the next frame, and the leader stands still until it is over.</summary>
    public static void TuvCrop(Vector3 pos)
    {
        _instance._tuvSpawnPos = pos;
        _instance._pickCropAnimCountdown = PICK_DURATION;
        _instance._currentCropHasSpawned = false;
    }

    void UpdateTuvCropAnim()
    {
        if (_pickCropAnimCountdown <= 0) return;
        Countdown.RunsOut(ref _pickCropAnimCountdown);
        if (_currentCropHasSpawned) return;

        _currentCropHasSpawned = true;
        CropSpawn();
    }

    void CropSpawn()
    {
        HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
        TuvMenSpawner.SpawnTuvMan(_tuvSpawnPos);
    }
}
