using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues manager with its backend operations and the three league loads, fed by every synchronisation and
/// reloaded when the backend pushes the end of a season, and the region selector as the profile screen opens it.
/// </summary>
public sealed class LeaguesManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<LoadHallOfFamePreviousRankingsProcess>().AsSingle();
        Container.Bind<LoadLeaguesGlobalRankingsProcess>().AsSingle();
        Container.Bind<LoadLeaguesDataProcess>().AsSingle();
        Container.Bind<UpdateLeaguesRegionProcess>().AsSingle();
        Container.Bind<LoadLeaguesPreviousRegionalRankingsProcess>().AsSingle();
        Container.BindInterfacesTo<LeaguesOperations>().AsSingle();
        Container.BindInterfacesTo<LeaguesSeasonOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<LeaguesManager>().AsSingle();
        Container.BindInterfacesTo<AnalyticsLeaguesTracking>().AsSingle();
        Container.BindInterfacesTo<RegionSelector.RegionSelectorOpener>().AsSingle();
        Container.DeclareSignal<LeaguesChangedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<LeaguesManager>((m, s) => m.OnSynchronisationDone(s.Response));
        Container.BindSignal<LeagueSeasonEndedSignal>().ToMethod<LeaguesManager>(m => m.RetrieveLeaguesData());
    }
}
