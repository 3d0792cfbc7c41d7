using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Status;

/// <summary>
/// The player's series in a tournament: one slot per game, the next one playable when the entry has a score list
/// and the series is not played out; the total of the scores; the restart offered once a game was played.
/// </summary>
public sealed class TournamentSeries
{
    private TournamentSeries(IReadOnlyList<TournamentGameSlot> slots, long total, bool canRestart)
    {
        Slots = slots;
        Total = total;
        CanRestart = canRestart;
    }

    public IReadOnlyList<TournamentGameSlot> Slots { get; }

    public long Total { get; }

    public bool CanRestart { get; }

    /// <summary>The index of the next game to play, or none when no game is playable.</summary>
    public int? PlayableIndex => Slots.Select((slot, index) => (slot, index)).Where(p => p.slot.Playable).Select(p => (int?)p.index).FirstOrDefault();

    /// <summary>Every game of <paramref name="matches"/> is played.</summary>
    public bool IsPlayedOut => Slots.Count > 0 && Slots.All(slot => slot.Score is not null);

    public static TournamentSeries Of(SyncTournamentsEntryResponse? entry, int matches)
    {
        var scores = entry?.Scores;
        var slots = new List<TournamentGameSlot>();
        for (var i = 0; i < Math.Max(0, matches); i++)
        {
            var score = scores is not null && i < scores.Count ? scores[i] : null;
            slots.Add(new TournamentGameSlot(i + 1, score, scores is not null && i == scores.Count));
        }

        return new TournamentSeries(slots, scores?.Sum(s => (long)(s?.score ?? 0)) ?? 0, entry?.ScoreCount > 0);
    }
}
