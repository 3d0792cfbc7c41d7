using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Composition.Managers;

/// <summary>The player's level and XP, updated by every synchronisation, and the game-result request, one per consumer.</summary>
public sealed class XpManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<XpManager>().AsSingle();
        Container.BindInterfacesAndSelfTo<RequestGameResultProcess>().AsTransient();
        Container.BindSignal<SynchronizationDone>().ToMethod<XpManager>((m, s) => m.UpdateData(s.Response?.me?.xp, 0));
    }
}
