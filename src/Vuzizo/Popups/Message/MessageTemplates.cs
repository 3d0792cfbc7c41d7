using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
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
        ScreenDeclaration.For<MessagePopupViewModel, MessagePopupUIView, MessagePopupUIViewController>().TemplateFilling(view => Message(view));

    public static ScreenDeclaration AlertScreen { get; } =
        ScreenDeclaration.For<AlertMessagePopupViewModel, AlertMessagePopupUIView, AlertMessagePopupUIViewController>().TemplateFilling(Alert);

    public static ScreenDeclaration VariantScreen { get; } =
        ScreenDeclaration.For<VariantMessagePopupViewModel, VariantMessagePopupUIView, VariantMessagePopupUIViewController>().TemplateFilling(view => Variant(view));

    public static ScreenDeclaration VariantIconScreen { get; } =
        ScreenDeclaration.For<VariantIconMessagePopupViewModel, VariantIconMessagePopupUIView, VariantIconMessagePopupUIViewController>().TemplateFilling(VariantIcon);

    private static PopupParts Message(MessagePopupUIView view, Vector2? size = null)
    {
        var parts = PopupBlocks.Frame(view, size);
        view.TitleTextElement = PopupBlocks.Text(parts.Title);
        view.MessageTextElement = PopupBlocks.Text(parts.Content, TextStyle.Body, "Message");
        view.CancelButtonElement = PopupBlocks.TextButton(parts.Buttons, ButtonKind.Secondary, "Cancel");
        view.ConfirmButtonElement = PopupBlocks.TextButton(parts.Buttons, ButtonKind.Primary, "Confirm");
        return parts;
    }

    private static void Alert(AlertMessagePopupUIView view)
    {
        var parts = Message(view, Shapes.PopupSizeSmall);
        var header = parts.Title.Node.Parent!;
        var message = view.MessageTextElement!.Node;

        // Without a title the message takes the whole panel above the buttons.
        var only = Ui.Stretched(parts.Panel, "MessageOnly");
        only.Transform.AnchoredPosition = new Vector2(0, parts.Buttons.Transform.SizeDelta.Y / 2);
        only.Transform.SizeDelta = new Vector2(-2 * Spacing.XL, -(parts.Buttons.Transform.SizeDelta.Y + 2 * Spacing.XL));
        view.MessageOnlyTextElement = PopupBlocks.Text(only, TextStyle.Body.WithSize(TypeScale.Heading - 2), "Text");
        var close = parts.Close.Node;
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

        view.StyleLayerComposition = layers;
        view.CanvasParts = [parts.Panel];
    }

    private static PopupParts Variant(VariantMessagePopupUIView view)
    {
        var parts = Message(view);
        var message = view.MessageTextElement!.Node;
        message.Transform.SizeDelta += new Vector2(-(PortraitSize.X + Spacing.L), 0);
        message.Transform.AnchoredPosition += new Vector2((PortraitSize.X + Spacing.L) / 2, 0);
        view.PortraitImageElement = Picture(parts.Content, "Portrait", PortraitIdentifier, PortraitSize, new Vector2(0, 0.5f));
        return parts;
    }

    private static void VariantIcon(VariantIconMessagePopupUIView view)
    {
        var parts = Variant(view);
        view.IconImageElement = Picture(parts.Panel, "Icon", IconIdentifier, new Vector2(Shapes.HeaderHeight), new Vector2(0, 1),
            new Vector2(Spacing.M, 0));
    }

    private static LoaderImageElement Picture(Node parent, string name, string identifier, Vector2 size, Vector2 anchor, Vector2 offset = default)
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
