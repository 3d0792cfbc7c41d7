namespace Engine.Timing;

/// <summary>
/// The one source of time for the whole program. The frame loop advances it once per frame;
/// tests advance it by hand. Nothing else reads the wall clock.
/// </summary>
public interface IClock
{
    /// <summary>Engine seconds of the current frame, scaled by <see cref="TimeScale"/> and capped at 1/3 s.</summary>
    float DeltaTime { get; }

    /// <summary>Seconds of the current frame, not scaled (still capped at 1/3 s).</summary>
    float UnscaledDeltaTime { get; }

    /// <summary>Engine seconds since start: the sum of <see cref="DeltaTime"/>. Stops while paused or at scale 0.</summary>
    double Time { get; }

    /// <summary>Seconds since start as the sum of <see cref="UnscaledDeltaTime"/>.</summary>
    double UnscaledTime { get; }

    /// <summary>Monotonic real seconds since start, never scaled, never capped, running while paused.</summary>
    double RealTimeSinceStart { get; }

    /// <summary>Frames completed since start.</summary>
    long FrameCount { get; }

    /// <summary>Scale applied to engine time; 0 freezes <see cref="Time"/>.</summary>
    float TimeScale { get; set; }

    /// <summary>The current UTC date and time.</summary>
    DateTime UtcNow { get; }

    /// <summary>The current date and time in <see cref="LocalZone"/>.</summary>
    DateTime LocalNow { get; }

    /// <summary>The time zone of the player.</summary>
    TimeZoneInfo LocalZone { get; }

    /// <summary>A stopwatch that measures real time on this clock.</summary>
    IStopwatch StartStopwatch();
}
