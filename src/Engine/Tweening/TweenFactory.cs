using System.Numerics;
using Engine.Geometry;
using Engine.Tweening.Curves;
using Engine.Tweening.Values;

namespace Engine.Tweening;

/// <summary>Making tweens: each factory registers the new tween with <see cref="TweenManager.Current"/>.</summary>
public abstract partial class Tween
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Register(new Tweener<float>(getter, setter, end, duration, FloatMath.Instance));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Register(new Tweener<Vector2>(getter, setter, end, duration, Vector2Math.Instance));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Register(new Tweener<Vector3>(getter, setter, end, duration, Vector3Math.Instance));

    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration) =>
        Register(new Tweener<Vector4>(getter, setter, end, duration, Vector4Math.Instance));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Register(new Tweener<Color>(getter, setter, end, duration, ColorMath.Instance));

    /// <summary>A whole-number counter: every step rounds to the nearest whole number, halves to the even neighbour.</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Register(new Tweener<int>(getter, setter, end, duration, IntMath.Instance));

    /// <summary>A 64-bit counter, rounded like the whole-number one.</summary>
    public static Tweener<long> To(Func<long> getter, Action<long> setter, long end, float duration) =>
        Register(new Tweener<long>(getter, setter, end, duration, LongMath.Instance));

    /// <summary>
    /// Moves to <paramref name="end"/> while hopping <paramref name="jumps"/> times, each hop rising
    /// <paramref name="power"/> units along y above the straight line.
    /// </summary>
    public static Tweener<Vector3> Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration) =>
        Register(new Tweener<Vector3>(getter, setter, end, duration, Vector3Math.Instance, new JumpCurve<Vector3>(Vector3Math.Instance, Vector3.UnitY, power, jumps)));

    /// <inheritdoc cref="Jump(Func{Vector3}, Action{Vector3}, Vector3, float, int, float)"/>
    public static Tweener<Vector2> Jump(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float power, int jumps, float duration) =>
        Register(new Tweener<Vector2>(getter, setter, end, duration, Vector2Math.Instance, new JumpCurve<Vector2>(Vector2Math.Instance, Vector2.UnitY, power, jumps)));

    /// <summary>
    /// Shakes the value out by <paramref name="punch"/> and back, <paramref name="vibrato"/> swings that die
    /// away over the duration; <paramref name="elasticity"/> (0..1) sizes the swings past the start. Ends on the start value.
    /// </summary>
    public static Tweener<Vector3> Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Register(new Tweener<Vector3>(getter, setter, punch, duration, Vector3Math.Instance, new PunchCurve<Vector3>(Vector3Math.Instance, vibrato, elasticity)));

    /// <inheritdoc cref="Punch(Func{Vector3}, Action{Vector3}, Vector3, float, int, float)"/>
    public static Tweener<Vector2> Punch(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Register(new Tweener<Vector2>(getter, setter, punch, duration, Vector2Math.Instance, new PunchCurve<Vector2>(Vector2Math.Instance, vibrato, elasticity)));

    /// <summary>
    /// Follows cubic Bézier segments from the start value at constant speed. <paramref name="points"/> holds
    /// three points per segment: its end, its first control point, its second control point; each segment
    /// starts where the previous one ended. Speed is kept by sampling each segment 5 times.
    /// </summary>
    public static Tweener<Vector3> Path(Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> points, float duration)
    {
        var curve = new BezierPathCurve(points);
        return Register(new Tweener<Vector3>(getter, setter, points[^3], duration, Vector3Math.Instance, curve));
    }

    /// <summary>An empty sequence to fill with <see cref="Sequence.Append"/> and the others.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Kills the current manager's tweens of <paramref name="target"/>; returns how many.</summary>
    public static int KillAll(object target, bool complete = false) => TweenManager.Current.KillAll(target, complete);

    private static T Register<T>(T tween)
        where T : Tween => TweenManager.Current.Add(tween);
}
