using System.Text;

namespace VelmorEngine;

public partial class DownloadRequest
{
    const string POST_CONTENT_TYPE = "application/json";

    EDownloadLibrary _downloadLibraryUsed = EDownloadLibrary.KILN_WEBREQUEST;
    WebRequest? _kilnWebRequest;

    /// <summary>Gives the current web request the handler for the expected kind of asset.</summary>
    public void CreateDownloadHandler()
    {
        if (_downloadLibraryUsed != EDownloadLibrary.KILN_WEBREQUEST)
            Kiln.Log.Error($"[DownloadRequest] Download library '{_downloadLibraryUsed}' does not use download handlers");
        else if (_kilnWebRequest is null) Kiln.Log.Error("[DownloadRequest] _kilnWebRequest is null");
        else _kilnWebRequest.Handler = NewHandler();
    }

    // Every handler keeps the bytes as well, so a bundle that is to be cached needs no other.
    DownloadHandler NewHandler() => _assetTypeExpected switch
    {
        EDownloadAssetType.ASSET_BUNDLE => new BundleHandler(),
        EDownloadAssetType.TEXTURE => new TextureHandler(),
        _ => new DownloadHandler(),
    };

    void StartLocalAttempt()
    {
        _pDownloadLocation =
            _isReadingAddressedFile || hasLocalFile ? DownloadLocation.LOCAL_PERSISTANT : DownloadLocation.LOCAL_STREAMING;
        string address = _isReadingAddressedFile ? _requestURL : LocalAddress(localFilePath, streamingFilePath);
        Log($"Downloading from Local file path [{address}]");
        StartAttempt(WebRequest.Get(address));
    }

    void StartRemoteAttempt()
    {
        _pDownloadLocation = DownloadLocation.REMOTE;
        WebRequest request = CreateRemoteRequest();
        foreach ((string name, string value) in formHeaders) request.SetHeader(name, value);
        StartAttempt(request);
        Log($"Request sent [{_requestURL}]");
    }

    WebRequest CreateRemoteRequest()
    {
        if (formData.Count > 0)
        {
            var form = new WebForm();
            foreach (FormDataEntry entry in formData) form.AddField(entry.key, entry.value);
            return WebRequest.Post(_requestURL, form);
        }

        return string.IsNullOrEmpty(_postData)
            ? WebRequest.Get(_requestURL)
            : WebRequest.Post(_requestURL, new WebBody(Encoding.UTF8.GetBytes(_postData), POST_CONTENT_TYPE));
    }

    void StartAttempt(WebRequest request)
    {
        _kilnWebRequest?.Dispose();
        (_kilnWebRequest, _assetBundleFromKilnWebRequest, _rejection) = (null, null, null);
        (_pCurrentStatus, _downloadLibraryUsed) = (DownloadStatus.DOWNLOADING, _downloadLibrary);
        StartPolling();

        if (_downloadLibraryUsed == EDownloadLibrary.PLUG_IN)
            Kiln.Log.Error($"[DownloadRequest] Download library '{_downloadLibraryUsed}' is not supported");
        if (_downloadLibraryUsed != EDownloadLibrary.KILN_WEBREQUEST) return;

        _kilnWebRequest = request;
        CreateDownloadHandler();
        request.Send();
    }
}
