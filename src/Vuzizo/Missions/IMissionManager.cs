namespace Vuzizo.Missions;

/// <summary>The player's daily missions, as the menu, the missions screen and the development menu use them.</summary>
public interface IMissionManager
{
    bool HasFeatureAvailable { get; }

    IReadOnlyList<MissionModel> Missions { get; }

    /// <summary>When the current missions end, in seconds.</summary>
    long EndTs { get; }

    /// <summary>Swaps left.</summary>
    int Swaps { get; }

    /// <summary>The mission set has run out.</summary>
    bool HasExpired { get; }

    bool IsFetchingServerData { get; }

    void FetchServerData();

    /// <summary>The countdown to <see cref="EndTs"/> ran out: reloads once for that end time.</summary>
    void FetchServerDataAtEnd();

    void ClaimMission(string id);

    void SwapMission(string id);

    void RemoveMissionNewTag();

    /// <summary>Development menu only.</summary>
    void IncrementMissionProgress(string id);
}
