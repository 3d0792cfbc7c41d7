namespace Vuzizo.Integrations.Google;

/// <summary>The Play Games sign-in succeeded.</summary>
public sealed class GoogleManagerLoginSuccessSignal;
