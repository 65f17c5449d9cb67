namespace Playtest;

/// <summary>Does what no sensible player would, and what a busy computer does to a game.</summary>
sealed class Monkey(Playtester player)
{
    const double LongestStall = 1;

    readonly Random _random = new(player.Game.Engine.Options.Seed);
    bool _hasFocus = true;

    Engine Engine => player.Game.Engine;

    Vector2 Anywhere => new Vector2(_random.NextSingle(), _random.NextSingle()) * Display.Size;

    Vector2 AnySlot => Hud.SlotAt(_random.Next(Island.Bag.GetSize()));

    Vector2 AnyButton => Hud.MiddleOf(Find.All<Button>()[_random.Next(Find.All<Button>().Count)]);

    /// <summary>Now and then does something that leaves the finger alone, so that it can go with sensible play.</summary>
    public void Pester()
    {
        switch (_random.Next(400))
        {
            case < 3: Stall(); break;
            case 3: PressBack(); break;
        }
    }

    /// <summary>Has the game to itself for up to a span of time, and answers a challenge by whatever it happens to hit.</summary>
    public void RunRiot(double mostSeconds)
    {
        player.AnswersChallenge = null;
        player.TryTo(DoAnything, () => false, mostSeconds * _random.NextDouble());
        Engine.SetFocus(_hasFocus = true);
        player.Finger.Lift();
    }

    void DoAnything()
    {
        switch (_random.Next(12))
        {
            case 0: player.Finger.Tap(Anywhere); break;
            case 1: player.Finger.Tap(AnyButton); break;
            case 2: player.Finger.Drag(Anywhere, 2 * Anywhere - Display.Size / 2); break;
            case 3: player.Finger.Drag(AnySlot, _random.Next(3) == 0 ? Anywhere : AnySlot); break;
            case 4: HalfDrag(); break;
            case 5: PressBack(); break;
            case 6: Engine.SetFocus(_hasFocus = !_hasFocus); break;
            case 7: Minimise(); break;
            case 8: Stall(); break;
            default: player.Push(Anywhere / Display.Size - new Vector2(0.5f), seconds: 3 * _random.NextDouble()); break;
        }
    }

    /// <summary>Leaves the finger down for whatever comes next.</summary>
    void HalfDrag()
    {
        player.Finger.Lift();
        Engine.Input.MovePointer(_random.Next(2) == 0 ? Anywhere : AnySlot);
        Engine.Input.SetPointerDown(true);
        Engine.Input.MovePointer(Anywhere);
    }

    void PressBack()
    {
        Engine.Input.SetKeyDown(Input.BackKey, true);
        Engine.Input.SetKeyDown(Input.BackKey, false);
    }

    void Minimise()
    {
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Stall();
    }

    void Stall() => player.Game.Step(LongestStall * _random.NextDouble(), draws: false);
}
