/*
 * Resolves one layout size per node from several components that may each report their own, and
 * decides which children a layout group places. The public getters pass a selector to Get, which
 * picks the value; the axis variants only choose between width (0) and height. The LayoutRoles
 * flags on the node let both paths skip the component scan.
 */
using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>Reads the layout sizes of a node from its enabled <see cref="ILayoutElement"/> components.</summary>
public static class LayoutUtility
{
    public static float GetMinWidth(Node n) => Get(n, e => e.MinWidth, 0);

    /// <summary>
    /// Preferred is raised to the minimum: minimum 80 and preferred 50 give 80.
    /// </summary>
    public static float GetPreferredWidth(Node n) => MathF.Max(GetMinWidth(n), Get(n, e => e.PreferredWidth, 0));

    public static float GetFlexibleWidth(Node n) => Get(n, e => e.FlexibleWidth, 0);

    public static float GetMinHeight(Node n) => Get(n, e => e.MinHeight, 0);

    public static float GetPreferredHeight(Node n) => MathF.Max(GetMinHeight(n), Get(n, e => e.PreferredHeight, 0));

    public static float GetFlexibleHeight(Node n) => Get(n, e => e.FlexibleHeight, 0);

    public static float GetMin(Node n, int axis) => axis == 0 ? GetMinWidth(n) : GetMinHeight(n);

    public static float GetPreferred(Node n, int axis) => axis == 0 ? GetPreferredWidth(n) : GetPreferredHeight(n);

    public static float GetFlexible(Node n, int axis) => axis == 0 ? GetFlexibleWidth(n) : GetFlexibleHeight(n);

    /// <summary>True when the node takes part in its parent's layout group.</summary>
    public static bool TakesPart(Node n)
    {
        if (!n.ActiveInHierarchy || n.IsDestroyed)
        {
            return false;
        }

        if ((n.LayoutRoles & LayoutRoles.Ignorer) == 0)
        {
            return true;
        }

        foreach (var c in n.ComponentList)
        {
            // A disabled ignorer has no effect, so the node stays in the layout.
            if (c is ILayoutIgnorer { IgnoreLayout: true } && c.Enabled)
            {
                return false;
            }
        }

        return true;
    }

    private static float Get(Node n, Func<ILayoutElement, float> read, float fallback)
    {
        if ((n.LayoutRoles & LayoutRoles.Element) == 0)
        {
            return fallback;
        }

        var best = fallback;
        var bestPriority = int.MinValue;
        foreach (var c in n.ComponentList)
        {
            if (c is not ILayoutElement e || !c.Enabled)
            {
                continue;
            }

            var v = read(e);
            // Negative means the component has no opinion, so one of lower priority can still
            // supply the size.
            if (v < 0)
            {
                continue;
            }

            // The higher priority wins even with a smaller value: 50 at priority 1 beats 300 at
            // priority 0. On a tie the larger value wins, whatever the component order.
            if (e.LayoutPriority > bestPriority)
            {
                best = v;
                bestPriority = e.LayoutPriority;
            }
            else if (e.LayoutPriority == bestPriority && v > best)
            {
                best = v;
            }
        }

        return best;
    }
}
