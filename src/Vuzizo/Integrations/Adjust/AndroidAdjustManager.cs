using Engine.Logging;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Integrations.Adjust;

/// <summary>
/// The attribution manager over the Adjust SDK. The SDK starts once, at the first start-up or change of the
/// analytics switch that finds analytics on, and sends the app-open event then; events carry their token only.
/// Without the account's app token the SDK is never started.
/// </summary>
public sealed class AndroidAdjustManager : AdjustManager
{
    private readonly IAdjustSdk _sdk;
    private readonly IPlatformManager _platform;
    private readonly ILocalStorageManager _storage;
    private readonly AdjustAccount _account;
    private bool _isInitialized;

    public AndroidAdjustManager(IAdjustSdk sdk, IPlatformManager platform, ILocalStorageManager storage, AdjustAccount account)
    {
        ArgumentNullException.ThrowIfNull(sdk);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(account);
        _sdk = sdk;
        _platform = platform;
        _storage = storage;
        _account = account;
    }

    public bool IsInitialized => _isInitialized;

    /// <summary>The SDK is of use only with the account's app token.</summary>
    private bool IsSupported => _account.HasValidAppToken;

    public override void Initialize()
    {
        if (_isInitialized || !IsSupported || !_storage.Preference.HasAnalyticsEnabled)
        {
            return;
        }

        _sdk.Start(GetConfig());
        Track(AdjustEventTokens.Current.AppOpen);
        RefreshPushToken();
        _isInitialized = true;
    }

    public AdjustConfig GetConfig() =>
        new(_account.AppToken, AdjustEnvironment.Production, AllowSuppressLogLevel: true, _account.AppSecret, AdjustLogLevel.Suppress);

    public override void Track(string eventToken)
    {
        if (IsSupported)
        {
            _sdk.TrackEvent(new AdjustEvent(eventToken));
        }
    }

    public override void TrackPurchase(double price, string currency)
    {
        if (IsSupported)
        {
            _sdk.TrackEvent(new AdjustEvent(AdjustEventTokens.Current.Purchase, price, currency));
        }
    }

    public override void AddSessionCallbackParameter(string key, string value) => _sdk.AddSessionCallbackParameter(key, value);

    public override void AddSessionPartnerParameter(string key, string value) => _sdk.AddSessionPartnerParameter(key, value);

    public override void OnPlatformManagerPushTokenReceived() => RefreshPushToken();

    public override void OnSettingsManagerAnalyticsChanged() => Initialize();

    private void RefreshPushToken()
    {
        var token = _platform.PushToken;
        if (!string.IsNullOrWhiteSpace(token))
        {
            _sdk.SetDeviceToken(token);
            EngineConsole.Log("AdjustManager ## Push token handed to the SDK.");
        }
    }
}
