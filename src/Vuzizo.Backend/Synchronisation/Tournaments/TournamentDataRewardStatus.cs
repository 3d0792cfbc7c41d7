namespace Vuzizo.Backend.Synchronisation;

/// <summary>The reward state of one tournament variant.</summary>
public class TournamentDataRewardStatus
{
    public string? status;

    /// <summary>The variant's server code.</summary>
    public string? variant;

    public List<TournamentReward>? rewards;
}
