namespace Vuzizo.Integrations.Google;

/// <summary>The Play Games sign-in failed.</summary>
public sealed class GoogleManagerLoginErrorSignal(Exception exception)
{
    public Exception Exception { get; } = exception;
}
