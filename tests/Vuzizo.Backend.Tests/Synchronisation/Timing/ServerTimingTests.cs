/*
 * Tests how ServerTiming derives the server's time from the device clock plus the offset of the
 * last synchronisation, and how it computes the time left until each kind of reset. The
 * constructor gives every test a hand-set clock, a zone lookup that records its requests, and a
 * ServerTiming built on both. Tests usually pass a made-up answer to SyncDone, then read the time
 * or call TimeToReset, and check the recorded zone requests too. One test changes the process's
 * time zone, which is why the class belongs to the collection that does not run in parallel.
 */
using Engine.Timing;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>The server clock: the offset of each synchronisation and the daily reset times, on a device clock moved by hand.</summary>
[Collection(ProcessTimeZone.Name)]
public sealed class ServerTimingTests
{
    /// <summary>
    /// A winter afternoon, 8.5 hours before midnight UTC; the expected remaining times below are
    /// worked out from it.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 10, 15, 30, 0, DateTimeKind.Utc);

    private readonly ManualClock _clock = new();
    private readonly RecordingZones _zones = new();
    private readonly ServerTiming _timing;

    /// <summary>
    /// xUnit creates a new instance for each test, so no offset or recorded zone request carries
    /// over. The clock is set first, so the timing starts from a known time.
    /// </summary>
    public ServerTimingTests()
    {
        _clock.SetUtc(Start);
        _timing = new ServerTiming(_clock, _zones);
    }

    public static TheoryData<bool> StampUnits() => [true, false];

    /// <summary>
    /// The stamp is sent once in milliseconds and once in seconds, and both must give the same
    /// offset. Paris is at +1 in January, so a stamp or clock value mistaken for local time would
    /// be off by 3600 seconds instead of 90.
    /// </summary>
    [Theory]
    [MemberData(nameof(StampUnits))]
    public void AServer90SecondsAhead_StaysAhead_OnAMachineAnHourEastOfUtc(bool inMilliseconds)
    {
        ProcessTimeZone.With("Europe/Paris", () =>
        {
            _timing.SyncDone(Answer(Start.AddSeconds(90), inMilliseconds));
            // Moving the clock after the synchronisation shows that the server's time runs on with
            // the device and keeps its offset.
            _clock.AdvanceWall(TimeSpan.FromMinutes(10));

            Assert.Equal(_clock.UtcNow.AddSeconds(90), _timing.CurrentServerTime);
            Assert.Equal(DateTimeKind.Utc, _timing.CurrentServerTime.Kind);
        });
    }

    [Fact]
    public void BeforeAnySynchronisation_TheServersTimeIsTheDevices()
    {
        Assert.Equal(Start, _timing.CurrentServerTime);
        Assert.Equal(Start, _timing.UtcNow);
    }

    [Fact]
    public void EachSynchronisation_ReplacesTheOffset_AlsoWithASmallerOne()
    {
        _timing.SyncDone(Answer(Start.AddSeconds(90), false));
        // The second answer is 30 seconds behind the device. Offsets that were added up would give
        // +60 seconds, and keeping the larger one would give +90.
        _timing.SyncDone(Answer(Start.AddSeconds(-30), false));

        Assert.Equal(Start.AddSeconds(-30), _timing.CurrentServerTime);
    }

    [Fact]
    public void TheMenuAd_IsDueSevenMinutesAfterItsLastShow_OnTheServersClock_WhateverTheConfiguration()
    {
        _timing.SyncDone(Answer(Start.AddSeconds(90), false, giftingHour: 5, wheelHour: 7));

        var remaining = _timing.TimeToReset(ResetType.MenuAd, Start);

        // The server is already 90 seconds past the last show, which leaves 5 minutes 30 seconds
        // of the 7.
        Assert.Equal(TimeSpan.FromMinutes(7) - TimeSpan.FromSeconds(90), remaining);
        // This rule needs no midnight, so no zone is looked up, although hours for gifts and wheel
        // are configured.
        Assert.Empty(_zones.Asked);
        // A reset already due gives a negative time, not zero: 7 minutes less 20 and less 1.5 is
        // minus 14.5 minutes.
        Assert.True(_timing.TimeToReset(ResetType.MenuAd, Start.AddMinutes(-20)) < TimeSpan.Zero);
    }

    public static TheoryData<int?> GiftingOffsets() => [1, null];

    [Theory]
    [MemberData(nameof(GiftingOffsets))]
    public void GiftsReset_AtTheNextMidnight_OfAZoneWithoutOffset_WhenTheOffsetIsHourOne_OrMissing(int? giftingHour)
    {
        // Hour 1 means an offset of zero, as an hour is taken off; a missing offset must lead to
        // the same zone. The wheel's hour 4 would give +3 hours if the wrong section were read.
        _timing.SyncDone(Answer(Start, false, giftingHour: giftingHour, wheelHour: 4));

        var remaining = _timing.TimeToReset(ResetType.Gifting, Start.AddHours(-2));

        // From 15:30 to midnight UTC is 8 hours 30 minutes.
        Assert.Equal(new DateTime(2026, 1, 11, 0, 0, 0, DateTimeKind.Utc) - Start, remaining);
        Assert.Equal([(TimeSpan.Zero, true)], _zones.Asked);
    }

    [Fact]
    public void BeforeAnySynchronisation_EveryMidnightRule_UsesAZoneWithoutOffset()
    {
        // The returned times are ignored here; only the zones asked for matter.
        _timing.TimeToReset(ResetType.WheelSpin, Start);
        _timing.TimeToReset(ResetType.LastMenuAd, Start);

        Assert.Equal([(TimeSpan.Zero, true), (TimeSpan.Zero, true)], _zones.Asked);
    }

    [Theory]
    [InlineData(ResetType.LastMenuAd)]
    [InlineData(ResetType.WheelSpin)]
    public void TheLastMenuAdAndTheWheel_FollowTheWheelsOffset(ResetType type)
    {
        // Gifts get offset zero and the wheel +1 hour, so the recorded request shows which of the
        // two sections was used.
        _timing.SyncDone(Answer(Start, false, giftingHour: 1, wheelHour: 2));

        var remaining = _timing.TimeToReset(type, Start);

        // A base offset of one hour: the next local midnight is 23:00 UTC the same day.
        Assert.Equal(new DateTime(2026, 1, 10, 23, 0, 0, DateTimeKind.Utc) - Start, remaining);
        Assert.Equal([(TimeSpan.FromHours(1), true)], _zones.Asked);
    }

    [Fact]
    public void AMidnightThatDaylightSavingSkips_ResetsWhenTheClocksJump()
    {
        // The shared timing is bound to the fixed-offset lookup, so this test builds its own on a
        // zone with a clock change. It needs no synchronisation: the server's time is then the
        // device's.
        var zones = new RecordingZones { Zone = MidnightJumpZone() };
        var timing = new ServerTiming(_clock, zones);
        var lastUse = new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Utc);
        // Noon UTC is 13:00 local time on the day before the change, which leaves 11 hours until
        // the reset.
        _clock.SetUtc(lastUse);

        var remaining = timing.TimeToReset(ResetType.Gifting, lastUse);

        // Local midnight of 8 March does not exist there: the day starts at 01:00 summer time, 23:00 UTC the day before.
        Assert.Equal(new DateTime(2026, 3, 7, 23, 0, 0, DateTimeKind.Utc) - lastUse, remaining);
    }

    /// <summary>
    /// A cast can give an enum variable any number, so the method has to reject unknown values at
    /// run time.
    /// </summary>
    [Fact]
    public void AResetTypeOutsideTheEnumeration_IsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _timing.TimeToReset((ResetType)4, Start));

    /// <summary>
    /// For 13:45 the sum is 825 minutes, less 60 gives 765. A time below one hour gives a negative
    /// offset: 0:30 becomes minus 30 minutes.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 60)]
    [InlineData(0, 30, -30)]
    [InlineData(13, 45, 765)]
    public void TheResetsZoneOffset_IsItsHoursAndMinutesLessOneHour(int hour, int minute, int offsetMinutes) =>
        Assert.Equal(TimeSpan.FromMinutes(offsetMinutes), ServerTiming.GetUtcOffset(new SyncResetOffsetResponse { hour = hour, min = minute }));

    [Fact]
    public void TheRecordsOfAFlowThatSetNoClock_CannotReadAnotherFlowsClock()
    {
        ServerTiming.Use(_timing);
        Exception? thrown = null;
        Thread worker;
        // A new thread normally inherits the execution context of the one that starts it, and with
        // it the clock set above. Suppressing the flow while the thread starts makes it a flow
        // without a clock.
        using (ExecutionContext.SuppressFlow())
        {
            // Record.Exception catches the exception on the worker, where an unhandled one would
            // end the test process.
            worker = new Thread(() => thrown = Record.Exception(() => ServerTiming.Instance));
            worker.Start();
        }

        // The worker must have finished before the exception it stored is read.
        worker.Join();

        Assert.Same(_timing, ServerTiming.Instance);
        Assert.Contains("No server clock is set for this flow", Assert.IsType<InvalidOperationException>(thrown).Message);
    }

    /// <summary>
    /// Builds the synchronisation answer holding just what the clock reads. Missing hours take two
    /// forms: without a gifting hour the section exists but has no reset offset, without a wheel
    /// hour the whole section is null.
    /// </summary>
    private static AllUserData Answer(DateTime serverUtc, bool inMilliseconds, int? giftingHour = null, int? wheelHour = null)
    {
        // The time must be of kind Utc, as those derived from Start are; an unspecified kind would
        // be read in the machine's zone and shift the stamp.
        var stamp = new DateTimeOffset(serverUtc);
        return new AllUserData
        {
            serverUnixTime = inMilliseconds ? stamp.ToUnixTimeMilliseconds() : stamp.ToUnixTimeSeconds(),
            configuration = new SyncGameConfigResponse
            {
                client_config = new ClientConfigResponse
                {
                    gifting = giftingHour is { } g ? new ClientConfigItemResponse { resetOffset = new SyncResetOffsetResponse { hour = g } } : new ClientConfigItemResponse(),
                    wheelSpin = wheelHour is { } w ? new ClientConfigItemResponse { resetOffset = new SyncResetOffsetResponse { hour = w } } : null,
                },
            },
        };
    }

    /// <summary>A zone of base offset +1 hour whose summer time starts at midnight on the second Sunday of March.</summary>
    private static TimeZoneInfo MidnightJumpZone()
    {
        // Transition times must carry the date 1 January of year 1, since only their time of day
        // counts. This one is midnight, so the clocks jump from 00:00 to 01:00.
        var start = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 0, 0, 0), 3, 2, DayOfWeek.Sunday);
        // Week 5 stands for the last Sunday of the month.
        var end = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 1, 0, 0), 10, 5, DayOfWeek.Sunday);
        // The rule's limits must be dates without a time of day, hence the Date of both extremes.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), start, end);
        return TimeZoneInfo.CreateCustomTimeZone("Test/MidnightJump", TimeSpan.FromHours(1), "Midnight jump", "Midnight jump", "Midnight jump summer", [rule]);
    }

    /// <summary>Gives fixed-offset zones (or <see cref="Zone"/>) and notes what it was asked for.</summary>
    private sealed class RecordingZones : ITimeZoneLookup
    {
        public List<(TimeSpan Offset, bool DaylightSaving)> Asked { get; } = [];

        public TimeZoneInfo? Zone { get; init; }

        public TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime)
        {
            Asked.Add((baseUtcOffset, supportsDaylightSavingTime));
            // The made-up zone has no daylight saving rules, whatever was asked for, so expected
            // times follow from the base offset alone.
            return Zone ?? TimeZoneInfo.CreateCustomTimeZone("Test/" + baseUtcOffset, baseUtcOffset, "Test", "Test");
        }
    }
}
