namespace Vuzizo.Backend.Synchronisation;

/// <summary>A range of ranks, both ends included, that receives the same rewards.</summary>
public class SyncTournamentsRewardSegmentResponse
{
    public List<TournamentReward>? rewards;

    public int fromPosition;

    public int toPosition;

    public List<TournamentReward>? Rewards => rewards;

    public int From => fromPosition;

    public int To => toPosition;
}
