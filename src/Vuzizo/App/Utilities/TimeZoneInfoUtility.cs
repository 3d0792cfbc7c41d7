using System.Globalization;
using System.Text;
using Engine.Logging;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Utilities;

/// <summary>
/// Time zones by their base offset, cached: a built-in Central European zone for +1 h, else the first zone of the
/// system's list with the same offset and daylight-saving support, else UTC (logged). The daily reset of the
/// server clock is computed in the zone this gives.
/// </summary>
public sealed class TimeZoneInfoUtility : ITimeZoneLookup
{
    /// <summary>Central European time: +1 h, +2 h from the last Sunday of March 02:00 to the last Sunday of October 03:00.</summary>
    public static readonly TimeZoneInfo ParisTimeZone = BuildParisTimeZone();

    private readonly Func<IReadOnlyCollection<TimeZoneInfo>> _systemZones;
    private readonly Dictionary<TimeSpan, TimeZoneInfo> _cache = new() { [TimeSpan.FromHours(1)] = ParisTimeZone };

    /// <summary>Over the system's list of zones.</summary>
    public TimeZoneInfoUtility()
        : this(TimeZoneInfo.GetSystemTimeZones)
    {
    }

    /// <param name="systemZones">The system's list of zones (tests give their own).</param>
    public TimeZoneInfoUtility(Func<IReadOnlyCollection<TimeZoneInfo>> systemZones)
    {
        ArgumentNullException.ThrowIfNull(systemZones);
        _systemZones = systemZones;
    }

    /// <summary>The zones found so far by base offset, seeded with +1 h.</summary>
    public IReadOnlyDictionary<TimeSpan, TimeZoneInfo> Cache => _cache;

    public TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime)
    {
        if (_cache.TryGetValue(baseUtcOffset, out var cached))
        {
            return cached;
        }

        var zone = Find(baseUtcOffset, supportsDaylightSavingTime);
        _cache[baseUtcOffset] = zone;
        return zone;
    }

    private TimeZoneInfo Find(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime)
    {
        IReadOnlyCollection<TimeZoneInfo> zones;
        try
        {
            zones = _systemZones();
        }
        catch (Exception e)
        {
            EngineConsole.LogError("Unable to find TimeZoneInfo due to exception: " + e.Message);
            return TimeZoneInfo.Utc;
        }

        foreach (var zone in zones)
        {
            if (zone.SupportsDaylightSavingTime == supportsDaylightSavingTime && zone.BaseUtcOffset == baseUtcOffset)
            {
                return zone;
            }
        }

        var dump = new StringBuilder();
        foreach (var zone in zones)
        {
            dump.Append(CultureInfo.InvariantCulture, $"{zone.BaseUtcOffset.TotalMinutes},{(zone.SupportsDaylightSavingTime ? "1" : "0")};");
        }

        EngineConsole.LogError(string.Format(
            CultureInfo.InvariantCulture, "Unable to find TimeZoneInfo with offset of {0} minutes. Data dump: {1}", baseUtcOffset.TotalMinutes, dump));
        return TimeZoneInfo.Utc;
    }

    private static TimeZoneInfo BuildParisTimeZone()
    {
        var start = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday);
        var end = TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), start, end);
        return TimeZoneInfo.CreateCustomTimeZone(
            "Romance Standard Time",
            TimeSpan.FromHours(1),
            "(UTC+01:00) Brussels, Copenhagen, Madrid, Paris",
            "Romance Standard Time",
            "Romance Daylight Time",
            [rule]);
    }
}
