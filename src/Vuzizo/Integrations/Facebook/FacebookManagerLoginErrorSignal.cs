namespace Vuzizo.Integrations.Facebook;

/// <summary>A Facebook login failed, the SDK not being initialised included.</summary>
public sealed class FacebookManagerLoginErrorSignal(Exception exception)
{
    public Exception Exception { get; } = exception;
}
