/*
 * Supplies the arithmetic by which a Tweener moves a value of one type, with one stateless
 * implementation per type shared through its Instance field. The tweener rejects an end value for
 * which HasNaN is true, then at startup uses Add to turn a relative end into an absolute one and
 * Distance to turn a speed into a duration. Each step calls Lerp unless a curve supplies the
 * value, adds the scaled start-to-end difference on later incremental loops, and applies Snap last
 * when snapping is on.
 */
using System.Numerics;
using Engine.Geometry;

namespace Engine.Tweening.Values;

/// <summary>The arithmetic a value tween needs from its value type.</summary>
internal abstract class TweenMath<T>
{
    /// <summary>
    /// Takes the eased fraction, which may leave 0 to 1, so implementations must extrapolate: from
    /// 10 to 20 at 1.1 gives 21.
    /// </summary>
    public abstract T Lerp(T from, T to, float t);

    public abstract T Add(T a, T b);

    public abstract T Subtract(T a, T b);

    /// <summary>
    /// Incremental loops pass the loop index as the factor: a tween from 0 to 10 in loop 2 adds 10
    /// * 2 = 20 to the blended value.
    /// </summary>
    public abstract T Scale(T value, float factor);

    /// <summary>
    /// Must not be negative, because a speed-based tween divides it by the speed to get its
    /// duration: distance 10 at speed 5 lasts 2 seconds.
    /// </summary>
    public abstract float Distance(T a, T b);

    public abstract T Snap(T value);

    public abstract bool HasNaN(T value);
}

internal sealed class FloatMath : TweenMath<float>
{
    public static readonly FloatMath Instance = new();

    public override float Lerp(float from, float to, float t) => from + (to - from) * t;

    public override float Add(float a, float b) => a + b;

    public override float Subtract(float a, float b) => a - b;

    public override float Scale(float value, float factor) => value * factor;

    public override float Distance(float a, float b) => MathF.Abs(b - a);

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public override float Snap(float value) => MathF.Round(value);

    public override bool HasNaN(float value) => float.IsNaN(value);
}

internal sealed class Vector2Math : TweenMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    public override Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;

    public override Vector2 Scale(Vector2 value, float factor) => value * factor;

    /// <summary>
    /// Straight-line length, so a speed applies along the path and not per axis: (0, 0) to (3, 4)
    /// is 5 units.
    /// </summary>
    public override float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public override Vector2 Snap(Vector2 value) => new(MathF.Round(value.X), MathF.Round(value.Y));

    public override bool HasNaN(Vector2 value) => float.IsNaN(value.X) || float.IsNaN(value.Y);
}

internal sealed class Vector3Math : TweenMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public override Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;

    public override Vector3 Scale(Vector3 value, float factor) => value * factor;

    public override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public override Vector3 Snap(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));

    /// <summary>
    /// One NaN component is enough to reject the whole vector.
    /// </summary>
    public override bool HasNaN(Vector3 value) => float.IsNaN(value.X) || float.IsNaN(value.Y) || float.IsNaN(value.Z);
}

internal sealed class Vector4Math : TweenMath<Vector4>
{
    public static readonly Vector4Math Instance = new();

    public override Vector4 Lerp(Vector4 from, Vector4 to, float t) => from + (to - from) * t;

    public override Vector4 Add(Vector4 a, Vector4 b) => a + b;

    public override Vector4 Subtract(Vector4 a, Vector4 b) => a - b;

    public override Vector4 Scale(Vector4 value, float factor) => value * factor;

    public override float Distance(Vector4 a, Vector4 b) => Vector4.Distance(a, b);

    public override Vector4 Snap(Vector4 value) =>
        new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z), MathF.Round(value.W));

    public override bool HasNaN(Vector4 value) =>
        float.IsNaN(value.X) || float.IsNaN(value.Y) || float.IsNaN(value.Z) || float.IsNaN(value.W);
}

/// <summary>Colours channel by channel; the blend itself is not clamped, so overshooting eases overshoot here too.</summary>
internal sealed class ColorMath : TweenMath<Color>
{
    public static readonly ColorMath Instance = new();

    public override Color Lerp(Color from, Color to, float t) => Add(from, Scale(Subtract(to, from), t));

    public override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public override Color Scale(Color value, float factor) => new(value.R * factor, value.G * factor, value.B * factor, value.A * factor);

    public override float Distance(Color a, Color b)
    {
        // The order of subtraction is free here because each difference is squared; alpha weighs
        // as much as a colour channel.
        var d = Subtract(a, b);
        return MathF.Sqrt(d.R * d.R + d.G * d.G + d.B * d.B + d.A * d.A);
    }

    /// <summary>
    /// Snapping leaves colours unrounded, so fractional channel values survive.
    /// </summary>
    public override Color Snap(Color value) => value;

    public override bool HasNaN(Color value) =>
        float.IsNaN(value.R) || float.IsNaN(value.G) || float.IsNaN(value.B) || float.IsNaN(value.A);
}

/// <summary>Whole-number counters: every step is rounded to the nearest whole number, halves to the even neighbour.</summary>
internal sealed class IntMath : TweenMath<int>
{
    public static readonly IntMath Instance = new();

    /// <summary>
    /// Widening to double before subtracting keeps a large span from overflowing int:
    /// -2,000,000,000 to 2,000,000,000 spans 4,000,000,000. From 0 to 5 at 0.5 gives 2.5, written
    /// as 2.
    /// </summary>
    public override int Lerp(int from, int to, float t) => (int)Math.Round(from + ((double)to - from) * t);

    public override int Add(int a, int b) => a + b;

    public override int Subtract(int a, int b) => a - b;

    public override int Scale(int value, float factor) => (int)Math.Round(value * (double)factor);

    /// <summary>
    /// Converting to float first avoids int overflow in the subtraction.
    /// </summary>
    public override float Distance(int a, int b) => Math.Abs((float)b - a);

    public override int Snap(int value) => value;

    public override bool HasNaN(int value) => false;
}

/// <summary>64-bit counters, rounded like <see cref="IntMath"/>.</summary>
internal sealed class LongMath : TweenMath<long>
{
    public static readonly LongMath Instance = new();

    public override long Lerp(long from, long to, float t) => (long)Math.Round(from + ((double)to - from) * t);

    public override long Add(long a, long b) => a + b;

    public override long Subtract(long a, long b) => a - b;

    public override long Scale(long value, float factor) => (long)Math.Round(value * (double)factor);

    /// <summary>
    /// Subtracts in double and narrows only the result, so nearby large values keep more of their
    /// difference than with float operands.
    /// </summary>
    public override float Distance(long a, long b) => (float)Math.Abs((double)b - a);

    public override long Snap(long value) => value;

    public override bool HasNaN(long value) => false;
}
