namespace TuvIsland;

// A brain reports 1 for a foe close by, 0 for one farther off and -1 for none.
public partial class TuvMenSpawner
{
    // While no more brains than this see an opponent close by, every report sends orders, whatever the cooldown.
    const int FEW_OF_THE_CROWD = 3;
    const int FEW_OF_THE_RIVALS = 2;

    /// <summary>An animal has just been struck, and is not struck again until its flash has faded.</summary>
    public static bool ANIMAL_ATTACK;

    public static TuvMinAI? NEXT_TUVMIN_TO_ATTACK_ANIMAL;

    static float _nextAnimAttackCooldown;

    [SceneSet] public float PVP_PLAYER_ATTACK_INTERVAL = 0.25f;
    [SceneSet] public float PVP_ENEMY_ATTACK_INTERVAL = 0.25f;
    [SceneSet] public float ANIMAL_ATTACK_INTERVAL = 0.6f;

    readonly FollowerMap _crowdMap = new(holdsRivals: false);
    readonly FollowerMap _rivalMap = new(holdsRivals: true);
    int _nearAnimal;
    int _nearEnemy;
    int _nearPlayerPVP;
    float _nextAnimEnemyAttackCooldown;
    float _nextAnimPlayerPVPAttackCooldown;

    public static float GetAnimalAttackInterval() => _instance.ANIMAL_ATTACK_INTERVAL;

    public static FollowerMap GetCrowdMap() => _instance._crowdMap;

    public static FollowerMap GetRivalMap() => _instance._rivalMap;

    public static void InstantMoveToPlayer() => Tell(_instance._tuckMenSpawned, static follower => follower.ForceMoveToPlayer());

    public static void InstantMoveToFakePVPPlayer() =>
        Tell(_instance._aiGroupSpawned, static rival => rival.ForceMoveToFakePlayerLeader());

    /// <summary>Draws lots for the next strike on the animal, among all but the one who was named last.</summary>
    public static void NameNextAnimalAttacker() => NEXT_TUVMIN_TO_ATTACK_ANIMAL =
        Dice.Shuffled(GetGroup()).FirstOrDefault(follower => follower != NEXT_TUVMIN_TO_ATTACK_ANIMAL)
        ?? NEXT_TUVMIN_TO_ATTACK_ANIMAL;

    public static void AdjustNearAnimalCount(int amount)
    {
        _instance._nearAnimal = Math.Clamp(_instance._nearAnimal + amount, 0, GetGroupSize());
        if (_nextAnimAttackCooldown > 0) return;

        _nextAnimAttackCooldown = _instance.ANIMAL_ATTACK_INTERVAL;
        if (!PVP_ATTACK && !PVP_CHALLENGE) Tell(_instance._tuckMenSpawned, static follower => follower.ForceAttackAnimal());
    }

    public static void AdjustNearEnemyCount(int amount)
    {
        _instance._nearEnemy = Math.Clamp(_instance._nearEnemy + amount, 0, GetGroupSize());
        if (_instance._nextAnimEnemyAttackCooldown > 0 && _instance._nearEnemy > FEW_OF_THE_CROWD) return;

        _instance._nextAnimEnemyAttackCooldown = _instance.PVP_ENEMY_ATTACK_INTERVAL;
        Tell(_instance._tuckMenSpawned, static follower => follower.ForceAttackEnemy());
    }

    public static void AdjustNearPlayerPVPEnemyCount(int amount)
    {
        _instance._nearPlayerPVP = Math.Clamp(_instance._nearPlayerPVP + amount, 0, GetPVPGroupSize());
        if (_instance._nextAnimPlayerPVPAttackCooldown > 0 && _instance._nearPlayerPVP > FEW_OF_THE_RIVALS) return;

        _instance._nextAnimPlayerPVPAttackCooldown = _instance.PVP_PLAYER_ATTACK_INTERVAL;
        Tell(_instance._aiGroupSpawned, static rival => rival.ForceAttackPlayerPVPTuvMin());
    }

    void CoolDownOrders()
    {
        Countdown.RunsOut(ref _nextAnimEnemyAttackCooldown);
        Countdown.RunsOut(ref _nextAnimPlayerPVPAttackCooldown);
        Countdown.RunsOut(ref _nextAnimAttackCooldown);
    }
}
