using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>Every screen the features declare, in the composed app at its offline menu.</summary>
public sealed class DeclaredScreensTests
{
    private const int MaxFramesToOpen = 30;

    // The offers sell a product of the catalogue: opened without one (the offline menu has no catalogue) they are
    // made and close at once, as they must; their own tests open them with their product.
    // The league season's end closes at once too when no season result is pending.
    private static readonly HashSet<ViewId> ClosingWithoutTheirProduct =
        [ViewId.SpecialOfferPopup, ViewId.SpecialOfferV2Popup, ViewId.SpecialOfferDoublePopup, ViewId.SpecialOfferDoubleV2Popup, ViewId.CollectionsPackGrantedAnimation,
            ViewId.LeaguesSeasonEndPopup];

    [Fact]
    public void EveryDeclaredScreen_HasWhatItsViewNeeds_InTheInterfaceScene()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();

        Assert.NotEmpty(bed.Screens.Screens);
        Assert.All(bed.Screens.Screens, screen => bed.Interface.ValidateTemplate(screen.Template));
    }

    [Fact]
    public void EveryIdADeclaredScreenIsOpenedBy_OpensThatScreen()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var views = bed.Resolve<ViewManager>();
        var root = bed.Resolve<UIRoot>();
        var openings = bed.Screens.Screens.SelectMany(s => s.OpenedByIds.Select(id => (Screen: s, Id: id))).ToList();

        var created = new List<Type>();
        bed.Resolve<Engine.Signals.SignalBus>().Subscribe<ViewManagerViewCreatedSignal>(s => created.Add(s.ViewModel.GetType()));

        Assert.NotEmpty(openings);
        foreach (var (screen, id) in openings)
        {
            // A mission toast opened without a mission closes at once, as it does for a mission the player no longer has.
            if (id == ViewId.MissionToast)
            {
                continue;
            }

            views.Create(id);
            if (ClosingWithoutTheirProduct.Contains(id))
            {
                bed.Host.RunUntil(() => created.Contains(screen.ViewModel), MaxFramesToOpen);
                bed.Host.Frames(1);
                Assert.Null(Opened(root, screen.View));
                continue;
            }

            bed.Host.RunUntil(() => Opened(root, screen.View) is not null, MaxFramesToOpen);

            var view = Opened(root, screen.View);
            Assert.True(view is { Node.ActiveInHierarchy: true }, $"{screen} opened by {id} is not shown.");
            view.Node.Destroy();
            bed.Host.Frames(1);
        }
    }

    [Fact]
    public void AScreenDeclaredTwice_IsRefused()
    {
        var catalog = new Vuzizo.Composition.Setup.ScreenCatalog();
        var screens = Vuzizo.Popups.PopupScreens.All;

        catalog.Add(screens);
        var error = Assert.Throws<InvalidOperationException>(() => catalog.Add([screens[0]]));

        Assert.Contains("declared twice", error.Message, StringComparison.Ordinal);
    }

    private static UIView? Opened(UIRoot root, Type view) =>
        root.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<UIView>()).FirstOrDefault(v => v is not null && v.GetType() == view);
}
