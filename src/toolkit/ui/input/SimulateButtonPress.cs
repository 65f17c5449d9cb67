namespace VelmorEngine;

/// <summary>Presses an interface button in the player's place.</summary>
public static class SimulateButtonPress
{
    const string LOG_TAG = "[SimulateButtonPress] ";

    /// <summary>
    /// Taps the button's centre over the next two frames. As with a real tap, whatever covers the button gets it.
    /// </summary>
    public static void SimulateButtonPressAttempt(Button button)
    {
        if (OverridableInput._pInstance.OrNull() is not { } input)
        {
            Log.Error(LOG_TAG + "Cannot simulate button press without OverridableInput");
            return;
        }

        var touch = new Touch(((RectTransform)button.Transform).GetScreenSpaceRect().Center, TouchPhase.Began, FingerId: 1);
        int calls = 0;
        input._pGetTouchCountOverride = static () => 1;
        input._pGetTouchOverride = _ =>
        {
            if (++calls == 1) return touch;
            (input._pGetTouchCountOverride, input._pGetTouchOverride) = (null, null);
            return touch with { Phase = TouchPhase.Ended };
        };
    }

    /// <summary>Clicks the button, whatever covers it.</summary>
    public static void SimulateButtonPressSuccess(Button button) => button.Click();
}
