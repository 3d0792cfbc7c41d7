namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of redeeming a tournament reward.</summary>
public class RedeemTournamentRewardRequestVariables
{
    /// <summary>The variant's server code.</summary>
    public string? variant;
}
