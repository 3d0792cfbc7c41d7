using System.Globalization;
using System.Text;
using Vuzizo.Interface.Localization;

namespace Vuzizo.App.Utilities;

/// <summary>
/// Dates and countdowns as the interface shows them. The countdown builders share one text buffer per thread,
/// so a builder must not be called from inside another (they never call out while building).
/// </summary>
public static class DateTimeExtensions
{
    public const string DaysKey = "mainmenu.specialevent.countdown.days";
    public const string HoursKey = "mainmenu.specialevent.countdown.hours";
    public const string MinutesKey = "mainmenu.specialevent.countdown.minutes";
    public const string SecondsKey = "mainmenu.specialevent.countdown.seconds";

    private const int SecondsPerDay = 86_400;

    [ThreadStatic]
    private static StringBuilder? _buffer;

    /// <summary>
    /// The date's time of day lies in the daily window from <paramref name="start"/> to <paramref name="end"/>, both
    /// included; a window whose start is not before its end wraps past midnight (equal ends cover the whole day).
    /// </summary>
    public static bool IsBetween(this DateTime datetime, TimeSpan start, TimeSpan end)
    {
        var time = datetime.TimeOfDay;
        return start < end ? start <= time && time <= end : time >= start || time <= end;
    }

    /// <summary>"dd.MM.yyyy" in French, the current culture's short date otherwise.</summary>
    public static string ToShortDateStringLocalized(this DateTime time, string? languageCode) =>
        languageCode == "fr" ? time.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture) : time.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>"HH:mm" in French, the current culture's short time otherwise.</summary>
    public static string ToShortTimeStringLocalized(this DateTime time, string? languageCode) =>
        languageCode == "fr" ? time.ToString("HH:mm", CultureInfo.InvariantCulture) : time.ToString("t", CultureInfo.CurrentCulture);

    /// <summary>
    /// The countdown of <paramref name="timeSpan"/>: each shown unit as two digits at least followed by its label,
    /// separated by spaces. <see cref="TimerType.Short"/> shows at most two units (days and hours, hours and
    /// minutes, minutes and seconds, or seconds); the others every unit from the first non-zero one to seconds.
    /// </summary>
    public static string ToTimer(this TimeSpan timeSpan, TimerType type, ILocalizationManager texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var showDays = timeSpan.Days > 0;
        var showHours = showDays || timeSpan.Hours > 0;
        var showMinutes = (showHours || timeSpan.Minutes > 0) && !(type == TimerType.Short && showDays && showHours);
        var showSeconds = type != TimerType.Short || !showHours;

        var text = Buffer();
        AppendUnit(text, showDays, timeSpan.Days, texts, DaysKey);
        AppendUnit(text, showHours, timeSpan.Hours, texts, HoursKey);
        AppendUnit(text, showMinutes, timeSpan.Minutes, texts, MinutesKey);
        AppendUnit(text, showSeconds, timeSpan.Seconds, texts, SecondsKey);
        return text.ToString();
    }

    /// <summary>
    /// The two largest units of <paramref name="seconds"/> (truncated to whole seconds) as "dd{d} | hh{h}": days and
    /// hours from a day on, else hours and minutes, else minutes and seconds, else the seconds alone.
    /// </summary>
    public static string ToTimer(float seconds, ILocalizationManager texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var whole = (long)Math.Truncate(seconds);
        var span = TimeSpan.FromSeconds(whole);
        if (whole >= SecondsPerDay)
        {
            return Pair((long)span.TotalDays, DaysKey, span.Hours, HoursKey, texts);
        }

        if (span.Hours > 0)
        {
            return Pair(span.Hours, HoursKey, span.Minutes, MinutesKey, texts);
        }

        if (span.Minutes > 0)
        {
            return Pair(span.Minutes, MinutesKey, span.Seconds, SecondsKey, texts);
        }

        return string.Format(CultureInfo.InvariantCulture, "{0:D2}{1}", span.Seconds, texts.GetLocalized(SecondsKey));
    }

    /// <summary>
    /// A countdown of up to <paramref name="size"/> units (0: no limit), one per entry of <paramref name="locales"/>
    /// (days, hours, minutes, seconds, milliseconds, each entry the unit's label). A unit is included when it is not
    /// 0, when the size is 0, when the units left from it fit the size, or with <paramref name="useZero"/>.
    /// </summary>
    public static string ToTimerFormat(
        this TimeSpan timeSpan,
        IReadOnlyList<string?> locales,
        int size,
        bool useZero,
        string separator,
        bool useMonospace,
        float monospaceSize)
    {
        ArgumentNullException.ThrowIfNull(locales);
        var text = Buffer();
        var included = 0;
        for (var index = 0; index < locales.Count; index++)
        {
            var value = GetTimeValue(timeSpan, index);
            if (value == 0 && size != 0 && size < locales.Count - index && !useZero)
            {
                continue;
            }

            if (text.Length > 0)
            {
                text.Append(separator);
            }

            if (useMonospace)
            {
                text.AppendFormat(CultureInfo.InvariantCulture, "<mspace={0}>{1:D2}</mspace>", monospaceSize, value);
            }
            else
            {
                text.AppendFormat(CultureInfo.InvariantCulture, "{0:D2}", value);
            }

            text.Append(locales[index]);
            if (size != 0 && ++included >= size)
            {
                break;
            }
        }

        return text.ToString();
    }

    /// <summary>Days (0), hours (1), minutes (2), seconds (3) or milliseconds (4) of the span; -1 for any other index.</summary>
    public static int GetTimeValue(TimeSpan span, int index) => index switch
    {
        0 => span.Days,
        1 => span.Hours,
        2 => span.Minutes,
        3 => span.Seconds,
        4 => span.Milliseconds,
        _ => -1,
    };

    private static string Pair(long first, string firstKey, int second, string secondKey, ILocalizationManager texts) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}{1} | {2:D2}{3}", first, texts.GetLocalized(firstKey), second, texts.GetLocalized(secondKey));

    private static void AppendUnit(StringBuilder text, bool shown, int value, ILocalizationManager texts, string key)
    {
        if (!shown)
        {
            return;
        }

        if (text.Length > 0)
        {
            text.Append(' ');
        }

        text.AppendFormat(CultureInfo.InvariantCulture, "{0:D2}", value).Append(texts.GetLocalized(key));
    }

    private static StringBuilder Buffer()
    {
        var buffer = _buffer ??= new StringBuilder(64);
        buffer.Clear();
        return buffer;
    }
}
