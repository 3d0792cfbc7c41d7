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
        Container.Bind<IQuestSteps<QuestModel, QuestStepModel>>().To<QuestStripSteps>().AsSingle();
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<AppFocusSignal>())
        {
            Container.BindSignal<AppFocusSignal>().ToMethod<MissionUIViewController>((c, s) => c.OnAppFocus(s));
        }

        if (bus.IsDeclared<MissionManagerMissionClaimedSignal>())
        {
            Container.BindSignal<MissionManagerMissionClaimedSignal>().ToMethod<MissionUIViewController>((c, s) => c.OnMissionManagerMissionClaimed(s));
        }

        if (bus.IsDeclared<MissionManagerUpdatedSignal>())
        {
            Container.BindSignal<MissionManagerUpdatedSignal>().ToMethod<MissionUIViewController>(c => c.OnMissionManagerUpdated());
        }

        if (bus.IsDeclared<QuestManagerUpdatedSignal>())
        {
            Container.BindSignal<QuestManagerUpdatedSignal>().ToMethod<MissionUIViewController>(c => c.OnQuestManagerUpdated());
        }

        if (bus.IsDeclared<QuestManagerQuestClaimedSignal>())
        {
            Container.BindSignal<QuestManagerQuestClaimedSignal>().ToMethod<MissionUIViewController>((c, s) => c.OnQuestManagerQuestClaimed(s));
        }

        if (bus.IsDeclared<ViewManagerViewDisposedSignal>())
        {
            Container.BindSignal<ViewManagerViewDisposedSignal>().ToMethod<MissionUIViewController>((c, s) => c.OnViewManagerViewDisposed(s));
        }
    }
}
