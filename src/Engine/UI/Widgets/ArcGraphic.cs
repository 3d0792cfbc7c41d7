using System.Numerics;
using Engine.Geometry;

namespace Engine.UI.Widgets;

/// <summary>
/// A ring drawn as an arc: the ring spans <see cref="ArcFraction"/> of a full turn from
/// <see cref="ArcRotation"/> (degrees, counter-clockwise from the right), of which <see cref="Progress"/>
/// is drawn, clockwise, or counter-clockwise when <see cref="Inverted"/>.
/// </summary>
public sealed class ArcGraphic : Graphic
{
    private float _progress = 1f;
    private float _arcFraction = 1f;
    private float _arcRotation;
    private bool _inverted;
    private float _thickness = 8f;

    public float Progress { get => _progress; set => SetDrawn(ref _progress, Math.Clamp(value, 0, 1)); }

    public float ArcFraction { get => _arcFraction; set => SetDrawn(ref _arcFraction, Math.Clamp(value, 0, 1)); }

    public float ArcRotation { get => _arcRotation; set => SetDrawn(ref _arcRotation, value); }

    public bool Inverted { get => _inverted; set => SetDrawn(ref _inverted, value); }

    /// <summary>Ring width in reference units.</summary>
    public float Thickness { get => _thickness; set => SetDrawn(ref _thickness, value); }

    /// <summary>The swept angle in degrees.</summary>
    public float SweepDegrees => 360f * ArcFraction * Progress;

    protected internal override void Populate(DrawContext ctx)
    {
        var sweep = SweepDegrees;
        if (sweep <= 0)
        {
            return;
        }

        var r = ctx.NodeRect;
        var centre = r.Center;
        var outer = MathF.Min(r.Width, r.Height) / 2;
        var inner = MathF.Max(0, outer - Thickness);
        var segments = Math.Max(2, (int)MathF.Ceiling(sweep / 6));
        var dir = Inverted ? 1 : -1;
        var start = ArcRotation * MathF.PI / 180;
        for (var i = 0; i < segments; i++)
        {
            var a0 = start + dir * sweep * MathF.PI / 180 * i / segments;
            var a1 = start + dir * sweep * MathF.PI / 180 * (i + 1) / segments;
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var o0 = centre + d0 * outer;
            var o1 = centre + d1 * outer;
            var i0 = centre + d0 * inner;
            var i1 = centre + d1 * inner;
            ctx.AddTriangle(i0, o0, o1, Vector2.Zero, Vector2.Zero, Vector2.Zero, Color, null, Grey);
            ctx.AddTriangle(i0, o1, i1, Vector2.Zero, Vector2.Zero, Vector2.Zero, Color, null, Grey);
        }
    }
}
