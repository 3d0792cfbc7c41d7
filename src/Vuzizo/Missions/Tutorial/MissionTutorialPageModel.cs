namespace Vuzizo.Missions;

/// <summary>One page of the missions tutorial, 0 to 3.</summary>
public sealed record MissionTutorialPageModel(int PageIndex);
