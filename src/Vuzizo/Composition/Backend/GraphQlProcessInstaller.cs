using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Composition.Ports;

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
        Container.Bind<ConfirmLeaguesResultProcess>().AsSingle();
        Container.Bind<ConfirmPiggyBankActiveProcess>().AsSingle();
        Container.Bind<ConfirmPreviousGlobalRankingsProcess>().AsSingle();
        Container.Bind<ClaimActivityBonusProcess>().AsSingle();
        Container.Bind<ClaimDuplicatesRewardProcess>().AsSingle();
        Container.Bind<GrantLandingRewardsProcess>().AsSingle();
        Container.Bind<GrantCollectionsInitialInventoryItemsProcess>().AsSingle();
        Container.Bind<SendBuddyInvitationProcess>().AsSingle();
        Container.Bind<RemoveBuddyProcess>().AsSingle();
        Container.Bind<AcceptBuddyInvitationProcess>().AsSingle();
        Container.Bind<RejectBuddyInvitationProcess>().AsSingle();
        Container.Bind<LoadLandingCampaignProcess>().AsSingle();
        Container.Bind<LoadPiggyBankDataProcess>().AsSingle();
        Container.Bind<LoadTournamentRankingsProcess>().AsSingle();
        Container.Bind<LoadTournamentRewardProcess>().AsSingle();
        Container.Bind<DeleteUserProcess>().AsSingle();
        Container.Bind<RedeemTournamentRewardProcess>().AsSingle();
        Container.Bind<DeleteInboxMessageProcess>().AsSingle();
        Container.Bind<InGamePurchaseProcess>().AsSingle();
        Container.Bind<LoadTournamentDataProcess>().AsSingle();
        Container.Bind<LoadBuddiesProcess>().AsSingle();
        Container.Bind<LoadBuddiesWithGiftsProcess>().AsSingle();
        Container.Bind<LoadOpponentHistoryProcess>().AsSingle();
        Container.Bind<LoadCollectionDataProcess>().AsSingle();
        Container.Bind<ClaimGiftProcess>().AsSingle();
        Container.Bind<SendGiftsProcess>().AsSingle();
        Container.Bind<BefriendReferrerProcess>().AsSingle();
        Container.Bind<DisableRealtimeOnlineStatusUpdatesProcess>().AsSingle();
        Container.Bind<OpenCollectionsPackProcess>().AsSingle();
        Container.Bind<OpenPiggyBankProcess>().AsSingle();
        Container.Bind<RevokeBuddyInvitationProcess>().AsSingle();
        Container.Bind<UpdateReceivedBuddyInvitationsProcess>().AsSingle();
        Container.Bind<UpdateCollectionPacksProcess>().AsSingle();
        Container.Bind<RemoveCollectionItemsNewTagProcess>().AsSingle();
        Container.Bind<LoadPreviousCollectionAlbumProcess>().AsSingle();
        Container.Bind<StartCollectionsShortAlbumProcess>().AsSingle();
        Container.Bind<RemoveMarkForDeletionProcess>().AsSingle();
        Container.Bind<DeclineTeamMatchingProcess>().AsSingle();
        Container.Bind<LoadActivityBonusListProcess>().AsSingle();
        Container.Bind<LoadInventoryProcess>().AsSingle();
        Container.Bind<UpdateGameStateProcess>().AsSingle();
        Container.Bind<LoadShopProcess>().AsSingle();
        Container.Bind<ActivateItemProcess>().AsSingle();
        Container.Bind<ConsumeItemProcess>().AsSingle();
        Container.Bind<LoadMissionsProcess>().AsSingle();
        Container.Bind<LoadQuestProcess>().AsSingle();
        Container.Bind<RemoveMissionsNewTagProcess>().AsSingle();
        Container.Bind<ClaimMissionProcess>().AsSingle();
        Container.Bind<SkipMissionProcess>().AsSingle();
        Container.Bind<ClaimQuestRewardsProcess>().AsSingle();
        Container.Bind<LoadInboxProcess>().AsSingle();
        Container.DeclareSignal<UpdateUserProfileProcessErrorSignal>().OptionalSubscriber();
        Container.DeclareSignal<UpdateUserProfileProcessResponseSignal>().OptionalSubscriber();
    }
}
