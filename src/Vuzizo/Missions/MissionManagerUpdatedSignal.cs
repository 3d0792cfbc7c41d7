namespace Vuzizo.Missions;

/// <summary>The missions were reloaded or changed.</summary>
public sealed class MissionManagerUpdatedSignal;
