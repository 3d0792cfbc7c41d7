namespace Engine.Tweening.Values;

/// <summary>A value path other than the straight line from start to end (jumps, punches, Bézier paths).</summary>
internal abstract class TweenCurve<T>
{
    /// <summary>Called once, when the tween reads its start value.</summary>
    public virtual void Prepare(T start, T end)
    {
    }

    /// <param name="eased">The eased fraction of the loop.</param>
    /// <param name="linear">The plain fraction of the loop.</param>
    public abstract T Evaluate(T start, T end, float eased, float linear);
}
