using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>Makes its element at least as wide and/or as tall as the drawing surface above it: a nested surface, else the screen.</summary>
public sealed class UIMinSizeScreen : Component
{
    public bool SetWidth { get; set; }

    public bool SetHeight { get; set; }

    protected override void OnEnable()
    {
        var surface = SurfaceAbove();
        var element = Node.GetComponent<LayoutElement>();
        if (surface is null || element is null)
        {
            return;
        }

        var size = surface.Size;
        if (SetWidth)
        {
            element.MinWidth = size.X;
        }

        if (SetHeight)
        {
            element.MinHeight = size.Y;
        }
    }

    private RectTransform? SurfaceAbove()
    {
        for (var n = Node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<CanvasOverride>() is not null || n.Parent is null)
            {
                return n.Transform;
            }
        }

        return null;
    }
}
