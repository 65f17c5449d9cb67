namespace VelmorEngine;

/// <summary>
/// One fetch of a text, a texture or a scene bundle. It tries the copy in the data folder, then the copy that came with the
/// app, then the address itself; it retries what fails or stalls, and keeps what it fetched for the next request.
/// </summary>
public partial class DownloadRequest : IWebRequest
{
    public const int MAX_RETRYS = 3;
    public const float DEFAULT_TIMEOUT = 2.5f;
    public const char RETURN = '\r';
    public const char NEW_L = '\n';

    /// <summary>The line break of the file that keeps a cached response's headers.</summary>
    public const string NEW_LINE = "\r\n";
    public const char TAB = '\t';
    public const char QUOTE = '"';

    /// <summary>What the log calls the request.</summary>
    public string? requestName;

    /// <summary>With any of these, the remote fetch is a form POST.</summary>
    public List<FormDataEntry> formData = [];
    public Dictionary<string, string> formHeaders = [];

    /// <summary>The JSON body of a POST without a form.</summary>
    public string? _postData;

    public bool doDebug;
    public bool doVerboseDebug;
    public bool doRemoteDownload = true;
    public bool doLocalDownload = true;
    public bool doLocalHeaderInfo = true;
    public bool doCacheDownload = true;
    public bool doCacheHeaderInfo = true;
    public bool doUseCacheTimeout = true;
    public bool doFail8x8Textures;

    /// <summary>The seconds without progress after which an attempt has failed; negative for never.</summary>
    public float _requestTimeout = DEFAULT_TIMEOUT;

    /// <summary>The retries that may follow the first attempt.</summary>
    public int maxAttempts = MAX_RETRYS;
    public EDownloadLibrary _downloadLibrary = EDownloadLibrary.KILN_WEBREQUEST;

    public Action<DownloadRequest>? onSuccessCallBack;
    public Action<DownloadRequest>? onFailCallback;

    EDownloadAssetType _assetTypeExpected;

    /// <summary>Raised in every frame in which an attempt has been looked at.</summary>
    public event Action? _pOnUpdateDownload;

    /// <summary>What each handler of the result was subscribed as, so that removing it takes that away.</summary>
    readonly List<(Action Handler, Action<DownloadRequest> Callback)> _resultHandlers = [];

    event Action IWebRequest._pOnResult
    {
        add
        {
            Action<DownloadRequest> callback = _ => value();
            _resultHandlers.Add((value, callback));
            onSuccessCallBack += callback;
            onFailCallback += callback;
        }
        remove
        {
            // Like any event, one removal takes away the handler's latest subscription.
            int last = _resultHandlers.FindLastIndex(entry => entry.Handler == value);
            if (last < 0) return;

            Action<DownloadRequest> callback = _resultHandlers[last].Callback;
            _resultHandlers.RemoveAt(last);
            onSuccessCallBack -= callback;
            onFailCallback -= callback;
        }
    }

    /// <summary>The address with the form's fields as a query, unescaped, for a person to read.</summary>
    public string _pRequestURLWithFormData =>
        formData.Count == 0
            ? _requestURL
            : $"{_requestURL}?{string.Join('&', formData.Select(entry => $"{entry.key}={entry.value}"))}";

    void IWebRequest.Send() => download();

    public void SetAssetType(EDownloadAssetType type)
    {
        Kiln.Log.Info($"[DownloadRequest] Asset type expected: {type}");
        _assetTypeExpected = type;
    }

    public string? FindFormData(string key, string? defaultValue = null) =>
        formData.Find(entry => entry?.key == key) is { } found ? found.value : defaultValue;

    /// <summary>The code in an HTTP status line, or 0.</summary>
    public int parseResponseCode(string statusLine)
    {
        if (statusLine.Split(' ') is not [_, string code, _, ..]) Log("invalid response status: " + statusLine);
        else if (int.TryParse(code, out int number)) return number;
        else Log("invalid response code: " + code);
        return 0;
    }

    public void Log(string message, EngineObject? context = null)
    {
        if (doDebug || doVerboseDebug) Kiln.Log.Info($"DownloadRequest: {message}{(context is null ? "" : $" [in {context}]")}");
    }
}
