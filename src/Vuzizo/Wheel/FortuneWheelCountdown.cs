using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>The countdown to the next free spin: set from the free bonus's next claim time and the server's clock, then lowered frame by frame.</summary>
public sealed class FortuneWheelCountdown
{
    private readonly IActivityBonusManager _bonuses;
    private readonly ServerTiming _timing;

    public FortuneWheelCountdown(IActivityBonusManager bonuses, ServerTiming timing)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        ArgumentNullException.ThrowIfNull(timing);
        _bonuses = bonuses;
        _timing = timing;
    }

    /// <summary>The free spin waits: the countdown runs.</summary>
    public bool HasTimer { get; private set; }

    /// <summary>The time left until the free spin is back.</summary>
    public TimeSpan EndTimeSpan { get; private set; }

    public void Refresh()
    {
        HasTimer = !_bonuses.IsAvailable(ActivityBonusId.Wheel);
        if (HasTimer && _bonuses.TryGetModel(ActivityBonusId.Wheel, out var model))
        {
            EndTimeSpan = DateTime.UnixEpoch.AddSeconds(model.NextClaimTimeStamp) - _timing.CurrentServerTime;
        }
    }

    /// <summary>Lowers the time left by <paramref name="seconds"/>; false, and the countdown stopped, once nothing is left.</summary>
    public bool Update(float seconds)
    {
        EndTimeSpan -= TimeSpan.FromSeconds(seconds);
        if (EndTimeSpan > TimeSpan.Zero)
        {
            return true;
        }

        HasTimer = false;
        return false;
    }
}
