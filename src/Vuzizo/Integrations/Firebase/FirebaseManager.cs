namespace Vuzizo.Integrations.Firebase;

/// <summary>The Firebase manager of a platform without Firebase: no push token, and analytics events go nowhere.</summary>
public class FirebaseManager : IFirebaseManager
{
    public string PushToken { get; protected set; } = string.Empty;

    public virtual void RequestPushToken()
    {
    }

    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }
}
