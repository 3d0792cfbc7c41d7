namespace Framework.Communication.V1.Injection;

/// <summary>Binds the given <see cref="BackendConfig"/> unless one is bound already: the first configuration stays.</summary>
public sealed class BackendConfigInstaller(BackendConfig config) : ConfigInstaller<BackendConfig, BackendConfigInstaller>(config);
