/*
 * Turns the engine's callbacks into a list of words in the order they arrive, so a test can
 * compare a whole life cycle with an expected sequence. Callbacks with an argument add it to their
 * word.
 */
namespace Kiln.Tests;

/// <summary>Writes down every call that it gets.</summary>
sealed class Probe : Component
{
    public List<string> Calls = [];
    /// <summary>
    /// Run after the call is written down, so whatever they set off is listed behind it.
    /// </summary>
    public Action? WhenCreated, WhenTicked;

    public void Ring() => Calls.Add("Ring");

    protected override void OnCreate()
    {
        Calls.Add("Create");
        WhenCreated?.Invoke();
    }

    protected override void Tick()
    {
        Calls.Add("Tick");
        WhenTicked?.Invoke();
    }

    protected override void OnEnabled() => Calls.Add("Enabled");

    protected override void OnFirstFrame() => Calls.Add("First");

    protected override void PhysicsTick() => Calls.Add("Physics");

    protected override void LateTick() => Calls.Add("Late");

    protected override void OnOverlayGui() => Calls.Add("Gui");

    /// <summary>
    /// A bool is written with a capital, so gaining the focus gives "Focus True".
    /// </summary>
    protected override void OnAppFocus(bool hasFocus) => Calls.Add($"Focus {hasFocus}");

    protected override void OnAppPause(bool isPaused) => Calls.Add($"Pause {isPaused}");

    protected override void OnAppQuit() => Calls.Add("Quit");

    protected override void OnDisabled() => Calls.Add("Disabled");

    protected override void OnRemove() => Calls.Add("Remove");

    void Greet(SceneObject sender) => Calls.Add($"Greet {sender.Name}");
}
