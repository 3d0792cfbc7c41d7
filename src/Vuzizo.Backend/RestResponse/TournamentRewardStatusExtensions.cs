namespace Vuzizo.Backend.RestResponse;

/// <summary>Reads the tournament reward texts of the backend.</summary>
public static class TournamentRewardStatusExtensions
{
    /// <summary>The status of an exact, case-sensitive reward text; <see cref="TournamentRewardStatus.Error"/> for any other, none included.</summary>
    public static TournamentRewardStatus ToTournamentRewardStatus(this string? status) => status switch
    {
        "REWARD_NOT_AVAILABLE" => TournamentRewardStatus.NotAvailable,
        "NO_REWARD" => TournamentRewardStatus.NoReward,
        "REWARD_AVAILABLE" => TournamentRewardStatus.Available,
        "REWARD_GRANTED" => TournamentRewardStatus.Granted,
        "REWARD_ALREADY_GRANTED" => TournamentRewardStatus.AlreadyGranted,
        _ => TournamentRewardStatus.Error,
    };
}
