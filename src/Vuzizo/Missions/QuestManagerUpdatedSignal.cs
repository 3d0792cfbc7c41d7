namespace Vuzizo.Missions;

/// <summary>The quest was reloaded or changed.</summary>
public sealed class QuestManagerUpdatedSignal;
