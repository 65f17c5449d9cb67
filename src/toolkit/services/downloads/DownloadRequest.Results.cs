namespace VelmorEngine;

public partial class DownloadRequest
{
    SceneBundle? _assetBundleFromKilnWebRequest;

    /// <summary>Why a result that arrived whole was turned down.</summary>
    string? _rejection;

    public DownloadStatus _pCurrentStatus { get; private set; }

    public DownloadLocation _pDownloadLocation { get; private set; }

    public bool _pHasBeenDownloaded { get; private set; }

    public bool _pHasEncounteredFatalError { get; private set; }

    public bool _pHasResponse => _kilnWebRequest is not null;

    public float _pDecimalProgress => _kilnWebRequest?.Progress ?? 0;

    /// <summary>Null before the first attempt, and empty until a body has arrived.</summary>
    public string? _pResponseString => _kilnWebRequest?.Handler.Text;

    public Texture? _pResponseTexture => (_kilnWebRequest?.Handler as TextureHandler)?.Texture;

    public SceneBundle? _pAssetBundle => _assetBundleFromKilnWebRequest;

    public string? _pErrorString => _pHasTimedOut ? "Download request timed out" : _kilnWebRequest?.Error ?? _rejection;
}
