/*
 * Exercises the tab manager with three tabs under one node, two of them holding players. The
 * constructor binds the row template, starts the bed, builds the tabs and only then initializes
 * the manager, which collects them. Tests switch with SetActiveTab or a real click, set filters
 * through FilterActiveTab, and read the visible names back with Shown. xUnit creates a new
 * instance of the class for each case, so no filter or active tab carries over from one to the
 * next.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Profile.Lists;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>
/// The player tab manager over two player tabs and a plain tab: switching keeps the last name filter and applies it
/// to the player tab that becomes active, while a plain tab and a manager without a filter leave the rows alone.
/// </summary>
public sealed class PlayerTabManagerTests
{
    /// <summary>
    /// These are positions in _tabs and also the ids passed to SetActiveTab, so they must match the
    /// order in which the constructor creates the tabs.
    /// </summary>
    private const int FirstPlayers = 0;
    private const int SecondPlayers = 1;
    private const int Plain = 2;

    private static readonly string[] First = ["Anne-Marie", "Bastien", "marianne"];
    private static readonly string[] Second = ["Damien", "MARGOT", "Zoé"];

    private static readonly ViewTemplate Row = new("test.tabRow", () =>
    {
        var root = new Node("Row");
        var label = Child(root, "Name").AddComponent<Label>();
        var row = root.AddComponent<UIProfileListItem>();
        row.NameTextObject = label;
        return root;
    });

    private readonly PopupBed _bed = new();
    private readonly UIPlayerProfileTabManager _manager;
    private readonly UITab[] _tabs;

    public PlayerTabManagerTests()
    {
        _bed.Container.Bind<ITabPictures>().FromInstance(new NoPictures());
        SharedRowTemplates.Bind(_bed.Container, Row);
        _bed.Start();
        var node = Child(_bed.UiRoot.Node, "Tabs");
        // The tabs have to be children of the node before Initialize is called below, as that is
        // when the manager collects them.
        _tabs = [PlayerTab(node, "First", First), PlayerTab(node, "Second", Second), Tab<UITab>(node, "Plain")];
        _manager = node.AddComponent<UIPlayerProfileTabManager>();
        _bed.Container.Inject(_manager);
        _manager.Initialize();
    }

    /// <summary>
    /// The two name lists are the state after the switch, and a player tab that was never active
    /// since the filter was set keeps all its rows. With "mar" set on the first tab and a switch to
    /// the plain one, the first tab stays filtered and the second still shows Damien, MARGOT and
    /// Zoé. With "zo" set on the plain tab, only the second tab is filtered, down to Zoé.
    /// </summary>
    public static TheoryData<int, string?, int, string[], string[]> Switches() => new()
    {
        // From tab, filter set there (none: never set), tab switched to, names shown in the first and second tabs.
        { FirstPlayers, null, SecondPlayers, First, Second },
        { FirstPlayers, "MAR", SecondPlayers, ["Anne-Marie", "marianne"], ["MARGOT"] },
        { FirstPlayers, "mar", Plain, ["Anne-Marie", "marianne"], Second },
        { Plain, "an", FirstPlayers, ["Anne-Marie", "marianne"], Second },
        { Plain, "zo", SecondPlayers, First, ["Zoé"] },
        { FirstPlayers, "", SecondPlayers, First, Second },
        { SecondPlayers, "nobody", FirstPlayers, [], [] },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Switching_FiltersTheNewPlayerTabWithTheLastFilter(int from, string? filter, int to, string[] shownFirst, string[] shownSecond)
    {
        _manager.SetActiveTab(from, false);
        // A null filter means FilterActiveTab is not called at all, which is a different case from
        // calling it with an empty string.
        if (filter is not null)
        {
            _manager.FilterActiveTab(filter);
        }

        _manager.SetActiveTab(to, false);

        Assert.Equal(to, _manager.ActiveTabId);
        Assert.Same(_tabs[to], _manager.ActiveTab);
        Assert.Equal(shownFirst, Shown(FirstPlayers));
        Assert.Equal(shownSecond, Shown(SecondPlayers));
        // Exactly one page may be visible: the content of the tab switched to is active and that
        // of the other two is not.
        Assert.All(_tabs, tab => Assert.Equal(tab == _tabs[to], tab.Content!.ActiveSelf));
    }

    [Fact]
    public void ALaterFilter_ReplacesTheFirst_OnEveryPlayerTabSwitchedTo()
    {
        _manager.SetActiveTab(FirstPlayers, false);
        _manager.FilterActiveTab("mar");
        _manager.SetActiveTab(SecondPlayers, false);

        // "IE" replaces "mar" while the second tab is active and leaves Damien there. Back on the
        // first tab the new filter brings Bastien back and hides marianne, which has "ia" but no
        // "ie".
        _manager.FilterActiveTab("IE");
        _manager.SetActiveTab(FirstPlayers, false);

        Assert.Equal(["Damien"], Shown(SecondPlayers));
        Assert.Equal(["Anne-Marie", "Bastien"], Shown(FirstPlayers));
    }

    [Fact]
    public void TappingAHeader_SwitchesWithTheClickSound_AndFiltersThatTab()
    {
        _manager.SetActiveTab(FirstPlayers, false);
        _manager.FilterActiveTab("go");
        // Earlier output is cleared so that a click sound found at the end can only come from the
        // tap below.
        _bed.Output.Calls.Clear();

        // The headers take touches once a frame has drawn them.
        _bed.Host.Frame();

        _bed.Click(_tabs[SecondPlayers].Button!.Node);

        Assert.Equal(SecondPlayers, _manager.ActiveTabId);
        Assert.Equal(["MARGOT"], Shown(SecondPlayers));
        Assert.Contains(_bed.Output.Calls, call => call.StartsWith("play " + Vuzizo.Interface.Audio.AudioGroup.GeneralClick, StringComparison.Ordinal));
    }

    /// <summary>
    /// Uses a second manager that has no tabs yet when the filter is set, so the filter has to be
    /// kept until Initialize. Here the manager starts on the last tab it collects, whose rows are
    /// then cut down to Bastien.
    /// </summary>
    [Fact]
    public void AFilterSetBeforeTheTabsAreCollected_FiltersTheTabTheManagerStartsOn()
    {
        var node = Child(_bed.UiRoot.Node, "Late");
        PlayerTab(node, "Only", Second);
        var tab = PlayerTab(node, "Last", First);
        var manager = node.AddComponent<UIPlayerProfileTabManager>();
        _bed.Container.Inject(manager);

        manager.FilterActiveTab("bas");
        manager.Initialize();

        Assert.Same(tab, manager.ActiveTab);
        Assert.Equal(["Bastien"], tab.ProfileListItems.Where(r => r.Node.ActiveSelf).Select(r => r.Buddy!.Name));
    }

    /// <summary>
    /// Works only for the two player tabs; passing Plain would fail on the cast.
    /// </summary>
    private string[] Shown(int tab) =>
        [.. ((UIPlayerProfileTab)_tabs[tab]).ProfileListItems.Where(r => r.Node.ActiveSelf).Select(r => r.Buddy!.Name)];

    /// <summary>
    /// Tab has already injected the tab when Initialize creates its rows. The null callback is
    /// enough because these tests never press a context button.
    /// </summary>
    private UIPlayerProfileTab PlayerTab(Node parent, string name, string[] players)
    {
        var tab = Tab<UIPlayerProfileTab>(parent, name);
        tab.Initialize(players.Select(p => new Vuzizo.Accounts.Profile { Name = p, PelorinId = "id-" + p }), null);
        return tab;
    }

    /// <summary>
    /// Builds a tab with a clickable header and a page. The new node is already counted in
    /// parent.Children, so the headers are offset by 120, 240 and 360; at a width of 100 they do
    /// not overlap, and a click on one cannot land on its neighbour.
    /// </summary>
    private T Tab<T>(Node parent, string name)
        where T : UITab, new()
    {
        var node = Child(parent, name);
        var tab = node.AddComponent<T>();

        // Headers side by side, each one taking touches.
        var header = Vuzizo.Interface.Style.Ui.Box(node, "Header", new System.Numerics.Vector2(100, 40), new System.Numerics.Vector2(0.5f),
            new System.Numerics.Vector2(120 * parent.Children.Count, 0));
        // The raycast flag makes the header a target for touches; the tap test depends on it.
        Vuzizo.Interface.Style.Ui.Fill(header, Engine.Geometry.Color.White, Vuzizo.Interface.Style.StyleSprites.Button, raycast: true);
        tab.Button = header.AddComponent<Button>();
        tab.Content = Child(node, "Page");
        _bed.Container.Inject(tab);
        return tab;
    }

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    private sealed class NoPictures : ITabPictures
    {
        public Engine.UI.Sprites.Sprite? ActiveTabImage => null;

        public Engine.UI.Sprites.Sprite? InactiveTabImage => null;
    }
}
