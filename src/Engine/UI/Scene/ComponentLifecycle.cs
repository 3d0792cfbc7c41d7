using Engine.Logging;

namespace Engine.UI.Scene;

/// <summary>Runs the component callbacks of one world in the order the frame defines.</summary>
internal sealed class ComponentLifecycle
{
    private readonly List<Component> _pendingStart = new();
    private readonly UiWorld _world;

    // Which components get an update and a late update changes only with the tree, the activity and the enabled and
    // started states: both lists are kept and taken again only after such a change, so a frame where nothing of that
    // changed walks no tree. Components that do not override the callback are left out of its list.
    private readonly List<Component> _updates = new();
    private readonly List<Component> _lateUpdates = new();
    private int _version;
    private int _updatesVersion = -1;
    private int _lateUpdatesVersion = -1;

    public ComponentLifecycle(UiWorld world) => _world = world;

    /// <summary>
    /// Tells the lifecycle that a node or component of the world was added, moved, reordered, switched on or off or
    /// destroyed: the update lists are taken again before their next use.
    /// </summary>
    public void TreeChanged() => _version++;

    /// <summary>Brings one component's awake and enabled state in line with its node.</summary>
    public void Refresh(Component c)
    {
        var node = c.Node;
        var live = node.World == _world && node.ActiveInHierarchy && !node.IsDestroyed;
        if (live && !c.Awoken)
        {
            c.Awoken = true;
            Guard(c, c.Awake);
        }

        // Awake may have disabled or destroyed the node: read the state again.
        live = node.World == _world && node.ActiveInHierarchy && !node.IsDestroyed;
        if (live && c.Enabled && !c.EnableCalled)
        {
            c.EnableCalled = true;
            _version++;
            Guard(c, c.OnEnable);
            if (!c.Started)
            {
                _pendingStart.Add(c);
            }
        }
        else if ((!live || !c.Enabled) && c.EnableCalled)
        {
            Disable(c);
        }
    }

    public void RefreshNode(Node n)
    {
        foreach (var c in n.ComponentList.ToArray())
        {
            Refresh(c);
        }
    }

    /// <summary>Disables every enabled component of the subtree, parents first.</summary>
    public void DisableSubtree(Node n)
    {
        foreach (var c in n.ComponentList.ToArray())
        {
            if (c.EnableCalled)
            {
                Disable(c);
            }
        }

        foreach (var child in n.ChildList.ToArray())
        {
            DisableSubtree(child);
        }
    }

    /// <summary>
    /// Ends the component's routines at once (a disable and enable within one frame must not let them resume), then
    /// runs its disable callback.
    /// </summary>
    private void Disable(Component c)
    {
        c.EnableCalled = false;
        _version++;
        c.StopAllRoutines();
        Guard(c, c.OnDisable);
    }

    public void Destroy(Node root)
    {
        DisableSubtree(root);
        var post = new List<Node>();
        PostOrder(root, post);
        _version++;
        foreach (var n in post)
        {
            n.IsDestroyed = true;
        }

        foreach (var n in post)
        {
            DisposeContext(n);
        }

        foreach (var n in post)
        {
            foreach (var c in n.ComponentList)
            {
                if (c.Awoken)
                {
                    Guard(c, c.OnDestroy);
                }
            }
        }
    }

    /// <summary>Destroys a tree that never was in a world: no callback ever ran, so none runs now.</summary>
    public static void DestroyDetached(Node root)
    {
        var post = new List<Node>();
        PostOrder(root, post);
        foreach (var n in post)
        {
            n.IsDestroyed = true;
            DisposeContext(n);
        }
    }

    /// <summary>Starts components enabled before this step, then updates every started one in tree order.</summary>
    public void RunStartAndUpdate()
    {
        if (_pendingStart.Count > 0)
        {
            var starting = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in starting)
            {
                // One disabled before its start is queued again when it is enabled.
                if (c.EnableCalled && !c.Started)
                {
                    c.Started = true;
                    _version++;
                    Guard(c, c.Start);
                }
            }
        }

        Collect(_updates, ref _updatesVersion, late: false);
        foreach (var c in _updates)
        {
            if (c.EnableCalled)
            {
                try
                {
                    c.Update();
                }
                catch (Exception e)
                {
                    Log(e);
                }
            }
        }
    }

    public void RunLateUpdate()
    {
        Collect(_lateUpdates, ref _lateUpdatesVersion, late: true);
        foreach (var c in _lateUpdates)
        {
            if (c.EnableCalled)
            {
                try
                {
                    c.LateUpdate();
                }
                catch (Exception e)
                {
                    Log(e);
                }
            }
        }
    }

    /// <summary>The started, enabled components that override the update (or late update), in tree order.</summary>
    private void Collect(List<Component> into, ref int takenAt, bool late)
    {
        if (takenAt == _version)
        {
            return;
        }

        into.Clear();
        Walk(_world.Root, into, late);
        takenAt = _version;

        static void Walk(Node n, List<Component> into, bool late)
        {
            if (!n.ActiveInHierarchy || n.IsDestroyed)
            {
                return;
            }

            foreach (var c in n.ComponentList)
            {
                if (c.Started && c.EnableCalled && (late ? c.Callbacks.LateUpdate : c.Callbacks.Update))
                {
                    into.Add(c);
                }
            }

            foreach (var child in n.ChildList)
            {
                Walk(child, into, late);
            }
        }
    }

    private static void PostOrder(Node n, List<Node> into)
    {
        foreach (var c in n.ChildList)
        {
            PostOrder(c, into);
        }

        into.Add(n);
    }

    private static void DisposeContext(Node n)
    {
        var ctx = n.Context;
        n.Context = null;
        if (ctx is null)
        {
            return;
        }

        try
        {
            ctx.Dispose();
        }
        catch (Exception e)
        {
            Log(e);
        }
    }

    private static void Guard(Component c, Action a)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            Log(e);
        }
    }

    private static void Log(Exception e)
    {
        if (EngineConsole.IsSet)
        {
            EngineConsole.LogException(e);
        }
        else
        {
            throw new InvalidOperationException("A component callback failed and no engine console is set to report it", e);
        }
    }
}
