/*
 * Plays an animal's death from the last hit to the burst, and prepares the animal that replaces
 * it. TakeDamage starts DeathSequence when health reaches 0. The routine shares timers with the
 * frame methods: UpdateSquash runs _animalExplodeAnimTime down and raises _explodeAnimal, while
 * LateTick holds the body at _deathPos. Die, halfway through, places the hidden successor, so the
 * dying object can throw its drops and destroy itself last.
 */
namespace TuvIsland;

public partial class AnimalAI
{
    public const int DROP_COUNT = 3;

    /// <summary>
    /// Becomes the successor's _spawnDelayTime. When it has run out, the animal still waits until
    /// the leader is near.
    /// </summary>
    const float RESPAWN_TIME = 18;
    const float DEATH_ANIM_SPEED = 1.18f;
    const float FALL_TIME = 0.365f;
    const float SHUDDER_TIME = 0.46875f;
    const float BURST_DELAY = 0.59375f;
    const float DROP_IMPULSE = 170;
    const float DROP_GRAVITY = 37.5f;

    [SceneSet] public SceneObject _itemResourcePreFab = null!;
    [SceneSet] public XPExplosion _xpExplosionPreFab = null!;
    [SceneSet] public Color _itemDropTint = Color.White;

    Vector3 _deathPos;
    /// <summary>
    /// Set before _isDead, so IsAlive is false from the first moment of the fall while UpdateSquash
    /// still uses the living animal's squash.
    /// </summary>
    bool _isInDeathSequence;
    bool _lockPos;
    bool _explodeAnimal;

    IEnumerator<Wait> DeathSequence()
    {
        _isInDeathSequence = true;
        _brainRoutine.Stop();
        _walkRoutine.Stop();
        HideHealthBar(fraction: 0);
        // The agent must not turn the falling body towards the destination set next, which lies
        // one unit along the player's forward direction.
        _navMeshAgent.UpdatesRotation = false;
        _movementAi.SetDestination(Transform.Position + Player.GetTransform().Forward);
        _animator.Play("Death");
        _animator.Speed = DEATH_ANIM_SPEED;
        yield return Wait.Seconds(FALL_TIME);

        (_lockPos, _deathPos) = (true, Transform.Position);
        ParticleManager.GetAnimalImpactFX().Copy(_deathPos, Quaternion.Identity);
        // UpdateSquash takes this down at Golden.Ratio per second, so the squash lasts about 0.5 /
        // 1.618 = 0.31 seconds.
        _animalExplodeAnimTime = 0.5f;
        while (_animalExplodeAnimTime > 0) yield return Wait.NextFrame;

        // Die must follow the wait above: it refills the same timer, and with _isDead set
        // UpdateSquash raises _explodeAnimal as soon as the timer drops below Golden.Minor.
        Die();
        while (!_explodeAnimal) yield return Wait.NextFrame;

        Transform.PunchScale(new Vector3(1, 1.18f, 1), SHUDDER_TIME, vibrato: 30, elasticity: Golden.OnePlusMinor);
        yield return Wait.Seconds(BURST_DELAY);

        XPExplode(_XP_Reward);
        ParticleManager.GetAnimalExplodeFX().Copy(Transform.Position + 2 * Vector3.Up, Quaternion.Identity);
        GameSound.Play("AnimalDeath", Transform);
        for (int i = 0; i < DROP_COUNT; i++) Player.SetGroupCamTarget(ThrowDrop(i), filterLargePans: true);
        SceneObject.Destroy();
    }

    void Die()
    {
        _isDead = true;
        TuvMenSpawner.ANIMAL_ATTACK = false;
        TuvMenSpawner.NEXT_TUVMIN_TO_ATTACK_ANIMAL = null;
        _animalExplodeAnimTime = Golden.Minor;
        LeaveSuccessor();
    }

    /// <summary>The copy takes over the scene's values as they are now, so whatever dying has changed is put back.</summary>
    void LeaveSuccessor()
    {
        // Stays unplaced until its fields are set, because StartBrain reads them on its first
        // frame: _hasRespawned keeps the old spawn point, and the local scale becomes its
        // _baseScale. _isDead keeps IsAlive false until Init clears it.
        AnimalAI successor = this.CopyUnplaced();
        successor._spawnDelayTime = RESPAWN_TIME;
        successor._startSpawnPos = _startSpawnPos;
        successor._hasRespawned = successor._isDead = true;
        successor._navMeshAgent.UpdatesRotation = true;
        successor.HideHealthBar(fraction: 1);
        successor.GetInChildren<ModelRenderer>()?.Enabled = false;

        Transform? parent = Transform.Parent;
        // The spawn point is a world position, so it is converted to the parent's space, or used
        // as it is when there is no parent.
        successor.Transform.LocalPosition = parent?.InverseTransformPoint(_startSpawnPos) ?? _startSpawnPos;
        (successor.Transform.LocalRotation, successor.Transform.LocalScale) = (Quaternion.Identity, _baseScale);
        successor.SceneObject.Place(parent);
    }

    void XPExplode(int xp) => _xpExplosionPreFab.Copy(Transform.Position, Quaternion.Identity).Burst(xp, 1, 1);

    Transform ThrowDrop(int index)
    {
        Vector3 landward = -_snapIslandDir;
        // Drops start in a descending row leading inland: index 0 lies 3.618 units landward and 4
        // up, index 2 lies 6.854 landward and 3 up. While no shore has been found the direction is
        // zero, and the drops differ in height alone.
        Vector3 start = Transform.Position + landward * (2 + Golden.Ratio * (index + 1)) + Vector3.Up * (4 - 0.5f * index);
        SceneObject drop = _itemResourcePreFab.Copy(start, Quaternion.Identity);

        if (drop.Get<RigidBody>() is { } body)
        {
            Vector3 spin = Vector3.Right + Golden.Minor * Vector3.Up + Golden.Major * Chance.InsideUnitSphere;
            body.AddTorqueImpulse(spin * DROP_IMPULSE);
            body.AddImpulse((4.618f * Vector3.Up + 3 * landward + 4.82f * Chance.InsideUnitSphere) * DROP_IMPULSE);
        }

        if (drop.Get<MeshRenderer>() is { } look)
        {
            look.SetVector(Renderer.TintName, _itemDropTint.ToVector());
            look.SetFloat(Renderer.GlimmerName, 1);
        }

        drop.Add(new ArtificialGravity { _gravityMultiplier = DROP_GRAVITY });
        return drop.Transform;
    }
}
