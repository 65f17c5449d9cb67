/*
 * Tests blocked input, simulated taps and analog buttons on a headless host that moves on when a
 * test steps it. The two pointer tests build a canvas with Screen, put buttons on it with
 * AddButton and click at ButtonCentre. The analog test needs no canvas: it calls the press
 * handlers itself and reads the value after a counted number of frames.
 */
namespace VelmorEngine.Tests;

public class InputControlTests
{
    /// <summary>
    /// AddButton places its button (200, 100) from the screen centre, here (640, 360), so this
    /// value must change along with that offset.
    /// </summary>
    static readonly Vector2 ButtonCentre = new(840, 460);

    [Fact]
    public void Input_stays_blocked_until_the_last_requester_withdraws() => Fresh.Run(host =>
    {
        // Screen has not yet built an EventSystem, so this request logs an error.
        UGUIInputBlocker.RequestInputBlocked(true, "early");
        Assert.Equal(["[UGUIInputBlocker] SetInputBlocked: No current EventSystem"], host.Errors);

        int clicks = 0;
        AddButton(Screen()).Clicked += () => clicks++;
        UGUIInputBlocker.RequestInputBlocked(true, "late");
        UGUIInputBlocker.RequestInputBlocked(false, "early");
        host.Click(ButtonCentre);
        Assert.Equal((0, true), (clicks, UGUIInputBlocker._pIsInputBlocked));

        UGUIInputBlocker.RequestInputBlocked(false, "late");
        host.Click(ButtonCentre);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_simulated_tap_lands_on_whatever_lies_at_the_centre_and_then_gives_the_finger_back() => Fresh.Run(host =>
    {
        SceneObject screen = Screen();
        Button button = AddButton(screen);
        string clicks = "";
        button.Clicked += () => clicks += "button ";
        SimulateButtonPress.SimulateButtonPressAttempt(button);
        Assert.Equal(["[SimulateButtonPress] Cannot simulate button press without OverridableInput"], host.Errors);

        screen.Add<OverridableInputModule>();
        SimulateButtonPress.SimulateButtonPressAttempt(button);
        host.Step(4);
        // The second button has the same place and is added later, so it covers the first. The
        // next attempt therefore hits the cover, while SimulateButtonPressSuccess still reaches
        // the covered button.
        AddButton(screen).Clicked += () => clicks += "cover ";
        SimulateButtonPress.SimulateButtonPressAttempt(button);
        host.Step(4);
        SimulateButtonPress.SimulateButtonPressSuccess(button);
        host.Click(ButtonCentre);
        Assert.Equal("button cover button cover ", clicks);
    });

    [Fact]
    public void An_analog_button_ramps_back_from_where_it_was_unless_its_opposite_is_held()
    {
        using var host = new HeadlessHost(framesPerSecond: 10);
        AnalogButton opposite = SceneObject.Create("Toggle").Add(new AnalogButton { _isToggle = true });
        AnalogButton button = SceneObject.Create("Pedal").Add(new AnalogButton
        {
            _oppositeButton = opposite,
            _params = new()
            {
                _pDownTime = 0.5f,
                _pDownCurve = Curve.Linear(0, 0, 1, 1),
                _pUpTime = 1,
                _pUpCurve = Curve.Linear(0, 0, 1, 10),
            },
        });
        host.Step();

        // At 10 frames a second, two frames of a 0.5 s press give 0.2 / 0.5 = 0.4. The release
        // goes on from that progress: one frame of 1 s takes off 0.1, and the up curve turns 0.3
        // into 3.
        Assert.Equal(0.4f, After(button.OnPressed, frames: 2), 3);
        Assert.Equal(3, After(button.OnReleased, frames: 1), 3);
        // The toggle stays held after its release, so the button drops to 0 within a frame instead
        // of ramping. Its second press lets go, and the ramp is back: 1 - 0.1 = 0.9, which the
        // curve makes 9.
        opposite.OnPressed();
        Assert.Equal(0, After(opposite.OnReleased, frames: 1));
        Assert.Equal(1, After(button.OnPressed, frames: 9));
        opposite.OnPressed();
        Assert.Equal(9, After(button.OnReleased, frames: 1), 3);

        float After(Action touch, int frames)
        {
            touch();
            host.Step(frames);
            return button._pValue;
        }
    }

    static SceneObject Screen()
    {
        var screen = new SceneObject("Screen", new RectTransform());
        screen.Add<Canvas>();
        screen.Add<EventSystem>();
        return screen.Place();
    }

    static Button AddButton(SceneObject screen)
    {
        SceneObject button =
            screen.AddChild(new SceneObject("Button", RectTransform.At(Alignment.Center, new(200, 100), new(80))));
        button.Add<Image>();
        return button.Add<Button>();
    }
}
