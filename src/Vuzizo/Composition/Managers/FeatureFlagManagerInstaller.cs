using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Flags;

namespace Vuzizo.Composition.Managers;

/// <summary>The feature flags, reachable by their class and the ports the game and the start-up read, and their change signal.</summary>
public sealed class FeatureFlagManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FeatureFlagManager>().AsSingle();
        Container.DeclareSignal<FeatureFlagManagerChangedSignal>().OptionalSubscriber();
    }
}
