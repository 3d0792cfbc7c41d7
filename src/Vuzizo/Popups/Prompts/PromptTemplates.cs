/*
 * Builds the node trees of four prompts and declares each as a screen that ties a view model, a
 * view and a controller to its template method. A template receives the view, has
 * PopupBlocks.Frame lay out the title, content and button areas, fills them and returns a parts
 * object holding the elements the controller needs later. Texts that depend on the opening are
 * created without a key and left to the controller; the tracking pre-prompt sets its keys while
 * building. PromptScreens.All gathers the four declarations.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.FacebookIncentive;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// The templates of the prompts, each on the popup frame: the ad consent with its question, the privacy link and
/// decline left of accept; the tracking pre-prompt with its own title, line and one button; the rating with a
/// portrait beside its message, a row of five gold stars and its two buttons; the Facebook invitation with its title
/// and the login button in Facebook blue.
/// </summary>
public static class PromptTemplates
{
    public const string PortraitIdentifier = "portrait";
    public const string PreIdfaTitleKey = "popup.preIdfa.title";
    public const string PreIdfaMessageKey = "popup.preIdfa.message";
    public const string PreIdfaButtonKey = "popup.preIdfa.button";
    /// <summary>
    /// Sets both the number of star buttons and the width of their row, so the two stay in step.
    /// The star size of 64 is written out again in Rate and in Star and has to be changed in both.
    /// </summary>
    public const int StarCount = 5;

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Engine.Geometry.Color FacebookBlue = Engine.Geometry.Color.FromBytes(24, 119, 242);

    /// <summary>
    /// The id given to OpenedBy is the one AdConsentPopupViewModel returns as its Id; the two have
    /// to match.
    /// </summary>
    public static ScreenDeclaration AdConsentScreen { get; } =
        ScreenDeclaration.For<AdConsentPopupViewModel, AdConsentPopupUIView, AdConsentPopupUIViewController>().Template(AdConsent).OpenedBy(ViewId.AdConsentPopup);

    /// <summary>Opened only by the start-up and the menu, before they ask for the tracking permission.</summary>
    public static ScreenDeclaration PreIdfaScreen { get; } =
        ScreenDeclaration.For<PreIdfaPopupViewModel, PreIdfaPopupUIView, PreIdfaPopupUIViewController>().Template(PreIdfa);

    public static ScreenDeclaration RateScreen { get; } =
        ScreenDeclaration.For<RatePopupViewModel, RatePopupUIView, RatePopupUIViewController>().Template(Rate).OpenedBy(ViewId.RatePopup);

    public static ScreenDeclaration FacebookIncentiveScreen { get; } =
        ScreenDeclaration.For<FacebookIncentivePopupViewModel, FacebookIncentivePopupUIView, FacebookIncentivePopupUIViewController>()
            .Template(FacebookIncentive).OpenedBy(ViewId.FacebookIncentivePopup);

    /// <summary>
    /// The message and the privacy button hang under a layer node that can be switched as a whole,
    /// while the title and the two answers belong to the frame and stay outside it.
    /// </summary>
    private static AdConsentPopupParts AdConsent(AdConsentPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var version = Ui.Stretched(frame.Content, "Version1");
        var message = PopupBlocks.Text(version, TextStyle.Body, "Message", Spacing.XL);
        // Takes height off what PopupBlocks.Text has set, then lifts the text, which leaves room
        // for the privacy row at the bottom edge.
        message.Text!.Transform.SizeDelta += new Vector2(0, -Spacing.XXL);
        message.Text.Transform.AnchoredPosition = new Vector2(0, Spacing.L);
        var privacy = PopupBlocks.TextButton(Ui.Box(version, "PrivacyRow", new Vector2(280, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.S)),
            ButtonKind.Secondary, "Privacy", new Vector2(280, Shapes.ButtonHeight - 8));
        var layers = view.Node.AddComponent<LayerComposition>();
        layers.CompositionName = "Version";
        layers.Layers = [new Layer(AdConsentPopupUIViewController.LayerVersion1, version)];
        // The layer starts hidden, so the message and the privacy button show only once it is
        // switched on under the name LayerVersion1.
        version.SetActive(false);
        // Initialisers run in the order written, so Cancel joins the button area before Confirm;
        // swapping the two lines would swap the children.
        return new AdConsentPopupParts
        {
            LayerComposition = layers,
            TitleTextElement = PopupBlocks.Text(frame.Title),
            MessageTextElement = message,
            PrivacyButtonElement = privacy,
            CancelButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel"),
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
        };
    }

    /// <summary>
    /// The view exposes only the confirm button, so the controller can't reach the title or the
    /// message; their keys have to be set here.
    /// </summary>
    private static PreIdfaPopupParts PreIdfa(PreIdfaPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, Shapes.PopupSizeSmall);
        PopupBlocks.Text(frame.Title).WithKey(PreIdfaTitleKey);
        PopupBlocks.Text(frame.Content, TextStyle.Body, "Message", Spacing.XL).WithKey(PreIdfaMessageKey);
        var confirm = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm");
        confirm.TextElement!.WithKey(PreIdfaButtonKey);
        return new PreIdfaPopupParts { ConfirmButtonElement = confirm };
    }

    private static RatePopupParts Rate(RatePopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        var portraitSize = new Vector2(140, 180);
        var portrait = Message.MessageTemplates.Picture(frame.Content, "Portrait", PortraitIdentifier, portraitSize, new Vector2(0, 0.5f), new Vector2(Spacing.XL, 0));
        // The text column gets what is left of the popup's width after the portrait and three XL
        // gaps: left of the portrait, between the two, and right of the text.
        var text = Ui.Box(frame.Content, "Text", new Vector2(Shapes.PopupSize.X - portraitSize.X - 3 * Spacing.XL, 150), new Vector2(1, 1), new Vector2(-Spacing.XL, -Spacing.L));
        var message = PopupBlocks.Text(text, TextStyle.Body, "Message");
        // Five stars of 64 with four gaps need 320 + 4 * Spacing.S. The row hangs from the right
        // edge, so half the difference between column and row is added to the margin to centre it
        // under the message: a column of 500 and a row of 360 would give 70 more.
        var row = Ui.Box(frame.Content, "Stars", new Vector2(StarCount * 64 + (StarCount - 1) * Spacing.S, 64), new Vector2(1, 0),
            new Vector2(-Spacing.XL - (Shapes.PopupSize.X - portraitSize.X - 3 * Spacing.XL - (StarCount * 64 + (StarCount - 1) * Spacing.S)) / 2, Spacing.M));
        Ui.Row(row, Spacing.S);
        // ToArray runs the lazy Select exactly once, which creates the star nodes now and in
        // order. The controller's LightStars relies on that order, as it lights indexes 0 up to
        // the hovered one.
        var stars = Enumerable.Range(0, StarCount).Select(i => Star(row, i)).ToArray();
        return new RatePopupParts
        {
            TitleTextElement = PopupBlocks.Text(frame.Title),
            MessageTextElement = message,
            PortraitImageElement = portrait,
            StarButtonElements = stars,
            CancelButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel"),
            ConfirmButtonElement = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm"),
        };
    }

    private static FacebookIncentivePopupParts FacebookIncentive(FacebookIncentivePopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, Shapes.PopupSizeSmall);
        // Decoration only: it isn't part of the returned parts, so the controller doesn't get hold
        // of it.
        var suits = Ui.Text(frame.Content, "♠ ♥ ♦ ♣", new TextStyle(TypeScale.Display, true, Palette.InkFaint), name: "Suits");
        suits.RichText = false;
        var button = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Facebook", new Vector2(320, Shapes.ButtonHeight));
        // The button is built as a primary one and then recoloured; if its target graphic is not
        // an Image, it keeps the primary look.
        if (button.Button?.TargetGraphic is Image face)
        {
            face.Color = FacebookBlue;
        }

        return new FacebookIncentivePopupParts
        {
            TitleTextElement = PopupBlocks.Text(frame.Title),
            FacebookButtonElement = button,
        };
    }

    /// <summary>
    /// Makes one star: a gold disc with its number, index 0 reading 1 and index 4 reading 5. The
    /// disc takes the pointer and is also the button's target graphic.
    /// </summary>
    private static ButtonElement Star(Node row, int index)
    {
        var node = Ui.Box(row, "Star" + index, new Vector2(64), Centre);
        Ui.Prefer(node, 64, 64);
        var disc = Ui.Fill(node, Palette.Gold, StyleSprites.Circle, raycast: true);
        var number = Ui.Text(node, (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new TextStyle(TypeScale.Heading, true, Palette.Walnut));
        number.RichText = false;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = disc;
        return ButtonElement.Attach<ButtonElement>(button);
    }
}
