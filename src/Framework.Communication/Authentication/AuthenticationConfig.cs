namespace Framework.Communication.V1;

/// <summary>The settings the app gives the authentication service: endpoints, device identifiers, platform and test flag.</summary>
public sealed class AuthenticationConfig
{
    /// <summary>Everything absent; for the container.</summary>
    public AuthenticationConfig()
    {
    }

    public AuthenticationConfig(string remoteUrl, string deviceId, bool isTestAccount)
        : this(remoteUrl, null, deviceId, string.Empty, string.Empty, null, isTestAccount)
    {
    }

    public AuthenticationConfig(string remoteUrl, string deviceId, string? ifa, string? ifv, bool isTestAccount)
        : this(remoteUrl, null, deviceId, ifa, ifv, null, isTestAccount)
    {
    }

    public AuthenticationConfig(string remoteUrl, string deviceId, string? ifa, string? ifv, string? trackingPlatform, bool isTestAccount)
        : this(remoteUrl, null, deviceId, ifa, ifv, trackingPlatform, isTestAccount)
    {
    }

    public AuthenticationConfig(
        string remoteUrl,
        string? userCheckUrl,
        string deviceId,
        string? ifa,
        string? ifv,
        string? trackingPlatform,
        bool isTestAccount)
    {
        ArgumentNullException.ThrowIfNull(remoteUrl);
        ArgumentNullException.ThrowIfNull(deviceId);
        RemoteUrl = remoteUrl;
        UserCheckUrl = userCheckUrl;
        DeviceId = deviceId;
        Ifa = ifa;
        Ifv = ifv;
        TrackingPlatform = trackingPlatform;
        IsTestAccount = isTestAccount;
    }

    /// <summary>The token endpoint: absolute when it begins with "http", else appended to the backend's base URL.</summary>
    public string? RemoteUrl { get; }

    /// <summary>The account-check endpoint, by the same rule; may be absent.</summary>
    public string? UserCheckUrl { get; }

    public string? DeviceId { get; }

    /// <summary>The advertising identifier.</summary>
    public string? Ifa { get; }

    /// <summary>The vendor identifier.</summary>
    public string? Ifv { get; }

    /// <summary>The platform named in the tracking properties; absent or empty means the default.</summary>
    public string? TrackingPlatform { get; }

    public bool IsTestAccount { get; }
}
