using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues.Ranks;
using Vuzizo.Leagues.Seasons;

namespace Vuzizo.Leagues;

/// <summary>The leagues: their manager, the leagues screen and its tour, the region selector and the season's end.</summary>
public static class LeaguesFeature
{
    public static FeatureModule Module { get; } = new("Leagues")
    {
        Installers = [() => new LeaguesManagerInstaller()],
        Entries = [typeof(Menu.LeaguesMenuButton), typeof(Menu.LeagueSeasonEndMenuFlow)],
        Screens = [.. LeaguesScreens.All, .. LeagueSeasonScreens.All],
        Operations = [typeof(ConfirmLeaguesResultProcess), typeof(ConfirmPreviousGlobalRankingsProcess)],
        LinkIds = [ViewId.Leagues],
        Sprites = LeagueSprites.AddTo,
    };
}
