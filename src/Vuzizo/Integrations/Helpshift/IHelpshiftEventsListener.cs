namespace Vuzizo.Integrations.Helpshift;

/// <summary>What the support SDK reports, possibly from another thread.</summary>
public interface IHelpshiftEventsListener
{
    void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object?> eventData);

    void AuthenticationFailedForUser(string reason);
}
