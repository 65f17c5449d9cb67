/*
 * Works out the first-launch answer once and keeps it in a static field for the rest of the run.
 * Whichever comes first, OnCreate, OnStartInitialising or a read of _pIsFirstLaunch, triggers the
 * check through CheckSetFirstLaunchValue. The check reads a stored flag and an optional second
 * key, and sets the flag on a first launch.
 */
namespace VelmorEngine;

/// <summary>Decides once a run whether the app is launched for the first time, and records that it has been.</summary>
public class FirstLaunchChecker : Component, InitialisationProxy.ITarget
{
    const string LOG_TAG = "[FirstLaunchChecker] ";

    static FirstLaunchChecker? _instance;
    static bool? _isFirstLaunch;
    static StoredSettingsValue<bool> _hasDoneFirstLaunch =
        new("FLC_HDFL", StoredSettingsUtils.GetBool, StoredSettingsUtils.SetBool, defaultValue: false);

    /// <summary>A further stored key whose presence shows an earlier launch.</summary>
    [SceneSet] public string _altCheckStoredSettingsKey = "";

    public static bool _pIsFirstLaunch
    {
        get
        {
            // Without an instance the answer still comes, but from the stored flag alone, as the
            // alternative key belongs to the instance.
            if (_instance is null) Log.Error(LOG_TAG + "Missing singleton instance.  Please ensure placement in Main scene.");
            return CheckSetFirstLaunchValue();
        }
    }

    public InitialisationState _pInitialisationState { get; set; }

    public void OnStartInitialising()
    {
        _pInitialisationState = InitialisationState.INITIALISING;
        CheckSetFirstLaunchValue();
        _pInitialisationState = InitialisationState.FINISHED;
    }

    public InitialisationState OnUpdateInitialising() => _pInitialisationState;

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Log.Error(LOG_TAG + "Instance already exists");
            Destroy();
            return;
        }

        // Has to precede the check below, which reads the alternative key through _instance.
        _instance = this;
        SceneObject.KeepAcrossLoads();
        CheckSetFirstLaunchValue();
    }

    protected override void OnRemove()
    {
        // A duplicate that destroyed itself must not clear the real instance.
        if (_instance != this) return;
        _instance = null;
        StoredSettings.Save();
    }

    static bool CheckSetFirstLaunchValue() => _isFirstLaunch ??= SetFirstLaunchValue();

    static bool SetFirstLaunchValue()
    {
        Log.Info(LOG_TAG + "SetFirstLaunchValue");
        bool hasAltKey = _instance?._altCheckStoredSettingsKey is { Length: > 0 } altKey && StoredSettings.HasKey(altKey);
        // Either sign of an earlier launch is enough. With the flag unset but the alternative key
        // present the answer is false, and the flag stays unset.
        bool isFirstLaunch = !_hasDoneFirstLaunch._pValue && !hasAltKey;
        if (isFirstLaunch) _hasDoneFirstLaunch._pValue = true;

        Log.Info($"{LOG_TAG}SetFirstLaunchValue: _isFirstLaunch={isFirstLaunch}");
        return isFirstLaunch;
    }
}
