/*
 * Builds the node trees of the six status panels. Each public method calls Panel for the common
 * frame, fills the body it gets back through Message, Button and TextButton, and ends by handing
 * the created elements to the panel's Build. The frame consists of a node over the whole parent,
 * an empty slot for the focused tile and a card with a title band. Nothing is kept between calls;
 * showing, hiding and filling in values is left to MenuStatusPanels and the panels themselves.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu.Side;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The status panels of the menu: paper cards to the right of the carousel's centre, each with the slot on its left
/// where the focused table slides to, a title, a message and its buttons; each added to the parent it is given.
/// </summary>
public static class MenuPanelTemplates
{
    /// <summary>
    /// Messages, titles and buttons derive their widths from this X less a margin, so a change here
    /// resizes them as well.
    /// </summary>
    public static readonly Vector2 PanelSize = new(440, 300);

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>How many chips the focused table lacks, the shop and back to the tables.</summary>
    public static MenuOutOfChipsElement OutOfChips(Node parent)
    {
        var outOfChips = Panel<MenuOutOfChipsElement>(parent, "OutOfChips", "menu.status.outOfChips.title", out var body);
        outOfChips.Build(new MenuOutOfChipsParts
        {
            ChipsShortTextElement = Message(body, "menu.status.outOfChips.missing"),
            ShopButtonElement = ButtonElement.Attach<ButtonElement>(Button(body, "menu.status.outOfChips.shop", ButtonKind.Primary, 0)),
            TableButtonElement = TextButton(body, "menu.status.backToTables", ButtonKind.Secondary, 1),
        });
        return outOfChips;
    }

    /// <summary>
    /// The message is fixed text, so its element is not handed on; the confirm button is the one
    /// part the panel needs.
    /// </summary>
    public static MenuSpecialEventTeaseElement SpecialEventTease(Node parent)
    {
        var eventTease = Panel<MenuSpecialEventTeaseElement>(parent, "SpecialEventTease", "menu.status.specialEventTease.title", out var body);
        Message(body, "menu.status.specialEventTease.message");
        eventTease.Build(new MenuSpecialEventTeaseParts { ConfirmButtonElement = TextButton(body, "generic.ok", ButtonKind.Primary, 0) });
        return eventTease;
    }

    /// <summary>The tournament's teaser, whose title the panel sets itself by the variant.</summary>
    public static MenuTournamentTeaseElement TournamentTease(Node parent)
    {
        var tournamentTease = Panel<MenuTournamentTeaseElement>(parent, "TournamentTease", null, out var body);
        // The body's parent is the card. First finds the title because Panel adds the band before
        // the body, and because this runs before Message adds a second text.
        var title = body.Node.Parent!.GetComponentsInChildren<TextElement>().First();
        Message(body, "mainMenu.carousel.tournamentTeaser.content.line1");
        tournamentTease.Build(new MenuTournamentTeaseParts
        {
            TitleTextElement = title,
            TableButtonElement = TextButton(body, "menu.status.backToTables", ButtonKind.Secondary, 0),
        });
        return tournamentTease;
    }

    public static MenuUnavailableGameModeOfflineElement UnavailableGameModeOffline(Node parent)
    {
        var offline = Panel<MenuUnavailableGameModeOfflineElement>(parent, "UnavailableOffline", "menu.status.unavailable.title", out var body);
        Message(body, "menu.status.unavailable.offline");
        offline.Build(new MenuChangeVariantParts { GameModeButtonElement = TextButton(body, "menu.status.changeVariant", ButtonKind.Primary, 0) });
        return offline;
    }

    /// <summary>The variant's playing hours and the countdown to the next opening.</summary>
    public static MenuUnavailableGameModeTimerElement UnavailableGameModeTimer(Node parent)
    {
        var timer = Panel<MenuUnavailableGameModeTimerElement>(parent, "UnavailableTimer", "menu.status.unavailable.title", out var body);
        var message = Message(body, "menu.status.unavailable.hours");
        // The offset counts from the top of the body, 52 further down than the one Message uses
        // (128 against 76), so the two must be changed together.
        var countdown = LobbyUi.Text(body.Node, "Timer", new Vector2(PanelSize.X - 2 * Spacing.L, 36), new Vector2(0.5f, 1), new Vector2(0, -128),
            new TextStyle(TypeScale.Heading, true, Palette.CardRed));
        timer.Build(new MenuUnavailableGameModeTimerParts
        {
            MessageTextElement = message,
            TimerTextElement = countdown,
            GameModeButtonElement = TextButton(body, "menu.status.changeVariant", ButtonKind.Primary, 0),
        });
        return timer;
    }

    /// <summary>
    /// Shares the parts type of the offline panel, since both hand over just the button that
    /// changes the variant.
    /// </summary>
    public static MenuUnavailableGameModeTournamentElement UnavailableGameModeTournament(Node parent)
    {
        var tournament = Panel<MenuUnavailableGameModeTournamentElement>(parent, "UnavailableTournament", "menu.status.unavailable.title", out var body);
        Message(body, "menu.status.unavailable.tournament");
        tournament.Build(new MenuChangeVariantParts { GameModeButtonElement = TextButton(body, "menu.status.changeVariant", ButtonKind.Primary, 0) });
        return tournament;
    }

    /// <summary>
    /// A panel right of the centre over the carousel's height, with the tile's slot on the left of the centre; its
    /// title on a walnut band (a key, or set by the panel itself when none).
    /// </summary>
    private static T Panel<T>(Node parent, string name, string? titleKey, out RectTransform body)
        where T : TableTileSideElement, new()
    {
        // The node covers the whole parent, so slot and card are both placed from the parent's
        // centre and not from each other.
        var node = Ui.Stretched(parent, name);
        // Sits on the outermost node, so fading the group takes the card with its title, message
        // and buttons along.
        var group = node.AddComponent<CanvasGroup>();
        var offset = TableTileTemplates.Size.X / 2 + Spacing.XL;
        // The slot's centre lies half a tile plus twice XL left of the middle, which leaves 2 * XL
        // between the slot's right edge and the middle.
        var slot = Ui.Box(node, "TileSlot", TableTileTemplates.Size, Centre, new Vector2(-offset - Spacing.XL, -Spacing.M));
        // The offset of half the card's width, 220, puts its left edge at the middle, and S moves
        // it that much further right.
        var card = Ui.Panel(node, "Card", PanelSize, Centre, new Vector2(PanelSize.X / 2 + Spacing.S, -Spacing.M));
        var band = Ui.TopBand(card, "Band", 64);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        // The title is 52 high in a band of 64, which leaves 6 above and below it.
        var title = LobbyUi.Text(band, "Title", new Vector2(PanelSize.X - 2 * Spacing.M, 52), Centre, default, TextStyle.HeaderTitle.WithSize(TypeScale.Heading));
        if (titleKey is not null)
        {
            title.WithKey(titleKey);
        }

        // The body spans the whole card, band included, so vertical offsets inside it count from
        // the card's top and must clear the band's 64.
        body = Ui.Stretched(card, "Body").Transform;
        var panel = node.AddComponent<T>();
        panel.Group = group;
        // MenuStatusPanels reads this rect and slides the focused tile to its world X, which is
        // why the slot itself draws nothing.
        panel.TileRect = slot.Transform;
        return panel;
    }

    private static TextElement Message(RectTransform body, string key)
    {
        // The offset of 76 passes the title band of 64 and leaves 12 below it; the text wraps
        // within the card's width less L on either side.
        var message = LobbyUi.Text(body.Node, "Message", new Vector2(PanelSize.X - 2 * Spacing.L, 96), new Vector2(0.5f, 1), new Vector2(0, -76), TextStyle.Body, wrap: true);
        message.WithKey(key);
        return message;
    }

    /// <summary>The panel's buttons from the bottom up, in the order given.</summary>
    private static Button Button(RectTransform body, string key, ButtonKind kind, int place)
    {
        // The place also goes into the node's name, so two buttons of one panel are called Button0
        // and Button1.
        var button = Ui.Button(body.Node, string.Empty, kind, new Vector2(PanelSize.X - 2 * Spacing.XL, Shapes.ButtonHeightSmall + 4), "Button" + place);
        var t = button.Node.Transform;
        // With anchors and pivot at the bottom centre, the offset below is the distance from the
        // body's lower edge to the button's lower edge.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 0);
        // Place 0 sits M above the edge; place 1 sits one button height and S higher, so the gap
        // between them is S. The + 4 repeats the height given to the button above and must change
        // with it.
        t.AnchoredPosition = new Vector2(0, Spacing.M + place * (Shapes.ButtonHeightSmall + 4 + Spacing.S));
        // The label that came with the button, if there is one, makes way for a text that takes a
        // translation key.
        button.Node.GetComponentInChildren<Engine.UI.Widgets.Label>()?.Node.Destroy();
        var label = LobbyUi.Text(button.Node, "Label", new Vector2(PanelSize.X - 3 * Spacing.XL, Shapes.ButtonHeightSmall), Centre, default,
            new TextStyle(TypeScale.Body, true, Ui.TextColorOf(kind)));
        label.WithKey(key);
        return button;
    }

    private static TextButtonElement TextButton(RectTransform body, string key, ButtonKind kind, int place)
    {
        var button = Button(body, key, kind, place);
        var element = ButtonElement.Attach<TextButtonElement>(button);
        // Finds the text that Button has just added under the node, so the element can change its
        // caption later.
        element.TextElement = button.Node.GetComponentInChildren<TextElement>();
        return element;
    }
}
