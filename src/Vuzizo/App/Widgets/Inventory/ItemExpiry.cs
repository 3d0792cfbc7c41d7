namespace Vuzizo.App.Widgets.Inventory;

/// <summary>How long an item runs on: its expiry stamp (Unix time, in seconds or milliseconds by its size) against the server clock.</summary>
public static class ItemExpiry
{
    // Stamps above this many seconds (the year 5138) can only be milliseconds.
    private const long LargestSecondsStamp = 100_000_000_000;

    /// <summary>The stamp as a UTC time; none for 0 or less, or a stamp beyond the calendar.</summary>
    public static DateTime? ToUtc(long expireTs)
    {
        if (expireTs <= 0)
        {
            return null;
        }

        var milliseconds = expireTs > LargestSecondsStamp ? expireTs : expireTs * 1000;
        return milliseconds > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? null
            : DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;
    }

    /// <summary>The time left until the expiry; zero without one.</summary>
    public static TimeSpan Remaining(long expireTs, DateTime serverNow) =>
        ToUtc(expireTs) is { } end ? end - DateTime.SpecifyKind(serverNow, DateTimeKind.Utc) : TimeSpan.Zero;
}
