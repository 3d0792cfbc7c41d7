namespace Framework.Communication.V1;

/// <summary>
/// The notification socket's settings: the URL with the placeholder "{tokenData}" for the token text (none switches
/// the service off) and how long received notifications are replayed to later subscribers.
/// </summary>
public sealed class NotificationConfig
{
    /// <summary>The placeholder of the URL that the token text replaces.</summary>
    public const string TokenPlaceholder = "{tokenData}";

    public NotificationConfig()
    {
    }

    public NotificationConfig(string? remoteUrl, TimeSpan messageExpirationTime)
    {
        RemoteUrl = remoteUrl;
        MessageExpirationTime = messageExpirationTime;
    }

    public string? RemoteUrl { get; }

    public TimeSpan MessageExpirationTime { get; }
}
