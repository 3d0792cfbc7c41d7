namespace Engine.Timing;

/// <summary>
/// The host's clock: the frame loop calls <see cref="BeginFrame"/> at the start of each frame and
/// <see cref="EndFrame"/> at its end. A frame's time is the real time since the previous frame, capped at
/// <see cref="MaximumDeltaTime"/>; engine time is that scaled by <see cref="TimeScale"/>. While paused (the app
/// in the background) frame times are zero, so engine and unscaled time stop; real time keeps running.
/// </summary>
public class FrameClock : IClock
{
    /// <summary>The longest frame the clock reports, so that a stall does not throw animations and countdowns far ahead.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private readonly ITimeSource _source;
    private readonly double _start;
    private double _lastFrameStart;
    private float _timeScale = 1f;

    public FrameClock(ITimeSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _source = source;
        _start = source.MonotonicSeconds;
        _lastFrameStart = _start;
    }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double RealTimeSinceStart => _source.MonotonicSeconds - _start;

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "TimeScale must be a finite number of at least 0.");
            }

            _timeScale = value;
        }
    }

    /// <summary>True while the app is paused: frames report no time passing.</summary>
    public bool IsPaused { get; set; }

    public DateTime UtcNow => _source.UtcNow;

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(_source.UtcNow, _source.LocalZone);

    public TimeZoneInfo LocalZone => _source.LocalZone;

    public IStopwatch StartStopwatch() => new ClockStopwatch(this);

    /// <summary>Starts a frame: measures the real time since the previous one and advances engine time.</summary>
    public void BeginFrame()
    {
        var now = _source.MonotonicSeconds;
        var elapsed = Math.Max(0, now - _lastFrameStart);
        _lastFrameStart = now;
        if (IsPaused)
        {
            UnscaledDeltaTime = 0;
            DeltaTime = 0;
            return;
        }

        UnscaledDeltaTime = (float)Math.Min(elapsed, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }

    /// <summary>Ends a frame: one more frame is complete.</summary>
    public void EndFrame() => FrameCount++;
}
