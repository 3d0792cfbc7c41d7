using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>One row of the ranking: a ranked player, or the splitter that names the prize limit above the player's own row.</summary>
public sealed class TournamentRankingListItemModel
{
    public int Index { get; init; }

    public int Rank { get; init; }

    public long HighestScore { get; init; }

    public PLUser? User { get; init; }

    public bool IsSplitter { get; init; }

    public bool IsMyPlayer { get; init; }

    public string RewardInfoText { get; init; } = string.Empty;
}
