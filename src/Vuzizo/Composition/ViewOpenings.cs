using Vuzizo.Collection;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Missions;
using Vuzizo.Popups.Celebration;
using Vuzizo.Popups.Result;
using Vuzizo.Popups.Settings;
using Vuzizo.Shop;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Social.Profile;
using Vuzizo.Wheel;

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
            .Add<FortuneWheelViewModel, FortuneWheelUIView, FortuneWheelUIViewController>(ViewId.FortuneWheel)
            .Add<GameModeViewModel, GameModeUIView, GameModeUIViewController>(ViewId.GameMode)
            .Add<GiftingUIViewModel, GiftingUIView, GiftingUIViewController>(ViewId.Gifting)
            .Add<InboxUIViewModel, InboxUIView, InboxUIViewController>(ViewId.Inbox)
            .Add<LeaguesUIViewModel, LeaguesUIView, LeaguesUIViewController<LeaguesUIView>>(ViewId.Leagues)
            .Add<MissionViewModel, MissionUIView, MissionUIViewController>(ViewId.Mission)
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
