using Vuzizo.Integrations.Ads;
using Vuzizo.Inventory;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Missions;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The app's screens as the composition knows them, feature by feature, each listing its own declared screens: the
/// lobby's and the popups'; the preloader is built in its own scene, and the start-up's and the game servers' alerts
/// open as alert popups.
/// </summary>
public static class AppScreens
{
    public static ScreenCatalog Register(ScreenCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        catalog.Preloader = PreloaderTemplates.AddTo;
        catalog.Add(LobbyScreens.All);
        catalog.Add(PopupScreens.All);
        catalog.Add(AdScreens.All);
        catalog.Add(Lobby.Tutorials.TutorialScreens.All);
        catalog.Add(InventoryScreens.All);
        catalog.Add(Vuzizo.PiggyBank.PiggyBankScreens.All);
        catalog.Add(OfferScreens.All);
        catalog.Add(MissionScreens.All);
        catalog.Add(Vuzizo.Shop.ShopScreens.All);
        catalog.Add(Vuzizo.Social.Profile.ProfileScreens.All);
        catalog.Add(Vuzizo.Social.Buddies.FriendScreens.All);
        catalog.Add(Vuzizo.Lobby.Video.VideoScreens.All);
        catalog.Add(Vuzizo.Popups.Prompts.PromptScreens.All);
        catalog.Add(Vuzizo.Collection.CollectionScreens.All);
        catalog.Add(Vuzizo.Leagues.LeaguesScreens.All);
#if DEVELOPMENT_BUILD
        catalog.Add(Vuzizo.DevTools.Development.DevelopmentScreens.All);
#endif
        catalog.Add(Vuzizo.Collection.Packs.PackScreens.All);
        catalog.Add(Vuzizo.Wheel.WheelScreens.All);
        catalog.Add(Vuzizo.Lobby.RulesPopup.RulesPopupScreens.All);
        catalog.Add(Vuzizo.LeagueSeasons.LeagueSeasonScreens.All);
        catalog.Alert = (views, alert) => views.Create(alert.ToPopup());
        catalog.GameAlert = (views, alert) => views.Create(GameAlerts.ToViewModel(alert));
        return catalog;
    }
}
