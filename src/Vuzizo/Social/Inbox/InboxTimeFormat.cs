using System.Globalization;

namespace Vuzizo.Social.Inbox;

/// <summary>The delivery time of a message as the inbox shows it.</summary>
public static class InboxTimeFormat
{
    /// <summary>Above this a timestamp counts in milliseconds.</summary>
    public const long MaxSeconds = 100_000_000_000;

    /// <summary>
    /// The local time ("HH:mm" in French, the culture's short time otherwise), with the date before it ("dd.MM.yyyy" in
    /// French, the culture's short date otherwise) when it lies more than 24 hours before <paramref name="localNow"/>.
    /// </summary>
    public static string Format(long timestamp, DateTime localNow, TimeZoneInfo zone, string? language, CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(zone);
        ArgumentNullException.ThrowIfNull(culture);
        var seconds = timestamp > MaxSeconds ? timestamp / 1000d : timestamp;
        var utc = DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, 0, 253_402_300_799));
        var local = TimeZoneInfo.ConvertTimeFromUtc(utc, zone);
        var french = string.Equals(language, "fr", StringComparison.OrdinalIgnoreCase);
        var time = french ? local.ToString("HH:mm", CultureInfo.InvariantCulture) : local.ToString(culture.DateTimeFormat.ShortTimePattern, culture);
        if (localNow - local <= TimeSpan.FromHours(24))
        {
            return time;
        }

        var date = french ? local.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture) : local.ToString(culture.DateTimeFormat.ShortDatePattern, culture);
        return date + " " + time;
    }
}
