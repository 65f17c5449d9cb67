namespace VelmorEngine;

/// <summary>Stands in the main scene, so that a scene which was started on its own can find that out.</summary>
public class RunFromMain : Component
{
    const string LOG_TAG = "[RunFromMain] ";

    static bool _didRunFromMain;

    /// <summary>Warns whenever it answers false.</summary>
    public static bool _pDidRunFromMain
    {
        get
        {
            if (!_didRunFromMain) Log.Warning(LOG_TAG + "Did not run from Main");
            return _didRunFromMain;
        }
    }

    protected override void OnCreate() => _didRunFromMain = true;
}
