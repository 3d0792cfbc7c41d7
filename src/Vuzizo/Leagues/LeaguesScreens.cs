using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues;

/// <summary>The screens of the leagues: the leagues screen and its tour.</summary>
public static class LeaguesScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        Screen.LeaguesTemplates.Screen,
        Tutorial.LeaguesTutorialTemplates.Screen,
    ];
}
