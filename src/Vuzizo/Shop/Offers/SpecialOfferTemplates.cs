using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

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

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<SpecialOfferPopupViewModel, SpecialOfferPopupUIView, SpecialOfferPopupUIViewController>()
            .TemplateWithInstaller<SpecialOfferPopupParts, SpecialOfferPopupUIViewInstaller>(Build).OpenedBy(ViewId.SpecialOfferPopup);

    private static SpecialOfferPopupParts Build(SpecialOfferPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var content = frame.Content;
        var icon = OfferBlocks.Picture(content, "Icon", IconSize, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        OfferBlocks.Chip(icon.Node, 16);
        var pack = Pack(icon.Node);

        var column = Ui.Box(content, "Offer", new Vector2(400, 260), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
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
        layers.Layers = [new Layer(OfferLayers.SpecialOfferOnlyOfferLayer), new Layer(OfferLayers.SpecialOfferOfferAndEndsInLayer, timerBox)];
        timerBox.SetActive(false);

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

    /// <summary>A pack's picture in the icon's lower right corner with its count in a red badge; hidden until an offer has a pack.</summary>
    internal static PackElement Pack(Node parent)
    {
        var node = Ui.Box(parent, "Pack", new Vector2(72), new Vector2(1, 0), new Vector2(-8, 8));
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var badge = Ui.Box(node, "Badge", new Vector2(40, 32), new Vector2(1, 1), new Vector2(-4, -4));
        Ui.Fill(badge, Palette.CardRed, StyleSprites.Pill);
        var amount = PopupBlocks.Text(Ui.Text(badge, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk), name: "Amount"));
        var element = node.AddComponent<PackElement>();
        element.PackImage = image;
        element.AmountTextElement = amount;
        element.Badge = badge;
        node.SetActive(false);
        return element;
    }
}
