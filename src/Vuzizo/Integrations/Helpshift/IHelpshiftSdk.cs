namespace Vuzizo.Integrations.Helpshift;

/// <summary>The support SDK as the customer-support manager calls it.</summary>
public interface IHelpshiftSdk
{
    void Install(string appId, string domainName, IReadOnlyDictionary<string, object> options);

    void SetEventsListener(IHelpshiftEventsListener listener);

    void Login(IReadOnlyDictionary<string, string> user);

    void ShowFaqs(IReadOnlyDictionary<string, object> options);

    void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> options);

    /// <summary>Asks for the unread count, answered by the event "receivedUnreadMessageCount".</summary>
    void RequestUnreadMessageCount(bool fromServer);
}
