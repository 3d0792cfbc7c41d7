using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The templates of the message popups: the frame with its title band, the message in the panel, cancel (secondary)
/// left of confirm (primary) along the bottom; the alert adds its four looks and the variants their pictures beside
/// the text.
/// </summary>
public static class MessageTemplates
{
    /// <summary>The identifier the portrait elements answer to in image parameters.</summary>
    public const string PortraitIdentifier = "portrait";

    /// <summary>The identifier the icon element answers to in image parameters.</summary>
    public const string IconIdentifier = "icon";

    private static readonly Vector2 PortraitSize = new(160, 200);

    public static ScreenDeclaration MessageScreen { get; } =
        ScreenDeclaration.For<MessagePopupViewModel, MessagePopupUIView, MessagePopupUIViewController>().Template(view => Message(view).Parts).OpenedBy(ViewId.MessagePopup);

    public static ScreenDeclaration AlertScreen { get; } =
        ScreenDeclaration.For<AlertMessagePopupViewModel, AlertMessagePopupUIView, AlertMessagePopupUIViewController>().Template(Alert).OpenedBy(ViewId.AlertMessagePopup);

    public static ScreenDeclaration VariantScreen { get; } =
        ScreenDeclaration.For<VariantMessagePopupViewModel, VariantMessagePopupUIView, VariantMessagePopupUIViewController>().Template(view => Variant(view).Parts).OpenedBy(ViewId.VariantMessagePopup);

    public static ScreenDeclaration VariantIconScreen { get; } =
        ScreenDeclaration.For<VariantIconMessagePopupViewModel, VariantIconMessagePopupUIView, VariantIconMessagePopupUIViewController>().Template(VariantIcon).OpenedBy(ViewId.VariantIconMessagePopup);

    private static (PopupParts Frame, MessagePopupParts Parts) Message(MessagePopupUIView view, Vector2? size = null)
    {
        var frame = PopupBlocks.Frame(view, size);
        return (frame, new MessagePopupParts
        {
            TitleTextElement = PopupBlocks.Text(frame.Title),
            MessageTextElement = PopupBlocks.Text(frame.Content, TextStyle.Body, "Message"),
            CancelButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel"),
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
        });
    }

    private static AlertMessagePopupParts Alert(AlertMessagePopupUIView view)
    {
        var (frame, parts) = Message(view, Shapes.PopupSizeSmall);
        var header = frame.Title.Node.Parent!;
        var message = parts.MessageTextElement.Node;

        // Without a title the message takes the whole panel above the buttons.
        var only = Ui.Stretched(frame.Panel, "MessageOnly");
        only.Transform.AnchoredPosition = new Vector2(0, frame.Buttons.Transform.SizeDelta.Y / 2);
        only.Transform.SizeDelta = new Vector2(-2 * Spacing.XL, -(frame.Buttons.Transform.SizeDelta.Y + 2 * Spacing.XL));
        var messageOnly = PopupBlocks.Text(only, TextStyle.Body.WithSize(TypeScale.Heading - 2), "Text");
        var close = frame.Close.Node;
        var layers = view.Node.AddComponent<LayerComposition>();
        layers.CompositionName = "Style";
        layers.Layers =
        [
            new Layer(AlertMessagePopupUIView.StyleTitleLayer, header, message, close),
            new Layer(AlertMessagePopupUIView.StyleTitleNoCloseLayer, header, message),
            new Layer(AlertMessagePopupUIView.StyleNoTitleLayer, only, close),
            new Layer(AlertMessagePopupUIView.StyleNoTitleNoCloseLayer, only),
        ];
        // Every part starts hidden and the alert's look shows its own: switching a look hides only the one shown
        // before, so a part left on here would stay over the other look (a header and a second message above the
        // untitled alert's text).
        foreach (var node in new[] { header, message, only, close })
        {
            node.SetActive(false);
        }

        return new AlertMessagePopupParts
        {
            Message = parts,
            StyleLayerComposition = layers,
            MessageOnlyTextElement = messageOnly,
            CanvasParts = [frame.Panel],
        };
    }

    private static (PopupParts Frame, VariantMessagePopupParts Parts) Variant(VariantMessagePopupUIView view)
    {
        var (frame, parts) = Message(view);
        var message = parts.MessageTextElement.Node;
        message.Transform.SizeDelta += new Vector2(-(PortraitSize.X + Spacing.L), 0);
        message.Transform.AnchoredPosition += new Vector2((PortraitSize.X + Spacing.L) / 2, 0);
        return (frame, new VariantMessagePopupParts
        {
            Message = parts,
            PortraitImageElement = Picture(frame.Content, "Portrait", PortraitIdentifier, PortraitSize, new Vector2(0, 0.5f)),
        });
    }

    private static VariantIconMessagePopupParts VariantIcon(VariantIconMessagePopupUIView view)
    {
        var (frame, parts) = Variant(view);
        return new VariantIconMessagePopupParts
        {
            Variant = parts,
            IconImageElement = Picture(frame.Panel, "Icon", IconIdentifier, new Vector2(Shapes.HeaderHeight), new Vector2(0, 1), new Vector2(Spacing.M, 0)),
        };
    }

    /// <summary>A picture filled from the image parameter of <paramref name="identifier"/>, its loader turning until the image arrives.</summary>
    public static LoaderImageElement Picture(Node parent, string name, string identifier, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var node = Ui.Box(parent, name, size, anchor, offset);
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var loader = Ui.Box(node, "Loader", new Vector2(Spacing.XXL), new Vector2(0.5f));
        var spinner = loader.AddComponent<Image>();
        spinner.Sprite = StyleSprites.Circle;
        spinner.Color = Palette.Rim;
        var element = node.AddComponent<LoaderImageElement>();
        element.Image = image;
        element.LoaderImage = spinner;
        element.Identifier = identifier;
        return element;
    }
}
