using Engine.Injection;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.V1.Injection;

/// <summary>Binds the development tracking category's initial settings; settings bound earlier for it stay.</summary>
public sealed class TrackingDevConfigInstaller : Installer<TrackingCategoryConfig, TrackingDevConfigInstaller>
{
    private readonly TrackingCategoryConfig _config;

    public TrackingDevConfigInstaller(TrackingCategoryConfig config) => _config = config;

    public override void InstallBindings() =>
        Container.BindIfNotBound<TrackingCategoryConfig>().FromInstance(_config).WhenInjectedInto<TrackingCategoryDev>();
}
