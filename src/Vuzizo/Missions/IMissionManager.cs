namespace Vuzizo.Missions;

/// <summary>The player's daily missions.</summary>
public interface IMissionManager
{
    bool HasFeatureAvailable { get; }

    IReadOnlyList<MissionModel> Missions { get; }
}
