using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>The quest with its backend, its signals, and the routes of the synchronisation and of every mission claim.</summary>
public sealed class QuestManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<QuestOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<QuestManager>().AsSingle();
        Container.DeclareSignal<QuestManagerUpdatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<QuestManagerQuestClaimedSignal>().OptionalSubscriber();
        Container.BindSignal<SynchronizationDone>().ToMethod<QuestManager>((m, s) => m.OnSynchronizationDone(s.Response));
        Container.BindSignal<MissionManagerMissionClaimedSignal>()
            .ToMethod<QuestManager>((m, s) => m.OnMissionManagerMissionClaimed(s.ClaimMissionResponseClaimMission));
    }
}
