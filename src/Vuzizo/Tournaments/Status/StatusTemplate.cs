/*
 * Builds the node tree of the status tab in code and connects it to the components that run it.
 * Build adds a UITournamentStatus to the given node, creates the join offer, figures, strip,
 * bottom bar and hints beneath it, and stores the parts in the component's properties. BuildGame
 * makes the tree of a single game button and is handed over as the Game template, so the strip is
 * still empty when Build returns. The strip comes before the hints because both hints hold its
 * content and its scrolling.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Tournaments.Art;

namespace Vuzizo.Tournaments.Status;

/// <summary>
/// The status tab: the join offer for a player who has not joined; for one who has, the figures in a row, the strip of
/// game buttons and the restart with its hints.
/// </summary>
public static class StatusTemplate
{
    public const string GameTemplateId = "Tournament/Game";
    public const string JoinKey = "tournament.overlay.join.button";
    public const string RestartKey = "tournament.overlay.restart.button";
    public const string ScoreKey = "tournament.overlay.score";
    public const string BestKey = "tournament.overlay.best";
    public const string RankKey = "tournament.overlay.rank";
    public const string PrizeKey = "tournament.overlay.prize";
    public const string PlayKey = "tournament.overlay.play";
    public const string FinishHintKey = "tournament.overlay.finishHint";
    public const string RetryHintKey = "tournament.overlay.retryHint";

    /// <summary>
    /// The strip's height and the widths inside a game button are derived from this size.
    /// </summary>
    public static readonly Vector2 GameSize = new(104, 104);

    /// <summary>The side of the disc a game still to come shows its number on.</summary>
    public const float OpenBadgeSide = 52;

    /// <summary>The game button's template.</summary>
    public static ViewTemplate Game { get; } = new(GameTemplateId, BuildGame);

    /// <summary>Builds the status panel on <paramref name="node"/>.</summary>
    public static UITournamentStatus Build(Node node)
    {
        // Added first, because the buttons below bind its methods and the parts are stored on it
        // as they are made.
        var status = node.AddComponent<UITournamentStatus>();

        // The join offer and the parts for a joined player are all built and left active; nothing
        // in this method chooses between them.
        var join = TournamentUi.Column(node, "Join", Spacing.M);
        status.JoinText = TournamentUi.Line(join, "Games", TextStyle.Title, 580, 48);
        status.JoinRewardText = TournamentUi.Line(join, "Prizes", TextStyle.Body, 580);
        status.JoinPriceText = TournamentUi.Line(join, "Price", TextStyle.Heading, 580);
        status.JoinButton = TournamentUi.Button(join, JoinKey, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeightLarge), "Join");
        status.JoinButton.OnClick.AddListener(status.OnJoinClicked);
        status.JoinObject = join;

        var container = Ui.Box(node, "StatusContainer", new Vector2(600, 76), new Vector2(0.5f, 1));
        Ui.Row(container, Spacing.M).ChildAlignment = TextAnchor.MiddleCenter;
        status.ScoreText = TournamentUi.Figure(container, "Score", ScoreKey, out _);
        status.BestScoreText = TournamentUi.Figure(container, "Best", BestKey, out var best);
        // Best is the only figure whose node is kept along with its label, so the whole figure can
        // be reached and not just its number.
        status.BestScoreObject = best;
        status.RankText = TournamentUi.Figure(container, "Rank", RankKey, out _);
        status.RewardText = TournamentUi.Figure(container, "Prize", PrizeKey, out _);
        status.StatusContainer = container;

        var strip = Ui.Box(node, "Strip", new Vector2(600, GameSize.Y + Spacing.M), new Vector2(0.5f, 0.5f), new Vector2(0, 14));
        // Invisible but open to raycasts, so a drag that starts in a gap between two games still
        // reaches the scrolling.
        Ui.Fill(strip, Palette.Paper.WithAlpha(0), raycast: true);
        strip.AddComponent<Mask>();
        var scroll = strip.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var games = new Node("Games");
        games.SetParent(strip, keepWorld: false);
        var t = games.Transform;
        // Anchored and pivoted at the left middle, so the content grows to the right and rests at
        // X 0. The hints rely on this: they slide the strip back to 0 when they leave.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(0, GameSize.Y);
        var row = games.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Spacing.M;
        row.Padding = new Padding(Spacing.S, Spacing.S, 0, 0);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        // The width starts at 0 and follows the games' preferred widths. Three games give 3 × 104
        // = 312, plus two gaps of Spacing.M and the padding of Spacing.S at both ends.
        games.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = games;
        scroll.Viewport = strip;
        status.Scroll = scroll;
        status.StripContent = games;
        status.GameTemplate = Game;

        var bottom = Ui.Box(node, "BottomBar", new Vector2(600, Shapes.ButtonHeight), new Vector2(0.5f, 0));
        status.RestartButton = TournamentUi.Button(bottom, RestartKey, ButtonKind.Secondary, name: "Restart");
        status.RestartButton.OnClick.AddListener(status.OnRestartClicked);
        // The two hints mirror each other: this one has its arrow at the left end turned by 90,
        // the next at the right end turned by -90.
        status.FinishAnimation = Hint<UITournamentFinishAnimation>(node, "FinishHint", FinishHintKey, 90, new Vector2(0, 0.5f), scroll, games);
        status.RetryAnimation = Hint<UITournamentRetryAnimation>(node, "RetryHint", RetryHintKey, -90, new Vector2(1, 0.5f), scroll, games);
        status.BottomBar = bottom;
        return status;
    }

    // The arrow stands at one end of the text, beside it, and slides along the hint's line: the font's chevron,
    // turned down to the restart below (played out) or up to the strip above (retry bought).
    private static T Hint<T>(Node node, string name, string key, float arrowTurn, Vector2 arrowAnchor, ScrollRect scroll, Node games)
        where T : TournamentStripHint, new()
    {
        // Raised by the height of the bottom bar plus Spacing.XS, so that the hint stands above
        // the restart button.
        var hint = Ui.Box(node, name, new Vector2(520, 32), new Vector2(0.5f, 0), new Vector2(0, Shapes.ButtonHeight + Spacing.XS));
        var animation = hint.AddComponent<T>();
        // A tap on the hint sends it away.
        var tap = hint.AddComponent<Button>();
        // The transparent fill makes the whole 520 by 32 line take the tap, not only the letters.
        tap.TargetGraphic = Ui.Fill(hint, Palette.Paper.WithAlpha(0), raycast: true);
        tap.OnClick.AddListener(animation.Clicked);
        var text = Ui.Stretched(hint, "Text");
        // The group sits on the text alone, so fading leaves the arrow untouched; the arrow comes
        // and goes by sliding.
        animation.Text = text.AddComponent<CanvasGroup>();
        TournamentUi.Keyed(text, key, new TextStyle(TypeScale.Label, true, Palette.Walnut));
        var arrow = Ui.Box(hint, "Arrow", new Vector2(32, 32), arrowAnchor);
        // The pivot mirrors the anchor, which puts the arrow outside the hint's box. With anchor X
        // 0 the pivot X is 1, so at position 0 the 32 wide arrow spans -32 to 0; with anchor X 1
        // it starts at the right edge.
        arrow.Transform.Pivot = new Vector2(1 - arrowAnchor.X, 0.5f);
        // The turn is on the glyph and not on the arrow node, so the node that slides and whose
        // width is measured stays unrotated.
        Ui.Text(arrow, "«", new TextStyle(TypeScale.Body, true, Palette.Gold), name: "Glyph").Transform.Rotation = arrowTurn;
        animation.Arrow = arrow;
        // Both hints get the same strip and scrolling, so each moves the same content and holds or
        // releases the same ScrollRect.
        animation.Strip = games;
        animation.StripScroll = scroll;
        // Switched off last, once every part is set. AnimateOut returns at once while the hint is
        // off.
        hint.SetActive(false);
        return animation;
    }

    /// <summary>
    /// Builds a fresh, parentless tree on each call, so no two buttons share nodes. The number
    /// stands at the top, and the three looks lie on top of one another below it. All three are
    /// left active here; UITournamentGame receives them as OpenLook, PlayLook and ClosedLook.
    /// </summary>
    private static Node BuildGame()
    {
        var root = new Node("Game");
        root.Transform.SizeDelta = GameSize;
        // The strip's row and its size fitter work from preferred sizes, so the size is stated
        // here as well as in SizeDelta.
        Ui.Prefer(root, GameSize.X, GameSize.Y);
        var game = root.AddComponent<UITournamentGame>();
        Ui.Fill(root, Palette.Paper, StyleSprites.Panel);
        // The 30 high number and the 60 high look take 90 of the button's 104, which leaves 14 for
        // the margins.
        var number = Ui.Box(root, "Number", new Vector2(GameSize.X, 30), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XS));
        game.GameNumberText = Ui.Text(number, string.Empty, TextStyle.Caption);

        // A game still to come shows its number small and faint on a shaded disc, so that it never reads as points.
        var open = Ui.Box(root, "Open", new Vector2(GameSize.X, 60), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        // A disc of 52 centred in a box 60 high leaves 4 free above and below.
        var badge = Ui.Box(open, "Badge", new Vector2(OpenBadgeSide), new Vector2(0.5f));
        Ui.Fill(badge, Palette.Rim, StyleSprites.Circle);
        // The inner disc is inset by 2, so the rim colour remains visible as a thin ring around
        // it.
        Ui.Fill(Ui.Stretched(badge, "Inside", 2), Palette.PaperShade, StyleSprites.Circle);
        var digitsRow = Ui.Stretched(badge, "Digits");
        var digits = Ui.Row(digitsRow, 0);
        // Centred and not expanded, so that digits stand together in the middle of the disc
        // instead of spreading over its width.
        digits.ChildAlignment = TextAnchor.MiddleCenter;
        digits.ChildForceExpandWidth = false;
        digits.ChildForceExpandHeight = false;
        var digit = new Node("Digit");
        digit.SetParent(digitsRow, keepWorld: false);
        var image = digit.AddComponent<Image>();
        // The digit is only drawn; it must not catch taps or drags meant for what lies beneath it.
        image.RaycastTarget = false;
        game.DigitImages.Add(image);
        game.DigitSprites = TournamentDigitSprites.Digits;
        var play = Ui.Box(root, "Play", new Vector2(GameSize.X, 60), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        // Narrower than the game by Spacing.M, which leaves half of that free on each side.
        var button = TournamentUi.Button(play, PlayKey, ButtonKind.Primary, new Vector2(GameSize.X - Spacing.M, Shapes.ButtonHeightSmall), "PlayButton");
        button.OnClick.AddListener(game.PlayClicked);
        var closed = Ui.Box(root, "Closed", new Vector2(GameSize.X, 60), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        // Left empty here, like the game number; the texts are reached through the component's
        // properties.
        game.PointsText = Ui.Text(closed, string.Empty, TextStyle.Heading);
        game.OpenLook = open;
        game.PlayLook = play;
        game.ClosedLook = closed;
        game.PlayButton = button;
        return root;
    }
}
