namespace Vuzizo.Integrations.Firebase;

/// <summary>The Firebase manager of a platform without Firebase: no push token.</summary>
public class FirebaseManager : IFirebaseManager
{
    public string PushToken { get; protected set; } = string.Empty;

    public virtual void RequestPushToken()
    {
    }
}
