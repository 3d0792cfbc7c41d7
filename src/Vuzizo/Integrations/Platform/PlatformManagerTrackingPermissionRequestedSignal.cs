namespace Vuzizo.Integrations.Platform;

/// <summary>The tracking permission was asked for; nothing fires it on this platform.</summary>
public sealed class PlatformManagerTrackingPermissionRequestedSignal;
