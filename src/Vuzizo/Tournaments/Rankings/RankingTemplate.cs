using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>The result tab: the loading line, and the scrolling list of ranking rows with the player's row highlighted.</summary>
public static class RankingTemplate
{
    public const string LoadingKey = "tournament.overlay.ranking.loading";
    public const string ErrorKey = "tournament.overlay.ranking.error";
    public const float RowHeight = 40;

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
        Ui.Fill(list, Palette.Paper.WithAlpha(0), raycast: true);
        list.AddComponent<Mask>();
        var group = list.AddComponent<CanvasGroup>();
        var scroll = list.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var rows = new Node("Rows");
        rows.SetParent(list, keepWorld: false);
        var t = rows.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        var column = rows.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Spacing.XS;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        rows.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = rows;
        list.SetActive(false);

        ranking.List = list;
        ranking.ListContent = rows;
        ranking.ListGroup = group;
        ranking.Scroll = scroll;
        ranking.LoadingView = loading;
        ranking.ErrorView = error;
        ranking.RowBuilder = Row;
        return ranking;
    }

    private static TournamentRankingRowView Row(Node parent)
    {
        var row = new Node("Row");
        row.SetParent(parent, keepWorld: false);
        row.Transform.SizeDelta = new Vector2(0, RowHeight);
        Ui.Prefer(row, -1, RowHeight);
        var view = row.AddComponent<TournamentRankingRowView>();
        view.Background = Ui.Fill(row, Palette.Paper, StyleSprites.Panel);
        view.NormalColor = Palette.Paper;
        view.HighlightColor = Palette.Gold;
        var rank = Ui.Box(row, "Rank", new Vector2(70, RowHeight), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        view.RankText = Ui.Text(rank, string.Empty, TextStyle.Heading);
        var name = Ui.Box(row, "Name", new Vector2(360, RowHeight), new Vector2(0, 0.5f), new Vector2(90, 0));
        view.NameText = Ui.Text(name, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft);
        var score = Ui.Box(row, "Score", new Vector2(130, RowHeight), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0));
        view.ScoreText = Ui.Text(score, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Ink), TextAnchor.MiddleRight);
        return view;
    }
}
