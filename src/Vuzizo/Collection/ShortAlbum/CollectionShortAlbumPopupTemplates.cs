/*
 * Builds the short-album popup's node tree and declares the screen that ties it to its model, view
 * and controller. Build lays both pages over each other in the same frame content, and Tile makes
 * the choices for the second page. The layers named here decide which nodes belong to each look,
 * and the controller switches between them by the view's layer constants. Texts that depend on the
 * offer or the clock are left without content, because the controller supplies them once the view
 * is applied and ticking.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Collection.ShortAlbum;

/// <summary>
/// The short-album popup's template: a wide popup panel with the album's title band. Its start page shows an album
/// page (with a gold chips seal when the albums pay rewards), the sub-line and the start button; its selection page a
/// row of three album tiles over the time left of the current album.
/// </summary>
public static class CollectionShortAlbumPopupTemplates
{
    public const string TitleKey = "collection.shortAlbum.popup.title";
    public const string StartKey = "collection.shortAlbum.popup1.button";
    public const string ChooseKey = "collection.shortAlbum.popup2.title";
    /// <summary>
    /// Fixes how many choices can be seen: with two on offer the controller hides the third tile,
    /// with four the last one is not shown.
    /// </summary>
    public const int Tiles = 3;
    public static readonly Vector2 PanelSize = new(1000, 560);
    public static readonly Vector2 TileSize = new(220, 264);

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// Build is only handed over here as a delegate; declaring the screen creates no nodes.
    /// </summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionShortAlbumPopupModel, CollectionShortAlbumPopupUIView, CollectionShortAlbumPopupUIViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionShortAlbumPopup);

    private static CollectionShortAlbumPopupParts Build(CollectionShortAlbumPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, PanelSize);
        PopupBlocks.Text(frame.Title).WithKey(TitleKey);

        // Both pages stretch over the same content area, so they would overlap if they were active
        // together; the layers below keep them apart.
        var start = Ui.Stretched(frame.Content, "StartPage");
        var album = Ui.Box(start, "Album", new Vector2(180, 240), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        album.AddComponent<Image>().RaycastTarget = false;
        var picture = album.AddComponent<AtlasSprite>();
        (picture.SpriteName, picture.Atlas) = (Art.CollectionSprites.AlbumPage, SpriteAtlasId.Collections);
        var seal = Ui.Box(album, "Chips", new Vector2(72), new Vector2(1, 0), new Vector2(-Spacing.S, Spacing.S));
        Ui.Fill(seal, Palette.Gold, StyleSprites.Circle);
        Ui.Text(seal, "♦", TextStyle.Heading.WithColor(Palette.Walnut));
        // Gets no key here, since the controller's Apply picks the reward or no-reward text.
        var subLine = PopupBlocks.Text(Ui.Box(start, "SubLine", new Vector2(PanelSize.X - 2 * Spacing.XXL, 90), new Vector2(0.5f, 0), new Vector2(0, Spacing.M)), TextStyle.Body, "SubLine");

        var selection = Ui.Stretched(frame.Content, "AlbumSelection");
        var choose = Ui.Box(selection, "Choose", new Vector2(PanelSize.X - 2 * Spacing.XXL, 40), new Vector2(0.5f, 1));
        PopupBlocks.Text(Ui.Text(choose, string.Empty, TextStyle.Heading.WithSize(TypeScale.Body))).WithKey(ChooseKey);
        // The tiles offered stand centred in a row; those beyond the choices are hidden and take no room.
        var row = Ui.Box(selection, "Choices", new Vector2((TileSize.X * Tiles) + (Spacing.L * (Tiles - 1)), TileSize.Y), Centre, new Vector2(0, Spacing.S));
        // The row is sized for a full set: three tiles of 220 make 660, plus two gaps. Without
        // forced expansion, fewer tiles keep their own size instead of being spread over that
        // width.
        var layout = Ui.Row(row, Spacing.L);
        layout.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The order matters: the controller puts choice i on tile i.
        var tiles = new ShortAlbumTileUIElement[Tiles];
        for (var i = 0; i < Tiles; i++)
        {
            tiles[i] = Tile(row, i);
        }

        var timerBox = Ui.Box(selection, "Timer", new Vector2(PanelSize.X - 2 * Spacing.XXL, 36), new Vector2(0.5f, 0));
        // Stays empty until the controller's Tick writes the countdown.
        var timer = Ui.Text(timerBox, string.Empty, TextStyle.BodyMuted, name: "AlbumTimer");

        var startButton = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Start");
        startButton.TextElement?.WithKey(StartKey);
        // The controller's OnShow2ndPage plays the click itself, so the button's own sound would
        // double it.
        startButton.HasAudio = false;
        // The seal sits inside the start page but is listed separately, so the no-reward look can
        // keep the page and drop only the seal. The start button lives in the frame's button area,
        // outside both pages, and so must be named in each look that needs it; the selection look
        // leaves it out.
        var layers = Widgets.CollectionUi.Looks(view.Node, "Pages",
            new Layer(CollectionShortAlbumPopupUIView.StartLayer, start, seal, startButton.Node),
            new Layer(CollectionShortAlbumPopupUIView.StartNoRewardLayer, start, startButton.Node),
            new Layer(CollectionShortAlbumPopupUIView.AlbumSelectionLayer, selection));
        // The scrim must carry its final alpha by now: the view's Initialize stores that value,
        // clears the veil and later fades back to it.
        return new CollectionShortAlbumPopupParts
        {
            Layers = layers,
            StartButton = startButton,
            ChoiceElements = tiles,
            SubLineTextElement = subLine,
            AlbumTimer = timer,
            BackgroundBlocker = frame.Scrim,
        };
    }

    /// <summary>An album tile: the album page with its name and number of collections, and the chips prize on a gold band.</summary>
    private static ShortAlbumTileUIElement Tile(Node row, int index)
    {
        var root = Ui.Box(row, "Choice" + (index + 1), TileSize, Centre);
        Ui.Prefer(root, TileSize.X, TileSize.Y);
        // Fully transparent, yet it takes raycasts, giving the button a hit area over the whole
        // tile; the page picture is kept out of raycasts.
        Ui.Fill(root, Engine.Geometry.Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        Ui.Panel(root, "Rim", TileSize, Centre, default, Palette.Gold);
        // Being 12 smaller each way, 208 by 252, the page leaves a gold rim 6 wide on every side.
        var page = Ui.Box(root, "Page", TileSize - new Vector2(12), Centre);
        page.AddComponent<Image>().RaycastTarget = false;
        var picture = page.AddComponent<AtlasSprite>();
        (picture.SpriteName, picture.Atlas) = (Art.CollectionSprites.AlbumPage, SpriteAtlasId.Collections);
        var title = PopupBlocks.Text(Ui.Text(Ui.Box(root, "Title", new Vector2(TileSize.X - 2 * Spacing.L, 80), new Vector2(0.5f, 1), new Vector2(0, -Spacing.L)),
            string.Empty, TextStyle.Heading.WithSize(TypeScale.Body)));
        var info = PopupBlocks.Text(Ui.Text(Ui.Box(root, "Info", new Vector2(TileSize.X - 2 * Spacing.L, 36), Centre, new Vector2(0, -Spacing.S)),
            string.Empty, TextStyle.Body));
        var prizes = Ui.Panel(root, "Prize", new Vector2(TileSize.X - 2 * Spacing.M, 44), new Vector2(0.5f, 0), new Vector2(0, Spacing.M), Palette.Walnut);
        var prize = PopupBlocks.Text(Ui.Text(prizes, string.Empty, TextStyle.Body.WithColor(Palette.Gold)));
        var tile = root.AddComponent<ShortAlbumTileUIElement>();
        tile.ButtonElement = ButtonElement.Attach<ButtonElement>(button);
        // Silent for the same reason as the start button: OnChoiceMade plays the click.
        tile.ButtonElement.HasAudio = false;
        tile.TitleTextElement = title;
        tile.InfoTextElement = info;
        tile.PrizeTextElement = prize;
        tile.PrizeTextContainers = prizes;
        // Runs last, after the button, texts and prize container have been assigned.
        tile.Initialize();
        return tile;
    }
}
