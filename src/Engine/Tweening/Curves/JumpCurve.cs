/*
 * Adds an offset along up to the eased line from start to end; the offset follows linear time, so
 * the ease bends the travel but not the rhythm of the hops.
 */
using Engine.Tweening.Values;

namespace Engine.Tweening.Curves;

/// <summary>The straight line to the end plus a parabolic hop per jump, timed linearly.</summary>
internal sealed class JumpCurve<T>(TweenMath<T> math, T up, float power, int jumps) : TweenCurve<T>
{
    private readonly int _jumps = jumps >= 1
        ? jumps
        : throw new ArgumentOutOfRangeException(nameof(jumps), jumps, "A jump tween makes at least one jump.");

    private readonly float _power = float.IsNaN(power)
        ? throw new ArgumentException("The jump power is NaN.", nameof(power))
        : power;

    public override T Evaluate(T start, T end, float eased, float linear)
    {
        // With 2 jumps, linear 0.25 gives hop 0.5 and phase 0.5, so height is 4 * 0.25 = 1 times
        // the power, the peak.
        var hop = linear * _jumps;
        var phase = hop - MathF.Floor(hop);
        if (linear >= 1f)
        {
            phase = 0f;
        }

        var height = _power * 4f * phase * (1f - phase);
        return math.Add(math.Lerp(start, end, eased), math.Scale(up, height));
    }
}
