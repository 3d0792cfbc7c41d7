using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Leanplum;

namespace Vuzizo.Composition.Managers;

/// <summary>The Leanplum vendor, which this build has not: an empty inbox, no actions, its calls go nowhere; its inbox signal is declared for the inbox.</summary>
public sealed class LeanplumManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<LeanplumManager>().AsSingle();
        Container.DeclareSignal<LeanplumManagerInboxChangedSignal>().OptionalSubscriber();
        Container.BindSignal<AppFocusSignal>().ToMethod<ILeanplumManager>((m, s) => m.OnAppFocus(s));
        Container.BindSignal<FeatureFlagManagerChangedSignal>().ToMethod<ILeanplumManager>(m => m.OnFeatureFlagManagerChanged());
        Container.BindSignal<SynchronizationDone>().ToMethod<ILeanplumManager>((m, s) => m.OnSynchronizationDone(s.Response));
    }
}
