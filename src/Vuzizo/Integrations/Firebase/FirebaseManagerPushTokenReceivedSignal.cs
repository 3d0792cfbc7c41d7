namespace Vuzizo.Integrations.Firebase;

/// <summary>Firebase handed the app a push token (this build has no Firebase, so it never fires on the desktop).</summary>
public sealed class FirebaseManagerPushTokenReceivedSignal;
