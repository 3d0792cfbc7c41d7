/*
 * Drives the player list and the player tab with a small row template built in code. List
 * assembles a bed, a list widget and its placeholder, and the tests then fill, reset, filter and
 * sort the list and look at the resulting rows. Rows are pooled by item type, so the tests follow
 * row instances as well as names. The last test builds a tab by hand, because a tab also needs
 * ITabPictures and reports its selected rows through a callback.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Social.Profile.Lists;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>The player list widgets on the popups' headless host, with a row template of a name and a selection toggle.</summary>
public sealed class PlayerListTests
{
    /// <summary>
    /// The template sets NameTextObject and SelectToggle itself, since the row component reaches
    /// its label and toggle through these properties.
    /// </summary>
    private static readonly ViewTemplate Row = new("test.playerRow", () =>
    {
        var root = new Node("Row");
        var labelNode = new Node("Name");
        labelNode.SetParent(root);
        var label = labelNode.AddComponent<Label>();
        var toggleNode = new Node("Select");
        toggleNode.SetParent(root);
        var toggle = toggleNode.AddComponent<Toggle>();
        var row = root.AddComponent<UIProfileListItem>();
        row.NameTextObject = label;
        row.SelectToggle = toggle;
        return root;
    });

    private static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    private static Vuzizo.Accounts.Profile Player(string name) => new() { Name = name, PelorinId = "id-" + name };

    /// <summary>
    /// The order matters: the row template is bound before the bed starts, and the list is injected
    /// before a test sets any content. The placeholder is a child of the list's own node, so it
    /// sits among the rows.
    /// </summary>
    private static (PopupBed Bed, UIPlayerProfileList List, Node Placeholder) List(bool withContextButton = false)
    {
        var bed = new PopupBed();
        SharedRowTemplates.Bind(bed.Container, Row);
        bed.Start();
        var node = Child(bed.UiRoot.Node, "List");
        var placeholder = Child(node, "Empty");
        var list = node.AddComponent<UIPlayerProfileList>();
        bed.Container.Inject(list);
        list.EmptyList = placeholder;
        if (withContextButton)
        {
            list.ContextButton = Child(node, "Context").AddComponent<Button>();
        }

        return (bed, list, placeholder);
    }

    [Fact]
    public void Content_fills_rows_and_the_placeholder_shows_only_without_players()
    {
        var (_, list, placeholder) = List();

        // An empty list shows the placeholder, one player hides it, and null shows it again. Null
        // also makes SetContent return null instead of a list of rows.
        list.SetContent([], PlayerProfileListItemType.Standard);
        Assert.True(placeholder.ActiveSelf);
        Assert.True(list.IsListEmpty);

        var rows = list.SetContent([Player("Anne")], PlayerProfileListItemType.Standard)!;
        Assert.False(placeholder.ActiveSelf);
        Assert.Equal("Anne", Assert.Single(rows).NameTextObject!.Text);
        Assert.False(rows[0].SelectToggle!.Node.ActiveSelf);
        Assert.Null(list.SetContent(null, PlayerProfileListItemType.Standard));
        Assert.True(placeholder.ActiveSelf);
    }

    [Fact]
    public void Rows_are_reused_kind_by_kind()
    {
        var (_, list, _) = List();
        list.SetContent([Player("Anne"), Player("Bastien")], PlayerProfileListItemType.Standard);
        // ToList takes a snapshot of the pool. Comparing the live pool with itself after the reset
        // would pass even if the rows had been replaced.
        var first = list.PlayerPools[PlayerProfileListItemType.Standard].ToList();

        // Reset hands back the profiles that were shown, in their order, and leaves the rows in
        // their pool for the next content.
        var freed = list.Reset();
        list.SetContent([Player("Chloé"), Player("Damien")], PlayerProfileListItemType.Standard);
        list.AddProfile(Player("Élodie"), PlayerProfileListItemType.Gift);

        Assert.Equal(["Anne", "Bastien"], freed.Select(p => p.Name));
        // Two new players fill the same two rows in the same order. The gift row cannot borrow
        // from the standard pool, so it adds one row to its own, which makes 2 + 1 = 3 active
        // items.
        Assert.Equal(first, list.PlayerPools[PlayerProfileListItemType.Standard]);
        Assert.Single(list.PlayerPools[PlayerProfileListItemType.Gift]);
        Assert.Equal(3, list.ActiveItemsCount);
    }

    [Theory]
    [InlineData("", new[] { "Anne-Marie", "BASTIEN", "marianne" })]
    [InlineData("mar", new[] { "Anne-Marie", "marianne" })]
    [InlineData("AST", new[] { "BASTIEN" })]
    [InlineData("zz", new string[0])]
    public void A_filter_shows_the_names_that_contain_it_in_any_case(string filter, string[] shown)
    {
        var (_, list, _) = List();
        list.SetContent([Player("Anne-Marie"), Player("BASTIEN"), Player("marianne")], PlayerProfileListItemType.Standard);

        list.FilterContent(filter);

        // Filtering is judged by each row node's ActiveSelf. For "mar", "Anne-Marie" matches
        // despite its capital M and "BASTIEN" is hidden; an empty filter shows all three.
        Assert.Equal(shown, list.ActiveItems.Where(r => r.Node.ActiveSelf).Select(r => r.Buddy!.Name));
    }

    [Fact]
    public void Sorting_orders_the_rows_by_name()
    {
        var (_, list, _) = List();
        list.SetContent([Player("Hugo"), Player("Chloé"), Player("Anne")], PlayerProfileListItemType.Standard);

        list.Sort();

        // The order is read from the node's children, because that is what the screen lays out.
        // The placeholder is a child too but has no row component, so it yields null and OfType
        // drops it.
        Assert.Equal(["Anne", "Chloé", "Hugo"], list.Node.Children.Select(c => c.GetComponent<UIProfileListItem>()?.Buddy?.Name).OfType<string>());
    }

    [Fact]
    public void A_name_from_the_server_is_shown_as_written()
    {
        var (_, list, _) = List();

        var row = list.AddProfile(Player("<b>Eve</b>"), PlayerProfileListItemType.Standard);

        // Rich text must be off on the label, or the tags in the name would be taken as formatting
        // instead of being shown.
        Assert.Equal(("<b>Eve</b>", false), (row.NameTextObject!.Text, row.NameTextObject.RichText));
    }

    [Fact]
    public void A_tabs_context_button_right_after_set_up_passes_every_row_since_rows_start_selected()
    {
        var bed = new PopupBed();
        // The tab's injection needs ITabPictures, so a binding has to exist before Inject; null
        // sprites will do because no picture is checked.
        bed.Container.Bind<Vuzizo.Interface.Widgets.ITabPictures>().FromInstance(new NoPictures());
        SharedRowTemplates.Bind(bed.Container, Row);
        bed.Start();
        var node = Child(bed.UiRoot.Node, "Tab");
        var tab = node.AddComponent<UIPlayerProfileTab>();
        bed.Container.Inject(tab);
        tab.ContextButton = Child(node, "Context").AddComponent<Button>();
        IReadOnlyList<UIProfileListItem>? passed = null;

        // Initialize stores the callback, and each press of the context button calls it with the
        // rows selected at that moment: both at first, then only Bastien once Anne is deselected.
        tab.Initialize([Player("Anne"), Player("Bastien")], rows => passed = rows);
        tab.OnContextButtonPressed();
        Assert.Equal(["Anne", "Bastien"], passed!.Select(r => r.Buddy!.Name));

        tab.ProfileListItems[0].IsSelected = false;
        tab.OnContextButtonPressed();
        Assert.Equal(["Bastien"], passed!.Select(r => r.Buddy!.Name));

        // Filtering goes by name and not by selection: Anne is deselected but stays visible, while
        // Bastien is selected and gets hidden.
        tab.FilterContent("ANN");
        Assert.Equal([true, false], tab.ProfileListItems.Select(r => r.Node.ActiveSelf));
    }

    private sealed class NoPictures : Vuzizo.Interface.Widgets.ITabPictures
    {
        public Engine.UI.Sprites.Sprite? ActiveTabImage => null;

        public Engine.UI.Sprites.Sprite? InactiveTabImage => null;
    }
}
