/*
 * Subtracts a stored clock reading, taken at construction or the last restart, from the current
 * one on demand.
 */
namespace Engine.Timing;

/// <summary>A stopwatch over a clock's real time since start.</summary>
public sealed class ClockStopwatch : IStopwatch
{
    private readonly IClock _clock;
    private double _startedAt;

    public ClockStopwatch(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
        _startedAt = clock.RealTimeSinceStart;
    }

    /// <summary>
    /// The floor of zero keeps a backward reading from giving a negative span.
    /// </summary>
    public TimeSpan Elapsed => TimeSpan.FromSeconds(Math.Max(0, _clock.RealTimeSinceStart - _startedAt));

    public void Restart() => _startedAt = _clock.RealTimeSinceStart;
}
