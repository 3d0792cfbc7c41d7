using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>Base of everything drawn: a colour, a raycast switch and the grey look.</summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;
    private Color _stateTint = Color.White;
    private bool _raycastTarget = true;
    private UiMaterial? _material;

    public Color Color { get => _color; set => SetDrawn(ref _color, value); }

    /// <summary>The colour's alpha.</summary>
    public float Alpha { get => _color.A; set => Color = _color with { A = value }; }

    /// <summary>A tint over <see cref="Color"/> that selectables set for their state.</summary>
    public Color StateTint { get => _stateTint; set => SetDrawn(ref _stateTint, value); }

    /// <summary>When set the graphic takes pointer events (the topmost one under the pointer wins).</summary>
    public bool RaycastTarget { get => _raycastTarget; set => SetDrawn(ref _raycastTarget, value); }

    /// <summary>The look the graphic draws with; none is the default look.</summary>
    public UiMaterial? Material { get => _material; set => SetDrawn(ref _material, value); }

    /// <summary>Draws in grey (luminance 0.299 R + 0.587 G + 0.114 B): the material's grey flag.</summary>
    public bool Grey
    {
        get => Material?.Grey ?? false;
        set => Material = value ? (Material?.ToGrey() ?? UiMaterial.Grayscale) : (Material is { Grey: true } ? null : Material);
    }

    /// <summary>Adds the graphic's geometry to the frame.</summary>
    protected internal abstract void Populate(DrawContext ctx);

    /// <summary>True when the screen point falls on the graphic.</summary>
    public virtual bool IsRaycastHit(Vector2 screen) => Transform.ContainsScreenPoint(screen);
}
