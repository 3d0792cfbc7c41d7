using System.Numerics;
using Engine.UI.Drawing;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.UI.Scene;

/// <summary>
/// One object of the interface tree: a name, an active flag, a rect transform, ordered children (drawn in
/// order, later ones on top) and components. A node outside a <see cref="UiWorld"/> runs no callbacks; they
/// start when it is placed under a node of a world.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public Node(string name = "Node")
    {
        Name = name;
        Transform = new RectTransform(this);
        Transform.Changed = OnTransformChanged;
    }

    public string Name { get; set; }

    public RectTransform Transform { get; }

    public Node? Parent { get; private set; }

    /// <summary>The world the node lives in, or none while it is detached.</summary>
    public UiWorld? World { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>The parts the node's components play in layout (a component once added stays until the node goes).</summary>
    internal LayoutRoles LayoutRoles { get; private set; }

    /// <summary>The parts the node's components play in drawing.</summary>
    internal DrawRoles DrawRoles { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The layout pass whose size-changed walk saw the node last, that walk, and the node's size then.</summary>
    internal LayoutPass? SizeWalkedBy { get; set; }

    internal long SizeWalk { get; set; }

    internal Vector2 WalkedSize { get; set; }

    /// <summary>An object the node owns and disposes when it is destroyed (a view's sub-container).</summary>
    public IDisposable? Context { get; set; }

    /// <summary>An arbitrary tag for lookups by the code that built the tree.</summary>
    public string? Tag { get; set; }

    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this node and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            ThrowIfDestroyed();
            if (Parent is not { } p)
            {
                return;
            }

            var clamped = Math.Clamp(value, 0, p._children.Count - 1);
            p._children.Remove(this);
            p._children.Insert(clamped, this);
            World?.Lifecycle.TreeChanged();
            World?.MarkLayoutDirty();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Turns the node on or off; enable and disable callbacks follow in tree order.</summary>
    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        World?.Lifecycle.TreeChanged();
        RefreshActivity();
        World?.MarkLayoutDirty();
    }

    /// <summary>
    /// Moves the node under <paramref name="parent"/> (none detaches it), last among its siblings.
    /// With <paramref name="keepWorld"/> the world position, rotation and scale stay as they were.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        if (parent == Parent)
        {
            return;
        }

        for (var a = parent; a is not null; a = a.Parent)
        {
            if (a == this)
            {
                throw new InvalidOperationException($"Node '{Name}' cannot become a child of its own descendant '{parent!.Name}'");
            }
        }

        var worldPos = keepWorld && World is not null ? Transform.WorldPosition : default;
        var worldRot = keepWorld ? Transform.WorldRotation : 0f;
        var worldScale = keepWorld ? Transform.WorldScale : default;
        var hadWorld = keepWorld && World is not null && parent?.World is not null;

        var oldWorld = World;
        oldWorld?.Lifecycle.TreeChanged();
        Parent?._children.Remove(this);
        Parent?.World?.MarkLayoutDirty();
        Parent = parent;
        parent?._children.Add(this);
        Transform.MarkDirty();

        if (oldWorld is not null && oldWorld != parent?.World)
        {
            oldWorld.Lifecycle.DisableSubtree(this);
        }

        SetWorld(parent?.World);
        World?.Lifecycle.TreeChanged();
        if (hadWorld)
        {
            var ps = parent!.Transform.WorldScale;
            Transform.Rotation = worldRot - parent.Transform.WorldRotation;
            Transform.Scale = new System.Numerics.Vector2(ps.X == 0 ? 0 : worldScale.X / ps.X, ps.Y == 0 ? 0 : worldScale.Y / ps.Y);
            Transform.WorldPosition = worldPos;
        }

        RefreshActivity();
        World?.MarkLayoutDirty();
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a new component of the given type, made with its parameterless constructor.</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"Type {type.FullName} is not a concrete component and cannot be added to node '{Name}'");
        }

        var c = (Component)(Activator.CreateInstance(type)
                            ?? throw new InvalidOperationException($"Could not create a {type.FullName}"));
        return AddComponent(c);
    }

    /// <summary>Adds an already made component (one that belongs to no node yet).</summary>
    public Component AddComponent(Component component)
    {
        ThrowIfDestroyed();
        if (component.NodeOrNull is not null)
        {
            throw new InvalidOperationException($"Component {component.GetType().Name} already belongs to node '{component.NodeOrNull.Name}'");
        }

        component.NodeOrNull = this;
        _components.Add(component);
        LayoutRoles |= (component is ILayoutElement ? LayoutRoles.Element : LayoutRoles.None)
            | (component is ILayoutController ? LayoutRoles.Controller : LayoutRoles.None)
            | (component is ILayoutIgnorer ? LayoutRoles.Ignorer : LayoutRoles.None);
        DrawRoles |= component switch
        {
            CanvasOverride => DrawRoles.Sorts,
            CanvasGroup or Mask or GradientEffect => DrawRoles.Shapes,
            Graphic => DrawRoles.Draws,
            _ => DrawRoles.None,
        };
        World?.Lifecycle.TreeChanged();
        World?.MarkLayoutDirty();
        if (World is not null)
        {
            World.Lifecycle.Refresh(component);
        }

        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in _components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        ThrowIfDestroyed();
        return _components.FirstOrDefault(type.IsInstanceOfType);
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        ThrowIfDestroyed();
        return _components.OfType<T>().ToList();
    }

    /// <summary>The first component of type T on this node or below, in tree order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of type T on this node and below, in tree order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;
    }

    /// <summary>The first component of type T on this node or its ancestors, nearest first.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        ThrowIfDestroyed();
        for (var n = this; n is not null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>A descendant found by a slash-separated path of child names ("Panel/Title").</summary>
    public Node? Find(string path)
    {
        ThrowIfDestroyed();
        var n = this;
        foreach (var part in path.Split('/'))
        {
            n = n._children.FirstOrDefault(c => c.Name == part);
            if (n is null)
            {
                return null;
            }
        }

        return n;
    }

    /// <summary>
    /// Destroys the node and its subtree: at once they are disabled, marked destroyed, their contexts disposed
    /// and their destroy callbacks run children first; the node leaves its parent in the frame's detach step
    /// (at once when it is not in a world). Destroying a destroyed node does nothing.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (World is { } w)
        {
            w.Lifecycle.Destroy(this);
            w.ScheduleDetach(this);
            w.MarkDrawDirty();
        }
        else
        {
            ComponentLifecycle.DestroyDetached(this);
            Detach();
        }
    }

    internal void AttachAsRoot(UiWorld world) => World = world;

    internal void Detach()
    {
        World?.Lifecycle.TreeChanged();
        Parent?._children.Remove(this);
        Parent = null;
        SetWorld(null);
    }

    /// <summary>Throws when the node was destroyed.</summary>
    public void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new ObjectDestroyedException($"Node '{Name}' was destroyed and cannot be used");
        }
    }

    public override string ToString() => Name;

    private static void Collect<T>(Node n, List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !n.ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in n._components)
        {
            if (c is T t)
            {
                found.Add(t);
            }
        }

        foreach (var child in n._children)
        {
            Collect(child, found, includeInactive);
        }
    }

    private void SetWorld(UiWorld? world)
    {
        if (World == world)
        {
            return;
        }

        World = world;
        foreach (var c in _children)
        {
            c.SetWorld(world);
        }
    }

    /// <summary>
    /// Takes the new activity of the whole subtree first, then runs the enable and disable callbacks in tree order: a
    /// component enabled with its object sees its children active already, as they are about to be.
    /// </summary>
    private void RefreshActivity()
    {
        UpdateActivity();
        NotifyActivity();
    }

    private void UpdateActivity()
    {
        ActiveInHierarchy = _activeSelf && (Parent?.ActiveInHierarchy ?? true);
        foreach (var c in _children)
        {
            c.UpdateActivity();
        }
    }

    private void NotifyActivity()
    {
        World?.Lifecycle.RefreshNode(this);
        foreach (var c in _children)
        {
            c.NotifyActivity();
        }
    }

    private void OnTransformChanged() => World?.MarkLayoutDirty();
}

/// <summary>Thrown when a destroyed node or component is used.</summary>
public sealed class ObjectDestroyedException(string message) : InvalidOperationException(message);
