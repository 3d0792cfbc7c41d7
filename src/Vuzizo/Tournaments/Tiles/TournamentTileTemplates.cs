/*
 * Builds two node trees in code and exposes them as the templates Tile and Marker. Build takes the
 * root, tile element and card from TableTileTemplates, adds the side menu to the root and the
 * status boxes to the card, then hands the pieces to the tile element through a
 * TournamentTileParts. SideMenu, Line, Button, Row and Text are its helpers; those that make texts
 * or buttons return the elements, so the tile can fill them later. Marker goes along as a
 * template, not as finished nodes, and both marker rows start empty. Layer names come from
 * constants of TournamentTableTileUIElement, which keeps the names built here equal to those the
 * element declares.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Rules.Settings;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>
/// The tournament's tile: the table tile's card on the dark felt with the cup of the variant shown, a status line or a
/// row of gold game markers above its countdown, and behind the card a paper side menu that slides out to the right with the player's rank and
/// scores and a button (join, overview or results).
/// </summary>
public static class TournamentTileTemplates
{
    public const string TileId = "tournaments.tournamentTile";
    public const string MarkerId = "tournaments.gameMarker";

    public static readonly Vector2 SideMenuSize = new(240, 280);

    /// <summary>The cup's side, and its top edge below the card's top: in the room under the rows of game markers.</summary>
    public const float CupSize = 58;
    /// <summary>
    /// Negative because y grows upwards: with a side of 58 the cup runs from 131 to 189 below the
    /// card's top.
    /// </summary>
    public const float CupTop = -131;

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>
    /// Static fields are set in textual order, so Centre, Bottom and Marker have their values
    /// before Tile, whose Build uses all three.
    /// </summary>
    public static readonly ViewTemplate Marker = new(MarkerId, BuildMarker);

    public static readonly ViewTemplate Tile = new(TileId, Build);

    private static Node Build()
    {
        var (root, tile, card) = TableTileTemplates.Build<TournamentTableTileUIElement>();
        var width = TableTileTemplates.Size.X - 2 * Spacing.L;

        // An empty box with the menu's size and anchor, separate from the panel itself; both take
        // SideMenuSize, so a change there keeps them equal.
        var sizer = Ui.Box(root, "SideMenuSizer", SideMenuSize, Centre).Transform;
        var side = Ui.Panel(root, "SideMenu", SideMenuSize, Centre);
        // Both boxes were added to the root after the card; the lower index puts the menu behind
        // the card, which then hides its left part.
        side.SiblingIndex = 1;
        var sideParts = SideMenu(side);

        // Just below the name band, where a table shows its picture: the status line, or the markers with the countdown.
        var top = TableTileTemplates.Size.Y - 64 - Spacing.S;
        // Offsets count up from the card's bottom, so each box subtracts its own height to end at
        // the same upper edge: 40 for the text, 56 for markers with countdown. The plain marker
        // row is 24 high at top - 32, ending 8 below that edge.
        var status = Ui.Box(card, "Status", new Vector2(width, 40), Bottom, new Vector2(0, top - 40));
        var statusText = Text(status, "StatusText", TextStyle.Heading.WithColor(Palette.CardRed).WithSize(TypeScale.Label));
        var games = Row(card, "Games", top - 32);
        var gamesTop = Ui.Box(card, "GamesTop", new Vector2(width, 56), Bottom, new Vector2(0, top - 56));
        // Inside the 56 high box the markers fill 32 to 56 and the countdown 0 to 28, which leaves
        // a gap of 4.
        var gamesTopRow = Row(gamesTop, "Markers", 32);
        var timerTop = Text(Ui.Box(gamesTop, "TimerTop", new Vector2(width, 28), Bottom), "TimerTop", TextStyle.Caption);
        // The first layer lists no nodes, so choosing it shows none of the three status boxes.
        var statusLayers = LobbyUi.Layers(root, "Status",
            (TournamentTableTileUIElement.StatusNone, []),
            (TournamentTableTileUIElement.StatusText, [status]),
            (TournamentTableTileUIElement.StatusGames, [games]),
            (TournamentTableTileUIElement.StatusGamesTop, [gamesTop]));

        tile.Build(new TournamentTileParts
        {
            MarkerTemplate = Marker,
            GamesRow = games,
            GamesTopRow = gamesTopRow,
            SideMenuLayerComposition = sideParts.Layers,
            StatusLayerComposition = statusLayers,
            SideMenuRect = side.Transform,
            SideMenuSizerRect = sizer,
            JoinButtonElement = sideParts.Join,
            OverviewButtonElement = sideParts.Overview,
            ResultButtonElement = sideParts.Result,
            RankTextElement = sideParts.Rank,
            ScoreTextElement = sideParts.Score,
            ScoreBestTextElement = sideParts.Best,
            StatusTextElement = statusText,
            TimerTopTextElement = timerTop,
            Sprites = TournamentTileSprites.Variants.Select(v => new TournamentGameModeSprite(v, TournamentTileSprites.Of(v))).ToList(),
        });

        // The tile starts on the Vuzizo variant's cup, between the status rows and the packs or the countdown.
        tile.IconImage.Transform.SizeDelta = new Vector2(CupSize);
        tile.IconImage.Transform.AnchoredPosition = new Vector2(0, CupTop);
        tile.IconImage.Sprite = TournamentTileSprites.Of(GameVariantId.Vuzizo);
        tile.IconImage.Node.SetActive(true);
        tile.IconPlaceholder.SetActive(false);
        return root;
    }

    /// <summary>
    /// The three pages stretch over the same content box and are told apart only by the layers made
    /// at the end. The value texts and buttons are returned; captions get their keys here and stay
    /// out of the tuple.
    /// </summary>
    private static (LayerComposition Layers, TextButtonElement Join, TextButtonElement Overview, TextButtonElement Result, TextElement Rank, TextElement Score, TextElement Best) SideMenu(Node side)
    {
        // The card covers the menu's left part: its content keeps to the part that slides out.
        var content = Ui.Box(side, "Content", new Vector2(SideMenuSize.X - 96, SideMenuSize.Y - 2 * Spacing.L), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        // The content is 240 - 96 = 144 wide and held to the right edge. Line, Button and the join
        // text repeat the 96, so all must change together.
        var join = Ui.Stretched(content, "Join");
        var joinText = Text(Ui.Box(join, "Line", new Vector2(SideMenuSize.X - 96, 120), new Vector2(0.5f, 1)), "Line", TextStyle.Body);
        joinText.WithKey("menu.tableTile.title.tournament");
        var joinButton = Button(join, ButtonKind.Primary);

        var overview = Ui.Stretched(content, "Overview");
        var rank = Line(overview, "Rank", "tournament.tile.rank", 0);
        var score = Line(overview, "Score", "tournament.tile.score", 1);
        var best = Line(overview, "Best", "tournament.tile.best", 2);
        var overviewButton = Button(overview, ButtonKind.Primary);
        // Relies on the button helper having made a text element; without one this throws while
        // the tile is being built.
        overviewButton.TextElement!.WithKey("tournament.tile.overview");

        var result = Ui.Stretched(content, "Result");
        var resultButton = Button(result, ButtonKind.Secondary);
        resultButton.TextElement!.WithKey("tournament.tile.result");
        var layers = LobbyUi.Layers(side, "Side",
            (TournamentTableTileUIElement.SideJoin, [join]),
            (TournamentTableTileUIElement.SideOverview, [overview]),
            (TournamentTableTileUIElement.SideResult, [result]));
        return (layers, joinButton, overviewButton, resultButton, rank, score, best);
    }

    /// <summary>
    /// Adds one caption and value row and returns only the value's element. Rows are 40 high and
    /// step down by 48, so indexes 0, 1 and 2 start at 0, -48 and -96 with 8 between them.
    /// </summary>
    private static TextElement Line(Node parent, string name, string captionKey, int index)
    {
        var width = SideMenuSize.X - 96;
        var row = Ui.Box(parent, name, new Vector2(width, 40), new Vector2(0.5f, 1), new Vector2(0, -index * 48));
        Ui.Fill(row, Palette.PaperShade, StyleSprites.Pill);
        var caption = LobbyUi.Text(row, "Caption", new Vector2(width / 2, 40), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0), TextStyle.Caption, TextAnchor.MiddleLeft);
        caption.WithKey(captionKey);
        return LobbyUi.Text(row, "Value", new Vector2(width / 2, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0), TextStyle.Heading.WithSize(TypeScale.Body), TextAnchor.MiddleRight);
    }

    private static TextButtonElement Button(Node parent, ButtonKind kind)
    {
        var holder = Ui.Box(parent, "Button", new Vector2(SideMenuSize.X - 96, Shapes.ButtonHeight), Bottom);
        return Popups.PopupBlocks.TextButton(holder, kind, "Button", new Vector2(SideMenuSize.X - 96, Shapes.ButtonHeight));
    }

    /// <summary>
    /// The row has no children yet; its layout centres whatever markers are added, and the height
    /// of 24 leaves room for their 20.
    /// </summary>
    private static Node Row(Node parent, string name, float y)
    {
        var row = Ui.Box(parent, name, new Vector2(TableTileTemplates.Size.X - 2 * Spacing.L, 24), Bottom, new Vector2(0, y));
        var layout = Ui.Row(row, Spacing.XS);
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return row;
    }

    /// <summary>
    /// Puts the label, its localisation component and the TextElement on one node. The element must
    /// be given the label, since callers work through the element alone.
    /// </summary>
    private static TextElement Text(Node parent, string name, TextStyle style)
    {
        var label = Ui.Text(parent, string.Empty, style, name: name);
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }

    private static Node BuildMarker()
    {
        var root = new Node("GameMarker");
        root.Transform.SizeDelta = new Vector2(20);
        // The size is also stated as a preference, for the row's layout that places the marker.
        Ui.Prefer(root, 20, 20);
        Ui.Fill(root, Palette.Rim, StyleSprites.Circle);
        // Inset by 3 on each side, the gold disc is 20 - 6 = 14 across and leaves a rim of 3
        // visible. It starts switched off, so a new marker shows as empty.
        var fill = Ui.Fill(Ui.Stretched(root, "Fill", 3), Palette.Gold, StyleSprites.Circle);
        fill.Node.SetActive(false);
        var marker = root.AddComponent<GameMarkerElement>();
        marker.FillImage = fill;
        return root;
    }
}
