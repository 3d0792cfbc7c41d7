namespace Vuzizo.Startup.Signals;

/// <summary>Loading is done.</summary>
public sealed class AppStartedSignal
{
}
