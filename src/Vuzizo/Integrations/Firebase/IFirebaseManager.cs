namespace Vuzizo.Integrations.Firebase;

/// <summary>
/// The Firebase manager as the other managers use it: the push token of Cloud Messaging, invite links made and
/// received, and analytics events.
/// </summary>
public interface IFirebaseManager
{
    /// <summary>The last push token, or empty.</summary>
    string PushToken { get; }

    /// <summary>A user-data synchronisation completed: invite links received from now on make their inviter a buddy.</summary>
    void OnSynchronizationDone();

    /// <summary>Asks for the push token; its arrival fires the Firebase manager's token signal.</summary>
    void RequestPushToken();

    /// <summary>Makes the short invite link of <paramref name="userId"/>, handed to <paramref name="onSuccess"/>; a failure goes to <paramref name="onError"/>.</summary>
    void RequestReferralLink(string userId, Action<string>? onSuccess, Action<Exception>? onError);

    /// <summary>Sends an analytics event with its properties.</summary>
    void Track(string name, IDictionary<string, object?> properties);
}
