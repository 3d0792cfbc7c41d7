using Engine.Injection;

namespace Framework.Communication.V1.Injection;

/// <summary>
/// Binds the configuration it is given unless one of its type is bound already: the first configuration stays.
/// The package's configuration installers are this one for their configuration type.
/// </summary>
public abstract class ConfigInstaller<TConfig, TDerived> : Installer<TConfig, TDerived>
    where TConfig : class
    where TDerived : ConfigInstaller<TConfig, TDerived>
{
    private readonly TConfig _config;

    protected ConfigInstaller(TConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _config = config;
    }

    public override void InstallBindings() => Container.BindIfNotBound<TConfig>().FromInstance(_config);
}
