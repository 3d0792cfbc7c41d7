using Vuzizo.DevTools.Development;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Gifting;
using Vuzizo.Lobby.Inbox;
using Vuzizo.Lobby.Profile;
using Vuzizo.Lobby.Shop;
using Vuzizo.Lobby.Social;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.PiggyBank;
using Vuzizo.Popups.Result;
using Vuzizo.Popups.Settings;
using Vuzizo.Progression.Collections;
using Vuzizo.Progression.FortuneWheel;
using Vuzizo.Progression.Inventory;
using Vuzizo.Progression.Leagues;
using Vuzizo.Progression.Missions;

namespace Vuzizo.Composition;

/// <summary>
/// The opening table of the view manager: which view model an opening by <see cref="ViewId"/> (a deep link, an inbox
/// message, the development menu) builds. Each id opens the view model whose own id it is, but <c>Shop</c>, which
/// opens the shop screen like <c>ShopV2</c>. The popups add theirs with their view models; ids left out of the table
/// (the main menu, the piggy bank, the sign-in and the rest) only log a warning when opened by id.
/// </summary>
public static class ViewOpenings
{
    public static ViewShortcuts Register(ViewShortcuts shortcuts)
    {
        ArgumentNullException.ThrowIfNull(shortcuts);
        return shortcuts
            .Add<CelebrationVisualEffectViewModel, CelebrationVisualEffectUIView, CelebrationVisualEffectUIViewController>(ViewId.CelebrationVisualEffect)
            .Add<CollectionUIViewModel, CollectionUIView, CollectionUIViewController>(ViewId.Collections)
            .Add<CollectionAlbumSelectionUIViewModel, CollectionAlbumSelectionUIView, CollectionAlbumSelectionUIViewController>(ViewId.CollectionAlbumSelection)
            .Add<CollectionTutorialUIViewModel, CollectionTutorialUIView, CollectionTutorialUIViewController>(ViewId.CollectionTutorial)
            .Add<CollectionDuplicatesUIViewModel, CollectionDuplicatesUIView, CollectionDuplicatesUIViewController>(ViewId.CollectionDuplicates)
            .Add<CollectionMyPacksViewModel, CollectionMyPacksUIView, CollectionMyPacksUIViewController>(ViewId.CollectionMyPacks)
            .Add<DevelopmentViewModel, DevelopmentUIView, DevelopmentUIViewController>(ViewId.Development)
            .Add<FortuneWheelViewModel, FortuneWheelUIView, FortuneWheelUIViewController>(ViewId.FortuneWheel)
            .Add<GameModeViewModel, GameModeUIView, GameModeUIViewController>(ViewId.GameMode)
            .Add<GiftingUIViewModel, GiftingUIView, GiftingUIViewController>(ViewId.Gifting)
            .Add<InboxUIViewModel, InboxUIView, InboxUIViewController>(ViewId.Inbox)
            .Add<InventoryViewModel, InventoryUIView, InventoryUIViewController>(ViewId.Inventory)
            .Add<LeaguesUIViewModel, LeaguesUIView, LeaguesUIViewController<LeaguesUIView>>(ViewId.Leagues)
            .Add<LeaguesRegionSelectorUIViewModel, LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>(ViewId.LeaguesRegionSelector)
            .Add<MenuPiggyBankTutorialViewModel, MenuPiggyBankTutorialUIView, MenuPiggyBankTutorialUIViewController>(ViewId.MenuPiggyBankTutorial)
            .Add<MissionViewModel, MissionUIView, MissionUIViewController>(ViewId.Mission)
            .Add<MissionToastViewModel, MissionToastUIView, MissionToastUIViewController>(ViewId.MissionToast)
            .Add<MissionTutorialUIViewModel, MissionTutorialUIView, MissionTutorialUIViewController>(ViewId.MissionTutorial)
            .Add<ProfileViewModel, ProfileUIView, ProfileUIViewController>(ViewId.Profile)
            .Add<ResultPiggyBankProgressPopupUIViewModel, ResultPiggyBankProgressPopupUIView, ResultPiggyBankProgressPopupUIViewController>(ViewId.ResultPiggyBankProgressPopup)
            .Add<ResultPlayerPopupViewModel, ResultPlayerPopupUIView, ResultPlayerPopupUIViewController>(ViewId.ResultPlayerPopup)
            .Add<ResultPopupViewModel, ResultPopupUIView, ResultPopupUIViewController>(ViewId.ResultPopup)
            .Add<SettingsPopupViewModel, SettingsPopupUIView, SettingsPopupUIViewController>(ViewId.SettingsPopup)
            .Add<ShopV2ViewModel, ShopV2UIView, ShopV2UIViewController>(ViewId.Shop)
            .Add<ShopV2ViewModel, ShopV2UIView, ShopV2UIViewController>(ViewId.ShopV2)
            .Add<SocialUIViewModel, SocialUIView, SocialUIViewController>(ViewId.Social)
            .Add<ResultTournamentPopupViewModel, ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>(ViewId.TournamentResultPopup);
    }
}
