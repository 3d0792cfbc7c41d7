namespace Engine.Timing;

/// <summary>
/// Where a <see cref="FrameClock"/> reads the outside world's time: a monotonic counter for real time and the
/// wall clock with the player's zone. The program uses <see cref="SystemTimeSource"/>; tests use <see cref="ManualTimeSource"/>.
/// </summary>
public interface ITimeSource
{
    /// <summary>Seconds on a monotonic counter with an arbitrary origin; never goes back.</summary>
    double MonotonicSeconds { get; }

    /// <summary>The wall clock's UTC date and time (may jump when the system clock is set).</summary>
    DateTime UtcNow { get; }

    /// <summary>The player's time zone.</summary>
    TimeZoneInfo LocalZone { get; }
}
