namespace Framework.Communication.V1;

/// <summary>Hands out the current token through a handle per user.</summary>
public interface IAuthenticationService
{
    /// <summary>
    /// The handle, delivered when a token is ready and again after each <see cref="IRejectedAuthentication.Retry"/>
    /// with the new token; unsubscribing abandons it. The caller passes its own source location for the logs.
    /// </summary>
    IObservable<IAuthentication> Authenticate(string sourceFilePath, int sourceLineNumber);
}
