/*
 * Resizes a node to fit what its layout elements report, with a separate mode for each axis. Both
 * SetLayout methods go through Fit, which reads the sizes through LayoutUtility, so those must be
 * calculated before the call.
 */
using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>Sizes its own node to the minimum or preferred size its layout components report.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    public FitMode HorizontalFit { get => _horizontalFit; set { _horizontalFit = value; MarkLayoutDirty(); } }

    public FitMode VerticalFit { get => _verticalFit; set { _verticalFit = value; MarkLayoutDirty(); } }

    public void SetLayoutHorizontal() => Fit(0, HorizontalFit);

    public void SetLayoutVertical() => Fit(1, VerticalFit);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }

        var size = mode == FitMode.MinSize ? LayoutUtility.GetMin(Node, axis) : LayoutUtility.GetPreferred(Node, axis);
        // Only the fitted axis is replaced, so a width pass leaves the height as it was.
        var current = Transform.Size;
        Transform.SetSize(axis == 0 ? current with { X = size } : current with { Y = size });
    }

    protected internal override void OnEnable() => MarkLayoutDirty();

    protected internal override void OnDisable() => MarkLayoutDirty();
}
