namespace Vuzizo.Integrations.Platform;

/// <summary>The store's update information; availability 0 undetermined, 1 no update, 2 update available, 3 an update the app started is in progress.</summary>
public sealed record AppUpdateInfo(int UpdateAvailability)
{
    public const int UpdateAvailable = 2;
}
