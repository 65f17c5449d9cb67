namespace Kiln;

/// <summary>A phone's permissions, notifications and identifiers. An identifier that the device lacks is null.</summary>
public interface IPhoneBridge
{
    /// <summary>The bridge that the host provides, or else one that has none of these services.</summary>
    static IPhoneBridge Current => Engine.Provided<IPhoneBridge>() ?? Engine.Service<NoPhoneBridge>();

    bool AreNotificationsEnabled { get; }

    /// <summary>The identifier by which the platform lets an app know the device.</summary>
    string? UniqueIdentifier { get; }

    /// <summary>The identifier in the system's secure settings.</summary>
    string? SecureSettingsId { get; }

    /// <summary>The Wi-Fi adapter's hardware address, with its colons.</summary>
    string? WifiAddress { get; }

    bool IsPermissionGranted(string permission);

    void RequestPermissions(string[] permissions, int requestId);

    /// <summary>Asks the telephony service for its identifier; false when the service is missing or refuses.</summary>
    bool TryGetTelephonyId(out string? id);
}

/// <summary>The answers of a device that is no phone: it grants nothing, notifies nobody and gives no identifier away.</summary>
sealed class NoPhoneBridge : IPhoneBridge
{
    public bool AreNotificationsEnabled => false;

    public string? UniqueIdentifier => null;

    public string? SecureSettingsId => null;

    public string? WifiAddress => null;

    public bool IsPermissionGranted(string permission) => false;

    public void RequestPermissions(string[] permissions, int requestId) => Log.Info("This device has no permissions to ask for.");

    public bool TryGetTelephonyId(out string? id)
    {
        id = null;
        return false;
    }
}
