/*
 * Checks what the tournament records work out from their own members. Records are built directly
 * or read from short JSON by GraphQlJson.Read, and their computed properties are compared with
 * worked numbers. Ended takes the current time from ServerTiming, so the tests that read it first
 * install one over a ManualClock through the static ServerTiming.Use; the test of unreadable ends
 * also installs a recording console through EngineConsole.Use. Both must be in place before the
 * record is read.
 */
using Engine.Logging;
using Engine.Timing;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>The tournament records' own rules: scores, rewards, variants, whether a record was filled and whether it ended.</summary>
public sealed class TournamentRecordTests
{
    [Fact]
    public void AMatchScoredTwice_KeepsOneEntry_AndRaisesTheBestScore()
    {
        var entry = new SyncTournamentsEntryResponse();

        // Both calls carry the same match id, so the second must update the existing entry rather
        // than append one: the count stays 1.
        entry.AddNewScore("m-1", 0);
        entry.AddNewScore("m-1", 120);

        Assert.Equal(("m-1", 120), (Assert.Single(entry.Scores!).MatchId, entry.Scores![0].Score));
        Assert.Equal((120L, 1), (entry.HighestScore, entry.ScoreCount));
    }

    [Fact]
    public void ALowerSum_NeverLowersTheBestScore()
    {
        var entry = new SyncTournamentsEntryResponse { highestScore = 250 };

        // The best score moves only when the sum of the scores passes it: 100 + 80 = 180 stays
        // under 250, and 90 more makes 270.
        entry.AddNewScore("m-1", 100);
        entry.AddNewScore("m-2", 80);

        Assert.Equal((250L, 2), (entry.HighestScore, entry.ScoreCount));
        entry.AddNewScore("m-3", 90);
        Assert.Equal(270L, entry.HighestScore);
    }

    [Fact]
    public void TheServersRanking_SetsScoreAndRank()
    {
        var entry = new SyncTournamentsEntryResponse { highestScore = 900 };

        // Unlike AddNewScore, UpdateRank overwrites the best score even downwards, here from 900
        // to 400. A fresh entry has rank -1.
        entry.UpdateRank(400, 12);

        Assert.Equal((400L, 12), (entry.HighestScore, entry.Ranking));
        Assert.Equal(-1, new SyncTournamentsEntryResponse().Ranking);
    }

    public static TheoryData<string?, GameVariantId> Variants() => new()
    {
        { "coi", GameVariantId.Coinche },
        { "bel", GameVariantId.Vuzizo },
        { "ann", GameVariantId.VuzizoWithMelds },
        { "con", GameVariantId.Contree },
        { "xyz", GameVariantId.Vuzizo },
        { null, GameVariantId.Vuzizo },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void AnEntrysVariant_IsTheVariantOfItsCode_AndVuzizoForAnUnknownOne(string? code, GameVariantId variant) =>
        Assert.Equal(variant, new SyncTournamentsEntryResponse { variant = code }.Variant);

    [Fact]
    public void TheEntryOfAVariant_IsTheFirstOfIt()
    {
        var tournament = GraphQlJson.Read<SyncTournamentsResponse>(
            """{ "tournamentId": 4, "tournamentEntries": [ { "variant": "bel", "rebuyCount": 1 }, { "variant": "coi", "rebuyCount": 2 }, { "variant": "coi", "rebuyCount": 3 } ] }""",
            ParseKind.Library)!;

        // The two coi entries differ only in rebuyCount, so 2 shows that the first in list order
        // wins. A record whose entries were never set gives null instead of throwing.
        Assert.Equal(2, tournament.GetEntries(GameVariantId.Coinche)!.RebuyCount);
        Assert.Null(new SyncTournamentsResponse().GetEntries(GameVariantId.Coinche));
    }

    [Fact]
    public void TotalRewards_CountsTheFirstRewardOfEachSegment_OverItsRanks()
    {
        var group = GraphQlJson.Read<SyncTournamentsRewardGroupResponse>(
            """
            { "variant": "bel", "segments": [
              { "fromPosition": 1, "toPosition": 3, "rewards": [ { "amount": 500, "name": "chips" }, { "amount": 9999, "name": "booster" } ] },
              { "fromPosition": 4, "toPosition": 10, "rewards": [ { "amount": 100, "name": "chips" } ] },
              { "fromPosition": 11, "toPosition": 20, "rewards": [] } ] }
            """,
            ParseKind.Library)!;

        // Segments count both ends: 500 for ranks 1 to 3 is 1500, 100 for ranks 4 to 10 is 700,
        // together 2200. The booster is a second reward and is left out. The segment without
        // rewards adds nothing to the sum, yet its toPosition of 20 is still the lowest rewarded
        // rank.
        Assert.Equal((2200L, 20), (group.TotalRewards, group.LowestRewardRank));
        Assert.Equal((0L, 0), (new SyncTournamentsRewardGroupResponse().TotalRewards, new SyncTournamentsRewardGroupResponse { segments = [] }.LowestRewardRank));
    }

    [Fact]
    public void ARecordWithoutAnId_IsNotInitialized()
    {
        var unfilled = GraphQlJson.Read<SyncTournamentsResponse>("""{ "startTs": 5 }""", ParseKind.Library)!;

        Assert.False(unfilled.IsInitialized);
        // The reference is real, as the call above shows, yet it equals null: the type's == treats
        // a record without an id as null. An id of 0 counts as filled, so the member's presence
        // decides, not its value.
        Assert.True(unfilled == null);
        Assert.True(GraphQlJson.Read<SyncTournamentsResponse>("""{ "tournamentId": 0 }""", ParseKind.Library)!.IsInitialized);
    }

    [Fact]
    public void ATournamentHasEnded_OnceItsEndLiesBeforeTheServersTime()
    {
        var clock = new ManualClock();
        clock.SetUtc(new DateTime(2026, 1, 10, 12, 0, 0, DateTimeKind.Utc));
        var timing = new ServerTiming(clock, new FixedZones());
        ServerTiming.Use(timing);
        var end = new DateTimeOffset(2026, 1, 10, 12, 1, 0, TimeSpan.Zero);
        // Both records hold the same instant, one as 1768046460 seconds and one as a thousand
        // times that in milliseconds; the record has to tell the unit from the number.
        var inSeconds = new SyncTournamentsResponse { tournamentId = 1, endTs = end.ToUnixTimeSeconds() };
        var inMilliseconds = new SyncTournamentsResponse { tournamentId = 2, endTs = end.ToUnixTimeMilliseconds() };

        Assert.False(inSeconds.Ended);
        // The clock is not moved. The server time of 12:01:30 alone puts now thirty seconds past
        // the end and flips Ended.
        timing.SyncDone(new AllUserData { serverUnixTime = new DateTimeOffset(2026, 1, 10, 12, 1, 30, TimeSpan.Zero).ToUnixTimeSeconds() });

        Assert.True(inSeconds.Ended);
        Assert.True(inMilliseconds.Ended);
        Assert.Equal(end.UtcDateTime, inMilliseconds.EndTime);
        Assert.Equal(DateTimeKind.Utc, inSeconds.EndTime.Kind);
    }

    /// <summary>
    /// 300_000_000_000_000 lies past the year 9999 even in milliseconds. -70_000_000_000 lies
    /// before the year 1 only in seconds; in milliseconds it would be a valid date in 1967, so this
    /// stamp must be taken as seconds.
    /// </summary>
    public static TheoryData<long, bool, DateTime, string> EndsBeyondTheCalendar() => new()
    {
        // end stamp, ended, end time, what the warning says of it
        { long.MaxValue, false, DateTime.MaxValue, "no end time" },
        { 300_000_000_000_000L, false, DateTime.MaxValue, "no end time" },
        { long.MinValue, true, DateTime.MinValue, "ended" },
        { -70_000_000_000L, true, DateTime.MinValue, "ended" },
    };

    [Theory]
    [MemberData(nameof(EndsBeyondTheCalendar))]
    public void AnEndBeyondTheCalendar_IsNoEndTimeAhead_AndAnEndLongPastBehind_WithOneWarning(long endTs, bool ended, DateTime endTime, string reading)
    {
        var console = new RecordingConsole();
        EngineConsole.Use(console);
        var clock = new ManualClock();
        clock.SetUtc(new DateTime(2026, 1, 10, 12, 0, 0, DateTimeKind.Utc));
        ServerTiming.Use(new ServerTiming(clock, new FixedZones()));
        var tournament = new SyncTournamentsResponse { tournamentId = 7, endTs = endTs };

        // Ended is read twice here and EndTime again below before the warnings are counted, so the
        // single warning shows that repeated reads do not log again.
        var read = (tournament.Ended, tournament.Ended);

        Assert.Equal((ended, ended), read);
        Assert.Equal(endTime, tournament.EndTime);
        // DateTime equality ignores Kind, so the kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, tournament.EndTime.Kind);
        var warning = Assert.Single(console.Warnings);
        Assert.Contains($"Tournament 7: the end time {endTs} is not a date", warning, StringComparison.Ordinal);
        Assert.Contains(reading, warning, StringComparison.Ordinal);
    }

    [Fact]
    public void ASmallNegativeEnd_IsADateBeforeTheEpoch_AndHasEnded()
    {
        var clock = new ManualClock();
        clock.SetUtc(new DateTime(2026, 1, 10, 12, 0, 0, DateTimeKind.Utc));
        ServerTiming.Use(new ServerTiming(clock, new FixedZones()));
        // In seconds, -60 is one minute before the epoch and still a date, so it is kept exactly
        // instead of becoming DateTime.MinValue.
        var tournament = new SyncTournamentsResponse { tournamentId = 7, endTs = -60 };

        Assert.True(tournament.Ended);
        Assert.Equal(new DateTime(1969, 12, 31, 23, 59, 0, DateTimeKind.Utc), tournament.EndTime);
    }

    /// <summary>
    /// Keeps warnings in a list without raising the event; the other levels reach subscribers as
    /// plain Log messages.
    /// </summary>
    private sealed class RecordingConsole : IConsoleLog
    {
        public event LogMessageHandler? LogMessageReceived;

        public List<string> Warnings { get; } = [];

        public void Log(string message) => LogMessageReceived?.Invoke(message, string.Empty, LogType.Log);

        public void LogWarning(string message) => Warnings.Add(message);

        public void LogError(string message) => Log(message);

        public void LogAssertion(string message) => Log(message);

        public void LogException(Exception exception) => Log(exception.Message);
    }

    private sealed class FixedZones : ITimeZoneLookup
    {
        public TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime) => TimeZoneInfo.Utc;
    }
}
