namespace Vuzizo.Game.Servers.Tasks;

/// <summary>One queued game step: the action to run and the seconds of game time to wait after it.</summary>
public sealed class DelayedTask
{
    public DelayedTask(Action action, float delay)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (float.IsNaN(delay))
        {
            throw new ArgumentOutOfRangeException(nameof(delay), delay, "A task's pause needs a number of seconds.");
        }

        Action = action;
        Delay = delay;
    }

    public Action Action { get; }

    public float Delay { get; }
}
