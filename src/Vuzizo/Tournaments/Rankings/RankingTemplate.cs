/*
 * Builds the node trees of the ranking panel and its two row kinds in code, and wires their parts
 * into the components that drive them. Build creates the panel with its loading line, error line,
 * list and side buttons, and passes the two row templates to the list adapter. The adapter's rows
 * come from BuildRow and BuildSplitter, which leave the texts empty to be filled per model.
 * Nothing here loads data: the panel starts with only the loading line active, and the references
 * set on UITournamentRanking let it switch to the list or the error.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Players;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// The result tab: the loading line, the recycling list of ranking rows (rank, avatar, name, best total) with the player's row highlighted and the
/// splitter in gold on walnut, and the up and down buttons at the list's right edge.
/// </summary>
public static class RankingTemplate
{
    public const string LoadingKey = "tournament.overlay.ranking.loading";
    public const string ErrorKey = "tournament.overlay.ranking.error";
    /// <summary>
    /// Used for both row kinds and as the list's default item size, so the three stay equal when it
    /// changes.
    /// </summary>
    public const float RowHeight = 40;

    private const float AvatarSize = 34;

    /// <summary>
    /// Width of the strip kept free at the right of the list for the side buttons; Build and
    /// SideBar both use it, so list and buttons do not overlap.
    /// </summary>
    private const float BarWidth = 56;

    /// <summary>A ranked player's row.</summary>
    public static ViewTemplate RankingItem { get; } = new("Tournament/RankingRow", BuildRow);

    /// <summary>The row naming the prize limit above the player's own row.</summary>
    public static ViewTemplate GoldenSplitter { get; } = new("Tournament/RankingSplitter", BuildSplitter);

    /// <summary>Builds the ranking panel on <paramref name="node"/>.</summary>
    public static UITournamentRanking Build(Node node)
    {
        var ranking = node.AddComponent<UITournamentRanking>();
        var loading = Ui.Stretched(node, "Loading");
        TournamentUi.Keyed(loading, LoadingKey, TextStyle.BodyMuted);
        var error = Ui.Stretched(node, "Error");
        TournamentUi.Keyed(error, ErrorKey, TextStyle.BodyMuted);
        error.SetActive(false);

        var list = Ui.Stretched(node, "List");
        // The list gives up the bar's width plus a gap, then moves left by half of that, so its
        // left edge stays put and the whole strip opens on the right. With a gap of 8, it would be
        // 64 narrower and shifted by 32.
        list.Transform.SizeDelta = new Vector2(-(BarWidth + Spacing.S), 0);
        list.Transform.AnchoredPosition = new Vector2(-(BarWidth + Spacing.S) / 2, 0);
        // Fully transparent, so it draws no colour, but it still takes pointer input, also in the
        // gaps between rows.
        Ui.Fill(list, Palette.Paper.WithAlpha(0), raycast: true);
        list.AddComponent<Mask>();
        var group = list.AddComponent<CanvasGroup>();
        var rows = Ui.Stretched(list, "Rows");
        var adapter = list.AddComponent<TournamentRankingList>();
        // The list node is the fixed, masked window and Rows is the content inside it; swapping
        // them would clip the wrong node.
        adapter.Parameters = new TournamentRankingListParams
        {
            rankingItem = RankingItem,
            goldenSplitter = GoldenSplitter,
            Viewport = list,
            Content = rows,
            DefaultItemSize = RowHeight,
            Spacing = Spacing.XS,
        };
        // Hidden until there are rows to show, like the error line above.
        list.SetActive(false);

        ranking.TournamentRankingList = adapter;
        ranking.TournamentRankingFadeGroup = group;
        ranking.SideScrollButtonBar = SideBar(node);
        ranking.List = list;
        ranking.LoadingView = loading;
        ranking.ErrorView = error;
        return ranking;
    }

    private static SideScrollButtonBar SideBar(Node node)
    {
        var holder = Ui.Box(node, "SideScroll", new Vector2(BarWidth, 200), new Vector2(1, 0.5f));
        var bar = holder.AddComponent<SideScrollButtonBar>();
        // The holder is its own container, so switching the container shows or hides both buttons
        // at once; it starts hidden.
        bar.SideScrollButtonsContainer = holder;
        // The font's arrow is the back button's chevron, turned to point up and down.
        bar.SideScrollButtonUp = RoundButton(holder, "Up", -90, new Vector2(0.5f, 1));
        bar.SideScrollButtonDown = RoundButton(holder, "Down", 90, new Vector2(0.5f, 0));
        holder.SetActive(false);
        return bar;
    }

    private static Button RoundButton(Node parent, string name, float turn, Vector2 anchor)
    {
        var node = Ui.Box(parent, name, new Vector2(48), anchor);
        // The rim is the full circle and the only part asked to take raycasts, which is why it is
        // also the button's target graphic. The face drawn over it leaves a ring 3 wide.
        var rim = Ui.Fill(node, Palette.Rim, StyleSprites.Circle, raycast: true);
        Ui.Fill(Ui.Stretched(node, "Face", 3), Palette.Walnut, StyleSprites.Circle);
        Ui.Text(node, "«", new TextStyle(TypeScale.Body, true, Palette.Chalk), name: "Glyph").Transform.Rotation = turn;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = rim;
        return button;
    }

    /// <summary>
    /// Rank, avatar and name are placed from the left edge and the score from the right, so extra
    /// width opens up between name and score. The rank box ends at Spacing.S + 70, so it clears the
    /// avatar at 84 only while Spacing.S is at most 14. The name follows at 84 + 34 + Spacing.S.
    /// </summary>
    private static Node BuildRow()
    {
        var row = new Node("RankingRow");
        row.Transform.SizeDelta = new Vector2(0, RowHeight);
        Ui.Prefer(row, -1, RowHeight);
        var view = row.AddComponent<TournamentRankingRowView>();
        view.Background = Ui.Fill(row, Palette.Paper, StyleSprites.Panel, raycast: true);
        view.NormalColor = Palette.Paper;
        view.HighlightColor = Palette.Gold;
        var trigger = row.AddComponent<Button>();
        trigger.TargetGraphic = view.Background;
        view.ItemTrigger = trigger;
        var rank = Ui.Box(row, "Rank", new Vector2(70, RowHeight), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        view.RankText = Ui.Text(rank, string.Empty, TextStyle.Heading);
        view.AvatarElement = AvatarCells.Avatar(row, AvatarSize, new Vector2(0, 0.5f), new Vector2(84, 0));
        var name = Ui.Box(row, "Name", new Vector2(320, RowHeight), new Vector2(0, 0.5f), new Vector2(84 + AvatarSize + Spacing.S, 0));
        view.NameText = Ui.Text(name, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft);
        var score = Ui.Box(row, "Score", new Vector2(130, RowHeight), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0));
        view.ScoreText = Ui.Text(score, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Ink), TextAnchor.MiddleRight);
        return row;
    }

    /// <summary>
    /// Shares the ranking row's view but fills in only its background and name text. Rank, avatar,
    /// score and trigger are left unset, so code that handles this view must not count on them.
    /// </summary>
    private static Node BuildSplitter()
    {
        var row = new Node("RankingSplitter");
        row.Transform.SizeDelta = new Vector2(0, RowHeight);
        Ui.Prefer(row, -1, RowHeight);
        var view = row.AddComponent<TournamentRankingRowView>();
        view.Background = Ui.Fill(row, Palette.Walnut, StyleSprites.Pill);
        // Both colours are the same, so highlighting a splitter changes nothing.
        view.NormalColor = view.HighlightColor = Palette.Walnut;
        var text = Ui.Stretched(row, "Text");
        view.NameText = Ui.Text(text, string.Empty, new TextStyle(TypeScale.Label, true, Palette.Gold));
        return row;
    }
}
