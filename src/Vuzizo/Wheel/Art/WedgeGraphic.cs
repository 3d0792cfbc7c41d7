using System.Numerics;
using Engine.UI.Widgets;

namespace Vuzizo.Wheel.Art;

/// <summary>
/// A filled ring sector drawn by the program: its point at the middle of the rectangle's bottom edge, its outer arc
/// the rectangle's height away, spread <see cref="SweepDegrees"/> around the upward direction. A slice of the wheel,
/// its darkener and its shine are such sectors.
/// </summary>
public sealed class WedgeGraphic : Graphic
{
    private float _sweep = 36;
    private float _innerFraction;

    public float SweepDegrees { get => _sweep; set => SetDrawn(ref _sweep, Math.Clamp(value, 0, 360)); }

    /// <summary>The share of the radius left empty at the point (0 for a full sector).</summary>
    public float InnerFraction { get => _innerFraction; set => SetDrawn(ref _innerFraction, Math.Clamp(value, 0, 1)); }

    protected override void Populate(DrawContext ctx)
    {
        ArgumentNullException.ThrowIfNull(ctx);
        if (_sweep <= 0)
        {
            return;
        }

        var r = ctx.NodeRect;
        var apex = new Vector2(r.Center.X, r.Y);
        var outer = r.Height;
        var inner = outer * _innerFraction;
        var segments = Math.Max(2, (int)MathF.Ceiling(_sweep / 4));
        var start = (90 - (_sweep / 2)) * MathF.PI / 180;
        for (var i = 0; i < segments; i++)
        {
            var a0 = start + (_sweep * MathF.PI / 180 * i / segments);
            var a1 = start + (_sweep * MathF.PI / 180 * (i + 1) / segments);
            var d0 = new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var d1 = new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            ctx.AddTriangle(apex + (d0 * inner), apex + (d0 * outer), apex + (d1 * outer), Vector2.Zero, Vector2.Zero, Vector2.Zero, Color, null, Grey);
            if (inner > 0)
            {
                ctx.AddTriangle(apex + (d0 * inner), apex + (d1 * outer), apex + (d1 * inner), Vector2.Zero, Vector2.Zero, Vector2.Zero, Color, null, Grey);
            }
        }
    }
}
