namespace TuvIsland.Content;

/// <summary>
/// Slows a follower for the length of a fight. Everybody runs for a slot beside somebody who is running too, and at the pace that
/// keeps up with the leader a big fight is off the screen in three seconds.
/// </summary>
public sealed class BrawlingPace : Component
{
    NavigationAgent _agent = null!;
    float _usualSpeed;
    bool _isBrawling;

    [SceneSet] public float Speed { get; set; }

    protected override void OnCreate() => _usualSpeed = (_agent = Require<NavigationAgent>()).Speed;

    protected override void Tick()
    {
        if (_isBrawling == TuvMenSpawner.PVP_ATTACK) return;
        _isBrawling = TuvMenSpawner.PVP_ATTACK;
        _agent.Speed = _isBrawling ? Speed : _usualSpeed;
    }
}
