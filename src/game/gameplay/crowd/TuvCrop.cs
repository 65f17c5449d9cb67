namespace TuvIsland;

/// <summary>A crop tile: the leader steps on it, a follower comes up, and it regrows. Its tag tells its state.</summary>
public class TuvCrop : Component
{
    public const int RESPAWN_TIME = 20;

    [SceneSet] public CropType _cropType;
    [SceneSet] public SceneObject _flowerObj = null!;

    float respawnCoundown;

    /// <summary>What grows on a tile, which decides the ornament and the strength of its follower.</summary>
    public enum CropType { Cactus, Flower, Herb }

    public void Respawn()
    {
        _flowerObj.IsActive = true;
        SceneObject.Tag = GlobalDefines.TAG_TUVCROP;
    }

    protected override void Tick()
    {
        if (Countdown.RunsOut(ref respawnCoundown)) Respawn();
    }

    protected override void OnContactStay(Collider other)
    {
        if (TuvMenSpawner.BUSY_SPAWNING || !HasTag(GlobalDefines.TAG_TUVCROP) || !other.HasTag(GlobalDefines.TAG_PLAYER)) return;

        TuvMenSpawner.BUSY_SPAWNING = true;
        GameSound.Play("TuvCropSpawn", Transform);
        Player.TuvAnim();

        SceneObject.Tag = GlobalDefines.TAG_TUVCROP_EMPTY;
        _flowerObj.IsActive = false;
        respawnCoundown = RESPAWN_TIME;
        TuvMenSpawner.OnEnterCropSquare(Transform.Position, _cropType);
    }
}
