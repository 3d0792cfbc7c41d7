namespace Engine.UI.Animation;

/// <summary>
/// A transition of an <see cref="AnimatorController"/>: taken when all its conditions hold (and its exit
/// time has passed, when it has one). The triggers it tests are reset when it is taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    private readonly List<(string Name, bool? Value)> _conditions = new();

    internal AnimatorTransition(AnimatorController controller, string? from, string to, int layer)
    {
        _controller = controller;
        From = from;
        To = to;
        Layer = layer;
    }

    /// <summary>The source state; none for a transition from any state.</summary>
    public string? From { get; }

    public string To { get; }

    public int Layer { get; }

    /// <summary>The normalized time the source state must have reached; none when the transition does not wait.</summary>
    public float? ExitTime { get; private set; }

    internal IReadOnlyList<(string Name, bool? Value)> Conditions => _conditions;

    /// <summary>Requires the trigger <paramref name="trigger"/> to be set.</summary>
    public AnimatorTransition WhenTrigger(string trigger)
    {
        _controller.RequireParameter(trigger, AnimatorParameterKind.Trigger);
        _conditions.Add((trigger, null));
        return this;
    }

    /// <summary>Requires the bool <paramref name="parameter"/> to equal <paramref name="value"/>.</summary>
    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        _controller.RequireParameter(parameter, AnimatorParameterKind.Bool);
        _conditions.Add((parameter, value));
        return this;
    }

    /// <summary>Waits until the source state has played to <paramref name="normalizedTime"/> (1: its end).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        if (float.IsNaN(normalizedTime) || normalizedTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "An exit time is a normalized time of zero or more.");
        }

        ExitTime = normalizedTime;
        return this;
    }
}
