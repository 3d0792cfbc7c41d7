using Engine.Tweening.Values;

namespace Engine.Tweening.Curves;

/// <summary>A swing around the start value that dies away linearly and ends exactly on the start.</summary>
internal sealed class PunchCurve<T>(TweenMath<T> math, int vibrato, float elasticity) : TweenCurve<T>
{
    private readonly int _vibrato = vibrato >= 1
        ? vibrato
        : throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "A punch swings at least once.");

    private readonly float _elasticity = float.IsNaN(elasticity)
        ? throw new ArgumentException("The punch elasticity is NaN.", nameof(elasticity))
        : Math.Clamp(elasticity, 0f, 1f);

    public override T Evaluate(T start, T end, float eased, float linear)
    {
        // The end value is the punch itself; the start is where the value rests.
        var swing = MathF.Sin(eased * _vibrato * MathF.PI) * (1f - eased);
        if (swing < 0f)
        {
            swing *= _elasticity;
        }

        return eased >= 1f ? start : math.Add(start, math.Scale(end, swing));
    }
}
