using Engine.Injection;

namespace Framework.Communication.V1.Injection;

/// <summary>Binds the given <see cref="AuthenticationConfig"/> unless one is bound already: the first configuration stays.</summary>
public sealed class AuthenticationConfigInstaller : Installer<AuthenticationConfig, AuthenticationConfigInstaller>
{
    private readonly AuthenticationConfig _config;

    public AuthenticationConfigInstaller(AuthenticationConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _config = config;
    }

    public override void InstallBindings() => Container.BindIfNotBound<AuthenticationConfig>().FromInstance(_config);
}
