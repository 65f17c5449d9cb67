namespace TuvIsland.Content;

/// <summary>
/// Sets a follower's speed in a fight, and holds it back when it runs away from the middle. Everybody makes for a slot beside
/// somebody who is running too, and at full speed a big fight is off the screen in three seconds.
/// </summary>
public sealed class BrawlingPace : Component
{
    const float ArenaRadius = 7;
    const float ArenaEdge = 12;
    const float ShareAtEdge = 0.15f;

    // A long fight is down to a few, who need their speed to find each other.
    const float EasesAfter = 16;
    const float FreeAfter = 26;

    NavigationAgent _agent = null!;
    float _usualSpeed;
    float _brawlTime;

    [SceneSet] public float Speed { get; set; }

    protected override void OnCreate() => _usualSpeed = (_agent = Require<NavigationAgent>()).Speed;

    protected override void Tick()
    {
        if (TuvMenSpawner.PVP_ATTACK)
        {
            _brawlTime += Time.Delta;
            float held = Speed * Maths.Lerp(1, ShareAtEdge, Straying());
            _agent.Speed = Maths.Lerp(held, _usualSpeed, Maths.InverseLerp(EasesAfter, FreeAfter, _brawlTime));
        }
        else if (_brawlTime > 0)
        {
            (_agent.Speed, _brawlTime) = (_usualSpeed, 0);
        }
    }

    /// <summary>From 0 inside the arena or on the way back to it, to 1 at its edge and on the way out.</summary>
    float Straying()
    {
        Vector3 place = Transform.Position, outward = place - Player.GetFormationTransformPos();
        bool isLeaving = Vector3.Dot(_agent.Destination - place, outward) > 0;
        return isLeaving ? Maths.InverseLerp(ArenaRadius, ArenaEdge, outward.Length()) : 0;
    }
}
