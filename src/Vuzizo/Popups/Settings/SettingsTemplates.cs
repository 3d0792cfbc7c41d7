/*
 * Declares the settings popup and builds its node tree. Screen binds the view model, view and
 * controller to Build, which fills the popup frame with a column of switches, a column of account
 * buttons, a bottom row of legal buttons and a version label. Switch, Note and Button make the
 * repeated rows, and the widgets that change later go back to the view in a SettingsPopupParts.
 * Build sets only fixed labels and neutral states; the controller's refresh supplies the switch
 * states, provider labels, version text and visibilities.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Popups.Settings;

/// <summary>
/// The template of the settings popup: the switches on the left, the account's logins with support and the deletion on
/// the right, the legal pages along the bottom and the version in the corner.
/// </summary>
public static class SettingsTemplates
{
    public static readonly Vector2 PanelSize = new(900, 600);

    /// <summary>
    /// Two such columns take 800 of the panel's 900 in width, leaving 100 for the gap and the
    /// margins.
    /// </summary>
    private static readonly Vector2 ColumnSize = new(400, 380);
    private static readonly Vector2 ProviderButtonSize = new(380, Shapes.ButtonHeightSmall);

    /// <summary>The settings popup, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<SettingsPopupViewModel, SettingsPopupUIView, SettingsPopupUIViewController>().Template(Build).OpenedBy(ViewId.SettingsPopup);

    /// <summary>
    /// Rows are created in the order in which they should stand in their column, so moving a call
    /// here moves its row on screen.
    /// </summary>
    private static SettingsPopupParts Build(SettingsPopupUIView view)
    {
        var parts = PopupBlocks.Frame(view, PanelSize);
        PopupBlocks.Text(parts.Title).WithKey("popup_settings.title");

        var settings = Ui.Box(parts.Content, "Settings", ColumnSize, new Vector2(0, 0.5f));
        // Kept for the parts, since the controller changes this group's alignment when no provider
        // button is shown.
        var settingsColumn = Ui.Column(settings, Spacing.S);
        var language = Switch(settings, "popup_settings.language");
        var music = Switch(settings, "popup_settings.music");
        var sound = Switch(settings, "popup_settings.sound");
        // Sits right after music and sound, the two switches it explains, and is shown when there
        // is no sound device.
        var silent = Note(settings, "NoSoundDevice", "popup_settings.noSoundDevice");
        var performance = Switch(settings, "popup_settings.performance");
        var warning = Note(settings, "PerformanceWarning", "popup_settings.performance.warning");
        var personalizedAds = Switch(settings, "popup_settings.personalizedAds");

        var right = Ui.Box(parts.Content, "Right", ColumnSize, new Vector2(1, 0.5f));
        Ui.Column(right, Spacing.S);
        // Room for four buttons and the three gaps between them: a height of 50 and a gap of 10
        // would give 4 * 50 + 3 * 10 = 230. A fifth provider needs 5 and 4 here and in the
        // preferred size below.
        var account = Ui.Box(right, "Account", new Vector2(ColumnSize.X, 4 * ProviderButtonSize.Y + 3 * Spacing.S), new Vector2(0.5f));
        Ui.Prefer(account, ColumnSize.X, 4 * ProviderButtonSize.Y + 3 * Spacing.S);
        var accountColumn = Ui.Column(account, Spacing.S);
        // The four provider buttons get no text key here, because the controller picks the login
        // or logout key from each provider's state.
        var facebook = Button(account, ButtonKind.Secondary, "Facebook");
        var google = Button(account, ButtonKind.Secondary, "Google");
        var amazon = Button(account, ButtonKind.Secondary, "Amazon");
        var apple = Button(account, ButtonKind.Secondary, "Apple");

        // Built by hand and not through the Button helper, as it needs a
        // NotificationTextButtonElement to carry the unread badge.
        var help = Ui.Button(right, string.Empty, ButtonKind.Primary, ProviderButtonSize, "Help");
        Ui.Prefer(help.Node, ProviderButtonSize.X, ProviderButtonSize.Y);
        var helpElement = help.Node.AddComponent<NotificationTextButtonElement>();
        helpElement.Button = help;
        // The controller's click handler plays the click itself, so the element's own sound stays
        // off.
        helpElement.HasAudio = false;
        // The label is looked up before the badge is added, so no label inside the badge can be
        // picked up instead.
        helpElement.TextElement = PopupBlocks.Text(help.Node.GetComponentInChildren<Engine.UI.Widgets.Label>()!);
        helpElement.NotificationElement = BadgeBuilder.Build(help.Node);
        helpElement.TextElement.WithKey("popup_settings.help");
        var delete = Button(right, ButtonKind.Danger, "Delete");
        delete.TextElement!.WithKey("popup_settings.delete");

        var imprint = PopupBlocks.TextButton(parts.Buttons, ButtonKind.Secondary, "Imprint", new Vector2(220, Shapes.ButtonHeightSmall));
        imprint.TextElement!.WithKey("popup_settings.imprint");
        var privacy = PopupBlocks.TextButton(parts.Buttons, ButtonKind.Secondary, "Privacy", new Vector2(220, Shapes.ButtonHeightSmall));
        privacy.TextElement!.WithKey("popup_settings.privacy");
        var terms = PopupBlocks.TextButton(parts.Buttons, ButtonKind.Secondary, "Terms", new Vector2(220, Shapes.ButtonHeightSmall));
        terms.TextElement!.WithKey("popup_settings.terms");

        var version = Ui.Box(parts.Panel, "Version", new Vector2(320, 24), new Vector2(0, 0), new Vector2(Spacing.L, Spacing.XS));
        var versionButton = version.AddComponent<Engine.UI.Widgets.Button>();
        // Fully transparent yet open to raycasts, which makes the whole 320 by 24 box a tap target
        // and not just the text.
        Ui.Fill(version, Palette.Paper.WithAlpha(0), raycast: true);
        var versionElement = version.AddComponent<TextButtonElement>();
        versionElement.Button = versionButton;
        versionElement.HasAudio = false;
        // Empty until the controller writes the version text, which is composed at run time and so
        // has no locale key.
        versionElement.TextElement = PopupBlocks.Text(Ui.Text(version, string.Empty, TextStyle.Caption, TextAnchor.MiddleLeft));

        return new SettingsPopupParts
        {
            LanguageSwitchButtonElement = language,
            MusicSwitchButtonElement = music,
            SoundSwitchButtonElement = sound,
            PerformanceSwitchButtonElement = performance,
            PersonalizedAdsSwitchButtonElement = personalizedAds,
            AmazonButtonElement = amazon,
            AppleButtonElement = apple,
            DeleteButtonElement = delete,
            FacebookButtonElement = facebook,
            GoogleButtonElement = google,
            ImprintButtonElement = imprint,
            PrivacyButtonElement = privacy,
            TermsButtonElement = terms,
            VersionButtonElement = versionElement,
            HelpButtonElement = helpElement,
            PerformanceWarningText = warning,
            NoSoundDeviceText = silent,
            AccountVerticalLayoutGroup = accountColumn,
            SettingsVerticalLayoutGroup = settingsColumn,
        };
    }

    /// <summary>
    /// The text key also serves as the name of the row's node, so each switch in a column should
    /// have its own key.
    /// </summary>
    private static SettingsSwitchButtonElement Switch(Node column, string key)
    {
        var row = Ui.Box(column, key, new Vector2(ColumnSize.X, SwitchBuilder.Size.Y), new Vector2(0.5f));
        Ui.Prefer(row, ColumnSize.X, SwitchBuilder.Size.Y);
        PopupBlocks.Text(Ui.Text(row, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft)).WithKey(key);
        // Off is only a starting state; the controller sets the stored one with SetStateInstant
        // when the popup opens.
        var element = SwitchBuilder.Build<SettingsSwitchButtonElement>(row, on: false);
        // On here, unlike the help and version buttons, because the controller's switch listeners
        // play no click.
        element.HasAudio = true;
        return element;
    }

    /// <summary>A line of small print under a switch, shown only when it applies.</summary>
    private static Node Note(Node column, string name, string key)
    {
        // The height of 28 is given twice, to the box and to the layout's preferred size, and the
        // two must stay equal.
        var note = Ui.Box(column, name, new Vector2(ColumnSize.X, 28), new Vector2(0.5f));
        Ui.Prefer(note, ColumnSize.X, 28);
        PopupBlocks.Text(Ui.Text(note, string.Empty, TextStyle.Caption, TextAnchor.MiddleLeft)).WithKey(key);
        return note;
    }

    /// <summary>
    /// Returns the button without a text key; the caller or the controller has to set one.
    /// </summary>
    private static TextButtonElement Button(Node column, ButtonKind kind, string name)
    {
        var button = PopupBlocks.TextButton(column, kind, name, ProviderButtonSize);
        Ui.Prefer(button.Node, ProviderButtonSize.X, ProviderButtonSize.Y);
        return button;
    }
}
