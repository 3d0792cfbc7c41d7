using System.Security.Cryptography;
using System.Text;
using Engine.Logging;
using Newtonsoft.Json;
using Vuzizo.App.Constants;

namespace Vuzizo.Integrations.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>The preference-store key of the user id whose Facebook connection was last reported.</summary>
    public const string FacebookConnectIdKey = "AnalyticsFacebookConnectId";

    /// <summary>
    /// After every synchronisation: the device, app and consent facts with the advertising ids as "App_Sync_Successful",
    /// the Facebook connection once per user id and device, and the hashed user id as the attribution vendor's session
    /// parameters.
    /// </summary>
    public void SyncSuccessful()
    {
        if (!PerformAnalyticsEnabled)
        {
            return;
        }

        var properties = new Dictionary<string, object>
        {
            [AnalyticKeys.BPlatform] = _platform.Name,
            [AnalyticKeys.BPlatformVersion] = _device.OperatingSystem,
            [AnalyticKeys.BDeviceModel] = _device.DeviceModel,
            [AnalyticKeys.BDeviceType] = PlatformType,
            [AnalyticKeys.BAppVersion] = _device.AppVersion,
            [AnalyticKeys.BTimeZone] = (long)_clock.LocalZone.GetUtcOffset(_clock.UtcNow).TotalSeconds,
            [AnalyticKeys.BPushEnabled] = _platform.HasNotificationsEnabled,
            [AnalyticKeys.BLanguage] = _device.SystemLanguage,
            [AnalyticKeys.KeyPersonalizedAdsAllowed] = _settings.HasPersonalizedAdsEnabled,
        };
        TrackFacebookConnect();
        EngineConsole.Log("## SyncSuccessful ## data: " + JsonConvert.SerializeObject(properties));
        AddAdId(properties, () => Track(AnalyticKeys.BSyncSuccess, 2, properties, null, AnalyticFlag.Pelorin));
        if (!string.IsNullOrEmpty(_account.PelorinId))
        {
            var hash = UserIdHash(_account.PelorinId);
            _adjust.AddSessionCallbackParameter(AnalyticKeys.AdjustUserId, hash);
            _adjust.AddSessionPartnerParameter(AnalyticKeys.AdjustUserId, hash);
        }
    }

    /// <summary>Logs an app event at the Facebook SDK once it is initialised; nothing without it.</summary>
    public void SendFacebookEvent(string logEvent, float? valueToSum, IDictionary<string, object>? parameters)
    {
        if (_facebook.IsInitialized)
        {
            _facebook.LogAppEvent(logEvent, valueToSum, parameters);
        }
    }

    /// <summary>The attribution vendor hears of a Facebook login once per user id and device.</summary>
    private void TrackFacebookConnect()
    {
        if (!_facebook.IsLoggedIn || _prefs.GetString(FacebookConnectIdKey) == _account.PelorinId)
        {
            return;
        }

        Track(AnalyticKeys.AdjustFacebookConnect, 1, null, null, AnalyticFlag.Adjust);
        _prefs.SetString(FacebookConnectIdKey, _account.PelorinId);
    }

    /// <summary>The SHA-1 of the id's ASCII bytes in upper-case hexadecimal: forty characters.</summary>
    public static string UserIdHash(string userId) => Convert.ToHexString(SHA1.HashData(Encoding.ASCII.GetBytes(userId)));

    /// <summary>The Android build reads the vendor and advertising ids; other platforms send none.</summary>
    private static bool HasAdvertisingIds => PlatformConstant.IsAndroid;

    /// <summary>The device's advertising ids, then <paramref name="onCompleted"/>; on a platform without them at once.</summary>
    private void AddAdId(Dictionary<string, object> properties, Action onCompleted)
    {
        if (!HasAdvertisingIds)
        {
            onCompleted();
            return;
        }

        properties[AnalyticKeys.BIfv] = _platform.VendorId;
        _platform.RequestAdvertisingInfo(
            (id, limited) =>
            {
                properties[AnalyticKeys.BIfa] = id;
                properties[AnalyticKeys.KeyIfaTrackingStatus] = limited ? AnalyticKeys.ValueBlocked : AnalyticKeys.ValueAllowed;
                onCompleted();
            },
            error =>
            {
                EngineConsole.LogWarning("AnalyticsManager ## No advertising id: " + error.Message);
                properties[AnalyticKeys.BIfa] = _platform.AdvertisingIdDefault;
                properties[AnalyticKeys.KeyIfaTrackingStatus] = AnalyticKeys.ValueBlocked;
                onCompleted();
            });
    }
}
