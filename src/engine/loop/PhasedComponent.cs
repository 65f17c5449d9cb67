/*
 * Keeps one roster per phase and steps its running members in the order in which they joined. The
 * first component of a phase opens the roster and schedules its walk.
 */
namespace Kiln;

/// <summary>One of the engine's own components that, while it runs, takes a step in one phase of every frame.</summary>
public abstract class PhasedComponent : Component
{
    bool _isListed;

    private protected abstract FramePhase Phase { get; }

    protected override void OnEnabled()
    {
        // A component disabled and enabled again between two walks is still listed; adding it
        // twice would step it twice a frame.
        if (!_isListed) Engine.Service<Rosters>().For(Phase).Add(this);
        _isListed = true;
    }

    private protected abstract void Step();

    static void StepAll(List<PhasedComponent> roster)
    {
        for (int i = 0; i < roster.Count; i++)
        {
            try
            {
                if (roster[i].IsRunning) roster[i].Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, roster[i]);
            }
        }

        // The assignment in the predicate also clears the flag of a removed member, so that
        // OnEnabled can list it again.
        roster.RemoveAll(static member => !(member._isListed = member.IsRunning));
    }

    sealed class Rosters
    {
        readonly Dictionary<FramePhase, List<PhasedComponent>> _byPhase = [];

        public List<PhasedComponent> For(FramePhase phase) => _byPhase.GetValueOrDefault(phase) ?? Open(phase);

        List<PhasedComponent> Open(FramePhase phase)
        {
            List<PhasedComponent> roster = _byPhase[phase] = [];
            Engine.Current.Schedule(phase, () => StepAll(roster));
            return roster;
        }
    }
}
