namespace VelmorEngine;

// Which source is tried when, and what follows a result.
public partial class DownloadRequest
{
    bool _hasPreprocessed;
    bool hasTriedStreamingAssets;

    /// <summary>No copy exists of a local file address, so that file itself is being read.</summary>
    bool _isReadingAddressedFile;

    public int numAttempts { get; private set; }

    /// <summary>Stops the request where it stands, and lets the next start begin from the beginning.</summary>
    public void ClearDownload()
    {
        StopPolling();
        hasTriedStreamingAssets = _hasPreprocessed = _hasDLDateBeenSet = _hasCacheTimeoutBeenSet = false;
        _pHasBeenDownloaded = _pHasEncounteredFatalError = false;
    }

    /// <summary>
    /// Prepares the request before it starts. An override calls <see cref="onPreProcessComplete"/> when it is ready.
    /// </summary>
    public virtual void preProcessRequest() => onPreProcessComplete();

    /// <summary>
    /// Checks a result. An override calls <see cref="onPostProcessComplete"/> or <see cref="FailedExternalVarification"/>.
    /// </summary>
    public virtual void postProcessResponse() => onPostProcessComplete();

    public void onPreProcessComplete()
    {
        _hasPreprocessed = true;
        download();
    }

    /// <summary>Accepts the result. Only now is it cached, so that nothing rejected is ever served again.</summary>
    public void onPostProcessComplete()
    {
        if (cacheDownload(_kilnWebRequest?.Handler.Data ?? []) && cacheHeaderInfo())
        {
            Succeed();
            return;
        }

        _pHasEncounteredFatalError = true;
        Fail(DownloadStatus.ERROR);
    }

    public void FailedExternalVarification() => Reject("Download has failed external verification.");

    void download()
    {
        if (!_hasPreprocessed)
        {
            preProcessRequest();
            return;
        }

        (numAttempts, _isReadingAddressedFile) = (0, false);
        Log("Starting download...");

        if (doLocalDownload && (hasLocalFile || !hasTriedStreamingAssets))
        {
            Log(hasLocalFile ? "Downloading local file." : "Downloading local file from streaming assets");
            StartLocalAttempt();
        }
        else if (doRemoteDownload) GoRemote();
        else if (doLocalDownload && File.Exists(FileAddress.PathOf(_requestURL)))
        {
            _isReadingAddressedFile = true;
            StartLocalAttempt();
        }
        else
        {
            if (_pDownloadLocation == DownloadLocation.REMOTE) _pDownloadLocation = DownloadLocation.LOCAL_PERSISTANT;
            Log("Unable to download local file.");
            Fail(DownloadStatus.FAILED);
        }
    }

    void GoRemote()
    {
        if (doLocalDownload)
        {
            Log($"File locations [{localFilePath}] and [{streamingFilePath}] "
                + "were checked for existing asset and none were found.");
            Log($"No local copy of asset [{requestName}] exists. "
                + $"Starting download from [{WebAddress.WithoutSecrets(_requestURL)}]");
        }
        else Log($"Forcing new download from [{WebAddress.WithoutSecrets(_requestURL)}]");

        StartRemoteAttempt();
    }

    void Reject(string reason) => RetryOrFail(_rejection = reason);

    void RetryOrFail(string message)
    {
        Log(message);
        if (numAttempts >= maxAttempts)
        {
            Fail(DownloadStatus.FAILED);
            return;
        }

        Log("Retrying download...");
        numAttempts++;
        if (_pDownloadLocation == DownloadLocation.REMOTE) StartRemoteAttempt();
        else StartLocalAttempt();
    }

    void Fail(DownloadStatus status)
    {
        _pCurrentStatus = status;
        if (_pDownloadLocation == DownloadLocation.LOCAL_STREAMING && !hasTriedStreamingAssets)
        {
            hasTriedStreamingAssets = true;
            download();
            return;
        }

        Log($"Request failed [{_pErrorString}]");
        StopPolling();
        onFailCallback?.Invoke(this);
    }

    void Succeed()
    {
        bool isCopy = _pDownloadLocation != DownloadLocation.REMOTE && !_isReadingAddressedFile;
        if (isCopy && doLocalHeaderInfo && !_hasCheckedForLocalHeaderInfo)
        {
            fetchLocalHeaderInfo();
            return;
        }

        parseDownloadTime();
        if (isCopy && doUseCacheTimeout && !_pIsCacheInDate)
        {
            PassOverStaleCopy();
            return;
        }

        StopPolling();
        onSuccessCallBack?.Invoke(this);
    }

    void PassOverStaleCopy()
    {
        ClearDownload();
        if (_pDownloadLocation == DownloadLocation.LOCAL_STREAMING)
        {
            Log("Streaming assets copy was out of date. Checking persistant location");
            (hasTriedStreamingAssets, _hasCheckedForLocalHeaderInfo) = (true, false);
        }
        else
        {
            Log("Locally cached copy was out of date. Downloading remotely");
            doLocalDownload = doLocalHeaderInfo = false;
        }

        download();
    }
}
