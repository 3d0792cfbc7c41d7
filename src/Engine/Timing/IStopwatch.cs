namespace Engine.Timing;

/// <summary>Real time elapsed since the stopwatch was started, read from its <see cref="IClock"/>.</summary>
public interface IStopwatch
{
    TimeSpan Elapsed { get; }

    void Restart();
}
