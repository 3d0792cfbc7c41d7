using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Lobby.SignIn;

/// <summary>
/// The sign-in screen's template: a popup over the preloader with a welcome line, the provider buttons in a column
/// and the guest button, the one choice that needs no account elsewhere, as the primary button at the bottom. It has
/// no close button: a choice always closes it, and the back key asks whether to leave the app. This desktop build
/// has no Facebook login, so the Facebook button (with its gift badge) is left hidden.
/// </summary>
public static class SignInTemplate
{
    public const string TitleKey = "popup_signIn.title";
    public const string MessageKey = "popup_signIn.message";
    public const string GuestKey = "popup_signIn.button.guest";
    public const string GuestNoteKey = "popup_signIn.guestNote";
    public const string FacebookKey = "popup_signIn.button.facebook";
    public const string GiftKey = "popup_signIn.facebookGift";

    private static readonly Vector2 ProviderButtonSize = new(360, Shapes.ButtonHeight);

    /// <summary>The sign-in choice; the start-up opens it, not an id.</summary>
    public static ScreenDeclaration Screen { get; } = ScreenDeclaration.For<SignInViewModel, SignInUIView, SignInUIViewController>().Template(Build);

    private static SignInParts Build(SignInUIView view)
    {
        var parts = PopupFrame.Build(view, string.Empty, Shapes.PopupSize);
        Localize(parts.Title, TitleKey);
        parts.Close.Node.SetActive(false);

        var message = Ui.Box(parts.Content, "Message", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 60), new Vector2(0.5f, 1));
        Localize(Ui.Text(message, string.Empty, TextStyle.Body, name: "Message"), MessageKey);
        var note = Ui.Box(parts.Content, "GuestNote", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, 60), new Vector2(0.5f, 1), new Vector2(0, -60));
        Localize(Ui.Text(note, string.Empty, TextStyle.BodyMuted, name: "GuestNote"), GuestNoteKey);

        var providers = Ui.Box(parts.Content, "Providers", new Vector2(ProviderButtonSize.X, 3 * ProviderButtonSize.Y + 2 * Spacing.M), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        Ui.Column(providers, Spacing.M);
        var facebook = Provider(providers, "Facebook", FacebookKey);
        facebook.Node.SetActive(false);
        var gift = GiftBadge(facebook.Node);
        var google = Provider(providers, "Google", "popup_settings.button.google.login");
        var apple = Provider(providers, "Apple", "popup_settings.button.apple.login");
        var amazon = Provider(providers, "Amazon", "popup_settings.button.amazon.login");
        return new SignInParts
        {
            FacebookButtonElement = facebook,
            FacebookGiftLayerComposition = gift,
            GoogleButtonElement = google,
            AppleButtonElement = apple,
            AmazonButtonElement = amazon,
            GuestButtonElement = Button(parts.Buttons, ButtonKind.Primary, "Guest", GuestKey),
        };
    }

    private static TextButtonElement Provider(Node column, string name, string key) => Button(column, ButtonKind.Secondary, name, key);

    // The controller plays the click of its buttons.
    private static TextButtonElement Button(Node parent, ButtonKind kind, string name, string key)
    {
        var element = PopupBlocks.TextButton(parent, kind, name, ProviderButtonSize);
        element.TextElement!.WithKey(key);
        return element;
    }

    /// <summary>The gold "gift" badge on the top-right corner of the button, shown by its layer "On".</summary>
    private static LayerComposition GiftBadge(Node button)
    {
        var badge = Ui.Box(button, "Gift", new Vector2(96, 32), Vector2.One, new Vector2(-Spacing.S, Spacing.S));
        Ui.Fill(badge, Palette.Gold, StyleSprites.Pill);
        Localize(Ui.Text(badge, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Ink), name: "GiftText"), GiftKey);
        var layers = button.AddComponent<LayerComposition>();
        layers.CompositionName = "FacebookGift";
        layers.Layers = [new Layer(SignInUIViewController.GiftOn, badge), new Layer(SignInUIViewController.GiftOff)];
        badge.SetActive(false);
        return layers;
    }

    private static TextElement Localize(Label label, string key) => PopupBlocks.Text(label).WithKey(key);
}
