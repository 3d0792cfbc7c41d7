using System.Diagnostics;
using Engine.Timing;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Seconds since the process started: the operating system's start time is looked up once, on first use (the look-up
/// loads the process and time zone code, which the start warms on another thread rather than pay for it before the
/// window), and every reading comes from the monotonic counter, so that stamping a log line costs no look-up.
/// </summary>
internal sealed class ProcessClock
{
    private readonly ITimeSource _time;
    private readonly Lazy<double> _startedAt;

    public ProcessClock(ITimeSource time)
    {
        _time = time;
        var monotonic = time.MonotonicSeconds;
        var utc = time.UtcNow;
        _startedAt = new Lazy<double>(() =>
        {
            using var process = Process.GetCurrentProcess();
            return monotonic - (utc - process.StartTime.ToUniversalTime()).TotalSeconds;
        });
    }

    public double Seconds => At(_time.MonotonicSeconds);

    /// <summary>The seconds since the process started at a reading of the time source's monotonic counter.</summary>
    public double At(double monotonicSeconds) => monotonicSeconds - _startedAt.Value;
}
