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
        else _kilnWebRequest.Handler = NewHandler(_assetTypeExpected);
    }

    void StartLocalAttempt()
    {
        _pDownloadLocation =
            _isReadingAddressedFile || hasLocalFile ? DownloadLocation.LOCAL_PERSISTANT : DownloadLocation.LOCAL_STREAMING;
        string address = _isReadingAddressedFile ? _requestURL : LocalAddress(localFilePath, streamingFilePath);
        Log($"Downloading from Local file path [{WebAddress.WithoutSecrets(address)}]");
        StartAttempt(address);
    }

    void StartRemoteAttempt()
    {
        _pDownloadLocation = DownloadLocation.REMOTE;
        StartAttempt(_requestURL, CreateForm(), _postData, formHeaders);
        Log($"Request sent [{WebAddress.WithoutSecrets(_requestURL)}]");
    }

    WebForm? CreateForm()
    {
        if (formData.Count == 0) return null;

        var form = new WebForm();
        foreach (FormDataEntry entry in formData) form.AddField(entry.key, entry.value);
        return form;
    }

    void StartAttempt(string url, WebForm? form = null, string? postData = null, Dictionary<string, string>? headers = null)
    {
        _kilnWebRequest?.Dispose();
        (_kilnWebRequest, _assetBundleFromKilnWebRequest, _rejection) = (null, null, null);
        (_pCurrentStatus, _downloadLibraryUsed) = (DownloadStatus.DOWNLOADING, _downloadLibrary);
        StartPolling();

        if (_downloadLibraryUsed == EDownloadLibrary.KILN_WEBREQUEST)
        {
            _kilnWebRequest =
                CreateAndSendKilnWebRequest(url, _assetTypeExpected, doCacheDownload, form, postData, POST_CONTENT_TYPE, headers);
        }
        else if (_downloadLibraryUsed == EDownloadLibrary.PLUG_IN)
        {
            string obstacle = form is null && !string.IsNullOrEmpty(postData) ? "cannot send a body alone" : "is not supported";
            Kiln.Log.Error($"[DownloadRequest] Download library '{_downloadLibraryUsed}' {obstacle}");
        }
    }
}
