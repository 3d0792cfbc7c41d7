namespace Vuzizo.Startup.Ports;

/// <summary>The services the communication activation switches on, and the settings re-applied after an account deletion.</summary>
public interface IStartupActivation
{
    /// <summary>Subscribes the notification manager, once, to received notifications and long service outages.</summary>
    void ActivateNotifications();

    /// <summary>Marks the network manager active.</summary>
    void ActivateNetworkManager();

    /// <summary>Applies the frame-rate, music and sound switches of the preference record again.</summary>
    void InitializeSettings();
}
