namespace Vuzizo.Integrations.Google;

/// <summary>The Play Games sign-in was cancelled.</summary>
public sealed class GoogleManagerLoginCancelSignal;
