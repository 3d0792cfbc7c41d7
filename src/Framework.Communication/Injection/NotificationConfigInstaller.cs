namespace Framework.Communication.V1.Injection;

/// <summary>Binds the given <see cref="NotificationConfig"/> unless one is bound already: the first configuration stays.</summary>
public sealed class NotificationConfigInstaller(NotificationConfig config) : ConfigInstaller<NotificationConfig, NotificationConfigInstaller>(config);
