/*
 * Checks how the menu gathers its entries and how their routes listen. The first tests build
 * MenuEntries straight from the nested Button, Tile and Flow classes, which carry just a slot, a
 * kind or a task, so no menu is needed. One test puts a single route on a bare SignalBus. The
 * tests of a missing feature and of a destroyed menu run a whole MenuBed, because what they check
 * depends on the real modules, view and signal bus.
 */
using Engine.Signals;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>
/// The menu's entries each stand alone in their place — one per button, per kind of tile, per task of the queue — and
/// an entry that would share one stops the menu naming both; their routes hear what they name, and no more once the
/// entries are off the menu.
/// </summary>
public sealed class MenuEntriesTests
{
    /// <summary>
    /// The first column picks a case in the test's switch and the second is the full message to
    /// match. The names in the messages are those of the nested classes below, so renaming one of
    /// them changes the expected text.
    /// </summary>
    public static TheoryData<string, string> Clashes => new()
    {
        { "button", "Two entries draw the menu's Gift button: Button and Button." },
        { "added button", "Two entries draw the menu's Extra button: Button and Button." },
        { "tile", "Two entries make the carousel's Tournament tiles: Tile and Tile." },
        { "flow", "Two flows queue the menu's task MenuSpecialOffer: Flow and Flow." },
    };

    [Theory]
    [MemberData(nameof(Clashes))]
    public void TwoEntriesInOnePlace_AreNamedAndStopTheMenu(string place, string message)
    {
        // Each pair differs wherever it may without leaving its place: the added buttons share the
        // name Extra but not their other two arguments, and the tiles share Tournament but have
        // the orders 1 and 2. The clash therefore rests on the name or the kind, and a different
        // order does not avoid it.
        IMenuEntry[] entries = place switch
        {
            "button" => [new Button(MenuButtonSlot.Gift), new Button(MenuButtonSlot.Gift)],
            "added button" => [new Button(MenuButtonSlot.InBar("Extra", "X", "menu.button.extra")), new Button(MenuButtonSlot.InBar("Extra", "Y", "menu.button.other"))],
            "tile" => [new Tile(TableTileKind.Tournament, 1), new Tile(TableTileKind.Tournament, 2)],
            "flow" => [new Flow(ScheduleId.MenuSpecialOffer), new Flow(ScheduleId.MenuSpecialOffer)],
            _ => throw new ArgumentOutOfRangeException(nameof(place), place, null),
        };

        // The constructor itself throws, so a clash comes to light before any moment is reached or
        // button looked up.
        var error = Assert.Throws<InvalidOperationException>(() => new MenuEntries(entries));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void TheSameEntryTwice_IsTakenOnce_TheButtonsComeInTheTemplatesOrder_AddedOnesLast_AndTheTilesInTheirOrder()
    {
        // The added button is passed first and has to come out last, so keeping the input order
        // would fail the test.
        var added = new Button(MenuButtonSlot.InBar("Extra", "X", "menu.button.extra"));
        var shop = new Button(MenuButtonSlot.Shop);
        var collection = new Button(MenuButtonSlot.Collection);
        var tiles = new[] { new Tile(TableTileKind.Tournament, 2), new Tile(TableTileKind.SpecialEvent, 1) };

        // The same shop object is passed twice. That counts as one entry, whereas two separate
        // objects for one slot are a clash, as in the test above.
        var entries = new MenuEntries([added, shop, shop, collection, .. tiles]);

        Assert.Equal([collection, shop, added], entries.Buttons);
        // Tiles sort by ascending Order: the special event with 1 comes before the tournament with
        // 2, although it was passed second.
        Assert.Equal([tiles[1], tiles[0]], entries.Tiles);
    }

    [Fact]
    public void AMomentReachesTheRoutesOfThatMomentOnly()
    {
        var heard = new List<string>();
        // One flow carries both routes, so the moment has to be matched route by route and not
        // entry by entry.
        var flow = new Flow(ScheduleId.MenuSpecialOffer,
            MenuRoute.On(MenuMoment.Show, () => heard.Add("show")), MenuRoute.On(MenuMoment.ShowDone, () => heard.Add("show done")));
        var entries = new MenuEntries([flow]);

        entries.Reach(MenuMoment.ShowDone);

        Assert.Equal(["show done"], heard);
    }

    [Fact]
    public void ARouteHearsItsSignalOnTheBus_UntilItIsEnded()
    {
        var bus = new SignalBus();
        // The second Fire below finds no subscriber left, so the signal is declared to ignore
        // that.
        bus.DeclareSignal<SynchronizationDone>(MissingSubscriberResponse.Ignore);
        var heard = 0;
        var route = MenuRoute.On<SynchronizationDone>(_ => heard++);

        // Listen returns the subscription, and leaving the using block disposes it, which is what
        // ends the route.
        using (route.Listen(bus))
        {
            bus.Fire(new SynchronizationDone(new AllUserData(), false));
        }

        bus.Fire(new SynchronizationDone(new AllUserData(), false));

        // Two signals were fired and one was heard. The route reports its signal type and has a
        // null Moment, since it was made for a signal.
        Assert.Equal((1, typeof(SynchronizationDone), (MenuMoment?)null), (heard, route.Signal, route.Moment));
    }

    [Fact]
    public void ABuildWithoutAFeature_HidesTheButtonItsEntryWouldDraw_AndTheOtherButtonsStayDrawnAndRouted()
    {
        // Leaving one module out of the full list is how a build without that feature is made; the
        // shop's module stays in, for comparison.
        var bed = new MenuBed(Vuzizo.Composition.Setup.AppModules.All.Where(m => m.Name != "Missions").ToList()).Create().Show();

        // The checks come after a flags update, so the button has to stay hidden through that
        // signal too and not just after creation.
        bed.Bus.Fire(new Vuzizo.App.Flags.OnboardingFlagsManagerUpdatedSignal());

        Assert.False(bed.View.MissionButtonElement.Node.ActiveSelf);
        Assert.True(bed.View.ShopButtonElement.Node.ActiveSelf);
        // Looking up a slot without an entry throws instead of returning null, so a caller cannot
        // take it for a button.
        Assert.Throws<InvalidOperationException>(() => bed.Controller.Entries.Button(MenuButtonSlot.Mission));
    }

    [Fact]
    public void OnceTheMenuIsGone_ItsEntriesAreOffItAndHearNothing()
    {
        var bed = new MenuBed().Create().Show();
        var collection = bed.Entry<Vuzizo.Collection.Menu.CollectionMenuButton>();
        // Counted while the menu is still up. Others may listen to the same signal, so the test
        // expects one subscriber fewer and not zero.
        var before = bed.Bus.SubscriberCount<Vuzizo.App.Collection.CollectionUpdatedSignal>();

        bed.View.Node.Destroy();
        bed.Popups.Run(0.1f);

        Assert.False(collection.IsAttached);
        Assert.Equal(before - 1, bed.Bus.SubscriberCount<Vuzizo.App.Collection.CollectionUpdatedSignal>());
    }

    [Fact]
    public void AnAddedButton_MayNotTakeTheNameOfOneTheTemplatePlaces()
    {
        // The name is refused when the slot is made, before an entry or a MenuEntries exists, and
        // the message points to the existing slot to use.
        var error = Assert.Throws<ArgumentException>(() => MenuButtonSlot.InBar("Shop", "S", "menu.button.shop"));

        Assert.Contains("MenuButtonSlot.Shop", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Holds a slot and nothing else; its route list is empty, so it can be used without a bus.
    /// </summary>
    private sealed class Button(MenuButtonSlot slot) : MenuEntry, IMenuButtonEntry
    {
        public MenuButtonSlot Slot => slot;

        public IReadOnlyList<ViewId> ReturnsFrom => [];

        public void Refresh()
        {
        }

        public void OnClicked()
        {
        }

        protected override IEnumerable<MenuRoute> MakeRoutes() => [];
    }

    /// <summary>
    /// Kind decides whether two tiles clash and order decides where they stand; the other members
    /// return fixed or empty values, as these tests don't depend on them.
    /// </summary>
    private sealed class Tile(TableTileKind kind, int order) : MenuEntry, IMenuTileEntry
    {
        public TableTileKind Kind => kind;

        public int Order => order;

        public bool StandardBackground => true;

        public IReadOnlyList<MenuTableStatusId> RedecidedPanels => [];

        public void AddTemplate(TableScrollRectElement<TableModel> carousel)
        {
        }

        public IEnumerable<TableModel> Tables(PelorinUserData? me, SyncGameConfigResponse? configuration) => [];

        public void OnAdded(ICarouselTile<TableModel> tile)
        {
        }

        public void OnTapped(ICarouselTile<TableModel> tile, bool isRefreshOnly)
        {
        }

        protected override IEnumerable<MenuRoute> MakeRoutes() => [];
    }

    /// <summary>
    /// Passes on the routes it is given, which lets a test see what an entry hears; Button and Tile
    /// have none.
    /// </summary>
    private sealed class Flow(ScheduleId task, params MenuRoute[] routes) : MenuEntry, IMenuFlowEntry
    {
        public ScheduleId Task => task;

        protected override IEnumerable<MenuRoute> MakeRoutes() => routes;
    }
}
