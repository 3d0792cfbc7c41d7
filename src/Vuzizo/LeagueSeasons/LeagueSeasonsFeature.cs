using Vuzizo.App.Features;

namespace Vuzizo.LeagueSeasons;

/// <summary>The league screens around the seasons: the region selector and the popups of a season's end.</summary>
public static class LeagueSeasonsFeature
{
    public static FeatureModule Module { get; } = new("LeagueSeasons")
    {
        Screens = LeagueSeasonScreens.All,
        Entries = [typeof(Menu.LeagueSeasonEndMenuFlow)],
    };
}
