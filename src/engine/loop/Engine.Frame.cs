namespace Kiln;

/// <summary>The places in a frame where services and the host do their work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>The input is read; pointer events go out.</summary>
    Input,

    /// <summary>Before each physics step's <c>PhysicsTick</c>.</summary>
    BeforePhysicsStep,

    /// <summary>After each physics step's <c>PhysicsTick</c>: simulation and contacts.</summary>
    PhysicsStep,

    /// <summary>Once a frame, after however many physics steps it had and before <c>Tick</c>.</summary>
    AfterPhysics,
    Agents,
    Animation,
    Tweens,

    /// <summary>After <c>LateTick</c>.</summary>
    Cameras,

    /// <summary>Everything has its place: particles, layout, visibility and sound follow.</summary>
    Prepare,
    DrawWorld,
    DrawInterface,

    /// <summary>The world has been drawn or left out; what is asked for from here on belongs to the next picture.</summary>
    AfterDrawing,

    /// <summary>After <c>OnOverlayGui</c>.</summary>
    DrawOverlay,

    /// <summary>The picture is done; what was asked for this frame only can go.</summary>
    FrameEnd,
}

public sealed partial class Engine
{
    readonly List<Action>[] _scheduled = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Has some work done in one phase of every frame, after whatever was scheduled there before.</summary>
    public void Schedule(FramePhase phase, Action work) => _scheduled[(int)phase].Add(work);

    /// <summary>
    /// Runs one frame over the time that the host's clock has moved since the last. A frame on a clock that stood still has
    /// a delta of 0 and no physics step, but reads the input and runs whatever is due, such as work handed to the main thread.
    /// </summary>
    /// <param name="draws">False leaves out the drawing phases, which change nothing in the game.</param>
    public void RunFrame(bool draws = true)
    {
        using MainThread.Scope scope = MainThread.Enter();
        Time.BeginFrame();
        Input.BeginFrame();
        SceneDirector.AdvanceLoads();
        Run(FramePhase.Input);
        Objects.RunFirstFrames();

        while (Time.BeginPhysicsStep())
        {
            Run(FramePhase.BeforePhysicsStep);
            Objects.Run(Call.PhysicsTick);
            Run(FramePhase.PhysicsStep);
        }

        Run(FramePhase.AfterPhysics);
        Objects.Run(Call.Tick);
        Routines.ResumeAfterTick();
        DelayedCalls.RunWhatIsDue(Time.Now);
        MainThread.RunWhatIsDue(Time.Now);

        Run(FramePhase.Agents);
        Run(FramePhase.Animation);
        Run(FramePhase.Tweens);
        Objects.Run(Call.LateTick);
        Run(FramePhase.Cameras);

        Run(FramePhase.Prepare);
        if (draws) Run(FramePhase.DrawWorld);
        if (draws) Run(FramePhase.DrawInterface);
        Run(FramePhase.AfterDrawing);
        Objects.Run(Call.OnOverlayGui);
        if (draws) Run(FramePhase.DrawOverlay);
        Run(FramePhase.FrameEnd);

        Routines.ResumeAtEndOfFrame();
        Objects.DestroyWhatIsDue(Time.Now);
    }

    void Run(FramePhase phase)
    {
        List<Action> work = _scheduled[(int)phase];
        for (int i = 0; i < work.Count; i++) Log.Guard(work[i]);
    }
}
