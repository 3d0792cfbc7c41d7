/*
 * Checks what happens when a container instantiates a template under a parent. If the template
 * carries installers, each copy gets a container of its own: its objects are started once the copy
 * is in place and disposed when its root is destroyed. A copy without installers is injected from
 * the calling container. Panel reports its life in a log and takes its number from a counter, both
 * bound in the outer container and so shared by all copies. Validation checks the same bindings
 * without creating a panel.
 */
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Engine.Tests.UI.Scene;

public class TemplateContextTests
{
    private sealed class Counter
    {
        public int Next { get; set; }
    }

    /// <summary>One per instance: it learns its number, where its root stood when it started, and when it ends.</summary>
    private sealed class Panel(Counter counter, List<string> log, Node root) : IInitializable, IDisposable
    {
        /// <summary>
        /// Runs during construction, so the counter also tells how many panels were ever built: the
        /// first gets 1, the second 2.
        /// </summary>
        public int Number { get; } = ++counter.Next;

        public void Initialize()
        {
            // Turns a wrong order into a failure: starting the copy's objects before giving it a
            // parent would throw here.
            if (root.Parent is null)
            {
                throw new InvalidOperationException("started before its copy was placed");
            }

            log.Add($"panel {Number} starts under {root.Parent.Name}");
        }

        public void Dispose() => log.Add($"panel {Number} ends");
    }

    private sealed class PanelInstaller : Component, ITemplateInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            // Node is the one this installer sits on, the root of the copy, so each Panel receives
            // its own root.
            container.Bind<Node>().FromInstance(Node);
            // One instance serves as Panel, IInitializable and IDisposable, so the panel that
            // Reader receives is also the one that is started and disposed.
            container.BindInterfacesAndSelfTo<Panel>().AsSingle();
        }
    }

    private sealed class Reader : Component
    {
        [Inject]
        public Panel? Panel { get; set; }
    }

    private sealed class Broken : IInitializable
    {
        public void Initialize() => throw new InvalidOperationException("broken on start");
    }

    /// <summary>
    /// Binds what all copies share, but neither Panel nor Node; a test or an installer has to add
    /// those.
    /// </summary>
    private static (UiFixture Fixture, DiContainer Container, List<string> Log) Scene()
    {
        var f = new UiFixture();
        var container = new DiContainer();
        var log = new List<string>();
        container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(f.World));
        container.Bind<Counter>().AsSingle();
        container.Bind<List<string>>().FromInstance(log);
        return (f, container, log);
    }

    /// <summary>
    /// The installer is on the root and Reader one level below, so injection has to reach into
    /// children. The optional action runs on every build and can add further components to the
    /// root.
    /// </summary>
    private static ViewTemplate PanelTemplate(Action<Node>? more = null) => new("Panel", () =>
    {
        var root = new Node("Panel");
        root.AddComponent<PanelInstaller>();
        var body = new Node("Body");
        body.AddComponent<Reader>();
        body.SetParent(root);
        more?.Invoke(root);
        return root;
    });

    [Fact]
    public void Each_instance_has_its_own_container_started_in_place_and_disposed_with_its_root()
    {
        var (f, container, log) = Scene();
        var template = PanelTemplate();

        var first = (Node)container.InstantiateTemplate(template, f.World.Root).Root;
        var second = (Node)container.InstantiateTemplate(template, f.World.Root).Root;

        var firstPanel = first.GetComponentInChildren<Reader>()!.Panel!;
        var secondPanel = second.GetComponentInChildren<Reader>()!.Panel!;
        Assert.Equal((1, 2), (firstPanel.Number, secondPanel.Number));
        Assert.Same(f.World.Root, first.Parent);
        // The installers' bindings stay in the copies' containers and do not leak into the calling
        // one.
        Assert.False(container.HasBinding<Panel>());

        first.Destroy();
        // The end is logged as soon as the first root is destroyed, with no frame in between, and
        // the second panel is untouched.
        Assert.Equal(["panel 1 starts under UIRoot", "panel 2 starts under UIRoot", "panel 1 ends"], log);
    }

    [Fact]
    public void A_copy_whose_container_fails_to_start_is_destroyed_and_the_error_reaches_the_caller()
    {
        var (f, container, log) = Scene();
        // BrokenInstaller comes after PanelInstaller, so the panel has already started when Broken
        // throws. That is why the log below must also show the panel's end.
        var template = PanelTemplate(root => root.AddComponent<BrokenInstaller>());

        var error = Assert.Throws<InvalidOperationException>(() => container.InstantiateTemplate(template, f.World.Root));
        f.Frame();

        Assert.Equal("broken on start", error.Message);
        Assert.Empty(f.World.Root.Children);
        Assert.Equal(["panel 1 starts under UIRoot", "panel 1 ends"], log);
    }

    [Fact]
    public void A_copy_without_installers_is_injected_from_the_calling_container()
    {
        var (f, container, _) = Scene();
        // Bound as Panel only, not as IInitializable, so nothing starts it. The world's root
        // serves as its node and has no parent to report.
        container.Bind<Panel>().AsSingle();
        container.Bind<Node>().FromInstance(f.World.Root);
        var template = new ViewTemplate("Plain", () =>
        {
            var root = new Node("Plain");
            root.AddComponent<Reader>();
            return root;
        });

        var copy = container.InstantiateTemplate(template, f.World.Root);

        Assert.Same(container.Resolve<Panel>(), ((Node)copy.Root).GetComponent<Reader>()!.Panel);
        // Without an installer the copy gets no context of its own.
        Assert.Null(((Node)copy.Root).Context);
    }

    private sealed class NeedsLog : Component
    {
        /// <summary>
        /// Scene binds List&lt;string&gt;, not List&lt;int&gt;, so this member cannot be filled.
        /// </summary>
        [Inject]
        public List<int> Numbers { get; set; } = null!;
    }

    [Fact]
    public void A_template_validates_against_its_installers_and_the_container_without_building_or_keeping_anything()
    {
        var (f, container, log) = Scene();

        container.ValidateTemplate(PanelTemplate());

        Assert.Empty(log);
        // Constructing a Panel would have raised the counter, so 0 shows that validation created
        // none.
        Assert.Equal(0, container.Resolve<Counter>().Next);
        Assert.Empty(f.World.Root.Children);
    }

    [Fact]
    public void A_template_whose_component_needs_what_nobody_binds_fails_its_validation_naming_the_member()
    {
        var (f, container, _) = Scene();

        var error = Assert.Throws<InjectionException>(() => container.ValidateTemplate(PanelTemplate(root => root.AddComponent<NeedsLog>())));

        Assert.Contains("NeedsLog.Numbers", error.Message, StringComparison.Ordinal);
        Assert.Empty(f.World.Root.Children);
    }

    private sealed class BrokenInstaller : Component, ITemplateInstaller
    {
        /// <summary>
        /// Registers Broken under IInitializable, which is enough for its Initialize to run on
        /// start.
        /// </summary>
        public void InstallBindings(DiContainer container) => container.BindInterfacesTo<Broken>().AsSingle();
    }
}
