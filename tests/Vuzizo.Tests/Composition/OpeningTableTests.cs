using Vuzizo.Composition.Root;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// The view manager's opening table by id, against the ids it must know: each one whose screen is built opens it, the
/// ids of screens still to come are listed here as such (so that a screen built without its entry fails), and the ids
/// that only warn open nothing.
/// </summary>
public sealed class OpeningTableTests
{
    private static readonly ViewId[] Opened =
    [
        ViewId.AdConsentPopup, ViewId.AlbumCompleteAnimation, ViewId.AlertMessagePopup, ViewId.CelebrationVisualEffect, ViewId.Collections,
        ViewId.CollectionAlbumSelection, ViewId.CollectionCompleteAnimation, ViewId.CollectionIntroPopup, ViewId.CollectionTutorial,
        ViewId.CollectionDuplicatesTutorial, ViewId.CollectionDuplicates, ViewId.CollectionsPackGrantedAnimation, ViewId.CollectionPackRewards, ViewId.CollectionMyPacks,
        ViewId.CollectionShortAlbumPopup, ViewId.Development, ViewId.FacebookIncentivePopup, ViewId.FortuneWheel, ViewId.GameMode,
        ViewId.GameModeTutorialPopup, ViewId.GiftCurrencyPopup, ViewId.Gifting, ViewId.HallOfFameSeasonEndPopup, ViewId.Inbox, ViewId.Inventory,
        ViewId.ItemGrant, ViewId.Leagues, ViewId.LeaguesRegionSelector, ViewId.LeaguesSeasonEndPopup, ViewId.MenuPiggyBankTutorial,
        ViewId.MessagePopup, ViewId.Mission, ViewId.MissionSwapConfirmationPopup, ViewId.MissionToast, ViewId.MissionTutorial, ViewId.Profile,
        ViewId.ProfileEditorPopup, ViewId.RatePopup, ViewId.ResultPiggyBankProgressPopup, ViewId.ResultPlayerPopup, ViewId.ResultPopup,
        ViewId.SettingsPopup, ViewId.Shop, ViewId.ShopV2, ViewId.Social, ViewId.SpecialOfferDoublePopup, ViewId.SpecialOfferDoubleV2Popup,
        ViewId.SpecialOfferPopup, ViewId.SpecialOfferV2Popup, ViewId.TournamentResultPopup, ViewId.VariantAvatarGiftCurrencyPopup,
        ViewId.VariantGiftCurrencyPopup, ViewId.VariantIconMessagePopup, ViewId.VariantMessagePopup,
    ];

    // Their screens come with the meta-game's features; each one's declaration then opens it by its id.
    private static readonly ViewId[] ToCome = [];

    [Fact]
    public void EveryIdOfTheTable_OpensItsScreen_OrItsScreenIsStillToCome()
    {
        var catalog = AppScreens.Register(new ScreenCatalog());
        var built = catalog.Screens.SelectMany(s => s.OpenedByIds.Append(s.Id)).ToHashSet();

        Assert.Equal(54, Opened.Distinct().Count());
        Assert.Equal(
            Opened.Where(id => built.Contains(id)).Order(),
            catalog.Openings.Ids.Order());
        Assert.Equal(ToCome.Order(), Opened.Where(id => !built.Contains(id)).Order());
    }

    [Fact]
    public void TheIdsWithoutAnEntry_OpenNothing()
    {
        var catalog = AppScreens.Register(new ScreenCatalog());

        Assert.Empty(Enum.GetValues<ViewId>().Where(id => !Opened.Contains(id)).Intersect(catalog.Openings.Ids));
    }
}
