using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Collection;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Game.Signals;

namespace Vuzizo.Collection;

/// <summary>
/// The collection with its backend operations, the pack-granted animation and the duplicates' analytics; what the
/// shop reads of it (the offers' packs and the album's expiry); its signals; and its routes: the synchronisation, the
/// pack pushes and the end of each round.
/// </summary>
public sealed class CollectionManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<CollectionOperations>().AsSingle();
        Container.BindInterfacesTo<ViewManagerPackGrantedView>().AsSingle();
        Container.BindInterfacesTo<AnalyticsDuplicateRewardTracking>().AsSingle();
        Container.BindInterfacesTo<AnalyticsCollectionScreenTracking>().AsSingle();
        Container.BindInterfacesAndSelfTo<CollectionManager>().AsSingle();
        Container.BindInterfacesTo<CollectionOfferPacks>().AsSingle();
        Container.BindInterfacesTo<CollectionShopAlbumExpiry>().AsSingle();
        Container.DeclareSignal<CollectionUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionDuplicatesUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionPackOpenedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionAlbumStartedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionAlbumEndTsReachedSignal>().OptionalSubscriber();
        Container.DeclareSignal<CollectionAlbumExpiryTsReachedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<CollectionManager>((m, s) => m.OnSynchronizationDone(s.Response));
        Container.BindSignal<CollectionPackAmountChangedSignal>().ToMethod<CollectionManager>(m => m.OnPackBalanceChangedNotification());
        Container.BindSignal<CollectionPackGrantedSignal>().ToMethod<CollectionManager>((m, s) => m.OnCollectionPackGranted(s.GrantedCollectionPack));
        Container.BindSignal<EndRoundSignal>().ToMethod<CollectionManager>((m, s) => m.OnRoundEndTryShowGrantedCollectionPacks(s.RoundIndex, s.WasLastRound));
    }
}
