namespace Vuzizo.Integrations.Facebook;

/// <summary>The Facebook login succeeded.</summary>
public sealed class FacebookManagerLoginSuccessSignal;
