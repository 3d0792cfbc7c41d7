using System.Globalization;
using Engine.Device;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Pelorin.Common.V1;

namespace Framework.Communication.V1;

/// <summary>The body of a token request, written with its keys in this order.</summary>
public sealed class TokenRequest
{
#pragma warning disable IDE1006 // The wire names.
    /// <summary>"ANDROID": the desktop program presents itself as the Android build.</summary>
    [JsonProperty(Order = 1)]
    public string? env;

    [JsonProperty(Order = 2)]
    public string? deviceId;

    [JsonProperty(Order = 3)]
    public string? deviceAndroidId;

    [JsonProperty(Order = 4)]
    public string? thirdPartyProvider;

    /// <summary>The provider's token; left out of the body when there is none.</summary>
    [JsonProperty(Order = 5)]
    public string? thirdPartyToken;

    [JsonProperty(Order = 6)]
    public bool testAccount;

    [JsonProperty(Order = 7)]
    public bool forceThirdPartyAccount;

    [JsonProperty(Order = 8)]
    public int clientVersion;

    [JsonProperty(Order = 9)]
    public ClientTrackingProperties? clientTrackingProperties;
#pragma warning restore IDE1006

    /// <summary>The request of this device now, from the settings, the storage and the device facts.</summary>
    public static TokenRequest Create(
        AuthenticationConfig config,
        IAuthenticationStorage storage,
        bool forceThirdPartyAccount,
        int clientVersion,
        IDeviceInfo device,
        DateTimeProvider dateTimeProvider)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(dateTimeProvider);
        // Both readings come from the same clock, so their difference is the zone's offset now.
        var offset = DateTime.SpecifyKind(dateTimeProvider.Now, DateTimeKind.Unspecified) - DateTime.SpecifyKind(dateTimeProvider.UtcNow, DateTimeKind.Unspecified);
        return new TokenRequest
        {
            env = "ANDROID",
            deviceId = config.DeviceId,
            deviceAndroidId = storage.GetAndroidId(),
            thirdPartyProvider = storage.GetThirdPartyTokenProvider(),
            thirdPartyToken = storage.GetThirdPartyTokenString(),
            testAccount = config.IsTestAccount,
            forceThirdPartyAccount = forceThirdPartyAccount,
            clientVersion = clientVersion,
            clientTrackingProperties = new ClientTrackingProperties
            {
                platform = string.IsNullOrEmpty(config.TrackingPlatform) ? TrackingUtility.GetPlatform() : config.TrackingPlatform,
                platform_version = device.OperatingSystem,
                device_model = device.DeviceModel,
                device_type = TrackingUtility.GetDeviceType(device),
                language = device.SystemLanguage,
                time_zone = ((long)Math.Round(offset.TotalSeconds)).ToString(CultureInfo.InvariantCulture),
                ifa = config.Ifa,
                ifv = config.Ifv,
            },
        };
    }

    /// <summary>The JSON body.</summary>
    public string ToJson() => JsonMapping.Write(this);

    /// <summary>The JSON body without the provider token, for log lines.</summary>
    public string ToLogJson()
    {
        var copy = (TokenRequest)MemberwiseClone();
        copy.thirdPartyToken = null;
        return JsonMapping.Write(copy);
    }
}
