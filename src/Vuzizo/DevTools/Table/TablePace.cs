using Engine.Timing;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// For the window tests' whole games on the device: runs the clock <see cref="WaitingFactor"/> times faster again
/// while the table waits on the computer players (their bids and cards, the tricks gathered, the round's scores, the
/// next deal), and back at the pace the test chose whenever the local player has something to do, so that the
/// test's own bids and drags meet the pace they were written for. A game against the server keeps one pace: its
/// time-outs run on this clock.
/// </summary>
public sealed class TablePace
{
    /// <summary>The fastest the clock may run, whatever the factors (the test hooks' own bound on the chosen pace).</summary>
    public const float MostTimeScale = 100f;

    private readonly IClock _clock;
    private float? _chosen;

    public TablePace(IClock clock, float waitingFactor)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        if (!(waitingFactor >= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(waitingFactor), waitingFactor, "The waiting pace must be at least the chosen one (a factor of 1 or more).");
        }

        WaitingFactor = waitingFactor;
    }

    public float WaitingFactor { get; }

    /// <summary>Whether the clock runs at the waiting pace now.</summary>
    public bool Waiting => _chosen is not null;

    /// <summary>Tells the pace, each frame, whether the table waits on the other seats only.</summary>
    public void Update(bool waitsOnOthers)
    {
        if (waitsOnOthers && _chosen is null)
        {
            var chosen = _clock.TimeScale;
            _chosen = chosen;
            _clock.TimeScale = Math.Max(chosen, Math.Min(chosen * WaitingFactor, MostTimeScale));
        }
        else if (!waitsOnOthers && _chosen is { } chosen)
        {
            _clock.TimeScale = chosen;
            _chosen = null;
        }
    }
}
