/*
 * Checks SceneHierarchy, which creates nodes with components, copies view templates and searches
 * the world's tree, together with the registry that holds templates by id. The tests pin down
 * timing and ownership: a component on a new object wakes only in the next frame, and a template
 * copy belongs to no world until it is given a parent. Requests that cannot be met are refused
 * with an exception, except a search without a match, which gives null.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Scene;

public class SceneHierarchyTests
{
    private sealed class Woken : Component
    {
        public bool Injected { get; set; }
        public bool InjectedAtAwake { get; private set; }
        public bool Awoke { get; private set; }

        /// <summary>
        /// Keeps the value Injected had on waking, so setting it afterwards cannot make the test
        /// pass.
        /// </summary>
        protected internal override void Awake()
        {
            Awoke = true;
            InjectedAtAwake = Injected;
        }
    }

    [Fact]
    public void A_new_object_wakes_after_the_caller_had_the_chance_to_inject_it()
    {
        var f = new UiFixture();
        var scene = new SceneHierarchy(f.World);

        var c = (Woken)scene.AddComponentOnNewObject(typeof(Woken), "Manager");
        c.Injected = true;
        Assert.False(c.Awoke);
        // The component can already be found while it has not woken yet.
        Assert.Same(c, scene.FindComponentInHierarchy(typeof(Woken)));

        f.Frame();

        Assert.True(c.InjectedAtAwake);
        Assert.Equal("Manager", c.Node.Name);
        Assert.Same(f.World.Root, c.Node.Parent);
    }

    [Fact]
    public void A_template_copy_is_a_fresh_detached_tree_listing_its_components_in_tree_order()
    {
        var f = new UiFixture();
        // The builder runs anew for each copy, which is why the two roots below are different
        // nodes.
        var template = new ViewTemplate("Popup", () =>
        {
            var root = new Node("Popup");
            root.AddComponent<CanvasGroup>();
            var title = new Node("Title");
            title.AddComponent<Label>().Text = "Bravo !";
            title.SetParent(root);
            return root;
        });
        var scene = new SceneHierarchy(f.World);

        var a = scene.InstantiateTemplate(template);
        var b = scene.InstantiateTemplate(template);

        Assert.NotSame(a.Root, b.Root);
        var root = Assert.IsType<Node>(a.Root);
        Assert.Null(root.World);
        // A parent's components come before its children's: CanvasGroup sits on the root, Label on
        // the child.
        Assert.Equal([typeof(CanvasGroup), typeof(Label)], a.Components.Select(c => c.GetType()));
    }

    [Fact]
    public void Finding_a_component_searches_the_whole_tree_by_base_type()
    {
        var f = new UiFixture();
        f.Add("a", 0, 0, 1, 1);
        var deep = f.Add("b", 0, 0, 1, 1, f.Add("parent", 0, 0, 1, 1));
        var button = deep.AddComponent<Button>();

        // Button matches because it derives from Selectable; an exact type comparison would miss
        // it.
        Assert.Same(button, new SceneHierarchy(f.World).FindComponentInHierarchy(typeof(Selectable)));
        Assert.Null(new SceneHierarchy(f.World).FindComponentInHierarchy(typeof(Toggle)));
    }

    [Fact]
    public void Only_view_templates_can_be_copied()
    {
        var f = new UiFixture();

        // The argument is not checked at compile time, so a string gets this far and the message
        // names its type.
        var e = Assert.Throws<ArgumentException>(() => new SceneHierarchy(f.World).InstantiateTemplate("Popup"));

        Assert.Contains("System.String", e.Message);
    }

    [Fact]
    public void A_template_id_registered_twice_is_refused()
    {
        var reg = new TemplateRegistry();
        reg.Register("UIMainMenu", () => new Node("menu"));

        // The second call is refused although its builder does the same: the id alone decides.
        Assert.Throws<InvalidOperationException>(() => reg.Register("UIMainMenu", () => new Node("menu")));
        Assert.Throws<KeyNotFoundException>(() => reg.Get("UIShop"));
    }
}
