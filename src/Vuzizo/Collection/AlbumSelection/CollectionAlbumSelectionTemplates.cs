/*
 * Builds the node trees of the album selection screen and of a single card, and declares the
 * screen with both. Build lays out the popup and returns the parts that the view hands on to the
 * controller; BuildCard is wrapped in the AlbumCard template, which the list uses for its items.
 * Sizes here and the controller's MaxVisibleItems depend on each other, because the viewport is
 * made exactly as wide as the cards the controller counts as visible.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>
/// The album selection's template: a wide popup panel headed "Earlier albums" over the album screen, the row of album
/// cards between two round walnut arrows, and a line for the case without earlier albums. A card is an album page
/// with the album's name and a gold bar: the current album has a gold rim, a finished one a green seal, a placeholder
/// is the faint shape of a page still to come.
/// </summary>
public static class CollectionAlbumSelectionTemplates
{
    public const string TitleKey = "collection.albumSelection.title";
    public const string NoAlbumsKey = "collection.albumSelection.noAlbums";
    public static readonly Vector2 CardSize = new(208, 280);
    /// <summary>
    /// The width has to hold the row and both arrows: four cards take 832 and two arrows 112, which
    /// leaves 176 of the 1120 for the gaps and margins.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1120, 520);

    /// <summary>
    /// Static initialisers run in textual order, so this field has to stay above Screen, which
    /// passes it to WithTemplates; declared below, it would still be null there.
    /// </summary>
    public static readonly ViewTemplate AlbumCard = new("collection.albumCard", BuildCard);

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionAlbumSelectionUIViewModel, CollectionAlbumSelectionUIView, CollectionAlbumSelectionUIViewController>()
            .Template(Build)
            .WithTemplates(AlbumCard)
            .OpenedBy(ViewId.CollectionAlbumSelection);

    private static readonly Vector2 Centre = new(0.5f);

    private static CollectionAlbumSelectionParts Build(CollectionAlbumSelectionUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        var frame = PopupFrame.Build(root, string.Empty, PanelSize);
        Keyed(frame.Title).WithKey(TitleKey);

        // Four cards and the three gaps between them: 4 × 208 + 3 × Spacing.M. UpdateNavigation
        // treats MaxVisibleItems cards as one full row, so a viewport of another width would put
        // the arrows out of step with what is on screen.
        var listWidth = (CardSize.X * CollectionAlbumSelectionUIViewController.MaxVisibleItems)
            + (Spacing.M * (CollectionAlbumSelectionUIViewController.MaxVisibleItems - 1));
        var viewport = Ui.Box(frame.Panel, "Albums", new Vector2(listWidth, CardSize.Y), Centre, new Vector2(0, -Spacing.M));
        // The fill is invisible but takes raycasts, so the pointer also finds the viewport in the
        // gaps between cards.
        Ui.Fill(viewport, Engine.Geometry.Color.White.WithAlpha(0), raycast: true);
        var content = Ui.Stretched(viewport, "Content");
        var list = viewport.AddComponent<CollectionAlbumSelectionList>();
        // Set before the controller initialises the list. Horizontal also decides how the list
        // reports its position: it is turned round to run from the start, as UpdateNavigation
        // expects. The default item size is the card's width because the row runs sideways.
        list.Parameters = new CollectionAlbumSelectionListParams
        {
            AlbumCard = AlbumCard,
            Content = content,
            Viewport = viewport,
            Horizontal = true,
            DefaultItemSize = CardSize.X,
            Spacing = Spacing.M,
        };

        var empty = Ui.Box(frame.Panel, "NoAlbums", new Vector2(listWidth, 80), Centre);
        Keyed(Ui.Text(empty, string.Empty, TextStyle.BodyMuted)).WithKey(NoAlbumsKey);
        // The arrows belong to neither layer, so switching to the empty line does not hide them;
        // the controller does that itself.
        var layers = CollectionUi.Looks(root, "Main", new Layer(CollectionAlbumSelectionUIViewController.NoAlbumsLayer, empty),
            new Layer(CollectionAlbumSelectionUIViewController.AlbumsLayer, viewport));

        // Both arrows share the viewport's vertical offset of -Spacing.M, which keeps them level
        // with the cards; the horizontal offsets have opposite signs so that each moves inwards
        // from its own edge.
        return new CollectionAlbumSelectionParts
        {
            CloseButton = frame.Close,
            ScrollToLeftButton = Arrow(frame.Panel, "Left", "«", new Vector2(0, 0.5f), new Vector2(Spacing.XL, -Spacing.M)),
            ScrollToRightButton = Arrow(frame.Panel, "Right", "»", new Vector2(1, 0.5f), new Vector2(-Spacing.XL, -Spacing.M)),
            CanvasGroup = group,
            AlbumSelectionList = list,
            MainLayers = layers,
        };
    }

    private static Button Arrow(Node panel, string name, string glyph, Vector2 anchor, Vector2 offset)
    {
        var node = Ui.Box(panel, name, new Vector2(56), anchor, offset);
        Ui.Fill(node, Palette.Walnut, StyleSprites.Circle, raycast: true);
        Ui.Text(node, glyph, TextStyle.Body.WithColor(Palette.Gold));
        var button = node.AddComponent<Button>();
        // Hidden until the controller's UpdateNavigation finds cards to scroll to on this side.
        node.SetActive(false);
        return button;
    }

    private static Node BuildCard()
    {
        var root = new Node("AlbumCard");
        root.Transform.SizeDelta = CardSize;
        Ui.Prefer(root, CardSize.X, CardSize.Y);
        // The page and slot pictures have raycasting switched off, so this invisible fill gives
        // the button a surface over the whole card.
        Ui.Fill(root, Engine.Geometry.Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        var rim = Ui.Panel(root, "Rim", CardSize, Centre, default, Palette.Gold);
        // Twelve less than the card in each direction, 196 × 268, so that 6 of the gold rim shows
        // on every side.
        var page = Ui.Box(root, "Page", CardSize - new Vector2(12), Centre);
        page.AddComponent<Image>().RaycastTarget = false;
        var picture = page.AddComponent<AtlasSprite>();
        (picture.SpriteName, picture.Atlas) = (Art.CollectionSprites.AlbumPage, SpriteAtlasId.Collections);
        var placeholder = Ui.Box(root, "Placeholder", CardSize - new Vector2(12), Centre);
        placeholder.AddComponent<Image>().RaycastTarget = false;
        var slot = placeholder.AddComponent<AtlasSprite>();
        (slot.SpriteName, slot.Atlas) = (Art.CollectionSprites.AlbumSlot, SpriteAtlasId.Collections);
        var name = Ui.Text(Ui.Box(root, "Name", new Vector2(CardSize.X - 2 * Spacing.L, 96), new Vector2(0.5f, 1), new Vector2(Spacing.S, -Spacing.XL)),
            string.Empty, TextStyle.Heading.WithSize(TypeScale.Body));
        var seal = Ui.Box(root, "Complete", new Vector2(56), Centre, new Vector2(Spacing.S, -Spacing.S));
        Ui.Fill(seal, Palette.ButtonPrimary, StyleSprites.Circle);
        Ui.Text(seal, "100%", TextStyle.Caption.WithColor(Palette.Chalk)).Bold = true;
        var bar = CollectionUi.Bar(root, "Progress", new Vector2(CardSize.X - 2 * Spacing.L, 30), new Vector2(0.5f, 0), new Vector2(Spacing.S, Spacing.L));
        // The rim is as large as the card and has to lie behind the page; in front, it would cover
        // it.
        rim.SiblingIndex = 0;

        // Has to sit on the root: the card's CollectViews looks for it there and throws when it is
        // missing.
        var parts = root.AddComponent<CollectionAlbumSelectionListItemViewInterface>();
        parts.Trigger = button;
        parts.CollectionNameFields = [name];
        parts.ProgressBarElement = bar;
        // Page, name and bar are shared by three looks, while the rim belongs only to the current
        // album and the seal only to a finished one. The placeholder look has neither name nor
        // bar, so values written to them for a filler card stay out of sight. The name's parent
        // box is listed, so the whole box is switched.
        parts.LayerComposition = CollectionUi.Looks(root, "Album",
            new Layer(CollectionAlbumSelectionListItemViewInterface.PlaceholderLayer, placeholder),
            new Layer(CollectionAlbumSelectionListItemViewInterface.CurrentLayer, rim, page, name.Node.Parent, bar.Node),
            new Layer(CollectionAlbumSelectionListItemViewInterface.PreviousCompleteLayer, page, name.Node.Parent, bar.Node, seal),
            new Layer(CollectionAlbumSelectionListItemViewInterface.PreviousProgressLayer, page, name.Node.Parent, bar.Node));
        return root;
    }

    /// <summary>
    /// Makes a plain label localisable and returns the element without a key; the caller has to
    /// chain WithKey, as the label itself is created empty.
    /// </summary>
    private static TextElement Keyed(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
