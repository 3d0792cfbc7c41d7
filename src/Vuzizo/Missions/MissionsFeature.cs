using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>The missions and quests: their managers, the missions screen, its toast, its tutorial and the swap confirmation.</summary>
public static class MissionsFeature
{
    public static FeatureModule Module { get; } = new("Missions")
    {
        Installers = [() => new MissionManagerInstaller(), () => new QuestManagerInstaller()],
        Entries = [typeof(Menu.MissionMenuButton)],
        Screens = MissionScreens.All,
        Operations =
        [
            typeof(LoadMissionsProcess), typeof(LoadQuestProcess), typeof(RemoveMissionsNewTagProcess), typeof(ClaimMissionProcess),
            typeof(SkipMissionProcess), typeof(ClaimQuestRewardsProcess),
        ],
        LinkIds = [ViewId.Mission, ViewId.MissionTutorial],
    };
}
