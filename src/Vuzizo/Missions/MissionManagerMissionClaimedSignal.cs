using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Missions;

/// <summary>A mission was claimed: the server's answer, with the quest after the claim.</summary>
public sealed class MissionManagerMissionClaimedSignal
{
    public ClaimMissionResponseClaimMission ClaimMissionResponseClaimMission { get; set; } = null!;
}
