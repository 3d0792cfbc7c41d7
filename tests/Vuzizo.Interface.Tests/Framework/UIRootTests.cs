/*
 * Checks how the UI root answers questions about its child views: where a priority belongs, which
 * classes are present and which child is the topmost active one. Children adds views to a
 * fixture's root in the order given, so a list index equals the child index, and a higher index
 * lies further on top.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class UIRootTests
{
    private static (ViewFixture Fixture, List<ScreenView> Views) Children(params int[] priorities)
    {
        var f = new ViewFixture();
        var views = new List<ScreenView>();
        foreach (var priority in priorities)
        {
            var node = new Node("child");
            node.SetParent(f.Root.Node);
            var view = node.AddComponent<ScreenView>();
            view.Priority = priority;
            views.Add(view);
        }

        return (f, views);
    }

    /// <summary>
    /// With sorted children the answer is the index of the first higher one: for 5 in 0, 5, 5, 10
    /// it is 3. It is -1 when there are no children or the last equal child is already on top, as
    /// in 0, 5, 5. Where a lower child follows the last equal one, the index of that equal child is
    /// returned: 10 in 10, 0 gives 0, and 5 in 5, 0, 5, 0 gives 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 5, 10 }, 5, 3)]
    [InlineData(new[] { 0, 5, 5 }, 5, -1)]
    [InlineData(new[] { 10, 0 }, 10, 0)]
    [InlineData(new[] { 0, 10 }, 10, -1)]
    [InlineData(new[] { 5, 0, 5, 0 }, 5, 2)]
    [InlineData(new[] { 3, 7 }, 5, 1)]
    [InlineData(new[] { 3, 7 }, 1, 0)]
    [InlineData(new int[0], 0, -1)]
    public void The_priority_index_puts_a_view_after_its_equals_and_before_the_first_higher_one(int[] priorities, int value, int expected)
    {
        var (f, _) = Children(priorities);

        Assert.Equal(expected, f.Root.GetPriorityIndex(value));
    }

    [Fact]
    public void Lookups_by_class_match_exact_classes_only()
    {
        var f = new ViewFixture();
        var other = new Node("other");
        other.SetParent(f.Root.Node);
        other.AddComponent<OtherView>();

        // A missing class gives -1, false or null depending on the lookup, and a null view counts
        // as not contained; none of these throws.
        Assert.Equal(-1, f.Root.GetUIViewIndex(typeof(ScreenView)));
        Assert.False(f.Root.ContainsUIView<ScreenView>());
        Assert.Null(f.Root.GetUIView<ScreenView>());
        Assert.Equal(0, f.Root.GetUIViewIndex(typeof(OtherView)));
        Assert.True(f.Root.ContainsUIView(f.Root.GetUIView<OtherView>()));
        Assert.False(f.Root.ContainsUIView(null));
    }

    [Fact]
    public void The_first_active_child_is_searched_from_the_top_skipping_inactive_children_and_exceptions()
    {
        var (f, views) = Children(0, 0, 0);
        views[2].Node.SetActive(false);

        Assert.Same(views[1].Node, f.Root.GetFirstActive());
        // Exceptions are passed over like inactive children, so the search moves on downwards and
        // ends in null once nothing is left.
        Assert.Same(views[0].Node, f.Root.GetFirstActive([views[1].Node]));
        Assert.Null(f.Root.GetFirstActive([views[0].Node, views[1].Node]));
        views[0].Node.SetActive(false);
        views[1].Node.SetActive(false);
        Assert.Null(f.Root.GetFirstActive());
    }
}
