/*
 * Connects the missions screen's controller to the signals it reacts to, and binds the step source
 * for its quests.
 */
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The missions screen follows the managers' answers, the app's focus and the closing of its tutorial while it lives.</summary>
public sealed class MissionUIViewInstaller : UIViewInstaller<MissionUIView, MissionUIViewController>
{
    protected override void InstallBindings()
    {
        // AsSingle makes the container hand out one QuestStripSteps to whatever asks for this
        // interface.
        Container.Bind<IQuestSteps<QuestModel, QuestStepModel>>().To<QuestStripSteps>().AsSingle();
        RouteSignal<AppFocusSignal>((c, s) => c.OnAppFocus(s));
        RouteSignal<MissionManagerMissionClaimedSignal>((c, s) => c.OnMissionManagerMissionClaimed(s));
        // This handler, like the quest one below, receives no signal, so it learns only that
        // something changed.
        RouteSignal<MissionManagerUpdatedSignal>(c => c.OnMissionManagerUpdated());
        RouteSignal<QuestManagerUpdatedSignal>(c => c.OnQuestManagerUpdated());
        RouteSignal<QuestManagerQuestClaimedSignal>((c, s) => c.OnQuestManagerQuestClaimed(s));
        RouteSignal<ViewManagerViewDisposedSignal>((c, s) => c.OnViewManagerViewDisposed(s));
    }
}
