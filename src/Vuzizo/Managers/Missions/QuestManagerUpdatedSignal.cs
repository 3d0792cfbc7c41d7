namespace Vuzizo.Managers.Missions;

/// <summary>The quest was reloaded or changed.</summary>
public sealed class QuestManagerUpdatedSignal;
