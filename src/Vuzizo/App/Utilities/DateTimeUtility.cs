/*
 * Derives Unix time from the caller's clock, which must not be null.
 */
using Engine.Timing;

namespace Vuzizo.App.Utilities;

public static class DateTimeUtility
{
    /// <summary>The time from 1970-01-01 00:00 UTC to now.</summary>
    public static TimeSpan GetUtcSinceEpoch(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        // Subtraction ignores DateTimeKind, so the clock's value must already be UTC.
        return clock.UtcNow - DateTime.UnixEpoch;
    }
}
