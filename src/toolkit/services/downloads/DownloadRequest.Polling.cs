namespace VelmorEngine;

public partial class DownloadRequest
{
    const int PARTIAL_CONTENT = 206;

    UpdateForwarder? _updateObject;
    long _lastBytes;
    float _timeoutTimer;

    bool _pHasTimedOut => _requestTimeout >= 0 && _timeoutTimer > _requestTimeout;

    void StartPolling()
    {
        (_lastBytes, _timeoutTimer) = (0, 0);
        if (App.IsQuitting) return;

        string name = $"Download [{fileName}]";
        if (_updateObject.Exists()) _updateObject.Name = name;
        else _updateObject = SceneObject.Create(name).Add(new UpdateForwarder { OnUpdateFunction = Poll });
    }

    void StopPolling()
    {
        _kilnWebRequest?.Dispose();
        ReleaseHeaderInfoRead();

        _updateObject?.OnUpdateFunction = null;
        _updateObject.OrNull()?.SceneObject.Destroy();
        _updateObject = null;
    }

    void Poll()
    {
        if (doVerboseDebug)
            Log($"Updating [{_pDownloadLocation}] download using [{_downloadLibraryUsed}]. Current status [{_pCurrentStatus}]");

        updateLocalHeaderDownload();
        if (_pCurrentStatus != DownloadStatus.DOWNLOADING) return;

        if (_kilnWebRequest is not null) PollAttempt(_kilnWebRequest);
        _pOnUpdateDownload?.Invoke();
    }

    void PollAttempt(WebRequest request)
    {
        if (!request.IsDone)
        {
            if (HasStalled(request)) RetryOrFail($"Timed out after [{_requestTimeout}] seconds.");
        }
        else if (request.Error is not null) RetryOrFail($"Error [{request.Error}]");
        else TakeResult(request);
    }

    // Bytes are counted rather than progress, which hardly moves in a long body or one of unknown length.
    bool HasStalled(WebRequest request)
    {
        bool hasMoved = request.ReceivedBytes != _lastBytes;
        (_lastBytes, _timeoutTimer) = (request.ReceivedBytes, hasMoved ? 0 : _timeoutTimer + Time.UnscaledDelta);
        if (doVerboseDebug)
        {
            Log(hasMoved
                ? $"Updating progress [{(int)(request.Progress * 100)}%]"
                : $"Updating timeout [{MathF.Floor(_timeoutTimer * 10) / 10}/{_requestTimeout}]");
        }

        return _pHasTimedOut;
    }

    void TakeResult(WebRequest request)
    {
        _pHasBeenDownloaded = true;
        Log($"Download complete. Response code [{request.ResponseCode}]");
        processResponseHeaders(request);
        _assetBundleFromKilnWebRequest = (request.Handler as BundleHandler)?.Bundle;

        if (request.ResponseCode == PARTIAL_CONTENT) Reject("Download had response code 206 ( partial content )");
        else if (doFail8x8Textures && _pResponseTexture is { Width: 8, Height: 8 })
            Reject("Download had 8x8 pixel texture. Assuming failed/corrupt download.");
        else
        {
            _pCurrentStatus = DownloadStatus.SUCCEEDED;
            postProcessResponse();
        }
    }
}
