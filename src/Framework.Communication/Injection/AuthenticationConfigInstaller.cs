namespace Framework.Communication.V1.Injection;

/// <summary>Binds the given <see cref="AuthenticationConfig"/> unless one is bound already: the first configuration stays.</summary>
public sealed class AuthenticationConfigInstaller(AuthenticationConfig config) : ConfigInstaller<AuthenticationConfig, AuthenticationConfigInstaller>(config);
