using System.Runtime.CompilerServices;

namespace Framework.Communication.V1;

/// <summary>Hands out the current token through one handle per request.</summary>
public interface IAuthenticationService
{
    /// <summary>
    /// A handle with the current token, delivered on the main thread once a token is ready (and again after each
    /// retry of a rejection). The caller ends its use with <see cref="IAuthentication.SetCompleted"/> or reports a
    /// refused token with <see cref="IAuthentication.SetRejected"/>. Fails when the service can no longer serve.
    /// </summary>
    IObservable<IAuthentication> Authenticate([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0);
}
