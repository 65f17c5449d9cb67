namespace VelmorEngine;

/// <summary>Tells the device, once, whether its screen may go to sleep.</summary>
public class SetScreenSleepTimeout : Component
{
    public const string LOG_TAG = "[SetScreenSleepTimeout] ";

    [SceneSet] public ESleepTimeout _sleepTimeout = ESleepTimeout.SYSTEM_SETTING;

    /// <summary>The choices, numbered as <see cref="IScreenSleep.Timeout"/> takes them.</summary>
    public enum ESleepTimeout { NEVER_SLEEP = -1, SYSTEM_SETTING = -2 }

    protected override void OnCreate() => Engine.Provided<IScreenSleep>()?.Timeout = (int)_sleepTimeout;
}
