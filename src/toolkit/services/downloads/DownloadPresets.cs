namespace VelmorEngine;

/// <summary>A download that reads what is on the device and never goes to the network.</summary>
public class DownloadRequest_LocalOnly : DownloadRequest
{
    public DownloadRequest_LocalOnly() => doRemoteDownload = doCacheDownload = doCacheHeaderInfo = false;
}

/// <summary>A download that always goes to the network and keeps nothing.</summary>
public class DownloadRequest_RemoteOnly : DownloadRequest
{
    public DownloadRequest_RemoteOnly() => doLocalDownload = doLocalHeaderInfo = doCacheDownload = doCacheHeaderInfo = false;
}

/// <summary>A download that always goes to the network and keeps a copy for later ones.</summary>
public class DownloadRequest_RemoteWCaching : DownloadRequest
{
    public DownloadRequest_RemoteWCaching() => doLocalDownload = doLocalHeaderInfo = false;
}
