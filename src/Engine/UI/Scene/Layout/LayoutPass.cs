using System.Numerics;
using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// The layout step of a world: widths are computed children first and set parents first, then heights
/// the same way (so heights may depend on widths, as wrapped text does); then size-changed hooks.
/// </summary>
public sealed class LayoutPass
{
    private readonly Dictionary<Node, Vector2> _lastSizes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Node> _seen = new();

    /// <summary>Runs the layout of the subtree under <paramref name="root"/> at once.</summary>
    public static void Run(Node root)
    {
        CalculateInputs(root, 0);
        SetLayout(root, 0);
        CalculateInputs(root, 1);
        SetLayout(root, 1);
    }

    internal void NotifySizeChanges(Node root)
    {
        _seen.Clear();
        Walk(root);
        if (_lastSizes.Count > _seen.Count)
        {
            var keep = new HashSet<Node>(_seen, ReferenceEqualityComparer.Instance);
            foreach (var gone in _lastSizes.Keys.Where(k => !keep.Contains(k)).ToList())
            {
                _lastSizes.Remove(gone);
            }
        }

        void Walk(Node n)
        {
            if (!n.ActiveInHierarchy || n.IsDestroyed)
            {
                return;
            }

            _seen.Add(n);
            var size = n.Transform.Size;
            if (_lastSizes.TryGetValue(n, out var last))
            {
                if (last != size)
                {
                    _lastSizes[n] = size;
                    foreach (var c in n.ComponentList.ToArray())
                    {
                        if (c.IsActiveAndEnabled)
                        {
                            c.OnRectSizeChanged();
                        }
                    }
                }
            }
            else
            {
                _lastSizes[n] = size;
            }

            // Hooks may add or remove children: index the live list.
            for (var i = 0; i < n.ChildList.Count; i++)
            {
                Walk(n.ChildList[i]);
            }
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
