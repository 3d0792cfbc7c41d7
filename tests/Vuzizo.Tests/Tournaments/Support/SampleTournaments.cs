/*
 * Builds synchronisation responses in memory, with defaults that describe a joined five-game
 * tournament, so a test names only the values it cares about. Running calls Group for the prize
 * segments of both variants.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tests.Tournaments.Support;

/// <summary>Tournaments as the backend sends them: a Vuzizo entry with its scores, rank and rebuys, and the prize segments of a variant.</summary>
internal static class SampleTournaments
{
    /// <summary>
    /// The entry is left out only when scores is null and ranking is 0. With the default ranking of
    /// 14, null scores give an entry whose score list is null, which differs from an empty list.
    /// </summary>
    public static SyncTournamentsResponse Running(int matches = 5, int[]? scores = null, int ranking = 14, int rebuys = 0, long endTs = 4102444800, string entryVariant = "bel") => new()
    {
        tournamentId = 311,
        endTs = endTs,
        matchesPerTournament = matches,
        variants = ["bel", "coi"],
        rewardGroups =
        [
            Group("bel", (1, 3, 500), (4, 10, 100)),
            Group("coi", (1, 1, 800)),
        ],
        tournamentEntries = scores is null && ranking == 0 ? [] :
        [
            new SyncTournamentsEntryResponse
            {
                variant = entryVariant,
                ranking = ranking,
                rebuyCount = rebuys,
                highestScore = 1620,
                scores = scores?.Select((score, i) => new SyncTournamentsEntryScoreResponse { matchId = "m-" + i, score = score }).ToList(),
            },
        ],
    };

    /// <summary>
    /// A negative amount makes a segment without rewards; zero still makes one reward, of amount 0.
    /// </summary>
    public static SyncTournamentsRewardGroupResponse Group(string variant, params (int From, int To, long Amount)[] segments) => new()
    {
        variant = variant,
        segments = [.. segments.Select(s => new SyncTournamentsRewardSegmentResponse
        {
            fromPosition = s.From,
            toPosition = s.To,
            rewards = s.Amount < 0 ? [] : [new TournamentReward { amount = s.Amount, name = "chips" }],
        })],
    };
}
