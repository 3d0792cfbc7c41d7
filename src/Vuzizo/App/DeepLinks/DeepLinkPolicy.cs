using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.DeepLinks;

/// <summary>
/// Which views a link of each origin may open, and which web pages. Development views open only in development
/// builds and never from outside the app; links from outside open only the player-facing screens and popups of
/// their allowlist (no result, grant or purchase popups, no game, sign-in or menu view) and only https pages.
/// </summary>
public static class DeepLinkPolicy
{
    /// <summary>The views of development tools.</summary>
    public static readonly IReadOnlySet<ViewId> DevelopmentViews = new HashSet<ViewId> { ViewId.AccountOverride, ViewId.Backend, ViewId.Development };

    /// <summary>The views a link of the server or of a vendor may open.</summary>
    public static readonly IReadOnlySet<ViewId> OutsideViews = new HashSet<ViewId>
    {
        ViewId.AdConsentPopup, ViewId.AlertMessagePopup, ViewId.Collections, ViewId.CollectionAlbumSelection, ViewId.CollectionIntroPopup,
        ViewId.CollectionDuplicatesTutorial, ViewId.CollectionTutorial, ViewId.CollectionDuplicates, ViewId.CollectionPackRewards,
        ViewId.CollectionMyPacks, ViewId.CollectionShortAlbumPopup, ViewId.FacebookIncentivePopup, ViewId.FortuneWheel,
        ViewId.FortuneWheelWinChancePopup, ViewId.GameMode, ViewId.GameModeTutorialPopup, ViewId.GameModeTutorialVideo,
        ViewId.GiftCurrencyPopup, ViewId.Gifting, ViewId.Inbox, ViewId.Inventory, ViewId.Leagues, ViewId.LeaguesTutorial,
        ViewId.LegalPopup, ViewId.MenuBoosterTutorial, ViewId.MenuPiggyBankTutorial, ViewId.MenuTutorial, ViewId.MessagePopup,
        ViewId.Mission, ViewId.MissionTutorial, ViewId.PiggyBank, ViewId.Profile, ViewId.RatePopup, ViewId.SettingsPopup,
        ViewId.Shop, ViewId.ShopV2, ViewId.Social, ViewId.SpecialOfferDoublePopup, ViewId.SpecialOfferDoubleV2Popup,
        ViewId.SpecialOfferPopup, ViewId.SpecialOfferV2Popup, ViewId.VariantAvatarGiftCurrencyPopup, ViewId.VariantGiftCurrencyPopup,
        ViewId.VariantIconMessagePopup, ViewId.VariantMessagePopup, ViewId.VirtualCurrency, ViewId.WelcomeBonus,
    };

    public static bool IsOutside(DeepLinkOrigin origin) => origin is DeepLinkOrigin.Inbox or DeepLinkOrigin.Push or DeepLinkOrigin.Vendor;

    public static bool MayOpen(DeepLinkOrigin origin, ViewId view, bool isDevelopmentBuild) => origin switch
    {
        DeepLinkOrigin.App => isDevelopmentBuild || !DevelopmentViews.Contains(view),
        DeepLinkOrigin.Development => isDevelopmentBuild,
        _ => OutsideViews.Contains(view),
    };

    /// <summary>An absolute web address: https from outside the app, http or https from the app itself.</summary>
    public static bool MayOpenUrl(DeepLinkOrigin origin, string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || !Uri.TryCreate(url, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host)
            || !string.IsNullOrEmpty(uri.UserInfo))
        {
            return false;
        }

        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && !IsOutside(origin));
    }
}
