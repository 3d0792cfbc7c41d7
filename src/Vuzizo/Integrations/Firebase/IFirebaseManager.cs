namespace Vuzizo.Integrations.Firebase;

/// <summary>The Firebase manager as the platform manager uses it: the push token of Cloud Messaging.</summary>
public interface IFirebaseManager
{
    /// <summary>The last push token, or empty.</summary>
    string PushToken { get; }

    /// <summary>Asks for the push token; its arrival fires the Firebase manager's token signal.</summary>
    void RequestPushToken();
}
