using Engine.Injection;

namespace Framework.Communication.V1.Injection;

/// <summary>Binds the given <see cref="NotificationConfig"/> unless one is bound already: the first configuration stays.</summary>
public sealed class NotificationConfigInstaller : Installer<NotificationConfig, NotificationConfigInstaller>
{
    private readonly NotificationConfig _config;

    public NotificationConfigInstaller(NotificationConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        _config = config;
    }

    public override void InstallBindings() => Container.BindIfNotBound<NotificationConfig>().FromInstance(_config);
}
