namespace VelmorEngine;

/// <summary>The version that the toolkit reports for the app, which is fixed.</summary>
public static class AppVersionFacade
{
    public const string LOG_TAG = "[AppVersionFacade] ";

    public static string _pAppVersionString => _pAppVersion.ToString(fieldCount: 1);

    public static Version _pAppVersion { get; } = new(0, 0);
}
