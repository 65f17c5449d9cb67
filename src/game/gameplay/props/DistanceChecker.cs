/*
 * Checks the distance to the tagged player once at the start, to decide whether to stay, and then
 * each frame to switch on the effect.
 */
namespace TuvIsland;

/// <summary>Plays an effect if the player starts out near it, and otherwise goes away.</summary>
public class DistanceChecker : Component
{
    const float EFFECT_FRAMES = 400;

    [SceneSet] public float _RangeToPlayerBeforeTriggerParticle;
    [SceneSet] public SceneObject? _ParticleToPlay;

    SceneObject? _Player;

    /// <summary>
    /// Null without a player; both comparisons are then false, so the object stays and plays
    /// nothing.
    /// </summary>
    float? _pDistance => _Player.OrNull()?.Transform.DistanceTo(Transform);

    protected override void OnFirstFrame()
    {
        _Player = Find.ByTag(GlobalDefines.TAG_PLAYER);
        if (_pDistance > _RangeToPlayerBeforeTriggerParticle) SceneObject.Destroy();
    }

    protected override void Tick()
    {
        if (!_ParticleToPlay.Exists() || !(_pDistance < _RangeToPlayerBeforeTriggerParticle)) return;
        _ParticleToPlay.IsActive = true;
        // At 60 frames a second this is 400 / 60, about 6.7 seconds.
        _ParticleToPlay.Destroy(Time.Delta * EFFECT_FRAMES);
    }
}
