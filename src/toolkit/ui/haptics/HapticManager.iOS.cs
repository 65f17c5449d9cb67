namespace VelmorEngine;

// The calls for phones that have feedback generators in place of a vibrator. The game runs on none, so they do nothing.
public static partial class HapticManager
{
    /// <summary>Whether the feedback generators have been made. They never are, since there are none.</summary>
    public static bool iOSHapticsInitialized = false;

    public static bool IsiOS() => false;

    public static bool IsHapticsSupported() => false;

    public static string? iOSSDKVersion() => null;

    public static void InstantiateFeedbackGenerators() { }

    public static void ReleaseFeedbackGenerators() { }

    public static void SelectionHaptic() { }

    public static void SuccessHaptic() { }

    public static void WarningHaptic() { }

    public static void FailureHaptic() { }

    public static void LightImpactHaptic() { }

    public static void MediumImpactHaptic() { }

    public static void HeavyImpactHaptic() { }

    public static void iOSInitializeHaptics() { }

    public static void iOSReleaseHaptics() { }

    public static void iOSTriggerHaptics(eHapticType type) { }
}
