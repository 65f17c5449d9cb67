namespace VelmorEngine;

/// <summary>Opens the links of a label when they are clicked.</summary>
public class HyperlinkHandler : Component, IPointerHandler
{
    const string LOG_TAG = "[HyperlinkHandler] ";

    static Action<string>? _sOpenUrlOverride;

    /// <summary>The label with the links; by default that of this object.</summary>
    [SceneSet] public Label? _linkText;
    [SceneSet] public Camera? _uiCameraOverride;

    /// <summary>While this has subscribers, they get the links and nothing is opened.</summary>
    public event Action<string>? _OnHandleLink;

    public Label? _pLinkText => _linkText ??= Get<Label>();

    public Camera? _pCamera => _uiCameraOverride.OrNull() ?? Facades<ScreenFacade>.Instance?._pMainUICamera;

    /// <summary>Replaces the browser for every handler; null brings it back.</summary>
    public static void SetOpenURLFunction(Action<string>? openUrlFunc) => _sOpenUrlOverride = openUrlFunc;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (_pLinkText?.LinkAt(pointer.Position, _pCamera) is { } link) HandleLink(link);
    }

    public void HandleLink(string link)
    {
        Log.Info($"{LOG_TAG}HandleLink: {WebAddress.WithoutSecrets(link)}");
        (_OnHandleLink ?? OnHandleLink)(link);
    }

    protected virtual void OnHandleLink(string link) => (_sOpenUrlOverride ?? Browser.Open)(link);
}
