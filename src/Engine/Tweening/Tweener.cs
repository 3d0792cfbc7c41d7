using Engine.Tweening.Values;

namespace Engine.Tweening;

/// <summary>
/// A tween of one value reached through a getter and a setter: the start value is read through the getter
/// when the tween first plays after its delay; every step writes through the setter.
/// </summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenMath<T> _math;
    private readonly TweenCurve<T>? _curve;
    private readonly T _endSetting;
    private float _duration;
    private bool _relative;
    private bool _snapping;
    private bool _speedBased;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math, TweenCurve<T>? curve = null)
        : base(Ease.OutQuad)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        if (math.HasNaN(end))
        {
            throw new ArgumentException($"A tween cannot go to {end}: the end value has NaN in it.", nameof(end));
        }

        if (float.IsNaN(duration) || duration < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween lasts zero or more seconds.");
        }

        _math = math;
        _curve = curve;
        _endSetting = end;
        EndValue = end;
        _duration = duration;
    }

    public override float Duration => _duration;

    /// <summary>The value read when the tween first played; default until then.</summary>
    public T StartValue { get; private set; } = default!;

    /// <summary>The value the tween ends on (for a relative tween, known once it has started).</summary>
    public T EndValue { get; private set; }

    /// <summary>Treats the end value as a change from the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        EnsureConfigurable("Relative");
        _relative = relative;
        return this;
    }

    /// <summary>Rounds every written value (each component) to a whole number.</summary>
    public Tweener<T> SetSnapping(bool snapping = true)
    {
        _snapping = snapping;
        return this;
    }

    /// <summary>Reads the duration as a speed in units per second; the length follows from the distance at start.</summary>
    public Tweener<T> SetSpeedBased(bool speedBased = true)
    {
        EnsureConfigurable("SpeedBased");
        if (speedBased && _duration <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(speedBased), _duration, "A speed-based tween needs a speed above 0.");
        }

        _speedBased = speedBased;
        return this;
    }

    internal override bool HasKnownLength => !_speedBased;

    private protected override void Startup()
    {
        CheckTarget();
        StartValue = _getter();
        EndValue = _relative ? _math.Add(StartValue, _endSetting) : _endSetting;
        if (_speedBased)
        {
            _duration = _math.Distance(StartValue, EndValue) / _duration;
        }

        _curve?.Prepare(StartValue, EndValue);
    }

    private protected override void Evaluate(double time, int loop, StepMode mode)
    {
        CheckTarget();
        var linear = _duration > 0f ? (float)Math.Clamp(time / _duration, 0d, 1d) : 1f;
        var eased = Easing.Evaluate(EaseType, linear);
        var value = _curve is null ? _math.Lerp(StartValue, EndValue, eased) : _curve.Evaluate(StartValue, EndValue, eased, linear);
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            value = _math.Add(value, _math.Scale(_math.Subtract(EndValue, StartValue), loop));
        }

        if (_snapping)
        {
            value = _math.Snap(value);
        }

        Invoke(_setter, value);
    }
}
