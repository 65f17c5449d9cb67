using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine;

/// <summary>Keeps one lasting user id and the player's consent to tracking. It sends nothing anywhere.</summary>
public static partial class UserTrackingFacade
{
    const string LOG_TAG = "[UserTrackingFacade] ";

    static StoredSettingsValue<int> _userIDType = new("UTF_UIDT", StoredSettings.GetInt, StoredSettings.SetInt, defaultValue: 0);
    static StoredSettingsValue<string?> _cachedUserID =
        new("UTF_UIDC", StoredSettings.GetString, StoredSettings.SetString, defaultValue: null);

    /// <summary>Where the user id came from.</summary>
    public enum EUserIDType { NULL, APP_SPECIFIC, VELMOR_GUID, KILN_DEVICE_UID, IOS_IDFA }

    public static string? _pUserID
    {
        get => TryGetUserID(out string? id) ? id : null;
        set => SetAppSpecificUserID(value);
    }

    public static EUserIDType _pUserIDType
    {
        get => (EUserIDType)_userIDType._pValue;
        set => _userIDType._pValue = (int)value;
    }

    public static string? _pCachedUserID
    {
        get => _cachedUserID._pValue;
        set => _cachedUserID._pValue = value;
    }

    public static bool TryGetUserID([NotNullWhen(true)] out string? id) => _pUserIDType switch
    {
        EUserIDType.NULL => TryInitializeUserID(out id),
        EUserIDType.APP_SPECIFIC => TryGetCachedUserID(out id),
        EUserIDType.VELMOR_GUID => TryGetVelmorGuidUserID(out id),
        EUserIDType.KILN_DEVICE_UID => TryGetKilnDeviceUniqueIDUserID(out id),
        EUserIDType.IOS_IDFA => TryGetiOSIDFAUserID(out id),
        _ => Fail($"TryGetUserID: Unexpected user ID type: {_pUserIDType}", out id),
    };

    public static void SetAppSpecificUserID(string? id)
    {
        Log.Info($"{LOG_TAG}SetAppSpecificUserID: {id}");
        if (string.IsNullOrEmpty(id))
        {
            Log.Error(LOG_TAG + "SetAppSpecificUserID: Null or empty user ID");
            return;
        }

        if (_pUserIDType is not (EUserIDType.NULL or EUserIDType.APP_SPECIFIC))
            Log.Error($"{LOG_TAG}SetAppSpecificUserID: User ID type already set: {_pUserIDType}");
        (_pCachedUserID, _pUserIDType) = (id, EUserIDType.APP_SPECIFIC);
    }

    /// <summary>Picks the id's kind for good: the device's identifier if it has one, and else a new GUID.</summary>
    public static bool TryInitializeUserID([NotNullWhen(true)] out string? id)
    {
        Log.Info(LOG_TAG + "TryInitializeUserID");
        if (TryGetKilnDeviceUniqueIDUserID(out id)) return Adopt(EUserIDType.KILN_DEVICE_UID, $"Kiln device unique ID: {id}");
        if (TryGetVelmorGuidUserID(out id)) return Adopt(EUserIDType.VELMOR_GUID, $"Velmor GUID: {id}");

        _pUserIDType = EUserIDType.NULL;
        return Fail("TryInitializeUserID: Failed to initialize user ID", out id);

        static bool Adopt(EUserIDType type, string description)
        {
            _pUserIDType = type;
            Log.Info($"{LOG_TAG}TryInitializeUserID: Using {description}");
            return true;
        }
    }

    public static bool TryGetKilnDeviceUniqueIDUserID([NotNullWhen(true)] out string? id) =>
        TryGetOrMakeUserID(() => IPhoneBridge.Current.UniqueIdentifier, out id)
        || Fail("TryGetKilnDeviceUniqueIDUserID: Unable to get device unique ID", out id);

    public static bool TryGetVelmorGuidUserID([NotNullWhen(true)] out string? id) =>
        TryGetOrMakeUserID(() => Guid.NewGuid().ToString(), out id)
        || Fail("TryGetVelmorGuidUserID: Failed to create GUID user ID", out id);

    public static bool TryGetiOSIDFAUserID([NotNullWhen(true)] out string? id) =>
        Fail("TryGetiOSIDFAUserID: Can't use IDFA on this platform", out id);

    static bool TryGetOrMakeUserID(Func<string?> make, [NotNullWhen(true)] out string? id)
    {
        if (string.IsNullOrEmpty(_pCachedUserID)) _pCachedUserID = make();
        return TryGetCachedUserID(out id);
    }

    static bool TryGetCachedUserID([NotNullWhen(true)] out string? id) =>
        (id = _pCachedUserID is "" ? null : _pCachedUserID) is not null;

    static bool Fail(string message, [NotNullWhen(true)] out string? id)
    {
        Log.Error(LOG_TAG + message);
        id = null;
        return false;
    }
}
