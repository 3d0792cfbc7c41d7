using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Composition.Ports;
using Vuzizo.Composition.Setup;

namespace Vuzizo.Composition.Backend;

/// <summary>
/// The backend's operations for the managers and screens, each bound to itself: one shared object per operation (an
/// operation keeps each call's callbacks with that call), but the profile update and the player statistics, which
/// every consumer gets its own of. The profile update answers through its two signals, so that every screen hears
/// every answer. The players' profile loads are also bound to their interface, through which the result popup loads
/// the seated players. The shop the backend prices for and the profiles the profile loads fill in come with them. The
/// user-data loads, the flag upload and the game result are bound with their consumers.
/// </summary>
public sealed class GraphQlProcessInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<AndroidShopEnvironment>().AsSingle();
        Container.BindInterfacesTo<PlayerProfiles>().AsSingle();
        Container.Bind<UpdateUserProfileProcess>().AsTransient();
        Container.Bind<LoadPlayerStatisticsProcess>().AsTransient();
        Container.BindInterfacesAndSelfTo<LoadPlayerProfileProcess>().AsSingle();
        Container.Bind<DeleteUserProcess>().AsSingle();
        Container.Bind<RemoveMarkForDeletionProcess>().AsSingle();
        Container.Bind<UpdateGameStateProcess>().AsSingle();
        foreach (var operation in AppModules.All.SelectMany(m => m.Operations))
        {
            Container.Bind(operation).AsSingle();
        }

        Container.DeclareSignal<UpdateUserProfileProcessErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<UpdateUserProfileProcessResponseSignal>().OptionalSubscriber();
    }
}
