namespace Kiln;

/// <summary>What a step routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    /// <summary>Until the next frame, after its <c>Tick</c>.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn; when it already has, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledTime, seconds);

    /// <summary>Until a condition holds. It is tested at once and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind { NextFrame, EndOfFrame, GameTime, UnscaledTime, Condition }
