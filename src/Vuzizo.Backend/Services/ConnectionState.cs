namespace Vuzizo.Backend.Services;

/// <summary>The app's connection to the backend, as the main menu shows it.</summary>
public enum ConnectionState
{
    None = 0,
    Offline = 1,
    Connecting = 2,
    Connected = 3,
}
