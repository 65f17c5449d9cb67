/*
 * Start runs a routine at once up to its first unmet wait. Two passes a frame then resume it: one
 * after Tick for time and condition waits, one at the end of the frame for the rest. Ended runs
 * stay in the list until that last pass is over, so indices hold while routines start or stop
 * others, and are then pooled.
 */
namespace Kiln;

/// <summary>Resumes the step routines, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Run> _runs = [];
    readonly Stack<Run> _spare = [];
    int _endOfFramePass;

    public void Start(Component owner, IEnumerator<Wait> steps, out Routine handle)
    {
        Run run = _spare.Count > 0 ? _spare.Pop() : new Run();
        run.Begin(owner, steps);
        _runs.Add(run);

        // The handle is in place before the first step, which may itself restart the routine.
        handle = new Routine(run);
        Step(run);
    }

    public void ResumeAfterTick()
    {
        int frame = Engine.Current.Time.FrameCount;
        for (int i = 0; i < _runs.Count; i++)
        {
            Run run = _runs[i];
            // A wait begun in this frame is skipped, so even one of zero length lasts until the
            // next.
            if (run.IsAlive && run.Wait.Kind != WaitKind.EndOfFrame && run.WaitingSince != frame) ResumeIfDue(run);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        // Passes have their own count because a wait begun in Tick must end in the same frame.
        // Begun after pass 4 it carries 4 and resumes in pass 5; renewed there, it carries 5 and
        // lasts until pass 6.
        _endOfFramePass++;
        for (int i = 0; i < _runs.Count; i++)
        {
            Run run = _runs[i];
            if (run.IsAlive && run.Wait.Kind == WaitKind.EndOfFrame && run.WaitingSince != _endOfFramePass) Step(run);
        }

        RecycleEnded();
    }

    static double Reading(WaitKind kind) => kind == WaitKind.GameTime ? Engine.Current.Time.Now : Engine.Current.Time.UnscaledNow;

    void ResumeIfDue(Run run)
    {
        bool isTimed = run.Wait.Kind is WaitKind.GameTime or WaitKind.UnscaledTime;
        if (!isTimed || Reading(run.Wait.Kind) + FrameClock.Tolerance >= run.Due) Step(run);
    }

    void Step(Run run)
    {
        // Kept for the log, since End clears the run's owner.
        Component owner = run.Owner!;
        try
        {
            // A condition that already holds lets the routine go on within this call; otherwise it
            // is tested again next frame.
            while (run.IsAlive && (run.Wait.Condition?.Invoke() ?? true))
            {
                // Held locally because the routine may stop itself inside MoveNext, which clears
                // run.Steps.
                IEnumerator<Wait> steps = run.Steps!;
                if (!steps.MoveNext())
                {
                    run.End();
                    return;
                }

                run.Wait = steps.Current;
                run.Due = Reading(run.Wait.Kind) + run.Wait.Duration;
                run.WaitingSince = run.Wait.Kind == WaitKind.EndOfFrame ? _endOfFramePass : Engine.Current.Time.FrameCount;
                if (run.Wait.Kind != WaitKind.Condition) return;
            }
        }
        catch (Exception exception)
        {
            run.End();
            Log.Exception(exception, owner);
        }
    }

    void RecycleEnded()
    {
        int kept = 0;
        for (int i = 0; i < _runs.Count; i++)
        {
            Run run = _runs[i];
            if (run.IsAlive)
            {
                _runs[kept++] = run;
                continue;
            }

            // A run ended by its owner's epoch never went through End, so its references are
            // dropped here before reuse.
            run.End();
            _spare.Push(run);
        }

        _runs.RemoveRange(kept, _runs.Count - kept);
    }

    /// <summary>The state of one routine. It is used again for later routines, which the serial number tells apart.</summary>
    public sealed class Run
    {
        int _ownerEpoch;

        public int Serial { get; private set; }

        public Component? Owner { get; private set; }

        public IEnumerator<Wait>? Steps { get; private set; }

        public Wait Wait { get; set; }

        public double Due { get; set; }

        /// <summary>The frame, or the end-of-frame pass, in which the wait began and therefore cannot end.</summary>
        public int WaitingSince { get; set; }

        /// <summary>
        /// A change of the owner's epoch ends all its earlier runs at once, without a search.
        /// </summary>
        public bool IsAlive => Owner is not null && Owner.RoutineEpoch == _ownerEpoch;

        public void Begin(Component owner, IEnumerator<Wait> steps)
        {
            (Owner, Steps, Wait, _ownerEpoch) = (owner, steps, default, owner.RoutineEpoch);
            // A handle taken at serial 3 reads as ended once the run is reused as 4.
            Serial++;
        }

        public void End() => (Owner, Steps, Wait) = (null, null, default);
    }
}
