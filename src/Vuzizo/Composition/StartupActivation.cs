using Vuzizo.App.Network;
using Vuzizo.App.Notifications;
using Vuzizo.App.Settings;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Composition;

/// <summary>
/// What the start-up switches on once the backend is reachable, over the managers that own it: the notification
/// manager starts listening (only its first start does anything), the network manager starts grading the
/// connection, and the settings manager applies the stored switches again.
/// </summary>
public sealed class StartupActivation : IStartupActivation
{
    private readonly NotificationManager _notifications;
    private readonly NetworkManager _network;
    private readonly SettingsManager _settings;

    public StartupActivation(NotificationManager notifications, NetworkManager network, SettingsManager settings)
    {
        ArgumentNullException.ThrowIfNull(notifications);
        ArgumentNullException.ThrowIfNull(network);
        ArgumentNullException.ThrowIfNull(settings);
        _notifications = notifications;
        _network = network;
        _settings = settings;
    }

    public void ActivateNotifications() => _notifications.Init();

    public void ActivateNetworkManager() => _network.Activate();

    public void InitializeSettings() => _settings.Initialize();
}
