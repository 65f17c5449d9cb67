using static VelmorEngine.UserTrackingFacade;

namespace VelmorEngine;

public static partial class UserTrackingFacade
{
    static StoredSettingsValue<int> _userConsentState =
        new("UTF_UCS", StoredSettings.GetInt, StoredSettings.SetInt, defaultValue: 0);

    public static event Action? _OnUserConsentStateChanged;

    /// <summary>What the player has said about tracking.</summary>
    public enum EUserConsentState { NOT_DETERMINED, CONSENT_GIVEN, CONSENT_DENIED }

    /// <summary>The laws under which consent may have to be asked.</summary>
    public enum EDataProtectionLaw { NULL, GDPR, CCPA }

    public static EUserConsentState _pUserConsent
    {
        get => (EUserConsentState)_userConsentState._pValue;
        set
        {
            if (value == _pUserConsent) return;
            _userConsentState._pValue = (int)value;
            OnUserConsentChanged();
        }
    }

    public static bool _pIsUserConsentDetermined => _pUserConsent.IsConsentDetermined();

    public static bool _pIsUserConsentGiven => _pUserConsent.IsConsentGiven();

    public static bool _pIsUserConsentDenied => _pUserConsent.IsConsentDenied();

    public static void SetUserConsentGiven()
    {
        Log.Info(LOG_TAG + "SetUserConsentGiven");
        _pUserConsent = EUserConsentState.CONSENT_GIVEN;
    }

    public static void SetUserConsentDenied()
    {
        Log.Info(LOG_TAG + "SetUserConsentDenied");
        _pUserConsent = EUserConsentState.CONSENT_DENIED;
    }

    public static void OnUserConsentChanged()
    {
        Log.Info($"{LOG_TAG}OnUserConsentChanged: {_pUserConsent}");
        _OnUserConsentStateChanged?.Invoke();
    }

    public static bool IsUserSubjectToDataProtectionLaw(EDataProtectionLaw law) => law == EDataProtectionLaw.GDPR;
}

/// <summary>Questions about a consent state.</summary>
public static class UserConsentStateExtensions
{
    public static bool IsConsentDetermined(this EUserConsentState state) => state != EUserConsentState.NOT_DETERMINED;

    public static bool IsConsentGiven(this EUserConsentState state) => state == EUserConsentState.CONSENT_GIVEN;

    public static bool IsConsentDenied(this EUserConsentState state) => state == EUserConsentState.CONSENT_DENIED;
}
