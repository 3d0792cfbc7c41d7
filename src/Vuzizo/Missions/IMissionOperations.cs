using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>The mission manager's backend: its reload, claims, swaps, the new mark and the screen-open report.</summary>
public interface IMissionOperations
{
    void Load(Action<MissionsResponse> onSuccess, Action<Exception> onError);

    void Claim(string id, Action<ClaimMissionResponseClaimMission> onSuccess, Action<Exception> onError);

    /// <summary>Swaps the mission for another (the server's "skip"); the answer holds every mission after the swap.</summary>
    void Swap(string id, Action<MissionsResponse> onSuccess, Action<Exception> onError);

    void RemoveNewTag(Action onSuccess, Action<Exception> onError);

    /// <summary>Reports that the player opened the screen of <paramref name="location"/>.</summary>
    void SendOpenScreenEvent(string location, Action onSuccess, Action<Exception> onError);
}
