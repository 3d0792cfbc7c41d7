using Vuzizo.App.DeepLinks;
using Vuzizo.App.Features;

namespace Vuzizo.Composition.Setup;

/// <summary>
/// The app's modules, listed once: the shared ground's (the lobby, the popups, the ads, the start-up, the table and
/// the development tools) and one per feature. The screens, the installers, the backend operations, the link policy
/// and the entries on other screens are all read from this list.
/// </summary>
public static class AppModules
{
    public static IReadOnlyList<FeatureModule> All { get; } =
    [
        Lobby.LobbyModule.Module,
        Popups.PopupsModule.Module,
        Integrations.Ads.AdsModule.Module,
        Startup.StartupModule.Module,
        Table.TableModule.Module,
#if DEVELOPMENT_BUILD
        DevTools.DevToolsModule.Module,
#else
        // A release build holds no development tools; their id stays theirs, and no link opens it.
        new FeatureModule("DevTools") { DevelopmentIds = [Interface.ViewModels.ViewId.Development] },
#endif
        Inventory.InventoryFeature.Module,
        PiggyBank.PiggyBankFeature.Module,
        Shop.ShopFeature.Module,
        Missions.MissionsFeature.Module,
        Social.SocialFeature.Module,
        Collection.CollectionFeature.Module,
        Leagues.LeaguesFeature.Module,
        Wheel.WheelFeature.Module,
        Tournaments.TournamentsFeature.Module,
        Events.EventsFeature.Module,
        TeamMatch.TeamMatchFeature.Module,
        Promotions.PromotionsFeature.Module,
    ];

    /// <summary>What links may open, from the modules' declarations.</summary>
    public static DeepLinkPolicy LinkPolicy { get; } = FeatureModules.LinkPolicy(All);
}
