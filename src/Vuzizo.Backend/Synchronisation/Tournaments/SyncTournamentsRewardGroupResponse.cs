namespace Vuzizo.Backend.Synchronisation;

/// <summary>The rewards of one variant's ranking, segment by segment in rank order.</summary>
public class SyncTournamentsRewardGroupResponse
{
    /// <summary>The variant code.</summary>
    public string? variant;

    public List<SyncTournamentsRewardSegmentResponse>? segments;

    public List<SyncTournamentsRewardSegmentResponse>? Segments => segments;

    /// <summary>
    /// The amount the group pays out in all: for each segment its first reward's amount times the ranks it covers; a
    /// segment without rewards adds nothing.
    /// </summary>
    public long TotalRewards
    {
        get
        {
            long total = 0;
            foreach (var segment in segments ?? [])
            {
                if (segment?.rewards is [var first, ..] && first is not null)
                {
                    total += first.amount * ((long)segment.toPosition - segment.fromPosition + 1);
                }
            }

            return total;
        }
    }

    /// <summary>The last rank that receives a reward; 0 for a group without segments.</summary>
    public int LowestRewardRank => segments is [.., var last] && last is not null ? last.toPosition : 0;
}
