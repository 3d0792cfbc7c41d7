using Engine.Injection;

namespace Framework.Communication.V1.Injection;

/// <summary>Binds the given <see cref="BackendConfig"/> unless one is bound already: the first configuration stays.</summary>
public sealed class BackendConfigInstaller : Installer<BackendConfig, BackendConfigInstaller>
{
    private readonly BackendConfig _config;

    public BackendConfigInstaller(BackendConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _config = config;
    }

    public override void InstallBindings() => Container.BindIfNotBound<BackendConfig>().FromInstance(_config);
}
