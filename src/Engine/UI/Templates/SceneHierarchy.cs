using Engine.Injection;
using Engine.UI.Templates;

namespace Engine.UI.Scene;

/// <summary>
/// The scene graph as the container sees it: new objects with a component go under <see cref="Parent"/>,
/// lookups search the whole world in tree order, and template copies are built detached so that the
/// container injects them before any of their callbacks run.
/// </summary>
public sealed class SceneHierarchy : ISceneHierarchy
{
    private readonly UiWorld _world;

    public SceneHierarchy(UiWorld world, Node? parent = null)
    {
        _world = world;
        Parent = parent ?? world.Root;
    }

    /// <summary>Where new objects go.</summary>
    public Node Parent { get; }

    public object AddComponentOnNewObject(Type componentType, string objectName)
    {
        var node = new Node(objectName);
        // The container injects the component right after this returns; it wakes when the node is placed,
        // at the start of the next component step.
        var component = node.AddComponent(componentType);
        _world.PlaceLater(node, Parent);
        return component;
    }

    public object? FindComponentInHierarchy(Type componentType) =>
        Find(_world.Root, componentType) ?? _world.PendingPlacements.Select(n => Find(n, componentType)).FirstOrDefault(c => c is not null);

    public TemplateCopy InstantiateTemplate(object template)
    {
        if (template is not ViewTemplate t)
        {
            throw new ArgumentException($"Only view templates can be instantiated, got {template?.GetType().FullName ?? "null"}", nameof(template));
        }

        var root = t.Build();
        var components = root.GetComponentsInChildren<Component>(includeInactive: true);
        return new TemplateCopy(root, components);
    }

    public void Attach(TemplateCopy copy, object? parent, IDisposable? context)
    {
        var root = RootOf(copy);
        if (context is not null)
        {
            root.Context = context;
        }

        if (parent is not null)
        {
            var under = parent as Node ?? throw new ArgumentException(
                $"Template copies go under nodes, got {parent.GetType().FullName}", nameof(parent));
            root.SetParent(under, keepWorld: false);
        }
    }

    public void Destroy(TemplateCopy copy) => RootOf(copy).Destroy();

    private static Node RootOf(TemplateCopy copy) =>
        copy.Root as Node ?? throw new ArgumentException($"Not a copy of a view template: its root is {copy.Root.GetType().FullName}", nameof(copy));

    private static Component? Find(Node n, Type type)
    {
        if (n.IsDestroyed)
        {
            return null;
        }

        foreach (var c in n.ComponentList)
        {
            if (type.IsInstanceOfType(c))
            {
                return c;
            }
        }

        foreach (var child in n.ChildList)
        {
            var found = Find(child, type);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
