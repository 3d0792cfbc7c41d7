/*
 * Checks player rows and tab headers inside the app that CompositionBed composes, booted afresh
 * for each case. Place hangs a widget under the interface scene's UIRoot and injects it from that
 * scene's container, so BootToMenu has to come first. The tests then fill the widget with profiles
 * and look at the rows, sprites and template that result.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.Interface.Style;
using Vuzizo.Social.Profile.Lists;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>The shared templates and pictures of the composed app, as the player lists and their tabs take them.</summary>
public sealed class SharedResourcesTests
{
    public static TheoryData<PlayerProfileListItemType, Type, bool> Kinds() => new()
    {
        // the kind of row, the row class its template carries, whether its name reads as a gift line
        { PlayerProfileListItemType.Standard, typeof(UIProfileListItem), false },
        { PlayerProfileListItemType.Gift, typeof(UIProfileListItemGift), true },
        { PlayerProfileListItemType.Friend, typeof(UIProfileListItem), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APlayerList_MakesEachKindOfRowFromTheSharedTemplate_ThroughTheAppsFactory(PlayerProfileListItemType kind, Type row, bool giftLine)
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var list = Place<UIPlayerProfileList>(bed, "List");

        var rows = list.SetContent([new Vuzizo.Accounts.Profile { Name = "Anne", PelorinId = "id-anne" }, new Vuzizo.Accounts.Profile { Name = "Bastien", PelorinId = "id-b" }], kind)!;

        Assert.Equal([row, row], rows.Select(r => r.GetType()));
        Assert.All(rows, r => Assert.Same(list.Node, r.Node.Parent));
        // Compares two booleans: a Gift row must show more than the bare name, the other kinds
        // exactly "Anne". The next check still wants the name inside the gift text.
        Assert.Equal(giftLine, rows[0].NameTextObject!.Text != "Anne");
        Assert.Contains("Anne", rows[0].NameTextObject!.Text, StringComparison.Ordinal);
        Assert.Equal(2, list.PlayerPools[kind].Count);
    }

    [Fact]
    public void APlayerTab_TakesTheStyledTabHeaders_AndTheStandardRow()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var tab = Place<UIPlayerProfileTab>(bed, "Tab");
        var header = new Node("Header");
        header.SetParent(tab.Node, keepWorld: false);
        var picture = header.AddComponent<Image>();
        // The node is built in code, so the tab is handed its button here; the Image beside it
        // shows the header's sprite.
        tab.Button = header.AddComponent<Button>();

        tab.Initialize([new Vuzizo.Accounts.Profile { Name = "Zoé", PelorinId = "id-z" }], null);
        tab.SetInactive();
        // Read before SetActive swaps the sprite, or the muted one could no longer be seen.
        var inactive = picture.Sprite;
        tab.SetActive();

        Assert.Same(StyleSprites.TabMuted, inactive);
        Assert.Same(StyleSprites.Tab, picture.Sprite);
        Assert.Equal(["Zoé"], tab.ProfileListItems.Select(r => r.NameTextObject!.Text));
        Assert.Same(bed.Resolve<ResourceManager>().ProfileListItemTemplate, PlayerRowTemplates.Standard);
    }

    private static T Place<T>(CompositionBed bed, string name)
        where T : Component, new()
    {
        var node = new Node(name);
        node.SetParent(bed.Resolve<Vuzizo.Interface.Framework.UIRoot>().Node, keepWorld: false);
        var widget = node.AddComponent<T>();
        // AddComponent is given nothing to resolve from, so the widget gets its dependencies here,
        // before a test calls it.
        bed.Interface.Inject(widget);
        return widget;
    }
}
