namespace Vuzizo.Integrations.Firebase;

/// <summary>The Firebase manager as the platform manager and analytics use it: the push token of Cloud Messaging and analytics events.</summary>
public interface IFirebaseManager
{
    /// <summary>The last push token, or empty.</summary>
    string PushToken { get; }

    /// <summary>Asks for the push token; its arrival fires the Firebase manager's token signal.</summary>
    void RequestPushToken();

    /// <summary>Sends an analytics event with its properties.</summary>
    void Track(string name, IDictionary<string, object?> properties);
}
