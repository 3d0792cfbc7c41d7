namespace Engine.Device;

/// <summary>
/// The moment of a display server's input event on the stopwatch. The server stamps its events in milliseconds of the
/// system's monotonic clock, cut to 32 bits, and the stopwatch counts the same clock: an event's age is the difference
/// of the two cut alike, and its moment is the reading's less that age. A stamp older than
/// <see cref="LongestAgeMs"/>, or ahead of the reading, is not of this clock (a server on another one), and the event
/// is dated when read.
/// </summary>
public static class ServerEventTime
{
    /// <summary>The oldest an event is taken to be when read: a reader thread is never that late.</summary>
    public const long LongestAgeMs = 1000;

    /// <summary>The stopwatch timestamp of an event stamped <paramref name="serverMs"/> and read at <paramref name="now"/>.</summary>
    public static long Timestamp(ulong serverMs, long now, long frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1000);
        var ticksPerMs = frequency / 1000;
        var age = unchecked((uint)(now / ticksPerMs) - (uint)serverMs);
        return age <= LongestAgeMs ? now - age * ticksPerMs : now;
    }
}
