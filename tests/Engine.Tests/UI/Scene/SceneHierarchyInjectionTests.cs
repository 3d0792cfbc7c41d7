/*
 * Checks that the container fills [Inject] members before a component's Awake runs, both for
 * template copies and for a component created on a new node. Banner and Manager record during
 * Awake what they had been given by then, so a late injection leaves a visible trace. The
 * container reaches the UI world through its ISceneHierarchy binding, which each test makes before
 * instantiating or resolving anything.
 */
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Engine.Tests.UI.Scene;

public class SceneHierarchyInjectionTests
{
    private sealed class Greeting
    {
        public string Text => "Bonjour";
    }

    private sealed class Banner : Component
    {
        [Inject]
        public Greeting? Greeting { get; set; }

        public string? SeenAtAwake { get; private set; }

        /// <summary>
        /// Copies the text at this very moment; it stays null if the greeting arrives later.
        /// </summary>
        protected internal override void Awake() => SeenAtAwake = Greeting?.Text;
    }

    private sealed class Manager : Component
    {
        [Inject]
        public Greeting? Greeting { get; set; }

        public bool InjectedAtAwake { get; private set; }

        protected internal override void Awake() => InjectedAtAwake = Greeting is not null;
    }

    [Fact]
    public void Template_copies_are_injected_before_they_wake()
    {
        var f = new UiFixture();
        var container = new DiContainer();
        container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(f.World));
        container.Bind<Greeting>().AsSingle();
        var template = new ViewTemplate("Popup", () =>
        {
            var root = new Node("Popup");
            var banner = new Node("Banner");
            banner.AddComponent<Banner>();
            banner.SetParent(root);
            return root;
        });

        var root = (Node)container.InstantiateTemplate(template);
        // The copy wakes when it joins the world, and no frame is needed before the assertion.
        // Injection must therefore be finished while the tree is still detached.
        root.SetParent(f.World.Root);

        Assert.Equal("Bonjour", root.GetComponentInChildren<Banner>()!.SeenAtAwake);
    }

    [Fact]
    public void A_component_on_a_new_object_is_injected_before_it_wakes_and_found_in_the_hierarchy()
    {
        var f = new UiFixture();
        var container = new DiContainer();
        container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(f.World));
        container.Bind<Greeting>().AsSingle();
        container.Bind<Manager>().FromNewComponentOnNewObject("Manager").AsSingle();

        var manager = container.Resolve<Manager>();
        f.Frame();

        Assert.True(manager.InjectedAtAwake);
        // A second SceneHierarchy finds the same component, so the search goes through the world's
        // tree and not through a record kept by the first.
        Assert.Same(manager, new SceneHierarchy(f.World).FindComponentInHierarchy(typeof(Manager)));
    }
}
