namespace Vuzizo.Integrations.Apple;

/// <summary>A Sign in with Apple login failed; never fired on this platform.</summary>
public sealed class AppleManagerLoginErrorSignal(Exception exception)
{
    public Exception Exception { get; } = exception;
}
