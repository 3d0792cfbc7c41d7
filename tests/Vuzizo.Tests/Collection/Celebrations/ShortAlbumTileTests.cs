/*
 * Checks what a short-album tile shows for a choice and what it reports when tapped. Tile builds
 * the node tree by hand, with texts in a given language, and initializes the element; each test
 * then passes it a choice through SetChoice. The checks read localization keys and parameters, not
 * finished text.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Collection.Celebrations;

public class ShortAlbumTileTests
{
    /// <summary>
    /// French groups thousands with a narrow no-break space (U+202F), while "en" is expected
    /// without grouping. The last two rows differ in their data: 0 is a chips reward of 0, null a
    /// choice that has no chips reward, only xp.
    /// </summary>
    [Theory]
    [InlineData("en", 25000L, true, "25000")]
    [InlineData("fr", 25000L, true, "25\u202F000")]
    [InlineData("en", 0L, false, null)]
    [InlineData("en", null, false, null)]
    public void The_prize_shows_only_for_positive_chips_in_the_players_number_format(string language, long? chips, bool shown, string? amount)
    {
        var (tile, prize) = Tile(language);
        tile.SetChoice(Choice("summer", chips, 3));

        Assert.Equal(shown, tile.PrizeTextContainers!.ActiveSelf);
        // A null amount stands for a hidden prize, whose text is left unchecked.
        if (amount is not null)
        {
            Assert.Equal("collection.shortAlbum.item.win", prize.Locale!.LocalizationKey);
            Assert.Equal([amount], prize.Locale.Parameters);
        }
    }

    [Fact]
    public void The_title_and_goal_come_from_the_choice_and_a_tap_tells_the_choice()
    {
        var (tile, _) = Tile("en");
        var choice = Choice("summer", 100, 4);
        tile.SetChoice(choice);
        ShortAlbumChoice? told = null;
        tile.OnChoiceSelectedSignal.AddListener(c => told = c);

        // The click goes through the inner button, so the test covers the whole way from button to
        // signal.
        tile.ButtonElement!.Button!.OnClick.Invoke();

        Assert.Equal("collection.album.name.summer", tile.TitleTextElement!.Locale!.LocalizationKey);
        Assert.Equal("collection.shortAlbum.item.goal", tile.InfoTextElement!.Locale!.LocalizationKey);
        Assert.Equal(["4"], tile.InfoTextElement.Locale.Parameters);
        Assert.Same(choice, told);
    }

    [Fact]
    public void A_choice_without_a_name_gets_the_bare_title_prefix()
    {
        var (tile, _) = Tile("en");
        // This choice has neither properties nor rewards: the key ends after its prefix, and the
        // prize is hidden.
        tile.SetChoice(new ShortAlbumChoice());

        Assert.Equal("collection.album.name.", tile.TitleTextElement!.Locale!.LocalizationKey);
        Assert.False(tile.PrizeTextContainers!.ActiveSelf);
    }

    /// <summary>
    /// Gives the prize text along with the tile, since its parameters hold the formatted amount.
    /// The texts and the button must be in place before Initialize, and SetChoice comes after it.
    /// </summary>
    private static (ShortAlbumTileUIElement Tile, TextElement Prize) Tile(string language)
    {
        var root = new Node("Tile");
        var tile = root.AddComponent<ShortAlbumTileUIElement>();
        var texts = new FakeTexts { Language = language };
        tile.Localization = texts;
        // Each text gets a node of its own under the tile, and all share one FakeTexts, so the
        // language given applies to the whole tile.
        TextElement Text(string name)
        {
            var node = new Node(name);
            node.SetParent(root, keepWorld: false);
            var label = node.AddComponent<Label>();
            node.AddComponent<LocaRichTextLabel>().UseLocalization(texts);
            var element = node.AddComponent<TextElement>();
            element.Text = label;
            return element;
        }

        tile.TitleTextElement = Text("Title");
        tile.InfoTextElement = Text("Info");
        var prize = Text("Prize");
        tile.PrizeTextElement = prize;
        // The prize text is its own container here, so hiding the prize deactivates the text's
        // node.
        tile.PrizeTextContainers = prize.Node;
        var button = new Node("Button").AddComponent<Button>();
        button.Node.SetParent(root, keepWorld: false);
        tile.ButtonElement = ButtonElement.Attach<ButtonElement>(button);
        tile.Initialize();
        return (tile, prize);
    }

    /// <summary>
    /// The name ends up in the title's key, and the number of enabled collections is the goal
    /// shown: 4 gives the ids 1 to 4 and the parameter "4".
    /// </summary>
    private static ShortAlbumChoice Choice(string name, long? chips, int collections) => new()
    {
        clientProperties = [new CollectionClientProperty { name = "name", value = name }],
        enabledCollections = [.. Enumerable.Range(1, collections)],
        allRewards = chips is { } amount ? [new CollectionReward { name = "chips", amount = amount }] : [new CollectionReward { name = "xp", amount = 5 }],
    };
}
