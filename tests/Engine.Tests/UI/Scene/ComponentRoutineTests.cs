/*
 * Checks the routines that components start and the host frames that drive them. A world attached
 * to a headless host is stepped by the host's frames, and Counter runs an endless routine whose
 * step count shows how often it was resumed. Disabling the node must end the routine for good, and
 * starting one without an attached world must fail.
 */
using System.Collections;
using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.UI.Scene;

namespace Engine.Tests.UI.Scene;

public class ComponentRoutineTests
{
    private sealed class Counter : Component
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Counts a step at the start of each segment and then waits for the next frame. It does
        /// not end by itself, so a count that stands still means that the routine was ended from
        /// outside.
        /// </summary>
        public IEnumerator Count()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_world_in_a_host_runs_its_frames_and_component_routines_end_when_the_node_is_disabled()
    {
        var host = new HeadlessHost();
        var world = new UiWorld(new Vector2(100, 100), new Vector2(100, 100));
        var lists = new List<DrawList>();
        // The world hands its drawing to lists.Add, which makes the number of lists the number of
        // frames drawn. Disposal at the end of the test ends the attachment.
        using var attached = world.Attach(host.Engine, lists.Add);
        var node = new Node("n");
        node.SetParent(world.Root);
        var counter = node.AddComponent<Counter>();
        counter.StartRoutine(counter.Count());
        Assert.Equal(1, counter.Steps); // the first segment runs at once

        host.Frames(3);
        // One step from the start itself and one for each of the three frames.
        Assert.Equal(4, counter.Steps);
        Assert.Equal(3, lists.Count);

        node.SetActive(false);
        host.Frames(3);
        node.SetActive(true);
        host.Frames(3);

        Assert.Equal(4, counter.Steps); // ended silently, and not revived
    }

    [Fact]
    public void Routines_end_at_the_disable_itself_even_when_the_node_comes_back_in_the_same_frame()
    {
        var host = new HeadlessHost();
        var world = new UiWorld(new Vector2(100, 100), new Vector2(100, 100));
        using var attached = world.Attach(host.Engine);
        var node = new Node("n");
        node.SetParent(world.Root);
        var counter = node.AddComponent<Counter>();
        counter.StartRoutine(counter.Count());

        // No frame runs between the two calls, so a check made once per frame would miss the
        // disable. The count must stay at the 1 from the start.
        node.SetActive(false);
        node.SetActive(true);
        host.Frames(3);

        Assert.Equal(1, counter.Steps);
    }

    [Fact]
    public void A_component_outside_an_attached_world_cannot_start_routines()
    {
        // The world exists and the component lives in it, but no host is attached, so nothing
        // could resume a routine.
        var world = new UiWorld(new Vector2(100, 100), new Vector2(100, 100));
        var counter = world.Root.AddComponent<Counter>();

        var e = Assert.Throws<InvalidOperationException>(() => counter.StartRoutine(counter.Count()));

        Assert.Contains("Counter", e.Message);
    }
}
