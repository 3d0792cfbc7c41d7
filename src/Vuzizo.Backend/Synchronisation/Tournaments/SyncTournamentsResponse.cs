using Engine.Logging;
using Pelorin.Common.V1;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// A tournament as the backend sends it: its time span, games per series, variants, reward groups, the player's
/// entries and reward states. A record not filled from an answer keeps <see cref="NotFilled"/> as its id.
/// </summary>
public class SyncTournamentsResponse : RestResponse.RestResponse
{
    /// <summary>The id of a record not filled from the server.</summary>
    public const int NotFilled = int.MinValue;

    public int tournamentId = NotFilled;

    public long startTs;

    public long endTs;

    /// <summary>Games per series.</summary>
    public int matchesPerTournament;

    /// <summary>The variant codes the tournament is played in ("bel", "coi"…).</summary>
    public List<string>? variants;

    public List<SyncTournamentsRewardGroupResponse>? rewardGroups;

    /// <summary>The player's entries, one per variant.</summary>
    public List<SyncTournamentsEntryResponse>? tournamentEntries;

    public List<TournamentDataRewardStatus>? tournamentRewardStatus;

    private bool _endTimeComputed;

    private DateTime _endTime;

    public override bool IsInitialized => tournamentId != NotFilled;

    /// <summary>
    /// The end in UTC, computed from <see cref="endTs"/> (seconds or milliseconds) on first use and kept. A stamp beyond
    /// the dates that can be written is the largest date when it lies ahead (read as no end time) and the smallest when
    /// it lies before the epoch (an end long past).
    /// </summary>
    public DateTime EndTime
    {
        get
        {
            if (!_endTimeComputed)
            {
                _endTime = ComputeEndTime();
                _endTimeComputed = true;
            }

            return _endTime;
        }
    }

    /// <summary>The end lies before the server's current time; never for a tournament without an end time, always for one whose end lies before the epoch.</summary>
    public bool Ended => EndTime < ServerClock.Current.CurrentServerTime;

    public List<SyncTournamentsRewardGroupResponse>? RewardGroups => rewardGroups;

    public List<TournamentDataRewardStatus>? TournamentRewardStatus => tournamentRewardStatus;

    public int NumberOfMatches => matchesPerTournament;

    // A stamp beyond the calendar is the server's mistake. One far ahead keeps the tournament open; a negative one lies
    // before the epoch, so whatever date it meant has passed and the tournament has ended. The warning comes once per
    // record because the end is computed once.
    private DateTime ComputeEndTime()
    {
        try
        {
            return endTs.ToDateTime().ToUniversalTime();
        }
        catch (ArgumentOutOfRangeException)
        {
            if (endTs < 0)
            {
                EngineConsole.LogWarning($"Tournament {tournamentId}: the end time {endTs} is not a date; it lies before the epoch, so the tournament is read as ended");
                return DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
            }

            EngineConsole.LogWarning($"Tournament {tournamentId}: the end time {endTs} is not a date; the tournament is read as having no end time");
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        }
    }

    /// <summary>The player's first entry for the variant; none when there is none.</summary>
    public SyncTournamentsEntryResponse? GetEntries(GameVariantId variant) =>
        tournamentEntries?.FirstOrDefault(entry => entry is not null && entry.Variant == variant);
}
