namespace Playtest;

/// <summary>
/// A player. Each of its actions runs frames until it is done, and fails the run if it takes too long. It reads the game to
/// decide, and acts through its <see cref="Finger"/> alone.
/// </summary>
sealed partial class Playtester(Game game)
{
    /// <summary>How often the player looks at the game anew. It is the same at any frame rate.</summary>
    const double GlanceTime = 0.05;

    const double ReadingTime = 1.2;

    readonly Finger _finger = new(game);

    /// <summary>The goals that the player is waiting for, the outermost first. Each holds within those inside it.</summary>
    readonly List<Bound> _bounds = [];

    /// <summary>How many of the bounds belong to what an interruption has broken into, and wait for it to end.</summary>
    int _boundsOutside;

    double _interruptedFor;
    bool _isInterrupted;

    /// <summary>Raised at every glance, whatever the player is busy with.</summary>
    public event Action? Glanced;

    public Game Game => game;

    public Finger Finger => _finger;

    /// <inheritdoc cref="Diary.Notes"/>
    public Dictionary<string, double> Notes => game.Diary.Notes;

    /// <summary>Game time, less what panels and fights have taken out of the middle of other actions.</summary>
    double OwnTime => game.Seconds - _interruptedFor;

    public void Milestone(string name) => game.Milestone(name);

    /// <summary>Adds a figure to the summary.</summary>
    public void Report(string finding) => game.Diary.Findings.Add(finding);

    /// <summary>Has the game started again once this sitting is over.</summary>
    public void PlanToComeBack() => game.Diary.PlansToComeBack = true;

    public void Wait(double seconds) => TryWaitUntil(() => false, seconds);

    public void WaitUntil(Func<bool> isDone, string goal, double limit) => Keep(_finger.Lift, isDone, goal, limit);

    public bool TryWaitUntil(Func<bool> isDone, double limit) => TryTo(_finger.Lift, isDone, limit);

    /// <summary>
    /// Does something again and again, with a glance after each time, until a goal is met. The run fails when the time is up,
    /// whatever the player is busy with by then.
    /// </summary>
    public void Keep(Action doing, Func<bool> isDone, string goal, double limit) =>
        Keep(doing, isDone, new Bound($"{goal} within {limit:F0} s", OwnTime + limit));

    /// <summary>
    /// Does something again and again until a goal is met, for as long as it comes nearer: the run fails when what is left has
    /// not become less within the limit.
    /// </summary>
    public void KeepNearing(Action doing, Func<bool> isDone, Func<double> left, string goal, double limit) =>
        Keep(doing, isDone, new Bound($"{goal}, but it has come no nearer in {limit:F0} s", OwnTime + limit, left, limit));

    public bool TryTo(Action doing, Func<bool> isDone, double limit)
    {
        for (double end = OwnTime + limit; !isDone(); Glance())
        {
            if (OwnTime >= end) return false;
            FailIfOverdue();
            doing();
        }

        return true;
    }

    void Keep(Action doing, Func<bool> isDone, Bound bound)
    {
        _bounds.Add(bound);
        try
        {
            TryTo(doing, isDone, double.PositiveInfinity);
        }
        finally
        {
            _bounds.Remove(bound);
        }
    }

    void FailIfOverdue()
    {
        for (int i = _boundsOutside; i < _bounds.Count; i++) _bounds[i].Check(OwnTime);
    }

    /// <summary>Reads a panel, and presses one of its buttons.</summary>
    public void Press(string buttonName)
    {
        Wait(ReadingTime);
        Button? button = ScreenLayerDynamicGroups._pInstance!.GetButton(buttonName).button;
        Expect.That(button is not null, $"there is a {buttonName}");
        Vector2 place = Hud.MiddleOf(button);
        Expect.That(EventSystem.ObjectAt(place)?.GetInParents<Button>() == button, $"a press reaches {buttonName}");
        _finger.Tap(place);
    }

    void Glance()
    {
        double next = game.Seconds + GlanceTime - game.FrameTime / 2;
        do game.Step();
        while (game.Seconds < next);

        Glanced?.Invoke();
        if (_isInterrupted) return;
        if (Hud.Shows("PVPChallenge") && AnswersChallenge is { } answer) Interrupt(answer);
        else if (Hud.Shows("ConfirmPanel")) Interrupt(EndCelebration);
    }

    void Interrupt(Action handle)
    {
        double start = game.Seconds;
        (_isInterrupted, _boundsOutside) = (true, _bounds.Count);
        try
        {
            handle();
        }
        finally
        {
            (_isInterrupted, _boundsOutside) = (false, 0);
            _interruptedFor += game.Seconds - start;
        }
    }

    void EndCelebration()
    {
        Wait(ReadingTime);
        Milestone("a quest is celebrated");
        Press("ConfirmButton");

        // A challenge may be offered while the panel is up, and one that comes up under the finger takes the press.
        if (Hud.Shows("ConfirmPanel") && Hud.Shows("PVPChallenge") && AnswersChallenge is { } answer)
        {
            answer();
            Press("ConfirmButton");
        }

        Expect.That(!Hud.Shows("ConfirmPanel"), "one press ends the celebration");
    }

    /// <summary>The time by which a goal has to be met, in <see cref="OwnTime"/>.</summary>
    /// <param name="left">
    /// What is left to do, which moves the end on whenever it becomes less than ever before; null for a fixed end. The first
    /// reading is taken at the first look, when the player may only then have found out how far it has to go.
    /// </param>
    sealed class Bound(string goal, double end, Func<double>? left = null, double limit = 0)
    {
        double _least = double.PositiveInfinity;

        public void Check(double now)
        {
            if (left?.Invoke() is { } remaining && remaining < _least) (_least, end) = (remaining, now + limit);
            if (now >= end) throw new PlaytestFailure($"expected that {goal}");
        }
    }
}
