/*
 * Passes vibration requests to the device's vibrator, choosing the call by API level. From level
 * 26, requests with amplitudes use one-shot or waveform effects; below it, or while the level is
 * unknown, they fall back to plain vibration without amplitudes. With no vibrator, requests do
 * nothing.
 */
using System.Globalization;

namespace VelmorEngine;

public static partial class HapticManager
{
    const int UNKNOWN_SDK_VERSION = -1;
    const int FIRST_SDK_WITH_EFFECTS = 26;
    const int SDK_VERSION_WIDTH = 3;

    static int _sdkVersion = UNKNOWN_SDK_VERSION;

    /// <summary>The strength of a vibration that names none. Every preset here names its own.</summary>
    public static int DefaultAmplitude = 0;

    static IVibrator? AndroidVibrator => Engine.Provided<IVibrator>();

    static bool HasVibrationEffects => AndroidSDKVersion() >= FIRST_SDK_WITH_EFFECTS;

    public static bool IsAndroid() => true;

    /// <summary>The system's API level; -1 on a device that has no vibrator to ask.</summary>
    public static int AndroidSDKVersion()
    {
        // Reads the three characters after the first hyphen, so "API-30 " gives 30, as the parser
        // ignores the trailing space. The result is cached; while no vibrator answers, each call
        // asks again.
        if (_sdkVersion == UNKNOWN_SDK_VERSION && AndroidVibrator?.OperatingSystem is { } system)
            _sdkVersion = int.Parse(system.AsSpan(system.IndexOf('-') + 1, SDK_VERSION_WIDTH), CultureInfo.InvariantCulture);
        return _sdkVersion;
    }

    public static void AndroidVibrate(long milliseconds) => AndroidVibrator?.Vibrate(milliseconds);

    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
        if (HasVibrationEffects) AndroidVibrator?.PlayOneShot(milliseconds, amplitude);
        else AndroidVibrate(milliseconds);
    }

    public static void AndroidVibrate(long[] pattern, int repeat) => AndroidVibrate(pattern, null, repeat);

    public static void AndroidVibrate(long[] pattern, int[]? amplitudes, int repeat)
    {
        if (HasVibrationEffects) AndroidVibrator?.PlayWaveform(pattern, amplitudes, repeat);
        else AndroidVibrator?.Vibrate(pattern, repeat);
    }

    public static void AndroidCancelVibrations() => AndroidVibrator?.Cancel();
}
