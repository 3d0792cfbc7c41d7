namespace Engine.UI.Scene;

/// <summary>A loaded scene: its name and the node under which its root objects live.</summary>
public sealed class Scene
{
    internal Scene(string name, Node root)
    {
        Name = name;
        Root = root;
    }

    public string Name { get; }

    /// <summary>The scene's own node under the world root; its children are the scene's root objects.</summary>
    public Node Root { get; }

    public IReadOnlyList<Node> RootObjects => Root.Children;

    public bool IsLoaded { get; internal set; }

    public override string ToString() => $"scene {Name}";
}
