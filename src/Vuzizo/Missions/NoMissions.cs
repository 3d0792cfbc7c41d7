namespace Vuzizo.Missions;

/// <summary>The daily missions while this build has no mission manager: the feature is off and there is no mission, so the menu hides the missions' button.</summary>
public sealed class NoMissions : IMissionManager
{
    public bool HasFeatureAvailable => false;

    public IReadOnlyList<MissionModel> Missions => [];
}
