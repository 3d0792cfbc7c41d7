/*
 * Builds the node trees of the two single offer popups and returns the parts their views need.
 * Each screen declaration ties a view model, a view and a controller to one build method and one
 * installer. The build method first makes the popup frame, then sets the offer's picture or
 * contents against the left edge and a column of texts against the right edge. Texts that depend
 * on the product start empty, and optional pieces sit in layers or start hidden, because the
 * product is not known while the tree is built.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.App.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The templates of the single offer popups: the popup frame with the offer's picture on the left and its chips,
/// price and countdown on the right; the older popup has cancel and confirm along the bottom, the newer one a
/// badge over the picture and one price button.
/// </summary>
public static class SpecialOfferTemplates
{
    /// <summary>The identifier the newer popup's portrait answers to in image parameters.</summary>
    public const string PortraitIdentifier = "portrait";

    private static readonly Vector2 IconSize = new(180);

    /// <summary>
    /// The id given to OpenedBy is the one SpecialOfferPopupViewModel returns from its Id property,
    /// so change the two together.
    /// </summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<SpecialOfferPopupViewModel, SpecialOfferPopupUIView, SpecialOfferPopupUIViewController>()
            .TemplateWithInstaller<SpecialOfferPopupParts, SpecialOfferPopupUIViewInstaller>(Build).OpenedBy(ViewId.SpecialOfferPopup);

    public static ScreenDeclaration V2Screen { get; } =
        ScreenDeclaration.For<SpecialOfferV2PopupViewModel, SpecialOfferV2PopupUIView, SpecialOfferV2PopupUIViewController>()
            .TemplateWithInstaller<SpecialOfferV2PopupParts, SpecialOfferV2PopupUIViewInstaller>(BuildV2).OpenedBy(ViewId.SpecialOfferV2Popup);

    private static SpecialOfferV2PopupParts BuildV2(SpecialOfferV2PopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var content = frame.Content;
        var item = OfferContents.Build(content, new Vector2(260, 250), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        // The tag hangs on the item's node and so moves with it; the positive offset of 12 from
        // the top centre lifts it over the upper edge.
        var tagBox = Ui.Box(item.Node, "Tag", new Vector2(200, 40), new Vector2(0.5f, 1), new Vector2(0, 12));
        Ui.Fill(tagBox, Palette.Gold, StyleSprites.Pill);
        var tag = PopupBlocks.Text(Ui.Text(tagBox, string.Empty, new TextStyle(TypeScale.Label, true, Palette.Ink), name: "Text"));
        var tagLayers = OfferBlocks.OnOff(item.Node, "Tag", tagBox);

        var column = Ui.Box(content, "Offer", new Vector2(360, 260), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        // The old amount and the strike across it share this box, so the layers made from it show
        // or hide both together.
        var cutBox = Ui.Box(column, "CutThrough", new Vector2(360, 40), new Vector2(0.5f, 1), new Vector2(0, -10));
        var cut = OfferBlocks.ChipText(cutBox, TextStyle.BodyMuted);
        Ui.Fill(Ui.Box(cutBox, "Strike", new Vector2(180, 3), new Vector2(0.5f)), Palette.CardRed);
        var cutLayers = OfferBlocks.OnOff(column, "CutThrough", cutBox);
        var balance = OfferContents.ChipsBalance(column, new Vector2(300, 72), new Vector2(0.5f, 1), new Vector2(0, -60));
        var timerBox = Ui.Box(column, "Timer", new Vector2(360, 48), new Vector2(0.5f, 0), new Vector2(0, 40));
        Ui.Fill(timerBox, Palette.PaperShade, StyleSprites.Pill);
        var timer = PopupBlocks.Text(Ui.Text(timerBox, string.Empty, TextStyle.Body.WithSize(TypeScale.Label), name: "Text"));
        // The column already carries the cut-through layers, so the timer layers get a node of
        // their own, with no size since nothing is drawn on it.
        var timerLayers = OfferBlocks.OnOff(Ui.Box(column, "TimerLayers", Vector2.Zero, new Vector2(0.5f)), "Timer", timerBox);
        // Placed on the panel and not in the content, with negative offsets from the lower left
        // corner, so the portrait reaches out past the panel's edges.
        var portrait = OfferBlocks.Picture(frame.Panel, "Portrait", new Vector2(140, 180), new Vector2(0, 0), new Vector2(-Spacing.XL, -Spacing.L), PortraitIdentifier);

        // The waypoints start at the chips picture itself and end at entry 1 of the panel's
        // waypoints. OfferContents.Build must therefore have set ChipsImageElement and Waypoints
        // must give at least two entries, or this throws.
        return new SpecialOfferV2PopupParts
        {
            ItemBalanceElement = balance,
            CutThroughLayerComposition = cutLayers,
            TagLayerCompositon = tagLayers,
            TimerLayerComposition = timerLayers,
            PortraitImageElement = portrait,
            PriceButtonElement = OfferBlocks.PriceButton(frame.Buttons, "Price", new Vector2(280, Shapes.ButtonHeight)),
            AnimationWaypoints = [item.ChipsImageElement!.Node.Transform, OfferBlocks.Waypoints(frame.Panel)[1]],
            ItemElement = item,
            CutThroughTextElement = cut,
            TagTextElement = tag,
            TimerTextElement = timer,
            TitleTextElement = PopupBlocks.Text(frame.Title),
        };
    }

    private static SpecialOfferPopupParts Build(SpecialOfferPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var content = frame.Content;
        var icon = OfferBlocks.Picture(content, "Icon", IconSize, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        OfferBlocks.Chip(icon.Node, 16);
        var pack = Pack(icon.Node);

        var column = Ui.Box(content, "Offer", new Vector2(400, 260), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        // Shared by the old amount and the price; the current amount between them has a box 56
        // high instead of 40.
        var width = new Vector2(400, 40);
        var before = OfferBlocks.Text(column, "Before", width, new Vector2(0.5f, 1), new Vector2(0, -20), TextStyle.BodyMuted);
        var strike = Ui.Box(before.Node.Parent!, "Strike", new Vector2(220, 3), new Vector2(0.5f));
        Ui.Fill(strike, Palette.CardRed);
        var now = OfferBlocks.Text(column, "Now", new Vector2(400, 56), new Vector2(0.5f, 1), new Vector2(0, -78), TextStyle.Heading.WithSize(TypeScale.Title));
        var price = OfferBlocks.Text(column, "Price", width, new Vector2(0.5f, 1), new Vector2(0, -140), TextStyle.Body);
        var timerBox = Ui.Box(column, "EndsIn", new Vector2(400, 48), new Vector2(0.5f, 0), new Vector2(0, 30));
        Ui.Fill(timerBox, Palette.PaperShade, StyleSprites.Pill);
        var timer = PopupBlocks.Text(Ui.Text(timerBox, string.Empty, TextStyle.Body.WithSize(TypeScale.Label), name: "Text"));
        var layers = column.AddComponent<LayerComposition>();
        layers.CompositionName = "Content";
        // The first layer lists no node and the second lists the timer box, so the countdown strip
        // belongs to the second alone. The controller selects by these same names: an end
        // timestamp above 0 picks the second, otherwise the first.
        layers.Layers = [new Layer(OfferLayers.SpecialOfferOnlyOfferLayer), new Layer(OfferLayers.SpecialOfferOfferAndEndsInLayer, timerBox)];
        // No layer is chosen yet at this point, so the strip is switched off by hand until the
        // controller picks one.
        timerBox.SetActive(false);

        // The initializer runs in written order, so Cancel joins the button row before Confirm;
        // reordering these lines reorders the row's children.
        return new SpecialOfferPopupParts
        {
            ContentLayerComposition = layers,
            IconImageElement = icon,
            PackElement = pack,
            AnimationWaypoints = OfferBlocks.Waypoints(frame.Panel),
            CancelButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel"),
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
            BeforeTextElement = before,
            NowTextElement = now,
            PriceTextElement = price,
            TimerTextElement = timer,
            TitleTextElement = PopupBlocks.Text(frame.Title),
        };
    }

    /// <summary>
    /// A pack's picture in the icon's lower right corner with its count in a red badge, a gold spinner while the
    /// picture loads; hidden (alpha 0) until an offer has a pack.
    /// </summary>
    internal static PackElement Pack(Node parent)
    {
        var node = Ui.Box(parent, "Pack", new Vector2(72), new Vector2(1, 0), new Vector2(-8, 8));
        // Picture, spinner and badge are all placed under this node, so one alpha value fades them
        // together.
        var group = node.AddComponent<CanvasGroup>();
        var picture = ShopUi.Picture(node, "Picture", new Vector2(72), new Vector2(0.5f));
        var spinner = Ui.Fill(Ui.Box(picture.Node, "Spinner", new Vector2(24), new Vector2(0.5f)), Palette.Gold, StyleSprites.Circle);
        spinner.Enabled = false;
        picture.LoaderImage = spinner;
        var badge = Vuzizo.Interface.Widgets.BadgeBuilder.Build(node, new Vector2(1, 1));
        var element = node.AddComponent<PackElement>();
        element.Group = group;
        element.LoaderImageElement = picture;
        element.NotificationElement = badge;
        // Hidden through alpha while the node stays active; the controller's RefreshPacks later
        // shows it with SetVisible.
        group.Alpha = 0;
        return element;
    }
}
