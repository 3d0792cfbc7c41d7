using Engine.UI.Scene;

namespace Engine.UI.Templates;

/// <summary>
/// A template: an id and the code that builds its widget tree. Each <see cref="Build"/> makes a fresh,
/// detached tree, so components get no callbacks until the tree is placed in a world (after injection).
/// </summary>
public sealed class ViewTemplate
{
    private readonly Func<Node> _build;

    public ViewTemplate(string id, Func<Node> build)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            throw new ArgumentException("A template needs an id", nameof(id));
        }

        Id = id;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Id { get; }

    /// <summary>Builds a new tree; with <paramref name="parent"/> it is placed under it at once (callbacks run).</summary>
    public Node Build(Node? parent = null)
    {
        var root = _build() ?? throw new InvalidOperationException($"Template '{Id}' built no root node");
        if (root.Parent is not null || root.World is not null)
        {
            throw new InvalidOperationException($"Template '{Id}' must build a detached tree, but its root '{root.Name}' is already placed");
        }

        parent?.ThrowIfDestroyed();
        root.SetParent(parent, keepWorld: false);
        return root;
    }

    public override string ToString() => $"template {Id}";
}
