/*
 * A ranking built by Answer is opened in the result tab, and the list is then moved by index, by
 * the side buttons or by reopening the tab. Indexes start at 0 and ranks at 1, so rank 612 is at
 * index 611, and the list aims to show the player two rows below its top. The helpers read the row
 * nodes: RowRoots takes all of them, Shown those bound and drawn, and ShownRanks only those inside
 * the viewport. Each move needs time run after it before the rows are read.
 */
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Tournaments.Support;
using Vuzizo.Tournaments.Overlay;
using Vuzizo.Tournaments.Rankings;

namespace Vuzizo.Tests.Tournaments.Rankings;

/// <summary>
/// The result tab's recycling list in the headless overlay: a ranking of a thousand players drawn with a handful of
/// rows rebound as the list moves, the scroll to the player's row, the side buttons, and a tapped row opening the
/// player's profile.
/// </summary>
public sealed class TournamentRankingListTests
{
    /// <summary>
    /// Stands as the user id both in the list's line and in userRanking, so that the two describe
    /// the same player.
    /// </summary>
    private const string Me = "me";

    private readonly TournamentBed _bed = new();

    private TournamentView View => _bed.Views.Overlay.View;

    private UITournamentRanking Ranking => View.Ranking;

    private TournamentRankingList List => Ranking.TournamentRankingList!;

    [Fact]
    public void AThousandPlayers_AreDrawnWithAFewRows_ReboundToTheRanksTheyShowAsTheListMoves()
    {
        OpenResultTab(Answer(1000, myRank: 612));

        // Scrolled to two rows above the player's.
        Assert.Equal(609, Ranking.ScrolledTo);
        Assert.Equal(609, List.CurrentTopIndex);
        // RowRoots returns a copy, so this count stays as it was for the comparison after
        // scrolling.
        var rows = RowRoots();
        Assert.InRange(rows.Count, 2, 30);
        Assert.Contains(ShownRanks(), rank => rank == "612");

        List.ScrollTo(0);
        _bed.Table.Run(0.1f);
        Assert.Equal("1", ShownRanks().First());
        List.ScrollTo(999);
        _bed.Table.Run(0.1f);
        Assert.Equal("1000", ShownRanks().Last());

        // No row was made for the new ranks: the same few were bound again.
        Assert.True(RowRoots().Count <= rows.Count + 4, $"{RowRoots().Count} rows after scrolling, {rows.Count} before");
    }

    [Fact]
    public void APlayerBeyondTheReturnedLines_EndsTheListWithTheSplitterAndHisRow_InTheirOwnRowKinds()
    {
        // With myRank 0 no returned line is the player's, and rank 612 is given only in
        // userRanking. The 300 lines, the splitter and his row make 302 models; his is at index
        // 301, and two rows above that is 299.
        OpenResultTab(Answer(300, myRank: 0, ownLine: 612));

        Assert.Equal(302, Ranking.Models.Count);
        Assert.Equal(299, Ranking.ScrolledTo);
        var splitter = Shown().Single(row => row.Model!.IsSplitter);
        Assert.Equal("popup_tournament_dashboard.tab2.outOf300.title|10", splitter.NameText!.Text);
        // A splitter stands for no player, so it has nothing to tap.
        Assert.Null(splitter.ItemTrigger);
        var mine = Shown().Single(row => row.Model!.IsMyPlayer);
        Assert.Equal("612", mine.RankText!.Text);
        Assert.Equal(mine.HighlightColor, mine.Background!.Color);
    }

    [Fact]
    public void ATappedRow_OpensThatPlayersProfile_WithAClick()
    {
        OpenResultTab(Answer(50, myRank: 5));
        var row = Shown().First(shown => shown.Model!.Rank == 4);

        _bed.Tap(row.Node);

        Assert.Equal(["user-4"], _bed.Profiles.Opened.Select(user => user.userId));
        Assert.Contains("GeneralClick", _bed.Table.ViewSounds.Played.Select(sound => sound.ToString()));
    }

    [Fact]
    public void TheSideButtons_FollowTheList_AndScrollItToTheEndAndBack()
    {
        OpenResultTab(Answer(200, myRank: 5));
        var bar = Ranking.SideScrollButtonBar!;
        Assert.True(bar.Node.ActiveSelf);
        Assert.Equal(199, bar.BottomIndex);
        // Ranked fifth, at index 4: the list shows him two rows below its top.
        Assert.Equal(2, bar.TargetIndex);
        Assert.Equal(List.CurrentTopIndex, bar.CurrentTopIndex);

        bar.OnSideScrollButtonDown();
        _bed.Table.Run(0.5f);
        // The bottom index is compared here, since at the end of the list the top one depends on
        // how many rows fit.
        Assert.Equal(199, List.CurrentBottomIndex);
        Assert.Equal(199, bar.CurrentBottomIndex);

        // Up stops first at the player's place, then goes on to the top.
        bar.OnSideScrollButtonUp();
        _bed.Table.Run(0.5f);
        Assert.Equal(2, List.CurrentTopIndex);
        bar.OnSideScrollButtonUp();
        _bed.Table.Run(0.5f);
        Assert.Equal(0, List.CurrentTopIndex);
    }

    [Fact]
    public void ASecondLoad_ReplacesTheRows_WithoutASecondTapSubscription()
    {
        OpenResultTab(Answer(40, myRank: 5));
        // Hiding and showing the overlay and choosing the result tab again makes it request the
        // ranking anew; [^1] is that latest request.
        View.Node.SetActive(false);
        View.Node.SetActive(true);
        _bed.Table.Run(0.2f);
        View.OnHeaderButtonClicked(View.ResultButton);
        _bed.Table.Run(0.2f);
        _bed.Backend.Rankings[^1].Success(Answer(20, myRank: 2));
        _bed.Table.Run(1f);

        // Twenty models, not sixty, show that the second answer replaced the first.
        Assert.Equal(20, Ranking.Models.Count);
        _bed.Tap(Shown().First(shown => shown.Model!.Rank == 3).Node);
        // A tap handler subscribed twice would open the profile twice.
        Assert.Single(_bed.Profiles.Opened);
    }

    private void OpenResultTab(TournamentRankings answer) => _bed.OpenRanking(answer);

    private List<Engine.UI.Scene.Node> RowRoots() => [.. List.Parameters.Content!.Children];

    /// <summary>
    /// Sorts by model index because recycled nodes do not keep the order of the ranking. Splitters
    /// are included.
    /// </summary>
    private IEnumerable<TournamentRankingRowView> Shown() =>
        RowRoots().Where(root => root.ActiveSelf).Select(root => root.GetComponent<TournamentRankingRowView>()!)
            .Where(row => row.Model is not null && row.Node.Transform.Rect.Height > 0)
            .OrderBy(row => row.Model!.Index);

    /// <summary>
    /// Rows may stay bound just outside the view, so each row's position is converted to the
    /// viewport's own coordinates and compared with its edges, with one unit of tolerance for
    /// rounding.
    /// </summary>
    private IEnumerable<string> ShownRanks()
    {
        var viewport = List.Parameters.Viewport!.Transform;
        return Shown().Where(row =>
            {
                var y = viewport.InverseTransformPoint(row.Node.Transform.WorldPosition).Y;
                return y <= viewport.Rect.YMax + 1 && y >= viewport.Rect.Y - 1;
            })
            .Select(row => row.RankText!.Text);
    }

    /// <summary>
    /// Lines run from rank 1 up to the count. The player's own line uses myRank when it is above 0
    /// and ownLine otherwise, which places him beyond the returned lines.
    /// </summary>
    private static TournamentRankings Answer(int lines, int myRank, int ownLine = 0) => new()
    {
        rankingList = [.. Enumerable.Range(1, lines).Select(rank => Line(rank, rank == myRank ? Me : "user-" + rank))],
        userRanking = Line(myRank > 0 ? myRank : ownLine, Me),
    };

    private static TournamentPlayerRanking Line(int rank, string user) => new()
    {
        ranking = rank,
        highestScore = 90_000 - rank,
        user = new PLUser { userId = user, profile = new PLUserProfile { name = "Player " + user } },
    };
}
