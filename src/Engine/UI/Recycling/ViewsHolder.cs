using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Engine.UI.Recycling;

/// <summary>
/// One row of a recycling list: its root node and the item index it shows now. Rows are rebound to other
/// items as the list scrolls; <see cref="CollectViews"/> is where a row looks up its child widgets.
/// </summary>
public abstract class ViewsHolder
{
    /// <summary>The row's root node; set by <see cref="Init"/>.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>The item the row shows now.</summary>
    public int ItemIndex { get; set; } = -1;

    internal bool NeedsRebuild { get; private set; }

    /// <summary>
    /// Builds the row's tree from <paramref name="template"/> under <paramref name="parent"/> for an item,
    /// activated or not, and calls <see cref="CollectViews"/> when asked.
    /// </summary>
    public void Init(ViewTemplate template, Node parent, int itemIndex, bool activate = true, bool callCollectViews = true)
    {
        Root = template.Build();
        Root.SetActive(activate);
        Root.SetParent(parent, keepWorld: false);
        ItemIndex = itemIndex;
        if (callCollectViews)
        {
            CollectViews();
        }
    }

    /// <summary>Uses an already built root (rows made in code).</summary>
    public void Init(Node root, Node parent, int itemIndex, bool activate = true, bool callCollectViews = true)
    {
        Root = root;
        Root.SetActive(activate);
        Root.SetParent(parent, keepWorld: false);
        ItemIndex = itemIndex;
        if (callCollectViews)
        {
            CollectViews();
        }
    }

    /// <summary>Looks up the row's child widgets; empty in the base.</summary>
    public virtual void CollectViews()
    {
    }

    /// <summary>Asks the list to measure this row again (its content changed size).</summary>
    public virtual void MarkForRebuild()
    {
        NeedsRebuild = true;
        if (Root is { IsDestroyed: false })
        {
            LayoutRebuilder.MarkLayoutForRebuild(Root.Transform);
        }
    }

    internal void ClearRebuild() => NeedsRebuild = false;

    /// <summary>Called before the row is destroyed; the base destroys nothing itself.</summary>
    public virtual void OnBeforeDestroy()
    {
    }
}
