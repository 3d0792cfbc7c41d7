namespace Vuzizo.Startup.Signals;

/// <summary>The main menu starts offline.</summary>
public sealed class AppStartedOfflineSignal
{
}
