namespace Vuzizo.PiggyBank;

/// <summary>
/// An opening as the piggy bank booked it: the chip balance before the payout when the payout was chips (none
/// otherwise), and the chips it paid (0 when it paid none).
/// </summary>
public sealed record PiggyBankPayout(long? BalanceBefore, long Reward);
