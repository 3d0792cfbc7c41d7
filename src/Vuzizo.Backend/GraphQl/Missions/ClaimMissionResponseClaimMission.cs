using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to claiming a mission.</summary>
public class ClaimMissionResponseClaimMission
{
    public int skipRemaining;

    /// <summary>The missions after the claim.</summary>
    public List<MissionsResponseMission>? currentMissions;

    /// <summary>The claimed mission.</summary>
    public string? id;

    public ClaimMissionResponseQuestUpdate? questUpdate;

    public string? status;
}
