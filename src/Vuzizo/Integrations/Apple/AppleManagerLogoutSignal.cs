namespace Vuzizo.Integrations.Apple;

/// <summary>The player logged out of Sign in with Apple.</summary>
public sealed class AppleManagerLogoutSignal;
