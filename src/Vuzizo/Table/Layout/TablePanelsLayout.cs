using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using TextWrapping = Engine.UI.Text.TextWrapping;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Melds;
using Vuzizo.Table.Scores;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Table.Layout;

/// <summary>
/// The table's panels: the last trick in the top-left corner, the round score in the top-right one, the meld banner
/// under the partner, the end-of-round sheet in the middle and the meld button beside the local hand.
/// </summary>
internal static class TablePanelsLayout
{
    public static readonly Vector2 CornerPanelSize = new(232, 124);
    public static readonly Vector2 SmallCardSize = new(40, 56);

    /// <summary>The last trick's cards are drawn smaller, so that the two stacked ones keep a row's gap between them and the window.</summary>
    public const float LastTrickCardScale = 0.75f;
    public static readonly Vector2 EndSheetSize = new(560, 380);

    /// <summary>Slide speed of the last-trick panel, in layout units per second.</summary>
    public const float LastTrickSpeed = 900f;

    public static UILastTrick LastTrick(Node table)
    {
        var panel = Ui.Panel(table, "LastTrick", CornerPanelSize, new Vector2(0, 1), new Vector2(Spacing.M, -Spacing.M));
        var lastTrick = panel.AddComponent<UILastTrick>();
        lastTrick.CanvasGroup = panel.AddComponent<CanvasGroup>();
        lastTrick.CardAnimationSpeed = LastTrickSpeed;
        var window = Ui.Stretched(panel, "Window", Spacing.S);
        window.AddComponent<Mask>();
        var cards = Ui.Stretched(window, "Cards");
        lastTrick.CardsParent = cards.Transform;

        // The four small cards sit as the seats do: the local player's at the bottom, then left, top and right, a row's
        // gap apart and as far from the window's edges.
        var small = SmallCardSize * LastTrickCardScale;
        var across = small.X + Spacing.S;
        var upDown = (small.Y + Spacing.S) / 2f;
        Vector2[] places = [new(0, -upDown), new(-across, 0), new(0, upDown), new(across, 0)];
        for (var seat = 0; seat < 4; seat++)
        {
            lastTrick.Cards[seat] = SmallCard(cards, seat, places[seat]);
            lastTrick.Cards[seat]!.Transform.Scale = new Vector2(LastTrickCardScale);
        }

        var caption = Ui.Text(panel, "–", TextStyle.Heading.WithColor(Palette.InkFaint), name: "Caption");
        lastTrick.LastTrickText = caption.Node;
        return lastTrick;
    }

    public static UIRoundScore RoundScore(Node table)
    {
        var panel = Ui.Panel(table, "RoundScore", CornerPanelSize, Vector2.One, new Vector2(-Spacing.M, -Spacing.M));
        var score = panel.AddComponent<UIRoundScore>();
        score.CanvasGroup = panel.AddComponent<CanvasGroup>();
        (score.Team1TotalScore, score.Team1RoundScore) = TeamRow(panel, "Team1", Palette.Gold, 22);
        (score.Team2TotalScore, score.Team2RoundScore) = TeamRow(panel, "Team2", Palette.Walnut, -18);
        var target = Ui.Box(panel, "Target", new Vector2(120, 24), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        Ui.Fill(target, Palette.PaperShade, StyleSprites.Pill);
        score.TargetValue = Ui.Text(target, "0", TextStyle.Caption.WithColor(Palette.Ink));
        return score;
    }

    public static UIMeldResult MeldResult(Node table)
    {
        // Shown once the first trick has gone to its winner, over the empty middle.
        var holder = Ui.Box(table, "MeldResultPlace", new Vector2(620, 56), new Vector2(0.5f), new Vector2(0, 140));
        var banner = Ui.Box(holder, "MeldResult", new Vector2(620, 56), new Vector2(0.5f));
        var result = banner.AddComponent<UIMeldResult>();
        Ui.Fill(banner, Palette.Walnut.WithAlpha(0.92f), StyleSprites.Pill);
        result.Text = Ui.Text(banner, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Gold), inset: Spacing.M);
        result.Text.Wrapping = TextWrapping.NoWrap;
        result.Text.AutoSize = true;
        result.Text.AutoSizeMin = TypeScale.Caption;
        result.Text.AutoSizeMax = TypeScale.Body;
        result.Text.Alpha = 0;
        return result;
    }

    // The sheet is told on the felt itself, so that nothing of it stays on the table while its lines are hidden.
    public static UIEndScores EndScores(Node table)
    {
        var root = Ui.Box(table, "EndScores", EndSheetSize, new Vector2(0.5f), new Vector2(0, 20));
        var sheet = root.AddComponent<UIEndScores>();
        sheet.Outcome = Item<UIEndScoreItem>(root, "Outcome", 150, new TextStyle(TypeScale.Title, true, Palette.Gold), 1);
        sheet.SeparatorOutcome = Separator(root, "SeparatorOutcome", 112);
        sheet.TheyScored = Item<UIEndScoreItem>(root, "TheyScored", 76, TextStyle.OnFelt, 1);
        sheet.Scored = Item<UIEndScoreItem>(root, "Scored", 24, TextStyle.OnFelt, 1);
        sheet.Separator = Separator(root, "Separator", -8);
        var points = Item<UIEndScorePointsItem>(root, "Points", -50, TextStyle.Display, 1, line: true);
        points.LayoutGroup = points.Texts[0].Node.Parent!.Transform;
        sheet.Points = points;
        sheet.Melds = Item<UIEndScoreMeldItem>(root, "Melds", -130, TextStyle.OnFelt, 2);
        return sheet;
    }

    public static UIMeldButton MeldButton(Node table)
    {
        var button = Ui.Button(table, string.Empty, ButtonKind.Primary, new Vector2(280, Shapes.ButtonHeight), "MeldButton");
        var t = button.Node.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0);
        t.AnchoredPosition = new Vector2(470, 120);
        var meld = button.Node.AddComponent<UIMeldButton>();
        meld.Text = button.Node.GetComponentInChildren<Label>(includeInactive: true);
        button.Node.SetActive(false);
        return meld;
    }

    private static UILastTrickCard SmallCard(Node parent, int seat, Vector2 at)
    {
        var node = Ui.Box(parent, "Card" + seat, SmallCardSize, new Vector2(0.5f), at);
        var card = node.AddComponent<UILastTrickCard>();
        var highlight = Ui.Box(node, "Winner", SmallCardSize + new Vector2(6), new Vector2(0.5f));
        Ui.Fill(highlight, Palette.Gold);
        card.Highlight = highlight;
        card.BackgroundImage = Ui.Fill(Ui.Stretched(node, "Face"), Color.White);
        card.NormalColor = Color.White;
        card.TrumpColor = Color.FromBytes(255, 232, 184);

        // The small rank is drawn in white for any background: it takes the ink's colour here.
        card.RankImage = Symbol(node, "Rank", new Vector2(0, 13), new Vector2(32, 46));
        card.RankImage.Color = Palette.Ink;
        card.SuitImage = Symbol(node, "Suit", new Vector2(0, -12), new Vector2(32, 46));
        node.SetActive(false);
        return card;
    }

    private static Image Symbol(Node card, string name, Vector2 at, Vector2 size)
    {
        var image = Ui.Box(card, name, size, new Vector2(0.5f), at).AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private static (Label Total, Label Round) TeamRow(Node panel, string name, Color mark, float y)
    {
        var row = Ui.Box(panel, name, new Vector2(CornerPanelSize.X - 2 * Spacing.M, 36), new Vector2(0.5f), new Vector2(0, y));
        Ui.Fill(Ui.Box(row, "Mark", new Vector2(18), new Vector2(0, 0.5f)), mark, StyleSprites.Circle);
        var total = Ui.Text(Ui.Box(row, "Total", new Vector2(100, 36), new Vector2(0, 0.5f), new Vector2(28, 0)), "0", TextStyle.Heading, TextAnchor.MiddleLeft);
        var round = Ui.Text(Ui.Box(row, "Round", new Vector2(64, 36), new Vector2(1, 0.5f)), "0", TextStyle.BodyMuted, TextAnchor.MiddleRight);
        return (total, round);
    }

    // An item rests at its place; its texts (or its line, which holds them) slide within it, resting at 0.
    private static T Item<T>(Node sheet, string name, float y, TextStyle style, int texts, bool line = false)
        where T : UIEndScoreItem, new()
    {
        var node = Ui.Box(sheet, name, new Vector2(EndSheetSize.X - 2 * Spacing.XL, style.Size * 1.6f), new Vector2(0.5f), new Vector2(0, y));
        var item = node.AddComponent<T>();
        var holder = line ? Ui.Stretched(node, "Line") : node;
        for (var i = 0; i < texts; i++)
        {
            var label = Ui.Text(holder, string.Empty, style, name: "Text" + i);
            label.Alpha = 0;
            item.Texts.Add(label);
        }

        return item;
    }

    private static Image Separator(Node sheet, string name, float y)
    {
        var line = Ui.Box(sheet, name, new Vector2(EndSheetSize.X - 4 * Spacing.XL, 2), new Vector2(0.5f), new Vector2(0, y));
        return Ui.Fill(line, Palette.Chalk.WithAlpha(0.6f));
    }
}
