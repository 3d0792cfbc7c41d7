using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// Tints the graphics of its node along a gradient of colour and alpha keys, from the left edge to the
/// right (horizontal) or from the top to the bottom (vertical).
/// </summary>
public sealed class GradientEffect : Component
{
    private GradientColorKey[] _colors = [new(Color.White, 0), new(Color.White, 1)];
    private GradientAlphaKey[] _alphas = [new(1, 0), new(1, 1)];
    private bool _vertical = true;

    public bool Vertical { get => _vertical; set => SetDrawn(ref _vertical, value); }

    public IReadOnlyList<GradientColorKey> ColorKeys => _colors;

    public IReadOnlyList<GradientAlphaKey> AlphaKeys => _alphas;

    /// <summary>Replaces the keys; both lists need at least one key.</summary>
    public void SetKeys(IEnumerable<GradientColorKey> colors, IEnumerable<GradientAlphaKey> alphas)
    {
        var c = colors.OrderBy(k => k.Time).ToArray();
        var a = alphas.OrderBy(k => k.Time).ToArray();
        if (c.Length == 0 || a.Length == 0)
        {
            throw new ArgumentException($"A gradient needs colour and alpha keys, got {c.Length} and {a.Length}");
        }

        _colors = c;
        _alphas = a;
        MarkDrawDirty();
    }

    /// <summary>The colour at time t from 0 to 1.</summary>
    public Color Evaluate(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var rgb = Sample(_colors, t, k => k.Time, (x, y, f) => Color.Lerp(x.Color, y.Color, f), k => k.Color);
        var alpha = Sample(_alphas, t, k => k.Time, (x, y, f) => x.Alpha + (y.Alpha - x.Alpha) * f, k => k.Alpha);
        return rgb with { A = alpha };
    }

    internal Color ColorAt(Rect rect, Vector2 local)
    {
        var t = Vertical
            ? (rect.Height == 0 ? 0 : (rect.YMax - local.Y) / rect.Height)
            : (rect.Width == 0 ? 0 : (local.X - rect.X) / rect.Width);
        return Evaluate(t);
    }

    private static TOut Sample<TKey, TOut>(TKey[] keys, float t, Func<TKey, float> time, Func<TKey, TKey, float, TOut> lerp, Func<TKey, TOut> one)
    {
        if (t <= time(keys[0]))
        {
            return one(keys[0]);
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= time(keys[i]))
            {
                var span = time(keys[i]) - time(keys[i - 1]);
                return lerp(keys[i - 1], keys[i], span <= 0 ? 1 : (t - time(keys[i - 1])) / span);
            }
        }

        return one(keys[^1]);
    }
}
