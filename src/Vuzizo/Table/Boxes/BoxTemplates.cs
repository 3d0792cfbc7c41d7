/*
 * Builds the node trees of three table boxes in code and wires their buttons to the views. Each
 * public method pairs a template id with a factory, which names the view, its controller and the
 * builder that returns the view's parts. The builders create a frame, fill it with texts and
 * buttons, and leave most texts empty for a localization key or for the controller. Switch, Row
 * and Label are shared by the side panel's rows and size themselves from SidePanelSize and
 * SwitchSize, so those two constants drive its layout.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Chat;
using Vuzizo.Table.Chips;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// The boxes around the table: the connecting box (a small popup over the table with the wait's title, its message and
/// the stake with the chips counter), the exit box (a small popup with cancel and confirm) and the side settings panel,
/// which slides in from the right edge with its switches and buttons.
/// </summary>
public static class BoxTemplates
{
    public const string ConnectingTemplateId = "Table/ConnectingBox";
    public const string ExitTemplateId = "Table/ExitBox";
    public const string SideSettingsTemplateId = "Table/SideSettings";

    public const string SideSettingsHeadlineKey = "sideSettings.headline";
    public const string MusicKey = "sideSettings.music";
    public const string SoundKey = "sideSettings.sound";
    public const string RulesKey = "sideSettings.rules";
    public const string HelpKey = "sideSettings.help";
    public const string HomeKey = "sideSettings.home";

    // No taller than the room under the settings button in the short canvas of a phone-wide window (652 high at
    // 2340 × 1080), so the button that closes the panel stays clear of it.
    public static readonly Vector2 SidePanelSize = new(360, 428);
    /// <summary>
    /// Also the size of the rules button, and the width that Label keeps free at the right of a
    /// row; the knobs take their diameter from its height.
    /// </summary>
    public static readonly Vector2 SwitchSize = new(88, 44);

    /// <summary>
    /// The lambda defers the work: calling this method only ties the id to the recipe, and the
    /// nodes are made when the template runs it.
    /// </summary>
    public static ViewTemplate ConnectingBox() =>
        new(ConnectingTemplateId, () => ViewTemplates.Create<GameConnectingView, GameConnectingViewController, GameConnectingParts>(BuildConnecting).Build());

    /// <summary>
    /// The builder needs the button kind as well as the view, hence the lambda around it where the
    /// other templates pass their builder directly.
    /// </summary>
    public static ViewTemplate ExitBox() =>
        new(ExitTemplateId, () => ViewTemplates.Create<MessageBoxView, ExitGameMessageBoxViewController, MessageBoxParts>(view => BuildMessageBox(view, ButtonKind.Danger)).Build());

    public static ViewTemplate SideSettings() =>
        new(SideSettingsTemplateId, () => ViewTemplates.Create<SideSettingsView, SettingsSideViewController, SideSettingsParts>(BuildSideSettings).Build());

    private static GameConnectingParts BuildConnecting(GameConnectingView view)
    {
        var box = Ui.Stretched(view.Node, "Box");
        var fade = box.AddComponent<CanvasGroup>();
        // Invisible and scaled to nothing is the state from which GameConnectingView's
        // TransitionIn animates to 1, and to which its OnDisable returns.
        fade.Alpha = 0f;
        box.Transform.Scale = Vector2.Zero;
        var parts = PopupFrame.Build(box, string.Empty, Shapes.PopupSizeSmall);
        // The title receives composed, localized text; with rich text off, markup characters in it
        // show as they are written.
        parts.Title.RichText = false;
        var tournamentClose = Ui.CloseButton(parts.Panel);
        tournamentClose.Node.Name = "TournamentClose";
        // The popup frame already brings its own close button, so this second one starts hidden.
        // Both are handed to the view, and the controller gives them the same click handler.
        tournamentClose.Node.SetActive(false);

        // This node and GetReady fill the same content area, so they must not show together; the
        // view's SetConnecting and SetReady activate one and deactivate the other.
        var connecting = Ui.Stretched(parts.Content, "Connecting");
        var message = Ui.Text(connecting, string.Empty, TextStyle.Body, name: "Message");
        var dots = Ui.Box(connecting, "Dots", new Vector2(96, 24), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        Ui.Row(dots, Spacing.M);
        for (var i = 0; i < 3; i++)
        {
            var dot = Ui.Box(dots, "Dot" + i, new Vector2(16), new Vector2(0.5f));
            // The size is given twice, to the box itself and as the preferred size for the row
            // layout. Three dots take 48 of the 96 units, which leaves 48 for the two gaps.
            Ui.Prefer(dot, 16, 16);
            Ui.Fill(dot, Palette.Gold, StyleSprites.Circle);
        }

        var ready = Ui.Stretched(parts.Content, "GetReady");
        // The width is the popup's less a margin of XL on both sides. The stake is placed 40 above
        // the centre and the chips counter 30 below it, so the two don't overlap.
        var stake = Ui.Box(ready, "Stake", new Vector2(Shapes.PopupSizeSmall.X - 2 * Spacing.XL, 44), new Vector2(0.5f), new Vector2(0, 40));
        var betting = Ui.Text(stake, string.Empty, TextStyle.Heading, name: "Betting");
        var chips = ChipsTemplate.Build(ready, new Vector2(0.5f), new Vector2(0, -30), CounterChipSprites.CounterPicture);
        // The box opens in its waiting state, so the get-ready content stays hidden until
        // SetReady.
        ready.SetActive(false);
        parts.Buttons.SetActive(false);
        return new GameConnectingParts
        {
            CloseButton = parts.Close,
            TournamentCloseButton = tournamentClose,
            FadeGroup = fade,
            Connecting = connecting,
            GetReady = ready,
            Title = parts.Title,
            Message = message,
            Betting = betting,
            ChipsBalance = chips,
        };
    }

    // The confirm button's kind says what it does: leaving a game costs its stake, in the red of the side panel's leave button.
    internal static MessageBoxParts BuildMessageBox(MessageBoxView view, ButtonKind confirmKind)
    {
        var parts = PopupFrame.Build(view, string.Empty, Shapes.PopupSizeSmall);
        // The frame's own close button would bypass both actions, so it is hidden and the player
        // answers with cancel or confirm.
        parts.Close.Node.SetActive(false);
        var header = Localized(parts.Title);
        var body = Localized(PopupFrame.Message(parts, string.Empty));
        var cancel = Ui.Button(parts.Buttons, string.Empty, ButtonKind.Secondary, name: "Cancel");
        var confirm = Ui.Button(parts.Buttons, string.Empty, confirmKind, name: "Confirm");
        // The listeners go to the view's methods, not to the actions themselves: the view looks up
        // its current action at the click, so SetContent can change it without rewiring the
        // buttons.
        cancel.OnClick.AddListener(view.OnExit);
        confirm.OnClick.AddListener(view.OnAffirmative);
        return new MessageBoxParts
        {
            HeaderText = header,
            BodyTextComponent = body,
            CancelButton = cancel,
            ConfirmButton = confirm,
            CancelButtonText = Localized(cancel.Node.GetComponentInChildren<Label>(includeInactive: true)!),
            ConfirmButtonText = Localized(confirm.Node.GetComponentInChildren<Label>(includeInactive: true)!),
        };
    }

    private static SideSettingsParts BuildSideSettings(SideSettingsView view)
    {
        var group = view.Node.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        // The scrim takes clicks over the area it covers. It has its own alpha beside the group's
        // and is handed to the parts separately, so both start at 0.
        var background = Ui.Fill(Ui.Stretched(view.Node, "Background"), Palette.Scrim, raycast: true);
        background.Alpha = 0f;
        // Resting on the bottom edge, the panel leaves the settings button under the score panel free to close it.
        var box = Ui.Box(view.Node, "Box", SidePanelSize, new Vector2(1, 0), new Vector2(0, Spacing.M));
        // Anchored at the bottom right corner with its pivot at its own bottom left, the box lies
        // just beyond the right edge, from where it slides in.
        box.Transform.Pivot = new Vector2(0, 0);
        var panel = Ui.Panel(box, "Panel", SidePanelSize);
        var header = Ui.TopBand(panel, "Header", Shapes.HeaderHeight);
        Ui.Fill(header, Palette.Walnut, StyleSprites.Header);
        TableTexts.Localize(Ui.Text(header, string.Empty, TextStyle.HeaderTitle, inset: Spacing.M, name: "Title"), SideSettingsHeadlineKey);
        var rows = Ui.Stretched(panel, "Rows");
        // Shrinking by the header and two margins, then moving down by half the header, leaves
        // uneven gaps: with header H and margin L, the top gap is (H + 2L) / 2 + H / 2 = H + L and
        // the bottom gap is L.
        rows.Transform.SizeDelta = new Vector2(-2 * Spacing.L, -(Shapes.HeaderHeight + 2 * Spacing.L));
        rows.Transform.AnchoredPosition = new Vector2(0, -Shapes.HeaderHeight / 2);
        // The column stacks its children in the order they are created, so moving a block below
        // moves its row on the panel.
        Ui.Column(rows, Spacing.S);

        var (music, musicLook) = Switch(rows, "Music", MusicKey);
        var (sound, soundLook) = Switch(rows, "Sound", SoundKey);
        var rules = Row(rows, "Rules");
        Label(rules, RulesKey);
        var rulesButton = Ui.Button(rules, string.Empty, ButtonKind.Secondary, new Vector2(SwitchSize.X, SwitchSize.Y), "RulesButton");
        // Both anchors and the pivot sit at the middle of the right edge, which lines the button
        // up with the switches in the rows above.
        rulesButton.Node.Transform.AnchorMin = rulesButton.Node.Transform.AnchorMax = new Vector2(1, 0.5f);
        rulesButton.Node.Transform.Pivot = new Vector2(1, 0.5f);
        rulesButton.OnClick.AddListener(view.OnRulesClicked);
        // Look the label up before the second text is added below, so that the search can find
        // only the button's own label. Inactive children are included, and the code relies on
        // Ui.Button having made a label.
        var label = rulesButton.Node.GetComponentInChildren<Label>(includeInactive: true)!;
        label.Text = "?";
        // Two texts share this button; both nodes go to the parts as the visible and hidden icons,
        // so the view can swap them without touching the text.
        var hidden = Ui.Text(rulesButton.Node, "×", new TextStyle(TypeScale.Heading, true, Palette.Ink), name: "Hide");

        var help = Ui.Button(rows, string.Empty, ButtonKind.Secondary, new Vector2(SidePanelSize.X - 2 * Spacing.L, Shapes.ButtonHeight), "Help");
        TableTexts.Localize(help, HelpKey);
        help.OnClick.AddListener(view.OnHelpClicked);
        var home = Ui.Button(rows, string.Empty, ButtonKind.Danger, new Vector2(SidePanelSize.X - 2 * Spacing.L, Shapes.ButtonHeight), "Home");
        TableTexts.Localize(home, HomeKey);
        home.OnClick.AddListener(view.OnHomeClicked);
        return new SideSettingsParts
        {
            // The side panel has no message buttons of its own.
            Panel = new CommunicationPhoneParts
            {
                Communication = new CommunicationParts { Buttons = [], Group = group, Box = box.Transform },
                BackgroundImage = background,
            },
            MusicToggle = music,
            SfxToggle = sound,
            MusicToggleLook = musicLook,
            SfxToggleLook = soundLook,
            RulesVisibleIcon = label.Node,
            RulesHiddenIcon = hidden.Node,
        };
    }

    /// <summary>
    /// Makes a labelled row with a switch at its right end. The button and the toggle sit on the
    /// same node, and both are returned because the parts list them separately.
    /// </summary>
    private static (UIToggleButton Switch, Toggle Look) Switch(Node rows, string name, string key)
    {
        var row = Row(rows, name);
        Label(row, key);
        var node = Ui.Box(row, "Switch", SwitchSize, new Vector2(1, 0.5f));
        var track = Ui.Fill(node, Palette.PaperShade, StyleSprites.Pill, raycast: true);
        var on = Ui.Fill(Ui.Stretched(node, "On"), Palette.ButtonPrimary, StyleSprites.Pill);
        // The knob is 44 - 8 = 36 across and set 4 in from the edge, which leaves 4 around it. As
        // a child of the On fill it shows and hides together with it.
        var knob = Ui.Box(on.Node, "Knob", new Vector2(SwitchSize.Y - 8), new Vector2(1, 0.5f), new Vector2(-4, 0));
        Ui.Fill(knob, Palette.Chalk, StyleSprites.Circle);
        var off = Ui.Box(node, "OffKnob", new Vector2(SwitchSize.Y - 8), new Vector2(0, 0.5f), new Vector2(4, 0));
        Ui.Fill(off, Palette.InkFaint, StyleSprites.Circle);
        // As the first sibling the off knob lies beneath the On fill, which covers it while the
        // switch is on; no code has to hide it.
        off.SiblingIndex = 0;
        var toggle = node.AddComponent<SwitchToggle>();
        toggle.TargetGraphic = track;
        toggle.Graphic = on;
        toggle.OnLook = on.Node;
        var switchButton = node.AddComponent<UIToggleButton>();
        return (switchButton, toggle);
    }

    private static Node Row(Node rows, string name)
    {
        var row = Ui.Box(rows, name, new Vector2(SidePanelSize.X - 2 * Spacing.L, 52), new Vector2(0.5f));
        // The preferred height repeats the 52 of the box, so the two must change together.
        Ui.Prefer(row, -1, 52);
        return row;
    }

    private static void Label(Node row, string key)
    {
        // The width is the row's less the switch and a gap of M, 360 - 88 = 272 less 2L and M, so
        // the text area ends before the switch begins.
        var area = Ui.Box(row, "Label", new Vector2(SidePanelSize.X - 2 * Spacing.L - SwitchSize.X - Spacing.M, 52), new Vector2(0, 0.5f));
        TableTexts.Localize(Ui.Text(area, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft, name: "Text"), key);
    }

    /// <summary>
    /// Adds the localizing component to the label's own node; it has no key here, and the view sets
    /// one in SetContent.
    /// </summary>
    private static LocaText Localized(Label label) => label.Node.AddComponent<LocaText>();
}
