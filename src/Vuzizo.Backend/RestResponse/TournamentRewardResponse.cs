/*
 * Carries the reward's value, its status text and the transaction, which is null until filled.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>The answer to claiming a tournament reward.</summary>
public class TournamentRewardResponse
{
    public int value;

    public string? status;

    public TournamentRewardTransactionResponse? transaction;

    public int Reward => value;

    /// <summary>
    /// Converted from the text at each read: "REWARD_GRANTED" gives Granted, while null or an
    /// unknown text gives Error.
    /// </summary>
    public TournamentRewardStatus Status => status.ToTournamentRewardStatus();

    public TournamentRewardTransactionResponse? Transaction => transaction;
}
