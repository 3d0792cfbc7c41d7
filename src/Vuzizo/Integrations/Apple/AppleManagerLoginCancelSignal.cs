namespace Vuzizo.Integrations.Apple;

/// <summary>A Sign in with Apple login was cancelled; never fired on this platform.</summary>
public sealed class AppleManagerLoginCancelSignal;
