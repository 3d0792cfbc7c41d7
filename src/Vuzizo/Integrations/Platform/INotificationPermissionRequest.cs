namespace Vuzizo.Integrations.Platform;

/// <summary>The engine's notification permission request; the system dialogue shows when the system asks.</summary>
public interface INotificationPermissionRequest
{
    public const int NotRequested = 0;
    public const int Allowed = 1;
    public const int Denied = 2;
    public const int DeniedAndDontAskAgain = 3;
    public const int RequestPending = 4;

    int Status { get; }
}
