using Engine.Injection;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.V1.Injection;

/// <summary>Binds the main tracking category's initial settings; settings bound earlier for it stay.</summary>
public sealed class TrackingConfigInstaller : Installer<TrackingCategoryConfig, TrackingConfigInstaller>
{
    private readonly TrackingCategoryConfig _config;

    public TrackingConfigInstaller(TrackingCategoryConfig config) => _config = config;

    public override void InstallBindings() =>
        Container.BindIfNotBound<TrackingCategoryConfig>().FromInstance(_config).WhenInjectedInto<TrackingCategoryMain>();
}
