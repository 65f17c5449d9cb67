using static VelmorEngine.UserTrackingFacade;

namespace VelmorEngine.Tests;

public class IdentityTests
{
    [Theory]
    [InlineData("device-7", EUserIDType.KILN_DEVICE_UID)]
    [InlineData(null, EUserIDType.VELMOR_GUID)]
    public void The_user_id_is_picked_once_and_lasts_with_the_consent(string? deviceId, EUserIDType kind)
    {
        using var folder = new TemporaryFolder();
        List<string?> seen = [];
        Fresh.Run(host =>
        {
            if (deviceId is not null) host.Engine.Provide<IPhoneBridge>(new Phone { UniqueIdentifier = deviceId });
            seen.Add(_pUserID);
            _OnUserConsentStateChanged += () => seen.Add($"{_pUserConsent}");
            SetUserConsentDenied();
            SetUserConsentDenied();
        }, folder.Path);

        Assert.Equal([deviceId ?? Guid.Parse(seen[0]!).ToString(), "CONSENT_DENIED"], seen);
        Fresh.Run(_ =>
        {
            _pUserID = "";
            Assert.Equal((seen[0], kind, true), (_pUserID, _pUserIDType, _pIsUserConsentDenied));
            _pUserID = "mine";
            Assert.Equal(("mine", EUserIDType.APP_SPECIFIC), (_pUserID, _pUserIDType));
        }, folder.Path);
    }

    [Theory]
    [InlineData("phone", false, "phone")]
    [InlineData(null, false, "secure")]
    [InlineData(null, true, "aabb")]
    [InlineData("", true, "secure")]
    [InlineData("", false, "aabb")]
    public void The_device_identifier_hashes_the_first_source_that_answers(string? telephonyId, bool oldBehaviour, string source)
    {
        using var host = new HeadlessHost();
        host.Engine.Provide<IPhoneBridge>(new Phone { TelephonyId = telephonyId });
        Assert.Equal(AndroidUtils.GetMd5Hash(source), AndroidUtils.GetDeviceUniqueIdentifier_ReadPhoneState(oldBehaviour));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", AndroidUtils.GetMd5Hash("abc"));
    }

    [Fact]
    public void Only_a_phone_grants_permissions_and_an_empty_list_asks_for_nothing()
    {
        using var host = new HeadlessHost();
        AndroidUtils.RequestPermissions(["camera"], 1);
        Assert.False(AndroidUtils.IsPermissionGranted("camera") || AndroidUtils.AreNotificationsEnabled());

        var phone = new Phone();
        host.Engine.Provide<IPhoneBridge>(phone);
        AndroidUtils.RequestPermissions([], 2);
        AndroidUtils.RequestPermissions(["camera"], 3);
        Assert.Equal(["camera"], Assert.Single(phone.Asked));
    }

    sealed class Phone : IPhoneBridge
    {
        public List<string[]> Asked { get; } = [];

        public string? TelephonyId { get; init; }

        public string? UniqueIdentifier { get; init; }

        public string SecureSettingsId => "secure";

        public string WifiAddress => "aa:bb";

        public bool AreNotificationsEnabled => true;

        public bool IsPermissionGranted(string permission) => true;

        public void RequestPermissions(string[] permissions, int requestId) => Asked.Add(permissions);

        public bool TryGetTelephonyId(out string? id) => (id = TelephonyId) is not null;
    }
}
