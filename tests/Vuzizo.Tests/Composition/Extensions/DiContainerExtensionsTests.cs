/*
 * Tests the container extensions that bind an object and have it injected, and that pair a view
 * with its controller. Each test takes a fresh container from Container(), makes its views on bare
 * nodes, binds them and only then calls Start; results are checked after that. The small private
 * classes exist to show what was injected, into which object and how often.
 */
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Composition;
using Vuzizo.Interface.Framework;
using Vuzizo.Tests.Support;
using FakeViewSounds = Vuzizo.Tests.Table.Support.FakeViewSounds;

namespace Vuzizo.Tests.Composition.Extensions;

public class DiContainerExtensionsTests
{
    [Fact]
    public void BindAndInject_MarkedPerRequest_StillHandsOutTheOneObjectItMade_InjectedWhenTheContainerStarts()
    {
        var container = Container();
        // AsTransient would normally mean a new object for each Resolve; the two calls below must
        // still return the same one.
        container.BindAndInject<Shared>().AsTransient();
        container.Start();

        var first = container.Resolve<Shared>();
        Assert.Same(first, container.Resolve<Shared>());
        Assert.Same(container.Resolve<SignalBus>(), first.Bus);
    }

    [Fact]
    public void BindViewController_TwoViewsOfOneClass_EachControllerGetsItsOwnObject()
    {
        var container = Container();
        var emoji = View<PanelView>("Emoji");
        var chat = View<PanelView>("Chat");
        // The controller is handed back at bind time, before Start. Both views are PanelViews, so
        // a lookup by view class alone could not tell them apart.
        var emojiController = container.BindViewController<PanelView, EmojiController>(emoji);
        var chatController = container.BindViewController<PanelView, ChatController>(chat);
        container.Start();

        Assert.Same(emoji, emojiController.View);
        Assert.Same(chat, chatController.View);
        Assert.Same(emojiController, container.Resolve<EmojiController>());
        Assert.Same(chatController, container.Resolve<ChatController>());
        // The controller was also resolved above, so a count of 1 shows that Resolve does not
        // initialise it again.
        Assert.Equal(1, emojiController.Initialized);
    }

    [Fact]
    public void BindViewController_AControllerDerivedFromTheNamedOne_ReceivesTheSameView()
    {
        var container = Container();
        var box = View<BoxView>("MessageBox");
        container.BindViewController<BoxView, BoxController>(box);
        // This plain Bind never mentions the box, so the view must reach the controller through
        // its base class, BoxController.
        container.Bind<ExitBoxController>().AsSingle();
        container.Start();

        Assert.Same(box, container.Resolve<BoxController>().View);
        Assert.Same(box, container.Resolve<ExitBoxController>().View);
        // The view is reserved for its controllers and is not a general service: asking the
        // container for it directly throws.
        Assert.Throws<InjectionException>(() => container.Resolve<BoxView>());
    }

    [Fact]
    public void BindViewController_InjectsTheComponentsOfTheViewAndItsChildren()
    {
        var container = Container();
        var view = View<PanelView>("Panel");
        var child = new Node("Button");
        // The child is attached before the view is bound, so it is already in the tree whose
        // components get injected. Part itself is never bound.
        child.SetParent(view.Node, keepWorld: false);
        var part = child.AddComponent<Part>();
        container.BindViewController<PanelView, EmojiController>(view);
        container.Start();

        Assert.Same(container.Resolve<SignalBus>(), part.Bus);
        Assert.Same(container.Resolve<SignalBus>(), view.SignalBus);
    }

    /// <summary>
    /// Returns the container unstarted, because each test has bindings to add before it calls
    /// Start.
    /// </summary>
    private static DiContainer Container()
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.Bind<IViewSounds>().FromInstance(new FakeViewSounds());
        container.Bind<Vuzizo.Interface.Localization.ILocalizationManager>().FromInstance(new FakeTexts());
        return container;
    }

    /// <summary>
    /// The node creates the view, not the container, so its injected members have to be filled in
    /// afterwards.
    /// </summary>
    private static T View<T>(string name)
        where T : UIView, new()
    {
        var node = new Node(name);
        return node.AddComponent<T>();
    }

    private sealed class Shared
    {
        [Inject]
        public SignalBus? Bus { get; set; }
    }

    private sealed class Part : Component
    {
        [Inject]
        public SignalBus? Bus { get; set; }
    }

    private sealed class PanelView : UIView;

    private sealed class BoxView : UIView;

    private sealed class EmojiController : UIViewController<PanelView>
    {
        public int Initialized { get; private set; }

        public override void Initialize()
        {
            base.Initialize();
            // Counts the calls, so that a second initialisation would show as 2.
            Initialized++;
        }
    }

    private sealed class ChatController : UIViewController<PanelView>;

    private class BoxController : UIViewController<BoxView>;

    private sealed class ExitBoxController : BoxController;
}
