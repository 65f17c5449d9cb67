using System.Text;

namespace VelmorEngine;

public partial class DownloadRequest
{
    /// <inheritdoc cref="CreateKilnWebRequest"/>
    public static WebRequest CreateAndSendKilnWebRequest(
        string url, EDownloadAssetType assetTypeExpected = EDownloadAssetType.NONE, bool cacheDownload = false,
        WebForm? form = null, string? postData = null, string? contentType = null, Dictionary<string, string>? headers = null) =>
        SendKilnWebRequest(CreateKilnWebRequest(url, assetTypeExpected, cacheDownload, form, postData, contentType, headers));

    /// <summary>
    /// A POST of the form if there is one, else of the body if there is one, else a GET. Every handler keeps the bytes that it
    /// receives, so <paramref name="cacheDownload"/> needs no other.
    /// </summary>
    public static WebRequest CreateKilnWebRequest(
        string url, EDownloadAssetType assetTypeExpected, bool cacheDownload,
        WebForm? form, string? postData, string? contentType, Dictionary<string, string>? headers)
    {
        WebRequest request =
            form is not null ? WebRequest.Post(url, form)
            : string.IsNullOrEmpty(postData) ? WebRequest.Get(url)
            : WebRequest.Post(url, new WebBody(Encoding.UTF8.GetBytes(postData), contentType));
        foreach ((string name, string value) in headers ?? []) request.SetHeader(name, value);
        request.Handler = NewHandler(assetTypeExpected);
        return request;
    }

    public static WebRequest SendKilnWebRequest(WebRequest request) => request.Send();

    static DownloadHandler NewHandler(EDownloadAssetType assetType) => assetType switch
    {
        EDownloadAssetType.ASSET_BUNDLE => new BundleHandler(),
        EDownloadAssetType.TEXTURE => new TextureHandler(),
        _ => new DownloadHandler(),
    };
}
