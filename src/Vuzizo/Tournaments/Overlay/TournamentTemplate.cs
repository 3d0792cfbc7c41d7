/*
 * Builds the node tree of the tournament overlay and returns the pieces that change later as
 * TournamentParts. Create hands Build to ViewTemplates as the factory; Build lays out a slide
 * panel, has the status, ranking and results templates fill the tab area, and uses Tab and
 * PrizeRow for the repeated pieces. It sets only the starting state: the ended notice, the final
 * results and the popup scrim begin hidden, and the countdown and prize texts begin blank.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Rankings;
using Vuzizo.Tournaments.Results;
using Vuzizo.Tournaments.Status;

namespace Vuzizo.Tournaments.Overlay;

/// <summary>
/// The overlay's template: a side panel rising from the bottom with the variant's name and the countdown in its top
/// line, the two tabs, the tab area (status or ranking, or the final results once ended) on the left, the prize list
/// on the right, the chip counter in the corner, and help and shop in the button row. A scrim above it all dims the
/// overlay under its popups.
/// </summary>
public static class TournamentTemplate
{
    public const string TitleKey = "tournament.overlay.title";
    public const string StatusTabKey = "tournament.overlay.tab.status";
    public const string RankingTabKey = "tournament.overlay.tab.ranking";
    public const string EndedKey = "tournament.overlay.ended";
    public const string PrizesKey = "tournament.overlay.prizes";
    public const string HelpKey = "tournament.overlay.help";
    public const string ShopKey = "tournament.overlay.shop";

    /// <summary>
    /// The tab area and the prize list stand side by side: 640 + 300 takes 940 of the 1040 width,
    /// leaving 100 for the frame's margins and the gap between them. Widen one only with that sum
    /// in mind.
    /// </summary>
    public static readonly Vector2 Size = new(1040, 640);
    public static readonly Vector2 TabAreaSize = new(640, 340);
    public static readonly Vector2 PrizeAreaSize = new(300, 432);

    public static ViewTemplate Create() => ViewTemplates.Create<TournamentView, TournamentViewController, TournamentParts>(Build);

    private static TournamentParts Build(TournamentView view)
    {
        var frame = SlidePanelFrame.Build(view, string.Empty, Size);
        TournamentUi.Key(frame.Title, TitleKey);
        frame.Title.RichText = false;
        // The group sits on the panel and not on the view's node, so fading the panel leaves the
        // popup scrim, a child of the view's node, at its own alpha.
        var fadeGroup = frame.Panel.AddComponent<CanvasGroup>();
        var content = frame.Content;

        var top = Ui.Box(content, "Top", new Vector2(TabAreaSize.X, 36), new Vector2(0, 1));
        // Both variant names are built in the same left-hand box and both stay active here, so
        // whoever fills the overlay has to hide the one that does not apply.
        var vuzizo = Ui.Box(top, "VuzizoLogo", new Vector2(200, 36), new Vector2(0, 0.5f));
        TournamentUi.Keyed(vuzizo, "menu.gameMode.vuzizo", TextStyle.Heading, TextAnchor.MiddleLeft);
        var coinche = Ui.Box(top, "CoincheLogo", new Vector2(200, 36), new Vector2(0, 0.5f));
        TournamentUi.Keyed(coinche, "menu.gameMode.coinche", TextStyle.Heading, TextAnchor.MiddleLeft);
        var timer = Ui.Box(top, "Timer", new Vector2(300, 36), new Vector2(1, 0.5f));
        var endTimer = Ui.Text(timer, string.Empty, TextStyle.Body, TextAnchor.MiddleRight, name: "EndsIn");
        var ended = Ui.Box(top, "Ended", new Vector2(300, 36), new Vector2(1, 0.5f));
        TournamentUi.Keyed(ended, EndedKey, new TextStyle(TypeScale.Body, true, Palette.CardRed), TextAnchor.MiddleRight);
        // The notice lies exactly over the timer, so it stays hidden while the countdown shows.
        ended.SetActive(false);

        // The offset of -40 drops the tab row just below the top line, which is 36 high and hangs
        // from the same corner.
        var tabs = Ui.Box(content, "Tabs", new Vector2(TabAreaSize.X, 48), new Vector2(0, 1), new Vector2(0, -40));
        Ui.Row(tabs, Spacing.M).ChildAlignment = TextAnchor.MiddleLeft;
        var tabArea = Ui.Box(content, "TabArea", TabAreaSize, new Vector2(0, 0));
        Ui.Fill(tabArea, Palette.PaperShade, StyleSprites.Panel);

        var statusNode = Ui.Stretched(tabArea, "Status", Spacing.M);
        var status = StatusTemplate.Build(statusNode);
        var rankingNode = Ui.Stretched(tabArea, "Ranking", Spacing.M);
        var ranking = RankingTemplate.Build(rankingNode);
        // Status, ranking and final results all stretch over the same tab area. The final results
        // have no tab of their own, so they start hidden and must be switched on directly; their
        // continue button reports to the view.
        var results = ResultsTemplate.Build(Ui.Stretched(tabArea, "FinalResults", Spacing.M), view.FinalResultsContinuePressed);
        results.Node.SetActive(false);

        // The tabs come after the contents because each takes the node it stands for; the order of
        // these two calls is also their order in the row.
        var statusTab = Tab(tabs, StatusTabKey, statusNode);
        var resultTab = Tab(tabs, RankingTabKey, rankingNode);

        var prizes = Ui.Box(content, "Prizes", PrizeAreaSize, new Vector2(1, 0.5f));
        Ui.Fill(prizes, Palette.PaperShade, StyleSprites.Panel);
        var prizesTitle = Ui.Box(prizes, "Title", new Vector2(PrizeAreaSize.X, 44), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        TournamentUi.Keyed(prizesTitle, PrizesKey, TextStyle.Heading);
        // The 64 taken off the height covers the 44 high title and leaves 20 for the gaps: one
        // Spacing.S above the title, one below the rows, and the rest between them.
        var prizeRows = Ui.Box(prizes, "Rows", new Vector2(PrizeAreaSize.X - (2 * Spacing.M), PrizeAreaSize.Y - 64), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        var rowsColumn = Ui.Column(prizeRows, Spacing.XS);
        rowsColumn.ChildAlignment = TextAnchor.UpperCenter;
        var rewards = prizes.AddComponent<UITournamentRewards>();
        rewards.ScrollContent = prizeRows;
        // No rows are made here; the rewards component gets the method that builds one.
        rewards.RowBuilder = PrizeRow;

        var help = TournamentUi.Button(frame.Buttons, HelpKey, ButtonKind.Secondary, name: "Help");
        var store = TournamentUi.Button(frame.Buttons, ShopKey, ButtonKind.Secondary, name: "Shop");

        // The counter hangs from the panel's top right corner. Half the height difference centres
        // it in the header: with a header 20 units taller than the counter the offset is -10,
        // leaving 10 above and below.
        var chips = ChipsTemplate.Build(frame.Panel, new Vector2(1, 1), new Vector2(-Spacing.XXL - Spacing.L, -(Shapes.HeaderHeight - ChipsTemplate.Size.Y) / 2), TournamentUi.CounterPicture);

        // Added last under the view's node, so it draws above the panel. It catches pointer input,
        // so it is also made inactive: alpha 0 alone would leave an unseen layer blocking the
        // buttons.
        var popupFade = Ui.Fill(Ui.Stretched(view.Node, "PopupFade"), Palette.Scrim, raycast: true);
        popupFade.Alpha = 0f;
        popupFade.Node.SetActive(false);

        return new TournamentParts
        {
            FadeGroup = fadeGroup,
            StatusButton = statusTab,
            ResultButton = resultTab,
            Timer = timer,
            Ended = ended,
            EndTimers = [endTimer],
            Status = status,
            Ranking = ranking,
            Rewards = rewards,
            VuzizoLogo = vuzizo,
            CoincheLogo = coinche,
            Tabs = tabs,
            FinalResults = results,
            ChipsBalance = chips,
            PopupFade = popupFade,
            HelpButton = help,
            StoreButton = store,
        };
    }

    /// <summary>
    /// Makes a tab button with a gold bar along its lower edge, 160 wide under a 200 wide button
    /// and so 20 short at either end.
    /// </summary>
    private static UITournamentTabButton Tab(Node tabs, string key, Node content)
    {
        var button = TournamentUi.Button(tabs, key, ButtonKind.Secondary, new Vector2(200, Shapes.ButtonHeightSmall));
        var arrow = Ui.Box(button.Node, "Arrow", new Vector2(160, 6), new Vector2(0.5f, 0), new Vector2(0, -6));
        Ui.Fill(arrow, Palette.Gold, StyleSprites.Panel);
        var tab = button.Node.AddComponent<UITournamentTabButton>();
        tab.Content = content;
        tab.Arrow = arrow;
        tab.Button = button;
        // Set after content, arrow and button, so that a setter acting on them finds them in
        // place; keep this order.
        tab.Active = false;
        return tab;
    }

    /// <summary>
    /// Builds one blank prize line for the rewards component. The position and amount boxes take
    /// 110 + 150 = 260 of the row's width besides their insets, so widening either can make them
    /// overlap.
    /// </summary>
    private static UITournamentReward PrizeRow(Node parent)
    {
        var row = Ui.Box(parent, "Prize", new Vector2(PrizeAreaSize.X - (2 * Spacing.M), 36), new Vector2(0.5f));
        // Tells the column layout the same size the box was given; change both together.
        Ui.Prefer(row, PrizeAreaSize.X - (2 * Spacing.M), 36);
        var reward = row.AddComponent<UITournamentReward>();
        var position = Ui.Box(row, "Position", new Vector2(110, 36), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        var amount = Ui.Box(row, "Amount", new Vector2(150, 36), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0));
        reward.PositionText = Ui.Text(position, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft);
        reward.RewardText = Ui.Text(amount, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Ink), TextAnchor.MiddleRight);
        return reward;
    }
}
