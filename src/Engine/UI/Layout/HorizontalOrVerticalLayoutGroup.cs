/*
 * Lays children out one after another along the main axis, which IsVertical picks, and aligns each
 * one separately across it. CalcAlongAxis combines the children's sizes and stores the totals;
 * SetChildrenAlongAxis later reads those totals back and shares out the actual size. The
 * horizontal input pass must come first because it refills LayoutChildren. Both steps take child
 * sizes from ChildSizes, so they agree on what a child asks for.
 */
using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>Shared logic of the horizontal and vertical groups: children in a row or column.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childControlWidth, _childControlHeight, _childForceExpandWidth = true, _childForceExpandHeight = true;

    /// <summary>Space between neighbouring children.</summary>
    public float Spacing { get => _spacing; set { _spacing = value; MarkLayoutDirty(); } }

    /// <summary>When set the group sizes its children's widths from their layout sizes.</summary>
    public bool ChildControlWidth { get => _childControlWidth; set { _childControlWidth = value; MarkLayoutDirty(); } }

    public bool ChildControlHeight { get => _childControlHeight; set { _childControlHeight = value; MarkLayoutDirty(); } }

    /// <summary>When set children share the spare width as if flexible.</summary>
    public bool ChildForceExpandWidth { get => _childForceExpandWidth; set { _childForceExpandWidth = value; MarkLayoutDirty(); } }

    public bool ChildForceExpandHeight { get => _childForceExpandHeight; set { _childForceExpandHeight = value; MarkLayoutDirty(); } }

    protected abstract bool IsVertical { get; }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        CalcAlongAxis(0);
    }

    public override void CalculateLayoutInputVertical() => CalcAlongAxis(1);

    public override void SetLayoutHorizontal() => SetChildrenAlongAxis(0);

    public override void SetLayoutVertical() => SetChildrenAlongAxis(1);

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    private bool ForceExpands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    private void ChildSizes(Node child, int axis, out float min, out float preferred, out float flexible)
    {
        if (Controls(axis))
        {
            min = LayoutUtility.GetMin(child, axis);
            preferred = LayoutUtility.GetPreferred(child, axis);
            flexible = LayoutUtility.GetFlexible(child, axis);
        }
        else
        {
            // A child the group does not control counts with its own SizeDelta as both minimum and
            // preferred size; its layout elements are not consulted.
            var s = axis == 0 ? child.Transform.SizeDelta.X : child.Transform.SizeDelta.Y;
            min = s;
            preferred = s;
            flexible = 0;
        }

        if (ForceExpands(axis))
        {
            // Applies to uncontrolled children too: along the main axis their slots grow while
            // their own size stays.
            flexible = MathF.Max(flexible, 1);
        }
    }

    /// <summary>Computes the group's sizes along an axis from its children's.</summary>
    protected void CalcAlongAxis(int axis)
    {
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        // True for the axis across the row or column, such as the width (axis 0) of a vertical
        // group.
        var alongOther = (axis == 1) != IsVertical;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        for (var i = 0; i < LayoutChildren.Count; i++)
        {
            ChildSizes(LayoutChildren[i], axis, out var min, out var pref, out var flex);
            if (alongOther)
            {
                // Across the line the largest child decides: heights of 30 and 50 with a padding
                // of 10 report 60.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(pref + padding, totalPreferred);
                totalFlexible = MathF.Max(flex, totalFlexible);
            }
            else
            {
                totalMin += min + (i > 0 ? Spacing : 0);
                totalPreferred += pref + (i > 0 ? Spacing : 0);
                totalFlexible += flex;
            }
        }

        // Keeps preferred at or above minimum, so the interpolation in SetChildrenAlongAxis works
        // over a range that is not negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Places the children along an axis inside the group's current rectangle.</summary>
    protected void SetChildrenAlongAxis(int axis)
    {
        var size = axis == 0 ? Transform.Size.X : Transform.Size.Y;
        var alongOther = (axis == 1) != IsVertical;
        var inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        if (alongOther)
        {
            foreach (var child in LayoutChildren)
            {
                ChildSizes(child, axis, out var min, out var pref, out var flex);
                var required = Controls(axis)
                    ? Math.Clamp(inner, min, flex > 0 ? inner : pref)
                    : (axis == 0 ? child.Transform.SizeDelta.X : child.Transform.SizeDelta.Y);
                var offset = GetStartOffset(axis, required);
                // A null size moves the child without resizing it.
                SetChildAlongAxis(child, axis, offset, Controls(axis) ? required : null);
            }

            return;
        }

        var pos = axis == 0 ? Padding.Left : Padding.Top;
        var totalMin = axis == 0 ? MinWidth : MinHeight;
        var totalPreferred = axis == 0 ? PreferredWidth : PreferredHeight;
        var totalFlexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        // Spare room with nothing flexible shifts the whole block by the alignment. Padding is
        // taken off the argument because GetStartOffset adds it again.
        if (totalFlexible == 0 && totalPreferred < size)
        {
            pos = GetStartOffset(axis, totalPreferred - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
        }

        // Fraction of the way from minimum to preferred: totals of 100 and 200 in a size of 150
        // give 0.5. Equal totals give 0, which avoids a division by zero.
        var minMaxLerp = totalMin != totalPreferred ? Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0, 1) : 0;
        // Room beyond preferred per unit of flexibility: size 300, preferred 200 and total
        // flexible 2 give 50 for each unit.
        var flexMultiplier = size > totalPreferred && totalFlexible > 0 ? (size - totalPreferred) / totalFlexible : 0;
        foreach (var child in LayoutChildren)
        {
            ChildSizes(child, axis, out var min, out var pref, out var flex);
            var childSize = min + (pref - min) * minMaxLerp + flex * flexMultiplier;
            SetChildAlongAxis(child, axis, pos, Controls(axis) ? childSize : null);
            // The position advances by the computed slot, even for a child that keeps its own
            // size.
            pos += childSize + Spacing;
        }
    }
}
