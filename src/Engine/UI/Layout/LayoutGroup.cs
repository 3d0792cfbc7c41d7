using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// Base of the layout groups: places the active children of its node inside its rectangle less the
/// padding, and reports the size that needs. Subclasses may override the input passes.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutGroup
{
    private Padding _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private readonly float[] _min = new float[2];
    private readonly float[] _preferred = new float[2];
    private readonly float[] _flexible = new float[2];

    public Padding Padding { get => _padding; set { _padding = value; MarkLayoutDirty(); } }

    public TextAnchor ChildAlignment { get => _childAlignment; set { _childAlignment = value; MarkLayoutDirty(); } }

    public float MinWidth => _min[0];
    public float PreferredWidth => _preferred[0];
    public float FlexibleWidth => _flexible[0];
    public float MinHeight => _min[1];
    public float PreferredHeight => _preferred[1];
    public float FlexibleHeight => _flexible[1];
    public int LayoutPriority => 0;

    /// <summary>The children this group places, in sibling order.</summary>
    protected List<Node> LayoutChildren { get; } = new();

    public virtual void CalculateLayoutInputHorizontal()
    {
        LayoutChildren.Clear();
        foreach (var c in Node.Children)
        {
            if (LayoutUtility.TakesPart(c))
            {
                LayoutChildren.Add(c);
            }
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    /// <summary>Records the sizes the group reports along one axis (0 horizontal, 1 vertical).</summary>
    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        _min[axis] = min;
        _preferred[axis] = preferred;
        _flexible[axis] = flexible;
    }

    /// <summary>Inner size of the group's rectangle along the axis.</summary>
    protected float InnerSize(int axis) =>
        axis == 0 ? Transform.Size.X - Padding.Horizontal : Transform.Size.Y - Padding.Vertical;

    /// <summary>Alignment along the axis: 0 left or top, 0.5 centre, 1 right or bottom.</summary>
    protected float AlignmentOnAxis(int axis)
    {
        var i = (int)ChildAlignment;
        return axis == 0 ? (i % 3) * 0.5f : (i / 3) * 0.5f;
    }

    /// <summary>Offset from the leading edge for content of the given size along the axis.</summary>
    protected float GetStartOffset(int axis, float requiredWithoutPadding)
    {
        var required = requiredWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        var available = axis == 0 ? Transform.Size.X : Transform.Size.Y;
        var surplus = available - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>
    /// Places a child along one axis: <paramref name="pos"/> from the left (or top) edge and, when
    /// <paramref name="size"/> is given, that size. The child gets top-left anchors; its scale is not counted.
    /// </summary>
    protected static void SetChildAlongAxis(Node child, int axis, float pos, float? size = null)
    {
        var t = child.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(0, 1);
        var sd = t.SizeDelta;
        if (size is { } s)
        {
            sd = axis == 0 ? sd with { X = s } : sd with { Y = s };
            t.SizeDelta = sd;
        }

        // A child's scale takes no part in layout, as its size does not: a scaled child keeps its pivot where the
        // unscaled one would have it, so a child that grows or shrinks in place stays in its slot.
        var p = t.AnchoredPosition;
        var extent = axis == 0 ? sd.X : sd.Y;
        t.AnchoredPosition = axis == 0
            ? p with { X = pos + extent * t.Pivot.X }
            : p with { Y = -pos - extent * (1 - t.Pivot.Y) };
    }

    protected internal override void OnEnable() => MarkLayoutDirty();

    protected internal override void OnDisable() => MarkLayoutDirty();
}
