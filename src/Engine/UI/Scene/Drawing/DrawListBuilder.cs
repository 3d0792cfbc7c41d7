/*
 * Turns a world's node tree into one draw list per frame, and into the raycast targets the input
 * router reads. Build stops early when nothing drawn has changed; otherwise it collects the root
 * and each active sorting override as layers, sorts them and draws each one recursively through
 * DrawNode. DrawNode leaves out children that are layers themselves, so no subtree is drawn twice.
 * The draw context and list are shared by the whole walk, so a clip or hole pushed at a node must
 * be popped before that node returns. A layer inherits group alpha and raycast blocking from its
 * ancestors, but not their clips or holes.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Engine.UI.Drawing;

/// <summary>
/// Walks a world's tree in draw order and fills the frame's draw list: subtrees under a sorting override
/// draw by their order (the root's is 0, ties in tree order); masks clip children; inverted soft masks cut
/// their rectangle out; groups multiply alpha and can let raycasts through. The raycast targets are
/// recorded in the same order for the next frame's pointer events.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly UiWorld _world;
    private readonly DrawList _list;
    private readonly DrawContext _ctx;
    private readonly List<RaycastTarget> _targets = new();
    private readonly List<(int Order, int Seq, Node Root)> _layers = new();
    private static readonly Rect[] NoHoles = [];
    private static readonly List<Component> NoComponents = [];

    internal DrawListBuilder(UiWorld world)
    {
        _world = world;
        // A world with no screen size yet starts with a 1 by 1 list; Build resets it to the
        // current size before drawing.
        _list = new DrawList(world.ScreenSize == default ? Vector2.One : world.ScreenSize);
        _ctx = new DrawContext(_list);
    }

    /// <summary>
    /// Builds the draw list of the tree as it stands; the returned list is reused next frame. When nothing drawn
    /// changed since the last build (see <see cref="UiWorld.IsDrawDirty"/>), the last list and raycast targets stand.
    /// </summary>
    public DrawList Build()
    {
        if (!_world.TakeDrawDirty())
        {
            return _list;
        }

        _list.Reset(_world.ScreenSize);
        _targets.Clear();
        _layers.Clear();
        _ctx.Holes.Clear();
        // The root goes in first, as sequence 0, because FindLayers numbers each layer by the
        // count so far. Overrides found with orders 5, -1 and 0 then draw as -1, root, 0, 5.
        _layers.Add((0, 0, _world.Root));
        FindLayers(_world.Root);
        // List.Sort is not stable, so the sequence number is what keeps equal orders in tree
        // order.
        _layers.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Seq.CompareTo(b.Seq));
        foreach (var (_, _, root) in _layers)
        {
            if (!root.ActiveInHierarchy || root.IsDestroyed)
            {
                continue;
            }

            InheritedState(root, out var alpha, out var blocks);
            DrawNode(root, alpha, blocks);
        }

        _world.Input.SetTargets(_targets);
        return _list;
    }

    private void FindLayers(Node n)
    {
        foreach (var child in n.ChildList)
        {
            if (!child.ActiveSelf || child.IsDestroyed)
            {
                continue;
            }

            if (Override(child) is { } o)
            {
                _layers.Add((o.SortingOrder, _layers.Count, child));
            }

            // The search continues below an override, so a nested one becomes a layer of its own.
            FindLayers(child);
        }
    }

    /// <summary>
    /// FindLayers and DrawNode must share this test: if they disagreed, a subtree would be drawn
    /// twice or not at all.
    /// </summary>
    private static CanvasOverride? Override(Node n)
    {
        // Asked of every node twice a frame; most have no override to look for.
        if ((n.DrawRoles & DrawRoles.Sorts) == 0)
        {
            return null;
        }

        foreach (var c in n.ComponentList)
        {
            if (c is CanvasOverride { Enabled: true, OverrideSorting: true } o)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// Starts at the parent, since DrawNode applies the layer root's own group. Groups of 0.5 and
    /// 0.8 above give 0.4.
    /// </summary>
    private static void InheritedState(Node root, out float alpha, out bool blocks)
    {
        alpha = 1;
        blocks = true;
        for (var a = root.Parent; a is not null; a = a.Parent)
        {
            if (!a.IsDestroyed && a.GetComponent<CanvasGroup>() is { Enabled: true } g)
            {
                alpha *= g.Alpha;
                blocks &= g.BlocksRaycasts;
                if (g.IgnoreParentGroups)
                {
                    break;
                }
            }
        }
    }

    private void DrawNode(Node n, float alpha, bool blocks)
    {
        if (!n.ActiveInHierarchy || n.IsDestroyed)
        {
            return;
        }

        Mask? mask = null;
        GradientEffect? gradient = null;
        var roles = n.DrawRoles;
        // Runs before any graphic is drawn, so the order of components on the node does not
        // matter.
        foreach (var c in (roles & DrawRoles.Shapes) != 0 ? n.ComponentList : NoComponents)
        {
            switch (c)
            {
                case CanvasGroup { Enabled: true } g:
                    alpha = (g.IgnoreParentGroups ? 1 : alpha) * g.Alpha;
                    blocks = (g.IgnoreParentGroups || blocks) && g.BlocksRaycasts;
                    break;
                case Mask { Enabled: true } m:
                    mask = m;
                    break;
                case GradientEffect { Enabled: true } ge:
                    gradient = ge;
                    break;
            }
        }

        var t = n.Transform;
        foreach (var c in (roles & DrawRoles.Draws) != 0 ? n.ComponentList : NoComponents)
        {
            if (c is not Graphic { IsActiveAndEnabled: true } g)
            {
                continue;
            }

            var hidden = mask is { ShowMaskGraphic: false };
            if (!hidden && alpha > 0 && g.Color.A > 0)
            {
                PrepareContext(t, alpha, gradient);
                _ctx.GraphicTint = g.StateTint;
                g.Populate(_ctx);
            }

            // Tested apart from drawing: a hidden or fully transparent graphic still takes
            // raycasts.
            if (g.RaycastTarget && blocks)
            {
                // The holes are copied because the shared list changes as the walk goes on.
                _targets.Add(new RaycastTarget(g, _list.CurrentClip, _list.IsClipped, _ctx.Holes.Count == 0 ? NoHoles : _ctx.Holes.ToArray()));
            }
        }

        var pushedClip = false;
        var pushedHole = false;
        if (mask is not null)
        {
            // Applied only after the node's own graphics, so the mask affects just the children.
            var bounds = ScreenBounds(t);
            if (mask is SoftMask { Inverted: true })
            {
                _ctx.Holes.Add(bounds);
                pushedHole = true;
            }
            else
            {
                _list.PushClip(bounds);
                pushedClip = true;
            }
        }

        foreach (var child in n.ChildList)
        {
            if (Override(child) is not null)
            {
                continue;
            }

            DrawNode(child, alpha, blocks);
        }

        if (pushedClip)
        {
            _list.PopClip();
        }

        if (pushedHole)
        {
            _ctx.Holes.RemoveAt(_ctx.Holes.Count - 1);
        }
    }

    private void PrepareContext(RectTransform t, float alpha, GradientEffect? gradient)
    {
        // Row-vector order: local to world first, then canvas to screen.
        _ctx.LocalToScreen = t.LocalToWorld * _world.CanvasToScreenMatrix;
        _ctx.Alpha = alpha;
        _ctx.ScreenRotation = -t.WorldRotation;
        _ctx.ScreenScale = _world.ScaleFactor * t.WorldScale.Y;
        _ctx.NodeRect = t.Rect;
        _ctx.Gradient = gradient;
    }

    /// <summary>
    /// Takes the box around the four mapped corners, so a rotated mask clips to more than its
    /// rectangle: a 100 pixel square turned 45 degrees gives about 141 by 141.
    /// </summary>
    private Rect ScreenBounds(RectTransform t)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        t.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = _world.CanvasToScreen(corners[i]);
        }

        return Rect.Bounds(corners);
    }
}
