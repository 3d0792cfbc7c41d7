using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// The layout step of a world: widths are computed children first and set parents first, then heights
/// the same way (so heights may depend on widths, as wrapped text does); then size-changed hooks.
/// </summary>
public sealed class LayoutPass
{
    // Counts the walks of the size-changed hooks; a node notes the last walk that saw it and its size then.
    private long _walk;

    /// <summary>Runs the layout of the subtree under <paramref name="root"/> at once.</summary>
    public static void Run(Node root)
    {
        CalculateInputs(root, 0);
        SetLayout(root, 0);
        CalculateInputs(root, 1);
        SetLayout(root, 1);
    }

    /// <summary>
    /// Calls the size-changed hooks of every active node whose size changed since the last walk; a node the last walk
    /// did not see (new, or inactive then) only has its size noted.
    /// </summary>
    internal void NotifySizeChanges(Node root)
    {
        _walk++;
        Walk(root);
    }

    private void Walk(Node n)
    {
        if (!n.ActiveInHierarchy || n.IsDestroyed)
        {
            return;
        }

        var size = n.Transform.Size;
        // Seen by the last walk, or already by this one (a hook moved it further on).
        var known = n.SizeWalkedBy == this && n.SizeWalk >= _walk - 1;
        n.SizeWalkedBy = this;
        n.SizeWalk = _walk;
        if (!known)
        {
            n.WalkedSize = size;
        }
        else if (n.WalkedSize != size)
        {
            n.WalkedSize = size;
            foreach (var c in n.ComponentList.ToArray())
            {
                if (c.IsActiveAndEnabled)
                {
                    c.OnRectSizeChanged();
                }
            }
        }

        // Hooks may add or remove children: index the live list.
        for (var i = 0; i < n.ChildList.Count; i++)
        {
            Walk(n.ChildList[i]);
        }
    }

    private static void CalculateInputs(Node n, int axis)
    {
        if (!n.ActiveInHierarchy || n.IsDestroyed)
        {
            return;
        }

        foreach (var child in n.ChildList)
        {
            CalculateInputs(child, axis);
        }

        if ((n.LayoutRoles & LayoutRoles.Element) == 0)
        {
            return;
        }

        foreach (var c in n.ComponentList)
        {
            if (c is ILayoutElement e && c.Enabled)
            {
                if (axis == 0)
                {
                    e.CalculateLayoutInputHorizontal();
                }
                else
                {
                    e.CalculateLayoutInputVertical();
                }
            }
        }
    }

    private static void SetLayout(Node n, int axis)
    {
        if (!n.ActiveInHierarchy || n.IsDestroyed)
        {
            return;
        }

        // Fitters size the node before groups place its children.
        if ((n.LayoutRoles & LayoutRoles.Controller) != 0)
        {
            foreach (var c in n.ComponentList)
            {
                if (c is ILayoutController ctl and not ILayoutGroup && c.Enabled)
                {
                    Apply(ctl, axis);
                }
            }

            foreach (var c in n.ComponentList)
            {
                if (c is ILayoutGroup g && c.Enabled)
                {
                    Apply(g, axis);
                }
            }
        }

        foreach (var child in n.ChildList)
        {
            SetLayout(child, axis);
        }
    }

    private static void Apply(ILayoutController c, int axis)
    {
        if (axis == 0)
        {
            c.SetLayoutHorizontal();
        }
        else
        {
            c.SetLayoutVertical();
        }
    }
}
