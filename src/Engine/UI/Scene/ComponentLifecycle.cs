using Engine.Logging;

namespace Engine.UI.Scene;

/// <summary>Runs the component callbacks of one world in the order the frame defines.</summary>
internal sealed class ComponentLifecycle
{
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _scratch = new();
    private readonly UiWorld _world;

    public ComponentLifecycle(UiWorld world) => _world = world;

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
    private static void Disable(Component c)
    {
        c.EnableCalled = false;
        c.StopAllRoutines();
        Guard(c, c.OnDisable);
    }

    public void Destroy(Node root)
    {
        DisableSubtree(root);
        var post = new List<Node>();
        PostOrder(root, post);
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
                    Guard(c, c.Start);
                }
            }
        }

        CollectStarted();
        foreach (var c in _scratch)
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
        CollectStarted();
        foreach (var c in _scratch)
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

    private void CollectStarted()
    {
        _scratch.Clear();
        Walk(_world.Root);

        void Walk(Node n)
        {
            if (!n.ActiveInHierarchy || n.IsDestroyed)
            {
                return;
            }

            foreach (var c in n.ComponentList)
            {
                if (c.Started && c.EnableCalled)
                {
                    _scratch.Add(c);
                }
            }

            foreach (var child in n.ChildList)
            {
                Walk(child);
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
