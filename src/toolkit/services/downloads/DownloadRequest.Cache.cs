using System.Text;

namespace VelmorEngine;

public partial class DownloadRequest
{
    Dictionary<string, string> _responseHeaders = [];

    public IReadOnlyDictionary<string, string> _pResponseHeaders => _responseHeaders;

    public void processResponseHeaders(WebRequest webRequest)
    {
        if (webRequest.ResponseHeaders is { } headers) processResponseHeaders([.. headers.Keys], [.. headers.Values]);
        else OnNoResponseHeaders();
    }

    public void processResponseHeaders(IReadOnlyList<string> keys, IReadOnlyList<string> values)
    {
        _responseHeaders = [];
        if (keys.Count != values.Count) Log("Header key-value pair mismatch.");
        else AddHeaders(keys.Zip(values));
    }

    public void OnNoResponseHeaders() => _responseHeaders = [];

    /// <summary>Keeps a remote body as the persistent copy. False only when the write failed.</summary>
    public bool cacheDownload(byte[] bytes)
    {
        if (!doCacheDownload || _pDownloadLocation != DownloadLocation.REMOTE) return true;

        Log($"Download complete. Writing download to file [{localFilePath}]");
        return WriteCacheFile(localFilePath, bytes, $"download [{requestName}]");
    }

    /// <summary>Keeps a remote response's headers beside the copy. False only when the write failed.</summary>
    public bool cacheHeaderInfo()
    {
        if (!doCacheHeaderInfo || _pDownloadLocation != DownloadLocation.REMOTE) return true;

        Log($"Header info save location [{_persistantHeaderInfoFilePath}]");
        return WriteCacheFile(
            _persistantHeaderInfoFilePath, Encoding.UTF8.GetBytes(HeaderInfoText.Write(_responseHeaders)), "header info");
    }

    void AddHeaders(IEnumerable<(string, string)> headers)
    {
        foreach ((string name, string value) in headers) _responseHeaders.TryAdd(name, value);
    }

    // The file is replaced in one step, so that a write that fails half-way leaves the old copy.
    bool WriteCacheFile(string path, byte[] bytes, string description)
    {
        if (!EnsureDataFolder()) return false;

        string temporaryPath = _dataPath + Path.GetRandomFileName();
        try
        {
            File.WriteAllBytes(temporaryPath, bytes);
            File.Move(temporaryPath, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (FileHelper.IsFileFailure(exception))
        {
            FileHelper.SafeDeleteFile(temporaryPath);
            Kiln.Log.Error($"Failed to write {description} to file! Error [{exception.Message}]");
            return false;
        }
    }

    bool EnsureDataFolder()
    {
        if (Directory.Exists(_dataPath)) return true;

        Log($"Directory [{_dataPath}] did not exist, attempting to Create.");
        try
        {
            Directory.CreateDirectory(_dataPath);
            return true;
        }
        catch (Exception exception) when (FileHelper.IsFileFailure(exception))
        {
            Kiln.Log.Error($"Failed to Create directory, EXEPTION: {exception}");
            return false;
        }
    }
}
