namespace VelmorEngine;

/// <summary>The start-up job that fetches the <see cref="BootParams"/>, which in this build is done at once.</summary>
public class WebGLBootParams : InitialisationObject
{
    public const string LOG_TAG = "[WebGLBootParams] ";
    public const string DEFAULT_JAVASCRIPT_GET_BOOT_PARAMS = "GetBootParams";
    public const string DEFAULT_EDITOR_BOOT_PARAMS = "lang=EN";

    [SceneSet] public string _editorBootParams = DEFAULT_EDITOR_BOOT_PARAMS;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossLoads();
    }

    protected override void startInitialising() => _currentState = InitialisationState.FINISHED;
}
