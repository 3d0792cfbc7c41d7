namespace Vuzizo.Integrations.Apple;

/// <summary>A Sign in with Apple login succeeded; never fired on this platform.</summary>
public sealed class AppleManagerLoginSuccessSignal;
