/*
 * Pins down the life of nodes and their components: which callbacks run, in what order, and
 * whether at once or in a step of the frame. Probe writes its callbacks to one shared log under
 * its node's name, and the tests compare that log with the expected sequence after changing the
 * tree or running a frame. Small components such as ChildWatcher, Spawn and Throws look at single
 * moments from inside a callback. Setup must come first in a test, since it empties the log.
 */
using Engine.UI.Scene;

namespace Engine.Tests.UI.Scene;

public class NodeLifecycleTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// Static, so that the probes on different nodes write to one list and the order between
        /// nodes can be checked. It outlives a test, which is why Setup clears it.
        /// </summary>
        public static List<string> Log { get; } = new();

        public string Id => Node.Name;

        protected internal override void Awake() => Log.Add($"{Id}.Awake");
        protected internal override void OnEnable() => Log.Add($"{Id}.OnEnable");
        protected internal override void Start() => Log.Add($"{Id}.Start");
        protected internal override void Update() => Log.Add($"{Id}.Update");
        protected internal override void LateUpdate() => Log.Add($"{Id}.LateUpdate");
        protected internal override void OnDisable() => Log.Add($"{Id}.OnDisable");
        protected internal override void OnDestroy() => Log.Add($"{Id}.OnDestroy");
    }

    /// <summary>
    /// Stands for something a node owns through its Context, and logs its disposal between the
    /// callbacks so that its place in the destroy order is visible.
    /// </summary>
    private sealed class Context(List<string> log, string name) : IDisposable
    {
        public void Dispose() => log.Add($"{name}.Context.Dispose");
    }

    private static (UiFixture F, List<string> Log) Setup()
    {
        var f = new UiFixture();
        Probe.Log.Clear();
        // Returns the shared list itself and not a copy: tests clear it to leave out the callbacks
        // of their own preparation.
        return (f, Probe.Log);
    }

    [Fact]
    public void Awake_and_enable_run_at_once_start_waits_for_the_update_step()
    {
        var (f, log) = Setup();
        var n = new Node("a");
        n.AddComponent<Probe>();
        Assert.Empty(log); // detached: no callbacks yet

        n.SetParent(f.World.Root);
        Assert.Equal(["a.Awake", "a.OnEnable"], log);

        f.Frame();
        f.Frame();
        // Start comes just before the first Update, in the same frame, and is not repeated in the
        // second.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"], log);
    }

    /// <summary>
    /// Notes the state of the first child as seen from inside the callbacks. It reads Children[0]
    /// without a check, so the child has to be added before this component is.
    /// </summary>
    private sealed class ChildWatcher : Component
    {
        public List<bool> Seen { get; } = new();

        protected internal override void OnEnable() => Seen.Add(Node.Children[0].ActiveInHierarchy);

        protected internal override void OnDisable() => Seen.Add(Node.Children[0].ActiveInHierarchy);
    }

    [Fact]
    public void A_component_enabled_or_disabled_with_its_object_sees_its_children_in_their_new_state()
    {
        var (f, _) = Setup();
        var parent = f.Add("parent", 0, 0, 1, 1);
        f.Add("child", 0, 0, 1, 1, parent);
        var watcher = parent.AddComponent<ChildWatcher>();

        parent.SetActive(false);
        parent.SetActive(true);

        // The first true comes from adding the component to an active node, the other two from the
        // switch off and on. The child thus has its new state before the parent's component hears
        // of the change.
        Assert.Equal([true, false, true], watcher.Seen);
    }

    [Fact]
    public void Updates_run_in_tree_order()
    {
        var (f, log) = Setup();
        var a = f.Add("a", 0, 0, 1, 1);
        var b = f.Add("b", 0, 0, 1, 1);
        var a1 = f.Add("a1", 0, 0, 1, 1, a);
        // Adds the probes in an order unlike the tree's, so that the result can't come from the
        // order in which they were added.
        foreach (var n in new[] { b, a1, a })
        {
            n.AddComponent<Probe>();
        }

        // Uses up the Start calls, which leaves only the updates of the next frame in the log.
        f.Frame();
        log.Clear();
        f.Frame();

        Assert.Equal(["a.Update", "a1.Update", "b.Update", "a.LateUpdate", "a1.LateUpdate", "b.LateUpdate"], log);
    }

    [Fact]
    public void A_component_enabled_during_the_update_step_starts_next_frame()
    {
        var (f, log) = Setup();
        // The spawner comes before the late node in the tree. Even so, the late node gets neither
        // Start nor Update in the frame that activates it, though its turn in tree order is still
        // to come.
        var spawner = f.Add("spawner", 0, 0, 1, 1);
        var late = f.Add("late", 0, 0, 1, 1);
        late.SetActive(false);
        // Added while the node is inactive, so Awake too waits until the node is activated.
        late.AddComponent<Probe>();
        spawner.AddComponent(new Spawn(late));

        f.Frame();
        Assert.Equal(["late.Awake", "late.OnEnable"], log);

        f.Frame();
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.LateUpdate"], log);
    }

    private sealed class Spawn(Node target) : Component
    {
        protected internal override void Update()
        {
            // Activates the target in the first update only. Later updates find it active and
            // leave it alone.
            if (!target.ActiveSelf)
            {
                target.SetActive(true);
            }
        }
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_and_keeps_children_active_self()
    {
        var (f, log) = Setup();
        var parent = f.Add("p", 0, 0, 1, 1);
        var child = f.Add("c", 0, 0, 1, 1, parent);
        parent.AddComponent<Probe>();
        child.AddComponent<Probe>();
        log.Clear();

        parent.SetActive(false);

        // Disabling goes from the parent down, and so does enabling further below. The child's own
        // flag is untouched, which is why it comes back with its parent without being activated
        // itself.
        Assert.Equal(["p.OnDisable", "c.OnDisable"], log);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        log.Clear();
        parent.SetActive(true);
        Assert.Equal(["p.OnEnable", "c.OnEnable"], log);
    }

    [Fact]
    public void Destroy_disables_marks_disposes_and_calls_on_destroy_children_first_then_detaches_at_the_detach_step()
    {
        var (f, log) = Setup();
        var root = f.Add("root", 0, 0, 1, 1);
        var child = f.Add("child", 0, 0, 1, 1, root);
        var leaf = f.Add("leaf", 0, 0, 1, 1, child);
        foreach (var n in new[] { root, child, leaf })
        {
            n.AddComponent<Probe>();
        }

        root.Context = new Context(log, "root");
        // Lets the probes start, so the empty log after the second frame means that destroyed
        // components get no update, and not that they had yet to start.
        f.Frame();
        log.Clear();

        root.Destroy();

        // Three passes follow one another within the call: disabling from the root down, disposing
        // the context, then OnDestroy from the leaf up. A child can thus still rely on its
        // parent's not having been through OnDestroy.
        Assert.Equal(
            ["root.OnDisable", "child.OnDisable", "leaf.OnDisable", "root.Context.Dispose",
             "leaf.OnDestroy", "child.OnDestroy", "root.OnDestroy"],
            log);
        Assert.True(root.IsDestroyed && child.IsDestroyed && leaf.IsDestroyed);
        Assert.Contains(root, f.World.Root.Children); // still there until the detach step

        log.Clear();
        f.Frame();
        Assert.Empty(log); // no update for destroyed components
        Assert.DoesNotContain(root, f.World.Root.Children);
    }

    [Fact]
    public void Destroy_twice_runs_the_callbacks_once()
    {
        var (f, log) = Setup();
        var n = f.Add("n", 0, 0, 1, 1);
        n.AddComponent<Probe>();
        log.Clear();

        n.Destroy();
        n.Destroy();

        Assert.Equal(["n.OnDisable", "n.OnDestroy"], log);
    }

    [Fact]
    public void A_component_that_never_woke_gets_no_destroy_callback()
    {
        var (f, log) = Setup();
        var n = f.Add("n", 0, 0, 1, 1);
        // Inactive before the probe is added, so Awake does not run, and without it OnDestroy is
        // not owed either.
        n.SetActive(false);
        n.AddComponent<Probe>();

        n.Destroy();

        Assert.Empty(log);
    }

    /// <summary>
    /// Reads, moves and changes of the tree alike must be refused. The name is there to identify
    /// the failing use in the message of the last assertion.
    /// </summary>
    public static TheoryData<string, Action<Node>> UsesOfADestroyedNode => new()
    {
        { "SetActive", n => n.SetActive(false) },
        { "SetParent", n => n.SetParent(null) },
        { "AddComponent", n => n.AddComponent<Probe>() },
        { "GetComponent", n => n.GetComponent<Probe>() },
        { "move", n => n.Transform.AnchoredPosition = new(5, 5) },
    };

    [Theory]
    [MemberData(nameof(UsesOfADestroyedNode))]
    public void Using_a_destroyed_node_throws_naming_it(string use, Action<Node> act)
    {
        var (f, _) = Setup();
        var n = f.Add("gone", 0, 0, 1, 1);
        n.Destroy();

        var e = Assert.Throws<ObjectDestroyedException>(() => act(n));

        Assert.True(e.Message.Contains("gone"), use);
    }

    [Fact]
    public void Destroying_a_detached_tree_disposes_its_contexts_and_runs_no_callbacks()
    {
        var (_, log) = Setup();
        var n = new Node("loose");
        n.AddComponent<Probe>();
        n.Context = new Context(log, "loose");

        // The tree was never in a world, so the probe did not wake and gets neither OnDisable nor
        // OnDestroy. The context is disposed all the same, because the node owns it whether or not
        // it is in a world.
        n.Destroy();

        Assert.Equal(["loose.Context.Dispose"], log);
        Assert.True(n.IsDestroyed);
    }

    [Fact]
    public void Moving_a_node_out_of_the_world_disables_it_and_back_in_enables_it()
    {
        var (f, log) = Setup();
        var n = f.Add("n", 0, 0, 1, 1);
        n.AddComponent<Probe>();
        log.Clear();

        n.SetParent(null);
        n.SetParent(f.World.Root);

        // No OnDestroy on leaving and no second Awake on return: a node taken out of the world
        // keeps its components as they are.
        Assert.Equal(["n.OnDisable", "n.OnEnable"], log);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_others_still_run()
    {
        var (f, log) = Setup();
        // Placed before the good node, so the exception comes first in the update order and would
        // stop the probe's update if it got through.
        f.Add("bad", 0, 0, 1, 1).AddComponent<Throws>();
        f.Add("good", 0, 0, 1, 1).AddComponent<Probe>();
        log.Clear();

        f.Frame();

        Assert.Contains("good.Update", log);
        // The exception does not reach the caller of Frame but ends up as a line in the fixture's
        // console.
        Assert.Contains(f.Console.Lines, l => l.Text.Contains("update failed"));
    }

    private sealed class Throws : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("update failed");
    }

    [Fact]
    public void Sibling_order_is_draw_order_and_can_move_last()
    {
        var (f, _) = Setup();
        var a = f.Add("a", 0, 0, 1, 1);
        var b = f.Add("b", 0, 0, 1, 1);

        a.SetAsLastSibling();

        // Both were added as a, b. Moving a to the end shifts b to index 0 and leaves a at 1.
        Assert.Equal([b, a], f.World.Root.Children);
        Assert.Equal(1, a.SiblingIndex);
    }

    [Fact]
    public void A_node_cannot_become_its_own_descendant()
    {
        var (f, _) = Setup();
        var a = f.Add("a", 0, 0, 1, 1);
        var b = f.Add("b", 0, 0, 1, 1, a);

        // b is already a child of a, so this would close a ring that no longer hangs from the
        // root.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
