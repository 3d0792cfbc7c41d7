using Engine.Timing;

namespace Framework.Core.Tests.Support;

/// <summary>A clock whose date and time the test sets; the frame-time members are not used here.</summary>
internal sealed class StubClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone);

    public float DeltaTime => 0;

    public float UnscaledDeltaTime => 0;

    public double Time => 0;

    public double UnscaledTime => 0;

    public double RealTimeSinceStart => 0;

    public long FrameCount => 0;

    public float TimeScale { get; set; } = 1;

    public void Advance(TimeSpan span) => UtcNow += span;

    public IStopwatch StartStopwatch() => throw new NotSupportedException("The stub clock has no stopwatch.");
}
