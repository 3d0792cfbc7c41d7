using Engine.UI.Scene;

namespace Engine.UI.Layout;

/// <summary>Entry points for code that needs a layout now rather than in the frame's layout step.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the subtree of the transform's node at once.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        var node = rect.Node;
        node.ThrowIfDestroyed();
        LayoutPass.Run(node);
    }

    /// <summary>Asks for the frame's layout step to include the node's subtree.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) => rect.Node.World?.MarkLayoutDirty();
}
