namespace Vuzizo.Integrations.Firebase;

/// <summary>
/// The Firebase SDK as the Firebase manager calls it: the dependency check, Cloud Messaging, Dynamic Links and
/// Analytics. The dependency check and token requests answer on the main thread; the token and link events come as
/// the SDK delivers them, a link that opened the app being delivered to the handler once it is registered.
/// </summary>
public interface IFirebaseSdk
{
    void CheckAndFixDependencies(Action<FirebaseDependencyStatus> onDone);

    void SetAnalyticsCollectionEnabled(bool value);

    void LogEvent(string name, IReadOnlyList<FirebaseParameter> parameters);

    void RegisterTokenReceived(Action<string> handler);

    void GetToken(Action<string> onDone);

    void RegisterDynamicLinkReceived(Action<Uri> handler);

    IShortLinkRequest GetShortLink(DynamicLinkComponents components);
}
