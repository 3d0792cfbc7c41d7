using Engine.UI.Scene;

namespace Vuzizo.Tests.Table.Support;

/// <summary>Small trees for the table's tests.</summary>
internal static class Nodes
{
    /// <summary>A new node of that name under <paramref name="parent"/>.</summary>
    public static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        return node;
    }
}
