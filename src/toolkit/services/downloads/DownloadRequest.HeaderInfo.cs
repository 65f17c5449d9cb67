namespace VelmorEngine;

// Reads back the headers that were kept beside a copy. A copy without them is used all the same.
public partial class DownloadRequest
{
    WebRequest? _localHeaderInfoDownload_KilnWebRequest;
    bool _hasCheckedForLocalHeaderInfo;

    void fetchLocalHeaderInfo()
    {
        _hasCheckedForLocalHeaderInfo = true;
        StartPolling();

        string address = LocalAddress(_persistantHeaderInfoFilePath, _streamingHeaderInfoFilePath);
        Log($"Fetching local header info from [{WebAddress.WithoutSecrets(address)}]");
        _localHeaderInfoDownload_KilnWebRequest = CreateAndSendKilnWebRequest(address);
    }

    void updateLocalHeaderDownload()
    {
        if (_downloadLibraryUsed == EDownloadLibrary.KILN_WEBREQUEST) updateLocalHeaderDownload_KilnWebRequest();
        else updateLocalHeaderDownload_KilnWWW();
    }

    // The older back-end fetches nothing, so it never has a read to poll.
    static void updateLocalHeaderDownload_KilnWWW() { }

    void updateLocalHeaderDownload_KilnWebRequest()
    {
        if (_localHeaderInfoDownload_KilnWebRequest is not { } read) return;

        if (read.Error is not null) localHeaderInfoDownloadFail($"failed. Error [{read.Error}]");
        else if (read.IsDone) localHeaderInfoDownloadSuccess(read.Handler.Text);
        else if (HasStalled(read)) localHeaderInfoDownloadFail("failed. Timed out.");
    }

    void localHeaderInfoDownloadSuccess(string text)
    {
        if (text == "")
        {
            localHeaderInfoDownloadFail("succeeded but was empty!");
            return;
        }

        string stripped = HeaderInfoText.Strip(text);
        Log($"Local header file downloaded. [{stripped}]");
        AddHeaders(HeaderInfoText.Read(stripped));
        StopPolling();
        Succeed();
    }

    void localHeaderInfoDownloadFail(string outcome)
    {
        Log("local header file download " + outcome);
        StopPolling();
        Succeed();
    }

    void ReleaseHeaderInfoRead()
    {
        _localHeaderInfoDownload_KilnWebRequest?.Dispose();
        _localHeaderInfoDownload_KilnWebRequest = null;
    }
}
