/*
 * Plays out a follower's death in two stages. DeathAnimStart marks it dead and sets off the
 * knock-back, which UpdateKnockBack moves step by step as _startDeathAnimTime runs down to zero.
 * BeginSink then takes the landing place as the new _deathPos and sets _deathAnimTime for the
 * sinking. The splat's droplets are tinted separately while their effect is alive.
 */
namespace TuvIsland;

public partial class TuvMinAI
{
    const float SPLAT_HEIGHT = 5;
    const float SPLAT_LIFETIME = 2;

    float _startDeathAnimTime;
    float _impactAmount;
    SceneObject? _tuvMinColoredBlood;
    ParticleEffect? _splatLiquidParticles;

    public void Die()
    {
        if (!_isDead) DeathAnimStart(1);
    }

    /// <summary>Knocks the follower back; it then sinks, and the spawner counts it off.</summary>
    public void DeathAnimStart(float startAnimTime)
    {
        _isDead = true;
        // Once the sinking has begun a further call goes no further than this, so neither the fall
        // nor the blood is repeated.
        if (_deathAnimTime > 0) return;

        FallStill();
        _startDeathAnimTime = startAnimTime;
        _impactAmount = 3.5f + Dice.Scatter;
        _animator.Play("DeSpawn", Chance.Value * Chance.Value * 0.09f);

        // One that the cap refuses dies at the bottom of its fall, under the ground, and has to be seen to go.
        Transform.Position = _deathPos = _deathPos with { Y = GROUND_CLEARANCE };
        _tuvMinColoredBlood = SpillColor();
        Splat();
        if (!_isPartOfAiGroup) PlayDeSpawnFX();
    }

    void Splat()
    {
        SceneObject splat =
            ParticleManager.GetTucManSplatFX().Copy(Transform.Position + Vector3.Up * SPLAT_HEIGHT, Quaternion.Identity);
        splat.Destroy(SPLAT_LIFETIME);

        _splatLiquidParticles = Extensions.FindChildDeep(splat.Transform, "Particle System")?.Get<ParticleEffect>();
        _splatLiquidParticles?.StartColor = _color;

        Transform? puddle = Extensions.FindChildDeep(splat.Transform, "Puddle");
        puddle?.Get<ParticleEffect>()?.StartColor = _color;
        puddle?.Rotation = LYING_FLAT;
    }

    /// <summary>The droplets start white and take on the team's colour as they age.</summary>
    void TintSplat()
    {
        if (_splatLiquidParticles.OrNull() is not { IsAlive: true } droplets) return;
        foreach (ref Particle droplet in droplets.LiveParticles)
        {
            float youth = droplet.RemainingLifetime / droplet.StartLifetime;
            // Halfway through its life a droplet has a youth of 0.5, so white weighs 0.25 and the
            // team's colour 0.75.
            droplet.Color = Color.Lerp(_color, Color.White with { A = youth }, youth * youth);
        }
    }

    void UpdateKnockBack()
    {
        if (_startDeathAnimTime <= 0) return;

        bool isFighting = TuvMenSpawner.PVP_ATTACK;
        _animator.Speed = 0.18f * _startDeathAnimTime * _startDeathAnimTime + 0.91f;
        bool hasLanded = Countdown.RunsOut(ref _startDeathAnimTime, isFighting ? 2 : Golden.OnePlusMinor);

        Vector3 flight = -Transform.Forward.Flat * _impactAmount * (isFighting ? Golden.Ratio : 1);
        // The place is worked out from the fixed _deathPos each time, not added up. The easing
        // throws the body fast at first: with half the time left it has covered about 97 per cent
        // of the way.
        Transform.Position = _deathPos + flight * Easings.Evaluate(Ease.OutQuint, 1 - _startDeathAnimTime);
        _tuvMinColoredBlood.OrNull()?.Transform.Position = Transform.Position with { Y = GROUND_CLEARANCE };
        // Comes after the last move, so that _deathPos becomes the landing place.
        if (hasLanded) BeginSink(isFighting);
    }

    void BeginSink(bool isFighting)
    {
        _deathPos = Transform.Position;
        SpillColor(GROUND_CLEARANCE / 2).Transform.LocalScale *= Golden.Major;
        _animator.Speed = 1;
        _deathAnimTime = isFighting ? 1 : 0.75f;
        if (!isFighting) return;

        _hitTime = 0.82f;
        // A fallen victim cannot hit back, so its landing gives back the crowd's turn.
        EndAttackInProgress();
    }
}
