using Vuzizo.Interface.Framework;
using Vuzizo.Leagues.RegionSelector;

namespace Vuzizo.Leagues.Seasons;

/// <summary>The league screens around the seasons: the region selector and the popups of a season's end.</summary>
public static class LeagueSeasonScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        LeaguesRegionSelectorTemplates.Screen,
        LeaguesSeasonEndPopupTemplates.Screen,
        HallOfFameSeasonEndPopupTemplates.Screen,
    ];
}
