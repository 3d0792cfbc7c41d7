using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// The rows of a ranking answer: every ranked line in order, and, when the player is ranked but not among them, a
/// splitter naming the prize limit followed by the player's own row.
/// </summary>
public static class TournamentRankingRows
{
    /// <summary>The rank shown as the prize limit when the reward group names none.</summary>
    public const int DefaultLowestRewardRank = 300;

    /// <summary>
    /// The rows, none for an answer without ranked lines; <paramref name="splitterText"/> gives the splitter's text from
    /// the prize limit <paramref name="lowestRewardRank"/>, and the players' rows load their pictures through <paramref name="pictures"/>.
    /// </summary>
    public static IReadOnlyList<TournamentRankingListItemModel> Build(
        TournamentRankings? rankings, string? myUserId, int lowestRewardRank, Func<int, string> splitterText, ILeaguesPictures? pictures = null)
    {
        ArgumentNullException.ThrowIfNull(splitterText);
        if (rankings?.rankingList is not { Count: > 0 } list)
        {
            return [];
        }

        var rows = list.Where(line => line is not null).Select((line, index) => Row(line, index, myUserId, pictures)).ToList();
        if (rankings.userRanking is { ranking: not 0 } own && !rows.Any(row => row.IsMyPlayer))
        {
            rows.Add(new TournamentRankingListItemModel { Index = rows.Count, IsSplitter = true, RewardInfoText = splitterText(lowestRewardRank) });
            rows.Add(Row(own, rows.Count, myUserId, pictures) is var mine && !mine.IsMyPlayer ? MarkMine(mine) : mine);
        }

        return rows;
    }

    /// <summary>The row the list scrolls to: two rows above the player's own row, never above the first; none without an own row.</summary>
    public static int? ScrollIndex(IReadOnlyList<TournamentRankingListItemModel> rows) =>
        rows?.FirstOrDefault(row => row.IsMyPlayer) is { } mine ? Math.Max(0, mine.Index - 2) : null;

    /// <summary>The prize limit a reward group gives: its last rewarded rank when above 0, else <see cref="DefaultLowestRewardRank"/>.</summary>
    public static int LowestRewardRankOf(SyncTournamentsRewardGroupResponse? group) =>
        group is { LowestRewardRank: > 0 } ? group.LowestRewardRank : DefaultLowestRewardRank;

    private static TournamentRankingListItemModel Row(TournamentPlayerRanking line, int index, string? myUserId, ILeaguesPictures? pictures) => new()
    {
        Index = index,
        User = line.user,
        Rank = line.ranking,
        HighestScore = line.highestScore,
        IsMyPlayer = myUserId is { Length: > 0 } && line.user?.userId == myUserId,
        Pictures = pictures,
    };

    // The backend's own line is the player's even when it carries no user.
    private static TournamentRankingListItemModel MarkMine(TournamentRankingListItemModel row) => new()
    {
        Index = row.Index,
        User = row.User,
        Rank = row.Rank,
        HighestScore = row.HighestScore,
        IsMyPlayer = true,
        Pictures = row.Pictures,
    };
}
