namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's missions.</summary>
public class MissionsResponse
{
    /// <summary>When the current missions end, in seconds.</summary>
    public long endTsInSec;

    /// <summary>Some mission bears the new mark.</summary>
    public bool hasNewMissions;

    public List<MissionsResponseMission>? missions;

    /// <summary>
    /// Progress of the finished-missions goals; its key "missionsFinishedAmountInfo" matches without regard to case.
    /// </summary>
    public MissionsResponseMissionsFinishedAmountInfo? MissionsFinishedAmountInfo;

    /// <summary>Swaps left.</summary>
    public int skipRemaining;

    public string? status;
}
