namespace Engine.Timing;

/// <summary>
/// A clock for tests of code that reads time without a frame loop: each <see cref="Advance"/> is one whole frame
/// of the given real seconds; the wall clock and the zone can be set on their own.
/// </summary>
public sealed class ManualClock : FrameClock
{
    private readonly ManualTimeSource _source;

    public ManualClock()
        : this(new ManualTimeSource(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)))
    {
    }

    public ManualClock(ManualTimeSource source)
        : base(source)
    {
        _source = source;
    }

    /// <summary>The time source under this clock.</summary>
    public ManualTimeSource Source => _source;

    /// <summary>Lets <paramref name="seconds"/> of real time pass as one frame.</summary>
    public void Advance(float seconds)
    {
        _source.AdvanceReal(seconds);
        BeginFrame();
        EndFrame();
    }

    /// <summary>Moves the wall clock alone.</summary>
    public void AdvanceWall(TimeSpan by) => _source.AdvanceWall(by);

    /// <summary>Sets the wall clock alone.</summary>
    public void SetUtc(DateTime utc) => _source.SetUtc(utc);

    /// <summary>Changes the player's zone.</summary>
    public void SetZone(TimeZoneInfo zone) => _source.SetZone(zone);
}
