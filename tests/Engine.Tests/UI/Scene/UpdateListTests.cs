/*
 * Checks which components a frame updates, and in what order, after the tree, the active state or
 * the enabled state has changed. Tree sets up a fixed scene whose components write to one shared
 * Log, and NextFrame returns the lines of exactly one frame. Updates run parent before child and
 * in sibling order, and the late updates follow once all updates are done. Each test runs frames
 * before its change, so an outdated list of components would show in the result.
 */
using Engine.UI.Scene;

namespace Engine.Tests.UI.Scene;

/// <summary>
/// The frame keeps the components it updates from one frame to the next: every change to the tree, the activity or the
/// enabled state made between frames (or during one) must show in the next frame's updates and late updates.
/// </summary>
public class UpdateListTests
{
    /// <summary>
    /// Public, like Tree, because the public test method takes an Action&lt;Tree&gt; and Tree
    /// exposes its log.
    /// </summary>
    public sealed class Log
    {
        public List<string> Lines { get; } = new();

        public void Clear() => Lines.Clear();
    }

    private class Updating : Component
    {
        public Log? Log { get; set; }

        /// <summary>
        /// Writes nothing while Log is null, so a component must be given the log before its calls
        /// can be seen.
        /// </summary>
        protected internal override void Update() => Log?.Lines.Add("U " + Node.Name);
    }

    // Takes its update from its base: it must be updated although it overrides nothing itself.
    private sealed class InheritsUpdate : Updating;

    private sealed class LateOnly : Component
    {
        public Log? Log { get; set; }

        protected internal override void LateUpdate() => Log?.Lines.Add("L " + Node.Name);
    }

    // Hides the callback's name without overriding it: the frame never calls it, as before.
    private sealed class Hides : Component
    {
        public Log? Log { get; set; }

        public new void Update() => Log?.Lines.Add("hidden " + Node.Name);
    }

    /// <summary>a, b with its child b1 under the root, each with an updating component; b1 also late-updates.</summary>
    public sealed class Tree
    {
        /// <summary>
        /// The property initializers for Fixture and Log have run before this body, so both are
        /// ready for use.
        /// </summary>
        public Tree()
        {
            A = Fixture.Add("a", 0, 0, 1, 1);
            B = Fixture.Add("b", 0, 0, 1, 1);
            B1 = Fixture.Add("b1", 0, 0, 1, 1, B);
            A.AddComponent<Updating>().Log = Log;
            B.AddComponent<InheritsUpdate>().Log = Log;
            B1.AddComponent<Updating>().Log = Log;
            B1.AddComponent<LateOnly>().Log = Log;
            B1.AddComponent<Hides>().Log = Log;
            // Two frames let the nodes wake and the update lists settle; the log is then cleared
            // so that these frames leave no lines.
            Fixture.Frame();
            Fixture.Frame();
            Log.Clear();
        }

        internal UiFixture Fixture { get; } = new();

        public Log Log { get; } = new();

        public Node A { get; }

        public Node B { get; }

        public Node B1 { get; }

        public List<string> NextFrame()
        {
            Log.Clear();
            Fixture.Frame();
            // Returns a copy, because the next call clears the same list.
            return [.. Log.Lines];
        }
    }

    /// <summary>
    /// The expected lines show the order: with a moved under b1, the updates go b, b1, a, and the
    /// late update of b1 comes after all of them. Switching b off also silences its child b1.
    /// </summary>
    public static TheoryData<string, Action<Tree>, string[]> Changes => new()
    {
        { "nothing", _ => { }, ["U a", "U b", "U b1", "L b1"] },
        { "a moved last", t => t.A.SetAsLastSibling(), ["U b", "U b1", "U a", "L b1"] },
        { "b moved first by index", t => t.B.SiblingIndex = 0, ["U b", "U b1", "U a", "L b1"] },
        { "a moved under b1", t => t.A.SetParent(t.B1), ["U b", "U b1", "U a", "L b1"] },
        { "b switched off", t => t.B.SetActive(false), ["U a"] },
        { "b1's updating component disabled", t => t.B1.GetComponent<Updating>()!.Enabled = false, ["U a", "U b", "L b1"] },
        { "b1 taken out of the world", t => t.B1.SetParent(null), ["U a", "U b"] },
        { "b destroyed", t => t.B.Destroy(), ["U a"] },
        { "a node added under a", t => t.Fixture.Add("a1", 0, 0, 1, 1, t.A).AddComponent<Updating>().Log = t.Log, ["U a", "U a1", "U b", "U b1", "L b1"] },
        { "a component added to a", t => t.A.AddComponent<LateOnly>().Log = t.Log, ["U a", "U b", "U b1", "L a", "L b1"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_between_frames_shows_in_the_next_frames_updates(string change, Action<Tree> act, string[] expected)
    {
        var tree = new Tree();
        tree.NextFrame();

        act(tree);

        // The frame runs while the first argument is evaluated, so the message that follows
        // already shows that frame's lines.
        Assert.True(expected.SequenceEqual(tree.NextFrame()), $"{change}: got {string.Join(", ", tree.Log.Lines)}");
    }

    [Fact]
    public void A_node_switched_off_and_on_again_between_frames_updates_in_its_old_place()
    {
        var tree = new Tree();
        tree.NextFrame();

        tree.A.SetActive(false);
        // This frame runs while a is off, so a has to drop out and then return ahead of b, not at
        // the end.
        tree.NextFrame();
        tree.A.SetActive(true);

        Assert.Equal(["U a", "U b", "U b1", "L b1"], tree.NextFrame());
    }

    /// <summary>
    /// With Late unset it switches its target off in the update step; with Late set it switches the
    /// target on in the late step.
    /// </summary>
    private sealed class SwitchesOff : Component
    {
        public Node? Target { get; set; }

        public bool Late { get; set; }

        protected internal override void Update()
        {
            if (!Late)
            {
                Target?.SetActive(false);
            }
        }

        protected internal override void LateUpdate()
        {
            if (Late)
            {
                Target?.SetActive(true);
            }
        }
    }

    [Fact]
    public void A_node_switched_off_during_the_update_step_gets_no_late_update_and_one_switched_on_in_the_late_step_updates_next_frame()
    {
        var tree = new Tree();
        // The switcher sits on a, which updates before b1, so b1 is switched off before its own
        // turn and loses both its update and its late update in that frame.
        var switcher = tree.A.AddComponent<SwitchesOff>();
        switcher.Target = tree.B1;
        tree.NextFrame();
        Assert.Equal(["U a", "U b"], tree.Log.Lines);

        // Without a target the switcher does nothing for a frame, and b1 stays off.
        switcher.Target = null;
        tree.NextFrame();
        switcher.Late = true;
        switcher.Target = tree.B1;
        // b1 becomes active during this late step but gets no late update in it, as it had no
        // update in this frame.
        Assert.Equal(["U a", "U b"], tree.NextFrame());

        // The switcher still sets b1 active in every late step, which changes nothing now, and b1
        // is back in both steps.
        Assert.Equal(["U a", "U b", "U b1", "L b1"], tree.NextFrame());
    }
}
