using Engine.Device;

namespace Engine.Tests.Device;

/// <summary>
/// A display server event's own moment on the stopwatch, from the server's milliseconds (the monotonic clock's, cut to 32
/// bits): an event a little before it was read is dated back by its age, across the 32 bits' wrap too; one the server
/// stamped on another clock (too old, or ahead of the reading) is dated when read.
/// </summary>
public sealed class ServerEventTimeTests
{
    private const long Frequency = 1_000_000_000;

    public static TheoryData<string, long, ulong, long> Events => new()
    {
        // case, the reading's time in ms, the server's stamp, the event's age in ms
        { "read at once", 5_000_000, 5_000_000, 0 },
        { "read 12 ms late", 5_000_000, 4_999_988, 12 },
        { "read across the 32 bits' wrap", (1L << 32) + 3, (1UL << 32) - 7, 10 },
        { "stamped a minute earlier: another clock", 5_000_000, 4_940_000, 0 },
        { "stamped ahead of the reading: another clock", 5_000_000, 5_000_040, 0 },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_is_dated_back_by_its_age_on_the_servers_clock(string @case, long nowMs, ulong serverMs, long ageMs)
    {
        // The reading a little past its millisecond: the event's moment keeps that fraction.
        var now = nowMs * (Frequency / 1000) + 250_000;

        var at = ServerEventTime.Timestamp(serverMs, now, Frequency);

        Assert.True(now - ageMs * (Frequency / 1000) == at, $"{@case}: {at}, not {now - ageMs * (Frequency / 1000)}");
    }
}
