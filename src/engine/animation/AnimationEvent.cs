namespace Kiln;

/// <summary>A call by name to the components on the animated object and above it, at a phase from 0 to 1.</summary>
public readonly record struct AnimationEvent(float At, string MethodName)
{
    /// <summary>Sends the events that an animation passed between two normalised times, each at most once.</summary>
    internal static void SendPassed(AnimationEvent[] events, float from, float to, bool loops, Component sender)
    {
        foreach ((float at, string methodName) in events)
        {
            float due = loops ? at + MathF.Ceiling(from - at) : at;
            if (from <= due && due < to) sender.SceneObject.SendUpward(methodName, sender);
        }
    }
}
