using Engine.Timing;
using Pelorin.Common.V1;

namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// The client's server clock: the offset between the server's clock and the device's, taken at each user-data
/// synchronisation, and the daily reset times of the features that count down. Every countdown reads
/// <see cref="CurrentServerTime"/> instead of the device clock. The composition binds one per app and hands it to the
/// screens; the records made outside the container (a tournament's end) read it through <see cref="ServerClock"/>, which
/// the composition sets once per app with <see cref="Use"/>, per async flow and with no process-wide fallback, so that
/// each test sees only the clock it set.
/// </summary>
public class ServerTiming : IServerClock
{
    private readonly IClock _clock;
    private readonly ITimeZoneLookup _timeZones;
    private TimeSpan _serverOffset;
    private ClientConfigResponse? _clientConfig;

    public ServerTiming(IClock clock, ITimeZoneLookup timeZones)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(timeZones);
        _clock = clock;
        _timeZones = timeZones;
    }

    /// <summary>The two rules by which a feature becomes available again.</summary>
    public enum ResetTimeType
    {
        /// <summary>A fixed time after the last use.</summary>
        AtTimer = 0,

        /// <summary>At the first midnight after the last use, in the zone of the feature's reset offset.</summary>
        AtMidnightWithUtcOffset = 1,
    }

    /// <summary>The server clock this async flow set with <see cref="Use"/>.</summary>
    // Only Use sets the flow's clock, so the clock there is always a server timing.
    public static ServerTiming Instance => (ServerTiming)ServerClock.Current;

    /// <summary>The server's current time, in UTC: the device's UTC time plus the offset of the last synchronisation.</summary>
    public DateTime CurrentServerTime => UtcNow + _serverOffset;

    /// <summary>The device's current UTC time; every reading of the clock goes through it.</summary>
    public virtual DateTime UtcNow => DateTime.SpecifyKind(_clock.UtcNow, DateTimeKind.Utc);

    /// <summary>Makes <paramref name="timing"/> the instance of this async flow and the flows it starts.</summary>
    public static void Use(ServerTiming timing)
    {
        ArgumentNullException.ThrowIfNull(timing);
        ServerClock.Use(timing);
    }

    /// <summary>The zone offset of a reset: the hours and minutes given, less one hour.</summary>
    public static TimeSpan GetUtcOffset(SyncResetOffsetResponse offset)
    {
        ArgumentNullException.ThrowIfNull(offset);
        return TimeSpan.FromHours(offset.hour) + TimeSpan.FromMinutes(offset.min) - TimeSpan.FromHours(1);
    }

    /// <summary>
    /// Takes the clock offset and the client configuration from a synchronisation's answer. The server's time is
    /// read as the instant its timestamp names, whatever the device's zone, and the offset replaces the previous one.
    /// </summary>
    public void SyncDone(AllUserData userData)
    {
        ArgumentNullException.ThrowIfNull(userData);
        _clientConfig = userData.configuration?.client_config;
        var serverTime = userData.serverUnixTime.ToDateTime().ToUniversalTime();
        _serverOffset = serverTime - UtcNow;
    }

    /// <summary>
    /// How long from the server's current time until a feature used at <paramref name="lastUsageTime"/> is available
    /// again; negative once that moment has passed. The menu ad waits 7 minutes; gifts, the fortune wheel and the last
    /// menu ad wait for the first midnight after the use in the zone of their reset offset.
    /// </summary>
    public TimeSpan TimeToReset(ResetType resetType, DateTime lastUsageTime)
    {
        var now = CurrentServerTime;
        var last = lastUsageTime.ToUniversalTime();
        return RuleOf(resetType) switch
        {
            ResetTimeType.AtTimer => last + TimeSpan.FromMinutes(7) - now,
            _ => NextMidnight(last, ZoneOf(resetType)) - now,
        };
    }

    private static ResetTimeType RuleOf(ResetType resetType) => resetType switch
    {
        ResetType.MenuAd => ResetTimeType.AtTimer,
        ResetType.WheelSpin or ResetType.Gifting or ResetType.LastMenuAd => ResetTimeType.AtMidnightWithUtcOffset,
        _ => throw new ArgumentOutOfRangeException(nameof(resetType), resetType, "Not a reset type"),
    };

    /// <summary>The first midnight after <paramref name="last"/> in the zone, in UTC.</summary>
    private static DateTime NextMidnight(DateTime last, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(last, zone);
        var midnight = DateTime.SpecifyKind(local.Date.AddDays(1), DateTimeKind.Unspecified);

        // Where daylight saving starts at midnight, that local midnight does not exist: the day starts when the
        // clocks jump instead.
        while (zone.IsInvalidTime(midnight))
        {
            midnight = midnight.AddMinutes(15);
        }

        return TimeZoneInfo.ConvertTimeToUtc(midnight, zone);
    }

    private TimeZoneInfo ZoneOf(ResetType resetType)
    {
        var item = resetType == ResetType.Gifting ? _clientConfig?.gifting : _clientConfig?.wheelSpin;
        var offset = item?.resetOffset is { } resetOffset ? GetUtcOffset(resetOffset) : TimeSpan.Zero;
        return _timeZones.GetTimeZone(offset, true);
    }
}
