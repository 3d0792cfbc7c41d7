using Engine.Timing;
using Pelorin.Common.V1;

namespace Framework.Core.Tests.Common.Time;

public class TimeExtensionsTests
{
    private static readonly DateTime Instant = new(2023, 11, 14, 22, 13, 20, DateTimeKind.Utc);

    public static TheoryData<string, DateTime> Timestamps => new()
    {
        { "double seconds", 1_700_000_000d.ToDateTime() },
        { "double milliseconds", 1_700_000_000_000d.ToDateTime() },
        { "int seconds", 1_700_000_000.ToDateTime() },
        { "uint seconds", 1_700_000_000u.ToDateTime() },
        { "long seconds", 1_700_000_000L.ToDateTime() },
        { "long milliseconds", 1_700_000_000_000L.ToDateTime() },
        { "ulong milliseconds", 1_700_000_000_000UL.ToDateTime() },
    };

    [Theory]
    [MemberData(nameof(Timestamps))]
    public void ToDateTime_TakesSecondsOrMillisecondsAndGivesLocalTime(string form, DateTime converted)
    {
        Assert.True(converted.Kind == DateTimeKind.Local, form);
        Assert.Equal(Instant, converted.ToUniversalTime());
    }

    [Fact]
    public void UnitLimit_LiesBetweenTheLastSecondAndTheFirstMilliseconds()
    {
        Assert.Equal(253_402_387_200d, TimeExtensions.TimestampMaxValueInSeconds, 0);
        Assert.Equal(DateTime.MaxValue.Year, 253_402_300_799d.ToDateTime().ToUniversalTime().Year);
        Assert.Equal(new DateTime(1978, 1, 11, 21, 33, 7, 200, DateTimeKind.Utc),
            TimeExtensions.TimestampMaxValueInSeconds.ToDateTime().ToUniversalTime());
    }

    [Fact]
    public void ToTimestamp_ReadsUnspecifiedAsLocalAndUtcAsUtc()
    {
        var local = Instant.ToLocalTime();

        Assert.Equal(TimeSpan.FromSeconds(1_700_000_000), Instant.ToTimestamp());
        Assert.Equal(TimeSpan.FromSeconds(1_700_000_000), local.ToTimestamp());
        Assert.Equal(TimeSpan.FromSeconds(1_700_000_000), DateTime.SpecifyKind(local, DateTimeKind.Unspecified).ToTimestamp());
    }

    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(-1, true, false, false)]
    [InlineData(1, false, true, false)]
    public void Comparisons_LookAtTheInstantWhateverTheKind(int offsetSeconds, bool before, bool after, bool equal)
    {
        var a = Instant.AddSeconds(offsetSeconds).ToLocalTime();

        Assert.Equal((before, after, equal), (a.IsBefore(Instant), a.IsAfter(Instant), a.IsEqual(Instant)));
    }

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(-500, 500, true)]
    [InlineData(501, 500, false)]
    public void IsEqualWithTolerance_IncludesTheTolerance(int differenceMs, int toleranceMs, bool expected)
    {
        var a = Instant.AddMilliseconds(differenceMs);

        Assert.Equal(expected, a.IsEqual(Instant.ToLocalTime(), TimeSpan.FromMilliseconds(toleranceMs)));
    }

    [Fact]
    public void DateTimeProvider_ReadsTheClock()
    {
        var clock = new ManualClock();
        clock.SetUtc(Instant);
        clock.SetZone(TimeZoneInfo.CreateCustomTimeZone("Plus2", TimeSpan.FromHours(2), "Plus2", "Plus2"));
        var provider = new DateTimeProvider(clock);

        Assert.Equal(Instant, provider.UtcNow);
        Assert.Equal(Instant.AddHours(2), DateTime.SpecifyKind(provider.Now, DateTimeKind.Utc));
        Assert.Equal(TimeSpan.FromSeconds(1_700_000_000), provider.TimestampNow);
        Assert.Equal(DateTimeKind.Utc, DateTimeProvider.UnixEpoch.Kind);
    }
}
