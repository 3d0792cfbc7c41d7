/*
 * Proves that a feature module plugs into the menu by being in the module list, using a small
 * made-up feature declared at the bottom of the class. Extra builds the module with or without its
 * screen, and BootToTheExtraButton boots the app and finds the button that ExtraMenuButton
 * contributed. One test taps the button and waits for ExtraView; the other leaves the screen
 * undeclared and expects a visible button that takes no taps.
 */
using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.App.Features;
using Vuzizo.App.Features.Menu;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// A feature added to the app's module list reaches the player through its entry alone: the composed app's menu adds
/// the entry's button to its feature bar, the button takes taps exactly while the module declares the screen it opens,
/// and a tap opens that screen.
/// </summary>
public sealed class ModuleEntryTests
{
    [Fact]
    public void AModulesScreen_OpensFromTheButtonItsEntryAddsToTheMenu()
    {
        // The extra module is added after the app's own modules, so the menu is composed with its
        // usual entries as well.
        using var bed = new CompositionBed(modules: [.. AppModules.All, Extra(withScreen: true)]);
        var (views, menu, button) = BootToTheExtraButton(bed);

        Assert.Same(menu.FeatureNavigationElement.Node, button.Node.Parent);
        Assert.True(button.Node.ActiveInHierarchy);
        Assert.True(button.Button!.Interactable);

        // The tap is queued on the host's dispatcher, so it runs within the frames Pump drives and
        // not directly from the test. The wait for ExtraView is the check that the tap opened it.
        bed.Host.Dispatcher.Enqueue(() => button.Button!.OnClick.Invoke());
        bed.Pump(() => views.TryGet<ExtraView>(out _));
    }

    [Fact]
    public void AnEntryWhoseScreenNoModuleDeclares_ShowsItsButtonTakingNoTaps()
    {
        using var bed = new CompositionBed(modules: [.. AppModules.All, Extra(withScreen: false)]);
        var (_, _, button) = BootToTheExtraButton(bed);

        Assert.True(button.Node.ActiveInHierarchy);
        Assert.False(button.Button!.Interactable);
    }

    /// <summary>
    /// The entry stays in both cases and only the screen declaration varies, so a difference in the
    /// button can come only from the missing screen.
    /// </summary>
    private static FeatureModule Extra(bool withScreen) => new("Extra")
    {
        Screens = withScreen ? [ExtraView.Screen] : [],
        Entries = [typeof(ExtraMenuButton)],
    };

    /// <summary>
    /// The menu has to be booted before either lookup. A missing menu or button throws with its own
    /// message, so a broken setup is not mistaken for a failed assertion.
    /// </summary>
    private static (ViewManager Views, MenuUIView Menu, ButtonElement Button) BootToTheExtraButton(CompositionBed bed)
    {
        bed.BootToMenu();
        var views = bed.Resolve<ViewManager>();
        var menu = views.TryGet<MenuUIView>(out var found) ? found! : throw new InvalidOperationException("No menu at the menu.");
        var button = menu.Button(ExtraMenuButton.ExtraSlot) ?? throw new InvalidOperationException("The menu added no button for the extra entry.");
        return (views, menu, button);
    }

    /// <summary>The extra feature's button: it opens the extra screen.</summary>
    public sealed class ExtraMenuButton : MenuEntry, IMenuButtonEntry
    {
        /// <summary>
        /// Static, so the test can look the button up by the same slot instance the entry uses.
        /// </summary>
        public static MenuButtonSlot ExtraSlot { get; } = MenuButtonSlot.InBar("Extra", "X", "menu.button.extra");

        [Inject]
        public ViewManager ViewManager { get; set; } = null!;

        public MenuButtonSlot Slot => ExtraSlot;

        public IReadOnlyList<ViewId> ReturnsFrom => [];

        /// <summary>
        /// Asks for a visible button whether or not the screen exists; the template identifier
        /// passed along is what decides if it takes taps.
        /// </summary>
        public void Refresh() => Menu.Button(Slot).Show(true, new ExtraViewModel().TemplateIdentifier);

        public void OnClicked()
        {
            Menu.PlayClick();
            ViewManager.Create(new ExtraViewModel());
        }

        protected override IEnumerable<MenuRoute> MakeRoutes() => [];
    }

    public sealed class ExtraViewModel : ViewModel<ExtraView, ExtraController>;

    public sealed class ExtraController : UIViewController<ExtraView>;

    /// <summary>The extra feature's one screen: a panel.</summary>
    public sealed class ExtraView : UIView, IBuiltView<ExtraParts>
    {
        /// <summary>
        /// Template is given the private static Build, which makes the parts from the view; the
        /// public Build takes finished parts and stores them.
        /// </summary>
        public static ScreenDeclaration Screen { get; } = ScreenDeclaration.For<ExtraViewModel, ExtraView, ExtraController>().Template(Build);

        public ExtraParts? Parts { get; private set; }

        public void Build(ExtraParts parts) => Parts = parts;

        private static ExtraParts Build(ExtraView view)
        {
            var panel = new Node("Panel");
            panel.SetParent(view.Node, keepWorld: false);
            return new ExtraParts { Panel = panel };
        }
    }

    public sealed class ExtraParts
    {
        public required Node Panel { get; init; }
    }
}
