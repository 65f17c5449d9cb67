using System.Runtime.CompilerServices;

namespace TestSupport;

/// <summary>Waits for real sockets and files.</summary>
public static class BackgroundWork
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Runs frames until a condition holds. The game's clock stands still, so a slow machine trips no time-out.
    /// </summary>
    public static void Await(
        this HeadlessHost host, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        Assert.True(SpinWait.SpinUntil(HoldsOrRunFrame, Patience), $"Never happened: {text}");

        bool HoldsOrRunFrame()
        {
            if (condition()) return true;
            host.Engine.RunFrame();
            return false;
        }
    }
}
