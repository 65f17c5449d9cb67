namespace VelmorEngine;

/// <summary>Plays short vibration presets, unless the player has switched them off.</summary>
public static partial class HapticManager
{
    const string LOG_TAG = "[HapticManager] ";
    const string SETTING_KEY = "vibrate";
    const bool IS_DEFAULT_ON = true;
    const int NO_REPEAT = -1;

    const long _lightDuration = 20;
    const long _mediumDuration = 40;
    const long _heavyDuration = 80;
    const int _lightAmplitude = 40;
    const int _mediumAmplitude = 120;
    const int _heavyAmplitude = 255;

    static readonly long[] _successPattern = [0, _lightDuration, _lightDuration, _heavyDuration];
    static readonly int[] _successPatternAmplitude = [0, _lightAmplitude, 0, _heavyAmplitude];
    static readonly long[] _warningPattern = [0, _heavyDuration, _lightDuration, _mediumDuration];
    static readonly int[] _warningPatternAmplitude = [0, _heavyAmplitude, 0, _mediumAmplitude];

    static readonly long[] _failurePattern =
        [0, _mediumDuration, _lightDuration, _mediumDuration, _lightDuration, _heavyDuration, _lightDuration, _lightDuration];

    static readonly int[] _failurePatternAmplitude =
        [0, _mediumAmplitude, 0, _mediumAmplitude, 0, _heavyAmplitude, 0, _lightAmplitude];

    public static bool IsActive => StoredSettings.GetInt(SETTING_KEY, IS_DEFAULT_ON ? 1 : 0) == 1;

    public static void SetIsActive(bool isActive) => StoredSettings.SetInt(SETTING_KEY, isActive ? 1 : 0);

    public static void ToggleVibrate() => SetIsActive(!IsActive);

    public static void DoVibrate()
    {
        Log.Info(LOG_TAG + (IsActive ? "Standard Vibrate" : "Vibrate DISABLED"));
        if (IsActive) AndroidVibrator?.VibrateDefault();
    }

    public static void DoHaptic(eHapticType type)
    {
        if (!IsActive) return;
        try
        {
            switch (type)
            {
                case eHapticType.SELECTION or eHapticType.LIGHT_IMPACT: AndroidVibrate(_lightDuration, _lightAmplitude); break;
                case eHapticType.MEDIUM_IMPACT: AndroidVibrate(_mediumDuration, _mediumAmplitude); break;
                case eHapticType.HEAVY_IMPACT: AndroidVibrate(_heavyDuration, _heavyAmplitude); break;
                case eHapticType.SUCCESS: AndroidVibrate(_successPattern, _successPatternAmplitude, NO_REPEAT); break;
                case eHapticType.WARNING: AndroidVibrate(_warningPattern, _warningPatternAmplitude, NO_REPEAT); break;
                case eHapticType.FAILURE: AndroidVibrate(_failurePattern, _failurePatternAmplitude, NO_REPEAT); break;
            }
        }
        catch (Exception)
        {
            // A vibrator that fails is no reason to stop the game, nor to fill the log at every hit.
        }
    }
}
