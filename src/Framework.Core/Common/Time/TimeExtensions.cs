namespace Pelorin.Common.V1;

/// <summary>
/// Unix-timestamp conversions and time comparisons. Conversion to UTC keeps a value marked UTC and reads any
/// other as local time; conversion to local time keeps a value marked local and reads any other as UTC.
/// </summary>
public static class TimeExtensions
{
    private static readonly Lazy<double> MaxSeconds = new(() =>
        (DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc) - DateTimeProvider.UnixEpoch).TotalSeconds + 86400);

    /// <summary>
    /// Seconds from <see cref="DateTimeProvider.UnixEpoch"/> to the largest date-time, plus one day (about
    /// 253 402 387 200): a timestamp below it is taken as seconds, from it on as milliseconds.
    /// </summary>
    public static double TimestampMaxValueInSeconds => MaxSeconds.Value;

    /// <summary>The time from <see cref="DateTimeProvider.UnixEpoch"/> to <paramref name="date"/>.</summary>
    public static TimeSpan ToTimestamp(this DateTime date) => date.ToUniversalTime() - DateTimeProvider.UnixEpoch;

    /// <summary>
    /// The local date-time of a timestamp given in seconds or, when it is at least
    /// <see cref="TimestampMaxValueInSeconds"/>, in milliseconds; so one call takes both units.
    /// </summary>
    public static DateTime ToDateTime(this double timestamp)
    {
        var utc = timestamp < TimestampMaxValueInSeconds
            ? DateTimeProvider.UnixEpoch.AddSeconds(timestamp)
            : DateTimeProvider.UnixEpoch.AddMilliseconds(timestamp);
        return utc.ToLocalTime();
    }

    /// <summary>The local date-time a number of seconds after the epoch.</summary>
    public static DateTime ToDateTime(this uint timestamp) => DateTimeProvider.UnixEpoch.AddSeconds(timestamp).ToLocalTime();

    /// <summary>The local date-time a number of seconds after the epoch.</summary>
    public static DateTime ToDateTime(this int timestamp) => DateTimeProvider.UnixEpoch.AddSeconds(timestamp).ToLocalTime();

    /// <summary>As the double form: seconds or milliseconds by size.</summary>
    public static DateTime ToDateTime(this long timestamp) => ((double)timestamp).ToDateTime();

    /// <summary>As the double form: seconds or milliseconds by size.</summary>
    public static DateTime ToDateTime(this ulong timestamp) => ((double)timestamp).ToDateTime();

    public static bool IsBefore(this DateTime a, DateTime b) => a.ToUniversalTime() < b.ToUniversalTime();

    public static bool IsAfter(this DateTime a, DateTime b) => a.ToUniversalTime() > b.ToUniversalTime();

    /// <summary>True when both are the same instant, whatever their kinds.</summary>
    public static bool IsEqual(this DateTime a, DateTime b) => a.ToUniversalTime() == b.ToUniversalTime();

    /// <summary>True when the two instants are at most <paramref name="tolerance"/> apart (inclusive).</summary>
    public static bool IsEqual(this DateTime a, DateTime b, TimeSpan tolerance) =>
        (a.ToUniversalTime() - b.ToUniversalTime()).Duration() <= tolerance;
}
