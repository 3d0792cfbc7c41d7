/*
 * Builds the node tree of the tournament result popup and registers it as a screen under its view
 * id. Build takes the shared frame from ResultTemplates, adds a ribbon behind the title, and
 * creates one node per layer, plus a button row that belongs to the last layer. The layers are
 * then listed in a LayerComposition under the names the controller uses to show them, and all but
 * the result start inactive. Most texts are created empty, and the controller fills them through
 * the returned parts.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The tournament result popup's template: the headline ribbon over four layers in one panel (the scores with the
/// table's players, the level with its XP bar and gains, the entry's standing, the way on with its two buttons),
/// without a close button.
/// </summary>
public static class TournamentResultTemplates
{
    /// <summary>
    /// Bound to its text in Build, so the controller does not set this headline; those of the
    /// tournament and continued-play layers start empty and get their keys from the controller.
    /// </summary>
    public const string XpHeadlineKey = "popup.resultTournament.headline.xp";

    /// <summary>
    /// Shared by the bar, the block around it, the XP text and the width of the progress area, so a
    /// new width carries through to all of them.
    /// </summary>
    private static readonly Vector2 BarSize = new(520, 28);

    // The layers hang from the content area, which already starts under the header: their headlines sit at its top.
    private const float HeadlineTop = Spacing.L;

    /// <summary>The result of a tournament game, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<ResultTournamentPopupViewModel, ResultTournamentPopupUIView, ResultTournamentPopupUIViewController>()
            .Template(Build).OpenedBy(ViewId.TournamentResultPopup);

    private static ResultTournamentPopupParts Build(ResultTournamentPopupUIView view)
    {
        // Has to come first, since the nodes below hang from the title, panel, content and button
        // areas that it returns.
        var parts = ResultTemplates.Frame(view, ResultTemplates.PanelSize);
        var header = parts.Title.Node.Parent!;
        var ribbon = Ui.Box(header, "Banderole", new Vector2(520, Shapes.HeaderHeight - Spacing.M), new Vector2(0.5f));
        // Takes the title's place among the header's children, which puts the ribbon ahead of the
        // title so that it does not cover the text.
        ribbon.SiblingIndex = parts.Title.Node.SiblingIndex;
        var banderole = Ui.Fill(ribbon, Palette.Gold, StyleSprites.Pill);
        // The ribbon is created gold; the view gets both colours because the outcome is known only
        // later, when the controller calls SetBanderole with the win flag.
        view.BanderoleGoldColor = Palette.Gold;
        view.BanderoleSilverColor = Palette.InkFaint;
        parts.Title.Color = Palette.Walnut;
        var title = PopupBlocks.Text(parts.Title);

        // Hangs from the panel, unlike the other three layers, which hang from the content area
        // and so start below the header.
        var (result, resultGroup) = ResultTemplates.LayerNode(parts.Panel, "Result");
        var (scoreLeft, scoreRight, tiles) = ResultTemplates.ScoresAndTiles(result);

        var (xp, xpGroup) = ResultTemplates.LayerNode(parts.Content, "Xp_Progress");
        var xpHeadline = PopupBlocks.Text(Ui.Text(Ui.Box(xp, "Headline", new Vector2(600, 48), new Vector2(0.5f, 1), new Vector2(0, -HeadlineTop)),
            string.Empty, TextStyle.Title)).WithKey(XpHeadlineKey);
        // The width adds up the bar's 520, the badge's 96 and one gap: with the badge at the left
        // edge and the bar block at the right, Spacing.L remains between them.
        var progress = Ui.Box(xp, "Progress", new Vector2(BarSize.X + 96 + Spacing.L, 120), new Vector2(0.5f), new Vector2(0, -Spacing.M));
        var badge = Ui.Box(progress, "Level", new Vector2(96), new Vector2(0, 0.5f));
        Ui.Fill(badge, Palette.Walnut, StyleSprites.Circle);
        var level = PopupBlocks.Text(badge, TextStyle.Display.WithColor(Palette.Gold).WithSize(TypeScale.Title), "Text");
        var barBlock = Ui.Box(progress, "Bar", new Vector2(BarSize.X, 120), new Vector2(1, 0.5f));
        // The bar is 28 high in a block of 120, which leaves room for the XP text at the bottom
        // and the gain labels above.
        var bar = Ui.Box(barBlock, "XpBar", BarSize, new Vector2(0, 0.5f));
        Ui.Fill(bar, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(bar, "Fill", 6), Palette.ButtonPrimary, StyleSprites.White);
        // A filled image shows progress as a share of its width, so 0.8 covers 80 percent without
        // resizing the node. It starts at 0 until the controller sets the XP reached before this
        // game.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var xpText = PopupBlocks.Text(Ui.Text(Ui.Box(barBlock, "Xp", new Vector2(BarSize.X, 32), new Vector2(0, 0)), string.Empty, TextStyle.Caption, TextAnchor.MiddleLeft));
        // The plain and the boosted label share one position, since the controller reveals just
        // one of them for a result; the chips label sits 300 to the right.
        var xpGain = ResultTemplates.Gain(barBlock, "XpGain", new Vector2(0, 84), Palette.ButtonPrimary);
        var xpBoostedGain = ResultTemplates.Gain(barBlock, "XpBoostedGain", new Vector2(0, 84), Palette.Gold);
        var chipsGain = ResultTemplates.Gain(barBlock, "ChipsGain", new Vector2(300, 84), Palette.Gold);

        var (tournament, tournamentGroup) = ResultTemplates.LayerNode(parts.Content, "TournamentTotal");
        var tournamentHeadline = PopupBlocks.Text(Ui.Text(Ui.Box(tournament, "Headline", new Vector2(600, 48), new Vector2(0.5f, 1), new Vector2(0, -HeadlineTop)),
            string.Empty, TextStyle.Title));
        // The total stands a little above the layer's centre and the line with this game's points
        // and the games below it, so the two offsets have to be changed together.
        var points = PopupBlocks.Text(Ui.Text(Ui.Box(tournament, "Points", new Vector2(600, 80), new Vector2(0.5f), new Vector2(0, Spacing.L)),
            string.Empty, TextStyle.Display.WithColor(Palette.Ink)));
        var pointsAndGames = PopupBlocks.Text(Ui.Text(Ui.Box(tournament, "PointsAndGames", new Vector2(600, 40), new Vector2(0.5f), new Vector2(0, -Spacing.XL - Spacing.M)),
            string.Empty, TextStyle.BodyMuted));

        var (continues, continuesGroup) = ResultTemplates.LayerNode(parts.Content, "CompleteGames");
        var continuesHeadline = PopupBlocks.Text(Ui.Text(Ui.Box(continues, "Headline", new Vector2(600, 64), new Vector2(0.5f)), string.Empty, TextStyle.Title));
        // The row lives in the frame's button area rather than in the layer's node, so it gets a
        // container of its own that can be switched as one.
        var buttons = Ui.Stretched(parts.Buttons, "CompleteGamesButtons");
        Ui.Row(buttons, Spacing.L);
        var cancel = PopupBlocks.TextButton(buttons, ButtonKind.Secondary, "Cancel");
        var confirm = PopupBlocks.TextButton(buttons, ButtonKind.Primary, "Confirm");

        var layers = view.Node.AddComponent<LayerComposition>();
        layers.CompositionName = "TournamentResult";
        // The last layer lists two nodes, its headline area and the button row, so that both
        // appear together.
        layers.Layers =
        [
            new Layer(ResultTournamentPopupUIView.ResultLayer, result),
            new Layer(ResultTournamentPopupUIView.XpLayer, xp),
            new Layer(ResultTournamentPopupUIView.TournamentLayer, tournament),
            new Layer(ResultTournamentPopupUIView.ContinuesPlayLayer, continues, buttons),
        ];
        // The button row needs hiding too: it is not a child of the continued-play node and would
        // otherwise be visible from the first layer on.
        foreach (var node in new[] { xp, tournament, continues, buttons })
        {
            node.SetActive(false);
        }

        // The bar image handed over is the fill, not the track behind it, as the fill is what
        // shows the progress.
        return new ResultTournamentPopupParts
        {
            LayerComposition = layers,
            ContinuesPlayCanvasGroup = continuesGroup,
            ResultCanvasGroup = resultGroup,
            TournamentCanvasGroup = tournamentGroup,
            XpCanvasGroup = xpGroup,
            ChipsGainElement = chipsGain,
            XpGainElement = xpGain,
            XpBoostedGainElement = xpBoostedGain,
            BanderoleImage = banderole,
            XpBarImage = fill,
            PlayerTileUIElements = tiles,
            CancelButtonElement = cancel,
            ConfirmButtonElement = confirm,
            ContinuesPlayHeadlineTextElement = continuesHeadline,
            LevelTextElement = level,
            ScoreLeftTextElement = scoreLeft,
            ScoreRightTextElement = scoreRight,
            TitleTextElement = title,
            TournamentHeadlineTextElement = tournamentHeadline,
            TournamentPointsTextElement = points,
            TournamentPointsGamesTextElement = pointsAndGames,
            XpHeadlineTextElement = xpHeadline,
            XpTextElement = xpText,
        };
    }
}
