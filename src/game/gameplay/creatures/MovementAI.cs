/*
 * Turns the agent's state into flags, an event and an animator speed once a frame, and takes over
 * the movement itself while the creature is on a link. SetDestination clears the flags and starts
 * the agent, and Tick sets them again from the remaining distance. When Tick finds the agent on a
 * link it starts CrossLink, which moves the transform by hand and then gives control back. Stop
 * and SetDestination pause and resume that crossing through a shared flag.
 */
namespace TuvIsland;

/// <summary>
/// Walks a creature with its navigation agent: says when it is near or there, sets its gait and carries it over links.
/// </summary>
public class MovementAI : Component
{
    const float NEAR_DISTANCE = 2.5f;
    const float REACH_IN_RADII = 1.18f;
    const float SNAP_RANGE = 15;

    [SceneSet] public NavigationAgent? _navAgent;
    [SceneSet] public Animator? _animator;
    [SceneSet] public bool _useCartoonMovement;

    Routine _corountine;
    bool _isMovingAcrossNavMeshLink;
    bool _pauseOffMeshLink;

    /// <summary>Raised in every frame in which the creature is at its destination.</summary>
    public event Action? _ponReachDestination;

    public bool _hasReachedDestination { get; private set; }

    public bool _isNearDestination { get; private set; }

    public bool HasReachedDestination() => _hasReachedDestination;

    public bool IsNearDestination() => _isNearDestination;

    public bool IsStopped() => _navAgent?.IsStopped ?? true;

    public void UseCartoonMovement(bool use) => _useCartoonMovement = use;

    /// <summary>Sets off for the walkable point nearest to a position. False when there is none in range, or on a link.</summary>
    public bool SetDestination(Vector3 pos)
    {
        if (_navAgent is null) return false;

        // Cleared before any early return, so a caller that polls does not read the last arrival
        // as the new one. This also lets a paused crossing go on, although the call then returns
        // false.
        _hasReachedDestination = _isNearDestination = _pauseOffMeshLink = false;
        if (_isMovingAcrossNavMeshLink) return false;

        _navAgent.IsStopped = false;
        return pos.AllFinite && Navigation.TrySample(pos, SNAP_RANGE, out Vector3 nearest) && _navAgent.SetDestination(nearest);
    }

    public void Stop()
    {
        _navAgent?.IsStopped = true;
        // A crossing already has the agent stopped and moves the transform itself, so only this
        // flag can hold it.
        if (_isMovingAcrossNavMeshLink) _pauseOffMeshLink = true;
    }

    public void MoveToPosition(Vector3 pos)
    {
        _navAgent?.Enabled = false;
        Transform.Position = pos;
        _navAgent?.Enabled = true;
    }

    protected override void Tick()
    {
        // While a path is pending the flags keep the values SetDestination gave them.
        if (_navAgent is not { IsPathPending: false } agent) return;

        float remaining = agent.RemainingDistance;
        _isNearDestination = remaining < NEAR_DISTANCE;
        // The reach grows with the body: a radius of 0.5 counts as there within 0.59.
        _hasReachedDestination = remaining < agent.Radius * REACH_IN_RADII;
        if (_hasReachedDestination) _ponReachDestination?.Invoke();

        _animator?.SetFloat(GlobalDefines.ANIM_MOVESPEED_STRINGTOHASH, GaitSpeed(agent.Velocity.Length()));
        if (!agent.IsStopped && agent.IsOnLink && !_isMovingAcrossNavMeshLink) RestartRoutine(ref _corountine, CrossLink(agent));
    }

    float GaitSpeed(float speed)
    {
        if (_pauseOffMeshLink) return 0;
        if (!_isMovingAcrossNavMeshLink) return speed;
        return _useCartoonMovement ? MathF.Min(speed * Golden.OnePlusMinor, Golden.Major) - 0.18f : 1;
    }

    IEnumerator<Wait> CrossLink(NavigationAgent agent)
    {
        Vector3 start = Transform.Position;
        Vector3 end = agent.CurrentLink.End with { Y = start.Y };
        // The share of the link covered per second: at speed 3, a link 6 long gives 0.5 and takes
        // two seconds.
        float rate = agent.Speed / Vector3.Distance(start, end);
        SetCrossing(agent, true);

        for (float crossed = 0; crossed < 1; crossed += rate * Time.Delta)
        {
            while (_pauseOffMeshLink) yield return Wait.EndOfFrame;

            agent.NextPosition = Transform.Position = Vector3.Lerp(start, end, crossed);
            Transform.Rotation =
                Quaternion.SlerpClamped(Transform.Rotation, Transform.Rotation.Facing(end - start), agent.Speed * Time.Delta);
            yield return Wait.NextFrame;
        }

        // The loop ends without drawing the step that reaches 1, so the creature is put exactly on
        // the end before the link is completed.
        Transform.Position = end;
        agent.CompleteLink();
        SetCrossing(agent, false);
    }

    void SetCrossing(NavigationAgent agent, bool isCrossing)
    {
        _isMovingAcrossNavMeshLink = isCrossing;
        // Agent and routine must not both write the transform, so the agent's own updates are off
        // during a crossing.
        agent.UpdatesPosition = agent.UpdatesRotation = !isCrossing;
        agent.IsStopped = isCrossing;
    }
}
