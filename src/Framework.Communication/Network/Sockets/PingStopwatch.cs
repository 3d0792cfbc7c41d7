using Engine.Timing;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The round-trip stopwatch of client pings, on the clock's real time: restarted on the main thread when a ping
/// leaves, stopped by the pong handler on the client's reader thread, read by the ping routine.
/// </summary>
internal sealed class PingStopwatch
{
    private readonly IClock _clock;
    private readonly Lock _lock = new();
    private double _startedAt;
    private double _stoppedAt;
    private bool _running;

    public PingStopwatch(IClock clock)
    {
        _clock = clock;
    }

    public bool IsRunning
    {
        get
        {
            lock (_lock)
            {
                return _running;
            }
        }
    }

    public TimeSpan Elapsed
    {
        get
        {
            lock (_lock)
            {
                var end = _running ? _clock.RealTimeSinceStart : _stoppedAt;
                return TimeSpan.FromSeconds(Math.Max(0, end - _startedAt));
            }
        }
    }

    public void Restart()
    {
        lock (_lock)
        {
            _startedAt = _clock.RealTimeSinceStart;
            _running = true;
        }
    }

    public void Stop()
    {
        lock (_lock)
        {
            if (_running)
            {
                _stoppedAt = _clock.RealTimeSinceStart;
                _running = false;
            }
        }
    }
}
