using System.Globalization;

namespace VelmorEngine;

public partial class DownloadRequest
{
    const string DATE_KEY = "DATE";
    const string CACHE_CONTROL_KEY = "CACHE-CONTROL";
    const string MAX_AGE_KEY = "max-age";
    const int STALE_AT_ONCE = -1;

    DateTime _downloadTime;
    TimeSpan _cacheTimeout;
    bool _hasDLDateBeenSet;
    bool _hasCacheTimeoutBeenSet;

    public DateTime _pDownloadDate
    {
        get
        {
            if (!_hasDLDateBeenSet) parseDownloadTime();
            return _downloadTime;
        }
    }

    public TimeSpan _pCacheTimeout
    {
        get
        {
            if (!_hasCacheTimeoutBeenSet) parseDownloadTime();
            return _cacheTimeout;
        }
    }

    public bool _pIsCacheInDate => _pCacheTimeout > TimeSpan.Zero && Time.DeviceNow - _downloadTime < _cacheTimeout;

    /// <summary>Takes the date and the time-out from the headers. A result that names no time-out never goes stale.</summary>
    public void parseDownloadTime()
    {
        // While a copy's headers are still being read, it would pass for one that has none.
        if (_pCurrentStatus != DownloadStatus.SUCCEEDED || _localHeaderInfoDownload_KilnWebRequest is not null) return;

        string? date = _responseHeaders.GetValueOrDefault(DATE_KEY);
        if (!DateTime.TryParse(date, CultureInfo.InvariantCulture, out _downloadTime)) _downloadTime = Time.DeviceNow;

        if (_responseHeaders.TryGetValue(CACHE_CONTROL_KEY, out string? cacheControl))
            _cacheTimeout = TimeSpan.FromSeconds(
                cacheControl.Split(',').Select(SecondsOf).LastOrDefault(s => s is not null) ?? STALE_AT_ONCE);
        else if (!_hasCacheTimeoutBeenSet) (_cacheTimeout, doUseCacheTimeout) = (TimeSpan.Zero, false);

        _hasDLDateBeenSet = _hasCacheTimeoutBeenSet = true;
    }

    /// <summary>The time-out that one directive sets, if it sets any.</summary>
    static int? SecondsOf(string directive)
    {
        if (!directive.Contains(MAX_AGE_KEY))
            return directive.Contains("no-cache") || directive.Contains("no-store") ? STALE_AT_ONCE : null;
        if (directive.Split('=') is not [_, string number]) return null;
        return int.TryParse(number, CultureInfo.InvariantCulture, out int seconds) && seconds != 0 ? seconds : STALE_AT_ONCE;
    }
}
