namespace VelmorEngine;

/// <summary>How far a download has come. <see cref="ERROR"/> is a failure of the device's storage.</summary>
public enum DownloadStatus { NOT_DOWNLOADING, DOWNLOADING, FAILED, SUCCEEDED, ERROR }

/// <summary>
/// Where a download is read from: its address, the copy in the data folder, or the copy that came with the app.
/// </summary>
public enum DownloadLocation { REMOTE, LOCAL_PERSISTANT, LOCAL_STREAMING }

/// <summary>The web back-ends. Only <see cref="KILN_WEBREQUEST"/> fetches anything.</summary>
public enum EDownloadLibrary { KILN, PLUG_IN, KILN_WEBREQUEST }

/// <summary>What a download is expected to hold.</summary>
public enum EDownloadAssetType { NONE, TEXT, TEXTURE, ASSET_BUNDLE }
