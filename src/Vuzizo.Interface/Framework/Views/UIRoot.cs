using Engine.UI.Scene;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// The component of the interface canvas object under which every view is placed: the order of its children is the
/// draw order, the last child drawn on top. Lookups by view class compare exact classes.
/// </summary>
public sealed class UIRoot : Component
{
    /// <summary>Whether <paramref name="value"/>'s object is a direct child; false for none.</summary>
    public bool ContainsUIView(UIView? value) => value is not null && !value.IsDestroyed && value.Node.Parent == Node;

    /// <summary>Whether some direct child carries a view exactly of class <typeparamref name="T"/>.</summary>
    public bool ContainsUIView<T>()
        where T : UIView => GetUIViewIndex(typeof(T)) >= 0;

    /// <summary>The first direct child's view exactly of class <typeparamref name="T"/>, or none.</summary>
    public T? GetUIView<T>()
        where T : UIView
    {
        var index = GetUIViewIndex(typeof(T));
        return index < 0 ? null : (T)ViewOf(Node.Children[index])!;
    }

    /// <summary>The index of the first direct child whose view is exactly of class <paramref name="value"/>; -1 when none.</summary>
    public int GetUIViewIndex(Type value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (ViewOf(children[i])?.GetType() == value)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Where a new view of priority <paramref name="value"/> goes: above every view of equal or lower priority and
    /// below every view of higher priority; -1 means it stays the last child. A child without a view counts as 0.
    /// </summary>
    public int GetPriorityIndex(int value)
    {
        var children = Node.Children;
        var remembered = -1;
        for (var i = 0; i < children.Count; i++)
        {
            var priority = ViewOf(children[i])?.Priority ?? 0;
            if (priority > value)
            {
                return i;
            }

            if (priority == value)
            {
                remembered = i == children.Count - 1 ? -1 : i;
            }
        }

        return remembered;
    }

    /// <summary>
    /// The top-most active direct child that is not among <paramref name="exceptions"/>, or none. A child destroyed
    /// in this frame is still a child until the frame's detach step.
    /// </summary>
    public Node? GetFirstActive(IReadOnlyCollection<Node>? exceptions = null)
    {
        var children = Node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.ActiveSelf && (exceptions is null || !exceptions.Contains(child)))
            {
                return child;
            }
        }

        return null;
    }

    internal static UIView? ViewOf(Node child) => child.IsDestroyed ? null : child.GetComponent<UIView>();
}
