/*
 * Checks that UITabManager keeps one page shown, and that toggle tabs, a development tab and a
 * page behave on their own. Manager() builds three tabs with headers, pages and a scroll area,
 * while ToggleTab() builds a single toggle in a group. Most tests run one host frame first, since
 * the manager settles on its starting tab there, and then tap through the bed or call the code
 * directly. Styling is read from the sprites and title colours, and clicks from the sounds the bed
 * records.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Tabs;

/// <summary>Toggle tabs restyle on every change and click when switched on by a tap; a tab manager keeps one page shown.</summary>
public sealed class TabTests
{
    /// <summary>
    /// Shared instances, because the tests compare sprites by reference with Assert.Same.
    /// </summary>
    private static readonly Sprite Active = new("active", new SpriteTexture("tabs", 8, 8));
    private static readonly Sprite Inactive = new("inactive", new SpriteTexture("tabs", 8, 8));

    private readonly WidgetBed _bed = new();

    [Fact]
    public void AManagerStartsOnItsLastTab()
    {
        var (manager, tabs) = Manager();

        // The tabs are not handed to the manager; after this frame it has picked up those under
        // its node and chosen the last.
        _bed.Host.Frame();

        Assert.Same(tabs[2], manager.ActiveTab);
        Assert.Equal([false, false, true], tabs.Select(t => t.Content!.ActiveSelf));
        Assert.Equal(Palette.Ink, Title(tabs[2]).Color);
        Assert.Equal(Palette.InkFaint, Title(tabs[0]).Color);
        Assert.Same(Active, Header(tabs[2]).Sprite);
        Assert.Empty(_bed.Sounds);
    }

    [Fact]
    public void TappingATabShowsItsPageInFrontClicksAndScrollsThePagesToTheTop()
    {
        var (manager, tabs) = Manager();
        _bed.Host.Frame();
        // 0 is the bottom of the scroll range and 1 the top, so the final assertion can pass only
        // if the tap scrolled.
        manager.ScrollRect!.VerticalNormalizedPosition = 0;

        _bed.Click(_bed.ScreenOf(tabs[1].Button!.Node));

        Assert.Same(tabs[1], manager.ActiveTab);
        Assert.Equal([false, true, false], tabs.Select(t => t.Content!.ActiveSelf));
        // Later siblings are drawn over earlier ones, so the last child of the header row is the
        // one in front.
        Assert.Same(tabs[1].Button!.Node, tabs[1].Button!.Node.Parent!.Children[^1]);
        Assert.Same(Active, Header(tabs[1]).Sprite);
        Assert.Same(Inactive, Header(tabs[2]).Sprite);
        Assert.Equal(["GeneralClick"], _bed.Sounds);
        Assert.Equal(1f, manager.ScrollRect.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void TappingTheActiveTabAgainDoesNothing()
    {
        var (manager, tabs) = Manager();
        _bed.Host.Frame();
        // Scrolled to the bottom first, so an unwanted jump to the top would show.
        manager.ScrollRect!.VerticalNormalizedPosition = 0;

        _bed.Click(_bed.ScreenOf(tabs[2].Button!.Node));

        Assert.Empty(_bed.Sounds);
        Assert.Equal(0f, manager.ScrollRect.VerticalNormalizedPosition, 3);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    public void AnIndexOutsideTheTabsSelectsTheLast(int index)
    {
        var (manager, tabs) = Manager();
        _bed.Host.Frame();
        // Leaves the last tab first; it is also the starting tab, so without this the test would
        // pass even if the call did nothing.
        manager.SetActiveTab(0, false);

        manager.SetActiveTab(index, false);

        Assert.Same(tabs[2], manager.ActiveTab);
    }

    [Fact]
    public void AManagerWithoutTabsStaysQuiet()
    {
        var manager = _bed.Add<UITabManager>("Empty");
        _bed.Host.Frame();

        manager.SetActiveTab(1, true);

        Assert.False(manager.IsInitialized);
        Assert.Empty(_bed.Sounds);
    }

    [Fact]
    public void AManagerWithOneTabNeverRestylesIt()
    {
        var manager = _bed.Add<UITabManager>("Single");
        var tab = Tab(manager.Node, "Only");
        // Gold is neither of the title colours the manager gives its tabs, so any restyle would
        // overwrite it visibly.
        Title(tab).Color = Palette.Gold;
        _bed.Host.Frame();

        Assert.True(manager.IsInitialized);
        Assert.Equal(Palette.Gold, Title(tab).Color);
    }

    [Fact]
    public void AToggleTabClicksWhenATapSwitchesItOnAndNotWhenItWasAlreadyOn()
    {
        var group = _bed.Add<ToggleGroup>("Group");
        var first = ToggleTab(group, "First", on: true);
        var second = ToggleTab(group, "Second", on: false);
        _bed.Host.Frame();

        _bed.Click(_bed.ScreenOf(second.Node));
        // Taken between the taps, so a missing first click and a wrong second one can be told
        // apart.
        var afterSwitch = _bed.Sounds.Count;
        _bed.Click(_bed.ScreenOf(second.Node));

        Assert.Equal(1, afterSwitch);
        Assert.Single(_bed.Sounds);
        Assert.True(second.IsActive);
        Assert.False(first.IsActive);
        Assert.Same(Inactive, first.Image!.Sprite);
        Assert.Equal(Palette.InkFaint, first.Text!.Color);
        Assert.Equal(Palette.Ink, second.Text!.Color);
    }

    [Fact]
    public void AToggleTabRestylesAlsoWhenCodeSwitchesIt()
    {
        var group = _bed.Add<ToggleGroup>("Group");
        var tab = ToggleTab(group, "Tab", on: false);
        _bed.Host.Frame();

        // Setting IsOn from code still raises the change that restyles the tab, but the click
        // sound belongs to taps.
        tab.Toggle!.IsOn = true;

        Assert.Same(Active, tab.Image!.Sprite);
        Assert.Empty(_bed.Sounds);
    }

    [Fact]
    public void ADevelopmentTabIsTitledWithItsId()
    {
        var node = _bed.Add("Dev");
        node.SetActive(false);
        node.AddComponent<Toggle>();
        node.AddComponent<Image>();
        _bed.Add<Label>("Title", parent: node);
        var tab = node.AddComponent<DevelopmentTabUIElement>();
        tab.Id = DevelopmentTabUIElementId.Account;
        // Called by hand in place of the editor. Neither Text nor Rect is assigned by the test, so
        // the element has to find them itself.
        tab.OnValidate();

        node.SetActive(true);

        Assert.Equal("Account", tab.Text!.Text);
        Assert.Same(node.Transform, tab.Rect);
    }

    [Fact]
    public void APageSizesItsParentToItsHeightAFrameAfterItIsEnabled()
    {
        var parent = _bed.Add("Pages", new Vector2(600, 100));
        var page = _bed.Add("Page", new Vector2(600, 480), parent);
        page.SetActive(false);
        page.AddComponent<UITabContent>();

        page.SetActive(true);
        // The parent still has its old height of 100 here; the page resizes it during the next
        // frame.
        var before = parent.Transform.Size.Y;
        _bed.Host.Frame();

        Assert.Equal(100, before);
        Assert.Equal(new Vector2(600, 480), parent.Transform.Size);
        // Half the page's height of 480, downwards.
        Assert.Equal(new Vector2(0, -240), page.Transform.AnchoredPosition);
    }

    /// <summary>
    /// The title label stays beneath the tab when Manager() moves the header away, so a search of
    /// the tab's children finds it.
    /// </summary>
    private static Label Title(UITab tab) => tab.Node.GetComponentInChildren<Label>()!;

    /// <summary>
    /// Goes through the button because the header may no longer be a child of the tab.
    /// </summary>
    private static Image Header(UITab tab) => tab.Button!.Node.GetComponent<Image>()!;

    private (UITabManager Manager, UITab[] Tabs) Manager()
    {
        var node = _bed.Add("Tabs", new Vector2(900, 600));
        var headers = _bed.Add("Headers", new Vector2(900, 80), node);
        var scrollNode = _bed.Add("Pages", new Vector2(900, 400), node);
        var scroll = scrollNode.AddComponent<ScrollRect>();
        // Content 2000 high in a 400 high view leaves 1600 to scroll, so the normalized position
        // means something.
        scroll.Content = _bed.Add("Content", new Vector2(900, 2000), scrollNode);
        var manager = node.AddComponent<UITabManager>();
        manager.ScrollRect = scroll;
        manager.AudioManager = _bed.Audio;
        var tabs = new[] { "A", "B", "C" }.Select((n, i) =>
        {
            var tab = Tab(node, n);
            // Puts the headers side by side under one parent, so that their sibling order decides
            // which is in front.
            tab.Button!.Node.SetParent(headers, keepWorld: false);
            // The headers are 200 wide and centred at -300, 0 and 300, which leaves gaps of 100,
            // so a tap hits just one of them.
            tab.Button.Transform.AnchoredPosition = new Vector2(-300 + 300 * i, 0);
            // ToArray below builds the tabs once; a lazy query would add new ones each time it was
            // read.
            return tab;
        }).ToArray();
        return (manager, tabs);
    }

    private UITab Tab(Node under, string name)
    {
        var tab = _bed.Add<UITab>(name, parent: under);
        tab.ResourceManager = new Pictures();
        var header = _bed.Add(name + "Header", new Vector2(200, 60), tab.Node);
        header.AddComponent<Image>();
        tab.Button = header.AddComponent<Button>();
        _bed.Add<Label>("Title", parent: tab.Node);
        tab.Content = _bed.Add(name + "Page", parent: tab.Node);
        return tab;
    }

    private TabUIElement ToggleTab(ToggleGroup group, string name, bool on)
    {
        var node = _bed.Add(name, new Vector2(200, 60));
        // The tab that starts on sits at -200 and the other at 200, so two tabs of width 200 do
        // not overlap when tapped.
        node.Transform.AnchoredPosition = new Vector2(on ? -200 : 200, 0);
        node.SetActive(false);
        var toggle = node.AddComponent<Toggle>();
        toggle.Group = group;
        // Sets the starting state without raising a change, so setup cannot restyle or click.
        toggle.SetIsOnWithoutNotify(on);
        var image = node.AddComponent<Image>();
        var tab = node.AddComponent<TabUIElement>();
        tab.ActiveSprite = Active;
        tab.InactiveSprite = Inactive;
        tab.Text = _bed.Add<Label>("Title", parent: node);
        tab.AudioManager = _bed.Audio;
        tab.OnValidate();
        // Guards the setup: OnValidate must have found the image on the node, as it is never
        // assigned here.
        Assert.Same(image, tab.Image);
        node.SetActive(true);
        return tab;
    }

    private sealed class Pictures : ITabPictures
    {
        public Sprite? ActiveTabImage => Active;

        public Sprite? InactiveTabImage => Inactive;
    }
}
