namespace Vuzizo.Integrations.Facebook;

/// <summary>The player logged out of Facebook.</summary>
public sealed class FacebookManagerLogoutSignal;
