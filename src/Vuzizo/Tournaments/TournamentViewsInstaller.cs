using Engine.Injection;

namespace Vuzizo.Tournaments;

/// <summary>The tournament's views in the interface scene, placed under its UI root on first use; they are also the table's way to the overlay.</summary>
public sealed class TournamentViewsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<TournamentViewsPlacement>().AsSingle().NonLazy();
}
