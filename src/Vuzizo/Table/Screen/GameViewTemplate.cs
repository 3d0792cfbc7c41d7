/*
 * Builds the node tree of the game table in code and hands its parts to the view. Create wraps the
 * work in a factory; Build then starts with TableLayout.Build, because the later steps attach to
 * the seats, local hand and trick it returns. Sibling order decides what covers what, so the
 * sequence of calls and the fixed indices matter. Felts, emblems, shade, rules box and
 * reconnecting pill are left inactive, to be switched on when the game calls for them, and
 * GameViewParts carries the references needed for that.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Interface;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Layout;
using Vuzizo.Table.Seats;

namespace Vuzizo.Table.Screen;

/// <summary>
/// The table view's template: the built table (felt, hands, seats, middle and panels) with what the view adds to it:
/// the tournament and special-event felts, the variant's emblem on the felt, the shade beneath the local hand, a speech
/// bubble at every seat, the rules box, the reconnecting indicator, the two chat buttons in the bottom-left corner and
/// the settings button under the score panel.
/// </summary>
public static class GameViewTemplate
{
    public const string TemplateId = "Table/GameView";
    public const string ReconnectingKey = "gameView.reconnecting";
    public const string RulesHeadlineKey = "rulesBox.headline";

    /// <summary>
    /// Diameter of the chat and settings buttons. The button places are chosen to fit it, so a
    /// change here shifts their gaps too.
    /// </summary>
    public const float RoundButtonSize = 56;

    public static readonly Vector2 RulesBoxSize = new(520, 300);

    public static readonly Vector2 EmblemSize = new(240, 44);

    /// <summary>Where the chat buttons sit, from the bottom-left corner.</summary>
    public static readonly Vector2 EmojiButtonPlace = new(44, 44);

    /// <summary>
    /// Centre of the button 68 above the emoji button's; with a diameter of 56 that leaves a gap of
    /// 12 between them.
    /// </summary>
    public static readonly Vector2 SentenceButtonPlace = new(44, 112);

    /// <summary>Where the settings button sits, from the top-right corner: under the score panel.</summary>
    public static readonly Vector2 SettingsButtonPlace = new(-44, -172);

    /// <summary>
    /// Nothing is built at this call: the lambda runs Build only when the template is asked for a
    /// view.
    /// </summary>
    public static ViewTemplate Create() => new(TemplateId, () => ViewTemplates.Create<GameView, GameViewController, GameViewParts>(Build).Build());

    private static GameViewParts Build(GameView view)
    {
        // The group sits on the view's own node, above the table, so one opacity fades everything
        // built below.
        var group = view.Node.AddComponent<CanvasGroup>();
        var table = Ui.Stretched(view.Node, "Table");
        var parts = TableLayout.Build(table);
        var tournamentFelt = Felt(table, "TournamentFelt", Palette.FeltDark, 1);
        var specialEventFelt = Felt(table, "SpecialEventFelt", Palette.Walnut, 2);
        var spriteUpdater = table.AddComponent<UISpecialEventSpriteUpdater>();
        var coinche = Emblem(table, "CoincheSymbol", "Coinche");
        var vuzizo = Emblem(table, "VuzizoSymbol", "Vuzizo");

        // The shade darkens everything but the local hand, the portraits and what lies above them.
        var shade = Ui.Fill(Ui.Stretched(table, "Shade"), Palette.Scrim);
        shade.Alpha = 0f;
        // Taking the hand's own index pushes the hand one step up: with the hand at 9, the shade
        // lands at 9 and the hand at 10. Nodes appended later, such as the rules box and buttons,
        // therefore stay above the shade.
        shade.Node.SiblingIndex = parts.LocalHand.Node.SiblingIndex;
        shade.Node.SetActive(false);

        for (var seat = 0; seat < parts.Seats.Length; seat++)
        {
            var bubble = BubbleTemplate.Build(parts.Seats[seat].Node, seat);
            parts.Seats[seat].SpeechBubble = bubble;
            // Only a contestant seat that has a social part passes this test. That part shares the
            // seat's bubble instead of getting a second one, and moves last among its siblings so
            // that the new bubble does not cover it.
            if (parts.Seats[seat] is UIContestantPlayer { Social: { } social })
            {
                social.SpeechBubble = bubble;
                social.Node.SetAsLastSibling();
            }
        }

        var rulesBox = RulesBox(table);
        var reconnecting = Reconnecting(table);

        var emoji = RoundButton(table, "EmojiButton", Vector2.Zero, EmojiButtonPlace, view.OnEmojiClicked);
        // The lookup relies on the child name "Face" given in RoundButton; renaming it there
        // breaks all three buttons. The picture is 56 - 12 = 44 wide, leaving a margin of 6 on
        // each side.
        var smiley = Ui.Box(emoji.Node.Find("Face")!, "Smiley", new Vector2(RoundButtonSize - 12), new Vector2(0.5f)).AddComponent<Image>();
        smiley.PreserveAspect = true;
        smiley.Node.AddComponent<AtlasSprite>().SpriteName = UISpeechBubble.EmojiName(Game.Chat.CommunicationType.EmojiHappy);
        var sentence = RoundButton(table, "SentenceButton", Vector2.Zero, SentenceButtonPlace, view.OnChatSentenceClicked);
        Ui.Text(sentence.Node.Find("Face")!, "…", new TextStyle(TypeScale.Heading, true, Palette.Chalk), name: "Glyph").RichText = false;
        var settings = RoundButton(table, "SettingsButton", Vector2.One, SettingsButtonPlace, view.OnSettingsSideClicked);
        // Draws the three-bar glyph: bar runs -1, 0, 1, giving Bar0, Bar1 and Bar2 at heights -8,
        // 0 and 8. Each is 4 high, so the gaps are 4 as well.
        for (var bar = -1; bar <= 1; bar++)
        {
            Ui.Fill(Ui.Box(settings.Node.Find("Face")!, "Bar" + (bar + 1), new Vector2(24, 4), new Vector2(0.5f), new Vector2(0, 8 * bar)), Palette.Chalk, StyleSprites.Pill);
        }

        // Sorting stays with the table until GameViewController turns the override on, just before
        // it opens a result popup.
        var settingsCanvas = settings.Node.AddComponent<CanvasOverride>();
        settingsCanvas.OverrideSorting = false;
        // Added after the face and bars so that it covers them, and round to match the button's
        // outline.
        var settingsVeil = Ui.Fill(Ui.Stretched(settings.Node, "Veil"), Palette.Scrim, StyleSprites.Circle);
        settingsVeil.Alpha = 0f;

        // The cards in flight stay above everything the view added.
        parts.Trick.CardPlayLayer?.SetAsLastSibling();
        // ResultTexts takes the parent of the meld result's node, so hiding it also hides whatever
        // else lies under that parent.
        return new GameViewParts
        {
            Table = parts,
            TableGroup = group,
            DefaultBackground = parts.Background,
            TournamentBackground = tournamentFelt,
            SpecialEventBackground = specialEventFelt,
            SpecialEventSpriteUpdater = spriteUpdater,
            CoincheSymbol = coinche,
            VuzizoSymbol = vuzizo,
            BiddingImage = shade,
            ResultTexts = [parts.MeldResult.Node.Parent!],
            RulesBox = rulesBox,
            ReconnectingIndicator = reconnecting,
            CommunicationEmojiButton = emoji,
            CommunicationPhraseButton = sentence,
            SettingsButton = settings,
            SettingsButtonCanvas = settingsCanvas,
            SettingsButtonVeil = settingsVeil,
        };
    }

    private static Node Felt(Node table, string name, Color color, int index)
    {
        var felt = Ui.Stretched(table, name);
        Ui.Fill(felt, color);
        felt.SiblingIndex = index;
        felt.SetActive(false);
        return felt;
    }

    // The variant's name stands in the bottom-right corner of the felt, where no hand, seat or panel reaches at any
    // window size: in the middle the bidding panel and the partner's hand would hide it.
    private static Node Emblem(Node table, string name, string word)
    {
        var node = Ui.Box(table, name, EmblemSize, new Vector2(1, 0), new Vector2(-Spacing.M, Spacing.M));
        // Both emblems ask for index 3, so the one built second pushes the first to 4. They share
        // the same corner and would overlap if both were active.
        node.SiblingIndex = 3;
        var label = Ui.Text(node, word, new TextStyle(TypeScale.Heading, true, Palette.FeltLight), TextAnchor.MiddleRight);
        label.RichText = false;
        node.SetActive(false);
        return node;
    }

    private static UIRulesBox RulesBox(Node table)
    {
        var panel = Ui.Panel(table, "RulesBox", RulesBoxSize, new Vector2(0.5f), new Vector2(0, 20));
        var rules = panel.AddComponent<UIRulesBox>();
        var header = Ui.TopBand(panel, "Header", Shapes.HeaderHeight - Spacing.M);
        Ui.Fill(header, Palette.Walnut, StyleSprites.Header);
        TableTexts.Localize(Ui.Text(header, string.Empty, TextStyle.HeaderTitle.WithSize(TypeScale.Heading), name: "Title"), RulesHeadlineKey);
        var body = Ui.Stretched(panel, "Body", Spacing.L);
        body.Transform.SizeDelta = new Vector2(-2 * Spacing.L, -(Shapes.HeaderHeight + Spacing.L));
        // The body is shorter than the panel by the header height plus L; shifting it down by half
        // the header band leaves equal gaps of (L + M) / 2 below the band and above the panel's
        // bottom edge.
        body.Transform.AnchoredPosition = new Vector2(0, -(Shapes.HeaderHeight - Spacing.M) / 2);
        var text = Ui.Text(body, string.Empty, TextStyle.Body.WithSize(TypeScale.Label), TextAnchor.UpperLeft, name: "Rules");
        // The Vuzizo rules are only the starting text; the localized component is kept so that its
        // key can be changed later.
        rules.RulesText = TableTexts.Localize(text, GameView.RulesKey(Rules.Settings.GameVariantId.Vuzizo));
        var close = Ui.CloseButton(panel);
        close.OnClick.AddListener(rules.OnRulesExited);
        panel.SetActive(false);
        return rules;
    }

    private static Node Reconnecting(Node table)
    {
        var pill = Ui.Box(table, "Reconnecting", new Vector2(300, 52), new Vector2(0.5f), new Vector2(0, -30));
        Ui.Fill(pill, Palette.Walnut.WithAlpha(0.92f), StyleSprites.Pill);
        TableTexts.Localize(Ui.Text(pill, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Gold), inset: Spacing.S), ReconnectingKey);
        pill.SetActive(false);
        return pill;
    }

    private static Button RoundButton(Node table, string name, Vector2 anchor, Vector2 place, Action onClick)
    {
        var node = Ui.Box(table, name, new Vector2(RoundButtonSize), anchor, place);
        // A centred pivot makes the place the button's centre: at 44 from the edge, a radius of 28
        // leaves 16 free.
        node.Transform.Pivot = new Vector2(0.5f);
        // The rim fills the whole node and takes the pointer, so the full circle is clickable; the
        // face, inset by 3, leaves it visible as a ring.
        var rim = Ui.Fill(node, Palette.Rim, StyleSprites.Circle, raycast: true);
        Ui.Fill(Ui.Stretched(node, "Face", 3), Palette.Walnut, StyleSprites.Circle);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = rim;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
