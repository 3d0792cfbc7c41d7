namespace Vuzizo.Integrations.Platform;

/// <summary>The push token has arrived.</summary>
public sealed class PlatformManagerPushTokenReceivedSignal;
