namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of redeeming a tournament reward.</summary>
public class RedeemTournamentRewardResponseData
{
    public TournamentRedeemReward? tournamentRedeemReward;
}
