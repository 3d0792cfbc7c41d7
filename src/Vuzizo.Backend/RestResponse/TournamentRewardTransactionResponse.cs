namespace Vuzizo.Backend.RestResponse;

/// <summary>The good a tournament reward paid and its new balance.</summary>
public class TournamentRewardTransactionResponse
{
    public string? name;

    public int balance;

    public string? RewardName => name;

    public int NewBalance => balance;
}
