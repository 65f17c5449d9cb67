using System.Security.Cryptography;
using System.Text;

namespace VelmorEngine;

/// <summary>Permissions, notifications and a hashed device identifier, from the engine's bridge to the phone.</summary>
public static class AndroidUtils
{
    const string LOG_TAG = "[AndroidUtils] ";
    const string UNKNOWN_HARDWARE_ADDRESS = "00000000000000000000000000000000";

    static IPhoneBridge _pBridge => IPhoneBridge.Current;

    public static bool IsPermissionGranted(string perm) => _pBridge.IsPermissionGranted(perm);

    public static void RequestPermissions(IReadOnlyList<string> perms, int requestId)
    {
        if (perms.Count == 0) return;
        Log.Info($"{LOG_TAG}Calling requestPermissions with {perms.Count} perms ({perms[0]}, ...), and request ID {requestId}");
        _pBridge.RequestPermissions([.. perms], requestId);
    }

    public static bool AreNotificationsEnabled() => _pBridge.AreNotificationsEnabled;

    /// <param name="oldBehaviour">Use the secure settings' id when telephony has none, rather than when it refuses.</param>
    public static string GetDeviceUniqueIdentifier_ReadPhoneState(bool oldBehaviour)
    {
        bool hasAnswered = _pBridge.TryGetTelephonyId(out string? id);
        if (oldBehaviour ? hasAnswered && string.IsNullOrEmpty(id) : !hasAnswered) id = _pBridge.SecureSettingsId;
        if (string.IsNullOrEmpty(id)) id = _pBridge.WifiAddress?.Replace(":", "");
        return GetMd5Hash(string.IsNullOrEmpty(id) ? UNKNOWN_HARDWARE_ADDRESS : id);
    }

    public static string GetMd5Hash(string input) =>
        input == "" ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.Default.GetBytes(input)));
}
