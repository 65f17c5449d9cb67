using System.Security.Cryptography;
using System.Text;

namespace VelmorEngine;

public partial class DownloadRequest
{
    public const string ASSET_BUNDLE_DEFAULT_FILETYPE = SceneBundle.FileExtension;
    public const string ASSET_BUNDLE_MOBILE_FILETYPE = ".assetbundle";
    const string URL_FILENAME_REPLACEMENT = "_";
    const string HEADER_INFO_SUFFIX = "_headerInfo.txt";

    /// <summary>
    /// What some file system refuses or takes for a separator. One list for all, so that packaged copies travel.
    /// </summary>
    const string UNSAFE_FILENAME_CHARS = "\\:*\"<>|";

    /// <summary>File systems allow 255 bytes, and the header file's suffix has to fit as well.</summary>
    const int MAX_FILENAME_BYTES = 240;
    const int LONG_FILENAME_KEPT_CHARS = 48;

    static readonly string[] URL_FILENAME_PARTS_TO_REPLACE = ["://", ".", "/", "?", "&", "="];

    /// <summary>The extensions of the files that load as pictures.</summary>
    public static readonly IReadOnlyList<string> IMAGE_FILE_EXTENSIONS =
        ["png", "jpeg", "jpg", "bmp", "gif", "tiff", "ppm", "pgm", "pbm", "pnm"];

    /// <summary>The folder of the copies that come with the app.</summary>
    public string _streamingPath = AsFolder(App.PackagedFolder);

    string _dataPath = AsFolder(App.DataFolder);
    string _rawURL = "";
    string _requestURL = "";

    public delegate void DOnParseUrl(ref string url);

    /// <summary>May rewrite an address as it is set.</summary>
    public event DOnParseUrl? _pOnParseUrl;

    /// <summary>The address. It reads back as it will be fetched.</summary>
    public string requestUrl
    {
        get => _requestURL;
        set => Change(ref _rawURL, value);
    }

    /// <summary>The folder of the persistent copies.</summary>
    public string dataPath
    {
        get => _dataPath;
        set => Change(ref _dataPath, AsFolder(value));
    }

    public string fileName { get; private set; } = "";

    public string localFilePath => _dataPath + fileName;

    public string streamingFilePath => _streamingPath + fileName;

    public bool hasLocalFile => File.Exists(localFilePath);

    public bool hasLocalStreamingFile => File.Exists(streamingFilePath);

    public bool hasLocalHeaderFile => File.Exists(_persistantHeaderInfoFilePath);

    public bool hasLocalStreamingHeaderFile => File.Exists(_streamingHeaderInfoFilePath);

    string _persistantHeaderInfoFilePath => localFilePath + HEADER_INFO_SUFFIX;

    string _streamingHeaderInfoFilePath => streamingFilePath + HEADER_INFO_SUFFIX;

    static string AsFolder(string path) => path.EndsWith('/') ? path : path + '/';

    static string ToFileName(string url)
    {
        string name = URL_FILENAME_PARTS_TO_REPLACE.Aggregate(url, (text, part) => text.Replace(part, URL_FILENAME_REPLACEMENT));
        name = string.Concat(
            name.Select(c => char.IsControl(c) || UNSAFE_FILENAME_CHARS.Contains(c) ? URL_FILENAME_REPLACEMENT[0] : c));
        if (Encoding.UTF8.GetByteCount(name) <= MAX_FILENAME_BYTES) return name;

        return name[..LONG_FILENAME_KEPT_CHARS] + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
    }

    void Change(ref string setting, string value)
    {
        if (setting == value) return;
        setting = value;

        _requestURL = _rawURL;
        _pOnParseUrl?.Invoke(ref _requestURL);
        _requestURL = _requestURL.Replace(ASSET_BUNDLE_DEFAULT_FILETYPE, ASSET_BUNDLE_MOBILE_FILETYPE);
        fileName = ToFileName(_requestURL);
    }

    /// <summary>The address of whichever of two files belongs to the copy that is being read.</summary>
    string LocalAddress(string persistentPath, string packagedPath) => _pDownloadLocation == DownloadLocation.LOCAL_STREAMING
        ? FileAddress.PackagedPrefix + FileHelper.AddLocalFileUrlScheme(packagedPath)
        : FileHelper.AddLocalFileUrlScheme(persistentPath);
}
