using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions.Menu;

/// <summary>The missions' button on the main menu: what there is to claim and a waiting tutorial on the badge; a tap opens the missions or their rewards.</summary>
public sealed class MissionMenuButton : MenuEntry, IMenuButtonEntry
{
    public const string MissionsTabRewards = "rewards";
    public const string MissionsTabMissions = "missions";

    [Inject]
    public IMissionManager MissionManager { get; set; } = null!;

    [Inject]
    public IQuestManager QuestManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public MenuButtonSlot Slot => MenuButtonSlot.Mission;

    public IReadOnlyList<ViewId> ReturnsFrom => [];

    public void Refresh() => RefreshMission();

    public void OnClicked() => OnMissionClicked();

    /// <summary>Missions and quest steps to claim, one more while the missions' tutorial waits; only with both features.</summary>
    public void RefreshMission()
    {
        var button = Menu.Button(Slot);
        button.Show(MissionManager.HasFeatureAvailable && QuestManager.HasFeatureAvailable, new MissionViewModel().TemplateIdentifier);
        var count = MissionManager.Missions.Count(m => m.IsComplete && !m.IsClaimed)
            + QuestManager.GetStepModels().Count(s => s.IsComplete && !s.IsClaimed)
            + (OnboardingFlagsManager.HasFlag(OnboardingFlag.MissionTutorial) ? 0 : 1);
        button.SetCount(count);
    }

    /// <summary>The rewards tab while a quest step waits to be claimed, else the missions.</summary>
    public void OnMissionClicked()
    {
        Menu.PlayClick();
        var reward = QuestManager.GetStepModels().Any(s => s.IsComplete && !s.IsClaimed);
        ViewManager.Create(new MissionViewModel { ActiveTab = reward ? MissionsTabRewards : MissionsTabMissions });
    }

    public void OnMissionManagerUpdated() => RefreshMission();

    public void OnQuestManagerUpdated() => RefreshMission();

    public void OnOnboardingFlagsManagerUpdated() => RefreshMission();

    protected override IEnumerable<MenuRoute> MakeRoutes() =>
    [
        MenuRoute.On<MissionManagerUpdatedSignal>(_ => OnMissionManagerUpdated()),
        MenuRoute.On<OnboardingFlagsManagerUpdatedSignal>(_ => OnOnboardingFlagsManagerUpdated()),
        MenuRoute.On<QuestManagerUpdatedSignal>(_ => OnQuestManagerUpdated()),
    ];
}
