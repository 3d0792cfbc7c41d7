using Engine.Timing;

namespace Pelorin.AssetManager.Utils;

/// <summary>The package's clock utility: milliseconds since the Unix epoch, as cache-busting query values use them.</summary>
public static class DateTimeUtil
{
    /// <summary>1970-01-01 00:00:00 UTC.</summary>
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole milliseconds from the epoch to the clock's current UTC time, the fraction cut off.</summary>
    public static long CurrentTimeInMilliseconds(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        return MillisecondsSinceEpoch(clock.UtcNow);
    }

    /// <summary>Whole milliseconds from the epoch to <paramref name="utc"/>, the fraction cut off.</summary>
    public static long MillisecondsSinceEpoch(DateTime utc) => (utc.ToUniversalTime().Ticks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond;
}
