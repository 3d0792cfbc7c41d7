namespace Vuzizo.Startup.Signals;

/// <summary>The Facebook user's data changed.</summary>
public sealed class FacebookManagerDataUpdatedSignal
{
}
