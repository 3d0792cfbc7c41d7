namespace Engine.Timing;

/// <summary>
/// A time source moved only by hand. <see cref="AdvanceReal"/> moves the monotonic counter and the wall clock
/// together (time passing); <see cref="AdvanceWall"/> and <see cref="SetUtc"/> move the wall clock alone
/// (the system clock being set, midnight, daylight saving).
/// </summary>
public sealed class ManualTimeSource : ITimeSource
{
    private readonly object _gate = new();
    private double _monotonic;
    private DateTime _utc;
    private TimeZoneInfo _zone;

    /// <summary>Starts at <paramref name="utcStart"/> (UTC kind required) in <paramref name="zone"/> (UTC when omitted).</summary>
    public ManualTimeSource(DateTime utcStart, TimeZoneInfo? zone = null)
    {
        _utc = RequireUtc(utcStart);
        _zone = zone ?? TimeZoneInfo.Utc;
    }

    public double MonotonicSeconds
    {
        get { lock (_gate) { return _monotonic; } }
    }

    public DateTime UtcNow
    {
        get { lock (_gate) { return _utc; } }
    }

    public TimeZoneInfo LocalZone
    {
        get { lock (_gate) { return _zone; } }
    }

    /// <summary>Lets <paramref name="seconds"/> of real time pass: the monotonic counter and the wall clock move.</summary>
    public void AdvanceReal(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds) || double.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Real time only moves forward by a finite amount.");
        }

        lock (_gate)
        {
            _monotonic += seconds;
            _utc = _utc.AddSeconds(seconds);
        }
    }

    /// <summary>Moves the wall clock alone, forward or back; real time does not pass.</summary>
    public void AdvanceWall(TimeSpan by)
    {
        lock (_gate) { _utc = _utc.Add(by); }
    }

    /// <summary>Sets the wall clock alone.</summary>
    public void SetUtc(DateTime utc)
    {
        var value = RequireUtc(utc);
        lock (_gate) { _utc = value; }
    }

    /// <summary>Changes the player's time zone.</summary>
    public void SetZone(TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        lock (_gate) { _zone = zone; }
    }

    private static DateTime RequireUtc(DateTime value) =>
        value.Kind == DateTimeKind.Utc
            ? value
            : throw new ArgumentException($"Expected a UTC time, got {value:O} of kind {value.Kind}.", nameof(value));
}
