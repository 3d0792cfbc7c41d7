using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>The missions' screens: the missions screen, its toast, its tutorial and the swap confirmation.</summary>
public static class MissionScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } = [MissionTemplates.Screen, MissionSwapTemplates.Screen, MissionToastTemplates.Screen, MissionTutorialTemplates.Screen];
}
