namespace Vuzizo.Integrations.Google;

/// <summary>The player signed out of Play Games.</summary>
public sealed class GoogleManagerLogoutSignal;
