/*
 * Loads a scene from a bundle file on disk. LoadFromBundle picks the file and starts
 * RetrieveBundle, which waits for the local download and then hands the bundle to LoadInSteps.
 */
namespace VelmorEngine;

public sealed partial class SceneLoader
{
    bool LoadFromBundle()
    {
        string packagedPath = BundlePathIn(App.PackagedFolder);
        // The packaged copy wins when both folders hold one.
        string path = File.Exists(packagedPath) ? packagedPath : BundlePathIn(App.DataFolder);
        if (!File.Exists(path))
        {
            Log($"Unable to find scene bundle at path [{packagedPath}]", this);
            return false;
        }

        // Name and mode are passed by value, because the loader's fields may be set for another
        // load while the routine waits.
        StartRoutine(RetrieveBundle(FileHelper.AddLocalFileUrlScheme(Path.GetFullPath(path)), levelName, _pLoadMode));
        return true;
    }

    string BundlePathIn(string folder) =>
        $"{folder}/{GetPlatformFolder()}/{levelName}{DownloadRequest.ASSET_BUNDLE_MOBILE_FILETYPE}";

    IEnumerator<Wait> RetrieveBundle(string address, string sceneName, SceneLoadMode mode)
    {
        Log($"Retrieving [{WebAddress.WithoutSecrets(address)}]", this);
        var request = new DownloadRequest_LocalOnly { requestUrl = address };
        request.SetAssetType(EDownloadAssetType.ASSET_BUNDLE);
        GlobalDownloadQueue._pInstance?.Download(request);
        yield return Wait.Until(
            () => request._pCurrentStatus is DownloadStatus.SUCCEEDED or DownloadStatus.FAILED or DownloadStatus.ERROR);

        // A download that succeeds without yielding a bundle counts as failed.
        if (request is { _pCurrentStatus: DownloadStatus.SUCCEEDED, _pAssetBundle: { } bundle })
        {
            // From here LoadInSteps unloads the bundle and reports completion.
            StartRoutine(LoadInSteps(sceneName, mode, bundle));
            yield break;
        }

        Kiln.Log.Error($"[SceneLoader] Unable to download: {WebAddress.WithoutSecrets(address)} [{request._pErrorString}]");
        SafeCallOnLoadCompleteAction(false);
    }
}
