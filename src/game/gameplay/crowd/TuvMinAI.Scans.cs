namespace TuvIsland;

// Whatever holds "Enemy" belongs to the crowd and aims at rivals; whatever holds "PlayerPVP" is the rivals' and aims at
// the crowd.
public partial class TuvMinAI
{
    const float ENEMY_RANGE_SQUARED = 225;
    const float PLAYER_PVP_RANGE_SQUARED = 160;
    const float WORST_ANIMAL_SCORE = 180;

    public AnimalAI? _nearestAnimal { get => field.OrNull(); private set; }

    public TuvMinAI? _nearestEnemy { get => field.OrNull(); private set; }

    public TuvMinAI? _nearestPlayerPVPEnemy { get => field.OrNull(); private set; }

    TuvMinAI? _pOpponent => _isPartOfAiGroup ? _nearestPlayerPVPEnemy : _nearestEnemy;

    /// <summary>Picks the best animal on the screen: a near one, and rather one ahead or behind than to the side.</summary>
    public bool SetNearestAnimalTarget()
    {
        if (_isDead) return false;

        Vector3 ahead = Transform.Position + 2 * Player.GetTransform().Forward;
        float haste = 50 * Player.GetVelocity().Length();
        float bestScore = WORST_ANIMAL_SCORE;
        _nearestAnimal = null;

        IReadOnlyList<AnimalAI> animals = Find.All<AnimalAI>();
        for (int i = 0; i < animals.Count; i++)
        {
            Vector3 offset = animals[i].Transform.Position - ahead;
            float score = haste + offset.LengthSquared() + 10 * MathF.Abs(offset.X);
            if (score < bestScore && CanBeHunted(animals[i])) (bestScore, _nearestAnimal) = (score, animals[i]);
        }

        return _nearestAnimal is not null;
    }

    public bool SetNearestEnemyTarget()
    {
        if (_isDead) return false;
        _nearestEnemy = TuvMenSpawner.GetRivalMap().Nearest(this, ENEMY_RANGE_SQUARED);
        return _nearestEnemy is not null;
    }

    /// <summary>Outside a fight every follower counts, so the nearest is this one.</summary>
    public bool SetNearestPlayerPVPTarget()
    {
        if (_isDead) return false;
        _nearestPlayerPVPEnemy =
            TuvMenSpawner.PVP_ATTACK ? TuvMenSpawner.GetCrowdMap().Nearest(this, PLAYER_PVP_RANGE_SQUARED) : this;
        return _nearestPlayerPVPEnemy is not null;
    }

    public bool SetGroupTargetAnimal() => SetNearestAnimalTarget() && Target(_nearestAnimal!);

    public bool SetGroupTargetEnemy() => SetNearestEnemyTarget() && Target(_nearestEnemy!);

    public bool SetGroupTargetPlayerPVPTuvMin() => SetNearestPlayerPVPTarget() && Target(_nearestPlayerPVPEnemy!);

    static bool CanBeHunted(AnimalAI animal) =>
        animal.IsAlive() && animal._spawnDelayTime <= 0
        && animal.Get<Renderer>() is not { IsVisible: false } && animal.Transform.IsOnScreen;

    bool Target(Creature found)
    {
        _groupTargetTransform = found.Transform;
        return true;
    }
}
