using System.Diagnostics;
using Engine.Timing;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Seconds since the process started: the operating system's start time is read once, later readings come from the
/// monotonic counter, so that stamping a log line costs no look-up of the process.
/// </summary>
internal sealed class ProcessClock
{
    private readonly ITimeSource _time;
    private readonly double _startedAt;

    public ProcessClock(ITimeSource time)
    {
        _time = time;
        using var process = Process.GetCurrentProcess();
        _startedAt = time.MonotonicSeconds - (time.UtcNow - process.StartTime.ToUniversalTime()).TotalSeconds;
    }

    public double Seconds => _time.MonotonicSeconds - _startedAt;
}
