namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to redeeming a tournament reward.</summary>
public class RedeemTournamentRewardResponse
{
    public RedeemTournamentRewardResponseData? data;
}
