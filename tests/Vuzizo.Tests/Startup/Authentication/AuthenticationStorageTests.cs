using Engine.Device;
using Engine.Geometry;
using Vuzizo.App.Storage;
using Vuzizo.Startup.Authentication;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Startup.Authentication;

public class AuthenticationStorageTests
{
    private readonly StorageBed _bed = new();
    private readonly LocalStorageManager _manager;
    private readonly AuthenticationStorage _storage;

    public AuthenticationStorageTests()
    {
        _manager = _bed.Start();
        _manager.Preference.DeviceId = "install-1";
        _storage = new AuthenticationStorage(_manager, new AccountUtils(_bed.Prefs, new AndroidOnly("device-android-id"), _bed.Host.Console));
    }

    [Fact]
    public void FreshRecord_HoldsNothing()
    {
        Assert.Equal((false, 0, "NONE", (string?)null), (_storage.HasToken(), _storage.GetClientVersion(), _storage.GetThirdPartyTokenProvider(), _storage.GetThirdPartyTokenString()));
    }

    [Fact]
    public void Token_IsKeptByInstallId_InTheCredentialStore()
    {
        _storage.SetToken(StorageBed.MakeToken("secret-1"));
        _storage.SetClientVersion(1_002_003);

        Assert.Equal(("secret-1", 1_002_003), (_storage.GetToken()!.Data, _storage.GetClientVersion()));
        Assert.DoesNotContain("secret-1", _bed.StoredText);
        Assert.Contains("secret-1", _bed.Credentials.Get(LocalStorageManager.TokenKeyPrefix + "install-1"));

        _manager.Preference.DeviceId = "install-2";
        Assert.False(_storage.HasToken());
        _storage.SetToken(StorageBed.MakeToken("secret-2"));
        _manager.Preference.DeviceId = "install-1";
        Assert.Equal("secret-1", _storage.GetToken()!.Data);
    }

    [Fact]
    public void SettingNoTokenForOneProvider_KeepsAnotherProvidersToken()
    {
        _storage.SetGoogleToken("g-token");
        _storage.SetAmazonToken(null);

        Assert.Equal(("GOOGLE", "g-token"), (_storage.GetThirdPartyTokenProvider(), _storage.GetThirdPartyTokenString()));

        _storage.SetGoogleToken(null);
        Assert.Equal("NONE", _storage.GetThirdPartyTokenProvider());
    }

    [Fact]
    public void ClearedToken_IsRestoredOnlyWhileNoneIsHeld()
    {
        _storage.SetAppleToken("apple-token");
        _storage.ClearThirdPartyToken();
        _storage.SetGoogleToken("g-token");

        _storage.RestoreClearedThirdPartyToken();
        Assert.Equal("g-token", _storage.GetThirdPartyTokenString());

        _storage.SetGoogleToken(null);
        _storage.RestoreClearedThirdPartyToken();
        Assert.Equal(("APPLE", "apple-token"), (_storage.GetThirdPartyTokenProvider(), _storage.GetThirdPartyTokenString()));
    }

    [Fact]
    public void FacebookToken_IsHeldAndKeptInTheRecordsCredential()
    {
        var token = new FacebookAccessToken("fb-token", "fb-user", new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc), ["public_profile", "user_friends"], null);

        _storage.SetFacebookToken(token);

        Assert.Equal(("FB", "fb-token"), (_storage.GetThirdPartyTokenProvider(), _storage.GetThirdPartyTokenString()));
        Assert.Equal(["public_profile", "user_friends"], _bed.Start().Preference.GetFacebookToken()!.Permissions);
        Assert.DoesNotContain("fb-token", _bed.StoredText);

        _storage.SetFacebookToken(null);
        Assert.False(_manager.Preference.HasFacebookToken());
        Assert.Null(_bed.Credentials.Get(LocalStorageManager.FacebookTokenKey));
    }

    [Theory]
    [InlineData(null, "", "device-android-id")]
    [InlineData(1, "", "device-android-id")]
    [InlineData(null, "stored-id", "stored-id")]
    [InlineData(0, "stored-id", "")]
    public void AndroidId_FollowsTheSwitchAndTheStoredId(int? restoreSwitch, string stored, string expected)
    {
        if (restoreSwitch is { } value)
        {
            _bed.Prefs.SetInt(AccountUtils.RestoreDeviceIdActiveKey, value);
        }

        _bed.Prefs.SetString(AccountUtils.AndroidIdKey, stored);

        Assert.Equal(expected, _storage.GetAndroidId());
        if (expected.Length > 0)
        {
            Assert.Equal(expected, _bed.Prefs.GetString(AccountUtils.AndroidIdKey));
        }
    }

    [Fact]
    public void AndroidIdSwitchedOff_DoesNotReadTheDevice()
    {
        _bed.Prefs.SetInt(AccountUtils.RestoreDeviceIdActiveKey, 0);
        var utils = new AccountUtils(_bed.Prefs, new AndroidOnly(null), _bed.Host.Console);

        Assert.Equal("", utils.GetAndroidId());
    }

    /// <summary>Device facts of which only the Android id may be read; null makes reading it fail.</summary>
    private sealed class AndroidOnly(string? androidId) : IDeviceInfo
    {
        public string AndroidId => androidId ?? throw new InvalidOperationException("the device was read");

        public string DeviceId => throw new NotSupportedException();

        public string AdvertisingId => throw new NotSupportedException();

        public string DeviceModel => throw new NotSupportedException();

        public string OperatingSystem => throw new NotSupportedException();

        public string SystemLanguage => throw new NotSupportedException();

        public DeviceType DeviceType => throw new NotSupportedException();

        public int ScreenWidth => throw new NotSupportedException();

        public int ScreenHeight => throw new NotSupportedException();

        public float Dpi => throw new NotSupportedException();

        public Rect SafeArea => throw new NotSupportedException();

        public string AppVersion => throw new NotSupportedException();

        public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces => throw new NotSupportedException();

        public NetworkReachability InternetReachability => throw new NotSupportedException();
    }
}
