/*
 * Drives the leagues screen through its buttons and checks the controller's rows, the active
 * layers, the list positions and the recorded tracking and profile calls. Most tests begin with
 * the group loaded and the list settled on the player's row, while those about loading answer the
 * requests themselves. The expected indices follow from one layout: promotion band 0, players 1 to
 * 3, band 4, band 5, players 4 to 9 at 6 to 11, band 12, band 13, players 10 to 12 at 14 to 16,
 * and band 17. Changing the seeded group's size or zones moves these numbers.
 */
using Vuzizo.Leagues;
using Vuzizo.Leagues.Division;

namespace Vuzizo.Tests.Leagues.Screen;

/// <summary>
/// The leagues screen's controller over a small seeded group: the tabs by the ranking flags, the boards built on
/// their first showing, the player's own row brought into view, the side scroll buttons following the list, the
/// season countdown, a tapped player row, and the welcome notice of a first season.
/// </summary>
public sealed class LeaguesScreenTests
{
    /// <summary>
    /// The flag goes into both the synchronised group and the load's answer, two separately built
    /// objects, so the answer does not change what the manager was told. The 0.7 seconds cover the
    /// scroll to the player's row.
    /// </summary>
    private static LeaguesScreenBed OpenedOnTheGroup(bool participatedBefore = true)
    {
        var bed = new LeaguesScreenBed().Holding(LeaguesScreenBed.Group(participatedBefore: participatedBefore)).Open();
        bed.AnswerLoad(LeaguesScreenBed.Group(participatedBefore: participatedBefore));
        bed.Run(0.7f);
        return bed;
    }

    /// <summary>
    /// The columns are the regional flag, the global flag and the tabs expected from left to right;
    /// the division tab needs neither flag.
    /// </summary>
    public static TheoryData<bool, bool, string[]> TabsByFlags => new()
    {
        { false, false, ["division"] },
        { true, false, ["division", "regional"] },
        { false, true, ["division", "fame"] },
        { true, true, ["division", "regional", "fame"] },
    };

    [Theory]
    [MemberData(nameof(TabsByFlags))]
    public void TheTabs_FollowTheTwoRankingFlags(bool regional, bool global, string[] tabs)
    {
        var bed = new LeaguesScreenBed(regional, global).Holding(LeaguesScreenBed.Group()).Open();

        // Hidden tabs stay in the button list, so only the active ones are compared, and their
        // order counts.
        var shown = bed.View.TabButtons.Buttons.Where(b => b.Node.ActiveSelf).Select(b => b.Id).ToArray();
        Assert.Equal(tabs, shown);
    }

    /// <summary>
    /// Both flags are off in these cases: "topRegions" then falls back to the division board, while
    /// "topPlayers" still opens the hall of fame and asks for its ranking besides the league.
    /// </summary>
    public static TheoryData<string, string, int, int> FirstTabs => new()
    {
        // tab asked for, board shown, league loads, ranking loads
        { "default", LeaguesUIView.LayerPlayerLeaderBoard, 1, 0 },
        { "topRegions", LeaguesUIView.LayerPlayerLeaderBoard, 1, 0 },
        { "topPlayers", LeaguesUIView.LayerHallOfFame, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(FirstTabs))]
    public void TheTabAskedFor_ChoosesTheFirstBoard_AndWhatIsLoaded(string activeTab, string board, int loads, int rankingLoads)
    {
        var bed = new LeaguesScreenBed(regional: false, global: false).Holding(LeaguesScreenBed.Group()).Open(activeTab);

        Assert.Equal(board, bed.View.LeaguesLayers.Active?.Name);
        // Nothing has been answered yet, so the list's length is the number of requests the
        // opening made.
        Assert.Equal(loads, bed.Leagues.Operations.Loads.Count);
        Assert.Equal(rankingLoads, bed.Leagues.Operations.RankingLoads.Count);
        Assert.Equal("Enter_Leagues", bed.Tracking.Events[0]);
    }

    [Fact]
    public void TheDivisionBoard_IsBuiltWhenTheDataArrives_AndOnlyOnce()
    {
        var bed = new LeaguesScreenBed().Holding(LeaguesScreenBed.Group()).Open();
        // The manager already holds a group from the synchronisation, yet the board waits for the
        // load's answer and shows the spinner until then.
        Assert.Null(bed.Controller.DivisionRows);
        Assert.True(bed.View.BusySpinner.ActiveSelf);

        bed.AnswerLoad(LeaguesScreenBed.Group());
        var rows = bed.Controller.DivisionRows;

        Assert.False(bed.View.BusySpinner.ActiveSelf);
        // 12 players and the opening and closing bands of three zones.
        Assert.Equal(18, rows!.Count);
        Assert.Equal(18, bed.View.DivisionList.GetItemsCount());
        // The regional board is not built along with the division board, only when its tab is
        // first opened.
        Assert.Null(bed.Controller.RegionalRows);

        SelectTab(bed, "regional");
        SelectTab(bed, "division");

        // Assert.Same compares the object itself, so a board rebuilt with equal rows would fail
        // here.
        Assert.Same(rows, bed.Controller.DivisionRows);
        // Entering the screen is the first event and is skipped; showing the first board is not
        // tracked as a tab change.
        Assert.Equal(["tab region_leaderboard", "tab division_leaderboard"], bed.Tracking.Events.Skip(1));
    }

    /// <summary>The bands are lower than the player rows: the scroll lands on row 8 only when it follows the rows measured on the way.</summary>
    [Fact]
    public void TheOwnRow_IsScrolledIntoView_TwoRowsBelowTheTop()
    {
        var bed = OpenedOnTheGroup();
        var own = bed.Controller.DivisionRows!.Single(r => r.IsMyUser);

        // Player 8 has 7 players and 3 bands before him, the two of the promotion zone and the
        // opening one of his own, which makes index 10.
        Assert.Equal(10, own.Index);
        // The target is two rows less than the own index, 10 - 2 = 8, so two rows stay visible
        // above the player's.
        Assert.Equal(8, bed.View.DivisionSideScrollButtonBar.TargetIndex);
        Assert.Equal(8, bed.View.DivisionList.CurrentTopIndex);
        Assert.NotNull(bed.View.DivisionList.GetItemViewsHolderIfVisible(own.Index));
    }

    /// <summary>The bar is told where the list settled: while the list glides it keeps the rows of the last stop.</summary>
    [Fact]
    public void TheSideButtons_ScrollTheBoard_AndFollowItsPosition()
    {
        var bed = OpenedOnTheGroup();
        var bar = bed.View.DivisionSideScrollButtonBar;
        Assert.True(bar.SideScrollButtonsContainer!.ActiveSelf);
        // These are the ends of the whole board, rows 0 to 17, and not what is visible at the
        // moment.
        Assert.Equal((0, 17), (bar.TopIndex, bar.BottomIndex));
        Assert.Equal(8, bar.CurrentTopIndex);

        bed.Popups.Click(bar.SideScrollButtonDown!.Node);
        // Six frames are enough to move the list but not to end its glide, which is the only time
        // the list and the bar differ.
        bed.Popups.Host.Frames(6);

        Assert.NotEqual(8, bed.View.DivisionList.CurrentTopIndex);
        Assert.Equal(8, bar.CurrentTopIndex);

        bed.Run(0.4f);

        // Down goes to the end in one click, because the player's own place already lies at the
        // top of the window when it is pressed.
        Assert.Equal(17, bed.View.DivisionList.CurrentBottomIndex);
        Assert.Equal(bed.View.DivisionList.CurrentTopIndex, bar.CurrentTopIndex);
        Assert.Equal(17, bar.CurrentBottomIndex);

        bed.Popups.Click(bar.SideScrollButtonUp!.Node);
        bed.Run(0.4f);

        // Up stops first at the player's own place (row 8) on its way to the top.
        Assert.Equal(8, bed.View.DivisionList.CurrentTopIndex);
        Assert.Equal(8, bar.CurrentTopIndex);
    }

    [Fact]
    public void ARegionalAndAHallOfFameVisit_BuildTheirBoardsOnce_AndTheHallOfFameAsksTheServerUntilItHasAnswered()
    {
        var bed = OpenedOnTheGroup();

        SelectTab(bed, "regional");
        var regions = bed.Controller.RegionalRows;
        // One heading comes first, followed by the three ranked regions of the seeded group.
        Assert.Equal([true, false, false, false], regions!.Select(r => r.isHeader));
        Assert.Equal(LeaguesScreenBed.OwnRegion, regions!.Single(r => r.isMyRegion).regionId);

        // This visit's request stays unanswered, so the rows are still missing and coming back to
        // the tab sends a second one.
        SelectTab(bed, "fame");
        Assert.Null(bed.Controller.HallOfFameRows);
        SelectTab(bed, "division");
        SelectTab(bed, "fame");
        Assert.Equal(2, bed.Leagues.Operations.RankingLoads.Count);

        // The second request is answered and the first is left open. Answering does not take an
        // entry off this list, so its count remains the number of requests made.
        bed.Leagues.Operations.RankingLoads[1].Success(new Vuzizo.Backend.Synchronisation.LeaguesGlobalRankingRoot { current = Ranking(players: 20, own: 15) });
        bed.Run(0.1f);
        var fame = bed.Controller.HallOfFameRows;
        // A heading, then the players; the player's own row (index 15) brought two rows below the top.
        Assert.Equal(21, fame!.Count);
        // The heading takes index 0, so the player at position 15 has index 15, and 15 - 2 gives
        // 13.
        Assert.Equal(13, bed.View.HallOfFameSideScrollButtonBar.TargetIndex);

        SelectTab(bed, "division");
        SelectTab(bed, "fame");
        SelectTab(bed, "regional");

        // Once an answer has come, the further visit to the hall of fame adds no request, and the
        // boards are the same objects as before.
        Assert.Equal(2, bed.Leagues.Operations.RankingLoads.Count);
        Assert.Same(fame, bed.Controller.HallOfFameRows);
        Assert.Same(regions, bed.Controller.RegionalRows);
    }

    /// <summary>
    /// Builds a ranking in which player i has 5000 - i points and the one at position own carries
    /// the player's id; an own outside 1 to players gives a ranking without him. The region is
    /// written into each user's record, the player's included.
    /// </summary>
    private static Vuzizo.Backend.Synchronisation.LeagueGlobalRanking Ranking(int players, int own, int region = 0) => new()
    {
        endTs = 1767800000,
        rankings = [.. Enumerable.Range(1, players).Select(i => new Vuzizo.Backend.Synchronisation.LeagueGlobalRankingUser
        {
            position = i,
            points = 5000 - i,
            user = new Vuzizo.Backend.Synchronisation.PLUser
            {
                userId = i == own ? LeaguesScreenBed.OwnId : "g-" + i,
                profile = new Vuzizo.Backend.Synchronisation.PLUserProfile { name = "G" + i },
                leagues = new Vuzizo.Backend.Synchronisation.LeagueResponse { regionId = region },
            },
        })],
    };

    [Fact]
    public void TheCountdown_RunsEveryFrame_AndShowsTheEndedTextOnceTheSeasonIsOver()
    {
        var bed = OpenedOnTheGroup();
        var first = bed.View.RemainingTimeText.Text!.Text;
        Assert.StartsWith("leagues.timer.running|", first, StringComparison.Ordinal);

        // The season had 2 days and 3 hours to go, so after three hours a little under 2 days are
        // left and the timer still runs, with another text.
        bed.Run(3 * 3600);
        Assert.StartsWith("leagues.timer.running|", bed.View.RemainingTimeText.Text!.Text, StringComparison.Ordinal);
        Assert.NotEqual(first, bed.View.RemainingTimeText.Text!.Text);

        // Only the clock moves here. With three more days the season's end is passed, and a single
        // frame is enough for the text to change.
        bed.Leagues.Clock.AdvanceWall(TimeSpan.FromDays(3));
        bed.Popups.Host.Frame();
        Assert.Equal("leagues.timer.ended", bed.View.RemainingTimeText.Text!.Text);
    }

    [Fact]
    public void ATappedPlayerRow_OpensThatPlayersProfile_AndABandDoesNothing()
    {
        var bed = OpenedOnTheGroup();
        var list = bed.View.DivisionList;
        // Index 12 is the closing band of the middle zone, right after player 9 at index 11.
        var band = list.GetItemViewsHolderIfVisible(12)!;
        Assert.IsType<LeaguesDivisionZoneView>(band);

        bed.Popups.Click(band.Root);
        Assert.Empty(bed.Profiles.Opened);

        var row = (LeaguesDivisionListItemView)list.GetItemViewsHolderIfVisible(9)!;
        bed.Popups.Click(row.viewInterface!.trigger!.Node);

        // Row 9 holds the seventh player, of region 7 mod 3 + 4.
        var (userId, leagues) = Assert.Single(bed.Profiles.Opened);
        Assert.Equal("p-7", userId);
        Assert.Equal((5, "4"), (leagues.regionId, leagues.divisionId));
    }

    [Fact]
    public void TheRegionFilter_KeepsTheBandsAndThePlayersOfTheOwnRegion_AndOffBringsTheWholeBoardBack()
    {
        var bed = OpenedOnTheGroup();

        bed.Popups.Click(bed.View.RegionToggle.Node);
        var shown = Shown(bed);
        // The three zones have an opening and a closing band each, and the filter leaves all 6 in
        // place.
        Assert.Equal(6, shown.Count(r => !r.IsRankEntry));
        // Region 5 holds players 1, 4, 7 and 10 by the formula, and player 8 as the own one.
        Assert.All(shown.Where(r => r.IsRankEntry), r => Assert.Equal(LeaguesScreenBed.OwnRegion, r.RegionId));

        bed.Popups.Click(bed.View.RegionToggle.Node);
        // The filter changes only what the list shows; the controller's rows stay whole, and
        // turning it off shows them again in the same order.
        Assert.Equal(bed.Controller.DivisionRows!, Shown(bed));
    }

    /// <summary>
    /// The player has just chosen region 3 in place of 5: the league data say so, while the ranking's copies of his
    /// record still carry 5. His rows on both boards show 3, and the region filter keeps his own row.
    /// </summary>
    [Fact]
    public void AfterTheRegionIsChanged_TheOwnRowsShowTheNewRegion_AndTheRegionFilterKeepsThem()
    {
        const int chosen = 3;
        var league = LeaguesScreenBed.Group();
        // Only the league's own region is changed. The player's entry inside the ranking still
        // says 5, which is the mismatch this test needs.
        league.regionId = chosen;
        var bed = new LeaguesScreenBed().Holding(league).Open();
        bed.AnswerLoad(league);
        bed.Run(0.7f);

        Assert.Equal(chosen, bed.Controller.DivisionRows!.Single(r => r.IsMyUser).RegionId);
        bed.Popups.Click(bed.View.RegionToggle.Node);
        // The filter now goes by region 3. The seeded players have regions 4 to 6, so the own row
        // would vanish if its old region were used.
        Assert.Single(Shown(bed), r => r.IsMyUser);

        SelectTab(bed, "fame");
        // All five players, the own one at position 2 included, arrive with region 5; only the own
        // row may be shown with 3.
        bed.Leagues.Operations.RankingLoads[0].Success(new Vuzizo.Backend.Synchronisation.LeaguesGlobalRankingRoot { current = Ranking(players: 5, own: 2, region: LeaguesScreenBed.OwnRegion) });
        bed.Run(0.1f);
        var fame = bed.Controller.HallOfFameRows!;
        Assert.Equal(chosen, fame.Single(r => r.IsMyUser).RegionId);
        Assert.All(fame.Where(r => !r.isHeader && !r.IsMyUser), r => Assert.Equal(LeaguesScreenBed.OwnRegion, r.RegionId));
    }

    /// <summary>
    /// The first column tells whether the player has taken part before; only a newcomer gets the
    /// welcome.
    /// </summary>
    public static TheoryData<bool, string> Welcomes => new()
    {
        { false, "Welcome" },
        { true, LeaguesUIView.OverlayNone },
    };

    [Theory]
    [MemberData(nameof(Welcomes))]
    public void AFirstSeason_IsWelcomedOverTheBoard(bool participatedBefore, string overlay)
    {
        var bed = OpenedOnTheGroup(participatedBefore);

        Assert.Equal(overlay, bed.View.OverlayLayers.Active?.Name);
        // Checked in both cases, because the notice lies on an overlay layer and must not replace
        // the board behind it.
        Assert.Equal(LeaguesUIView.LayerPlayerLeaderBoard, bed.View.LeaguesLayers.Active?.Name);
    }

    [Fact]
    public void TheWelcomesOk_ClosesTheNotice_AndLeavesTheScreenOpen()
    {
        var bed = OpenedOnTheGroup(participatedBefore: false);

        bed.Popups.Click(bed.View.WelcomeView.okButton!.Node);
        bed.Run(0.6f);

        Assert.Equal(LeaguesUIView.OverlayNone, bed.View.OverlayLayers.Active?.Name);
        Assert.False(bed.Controller.IsInfoActive);

        // The back button now closes the screen.
        bed.Popups.Click(bed.View.CloseButton.Node);
        bed.Run(0.6f);
        Assert.Empty(bed.Popups.Views.OfType<LeaguesUIView>());
    }

    [Fact]
    public void ANewcomerWithoutADivision_SeesTheNotJoinedNotice_AndNoWelcome()
    {
        var group = LeaguesScreenBed.Group(participatedBefore: false);
        // The group still counts as a first season, which would bring the welcome if there were a
        // division; having none has to win.
        group.divisionId = LeaguesConstant.NoDivision;
        var bed = new LeaguesScreenBed().Holding(group).Open();
        bed.AnswerLoad(group);

        Assert.Equal(LeaguesUIView.LayerWinAGameInfo, bed.View.LeaguesLayers.Active?.Name);
        Assert.NotEqual("Welcome", bed.View.OverlayLayers.Active?.Name);
        Assert.False(bed.View.DivisionSideScrollButtonBar.SideScrollButtonsContainer!.ActiveSelf);
    }

    [Fact]
    public void LockedLeagues_ShowOnlyTheUnlockNotice_LoadNothing_AndTheInfoOverlayClosesBackToIt()
    {
        var bed = new LeaguesScreenBed();
        // Holding passes no level data, so the synchronisation is given here by hand: 3 for the
        // player against the 6 set for the leagues, and the 6 is what the notice names.
        bed.Leagues.Manager.OnSynchronisationDone(LeaguesBed.Sync(LeaguesScreenBed.Group(), LeaguesBed.Xp(3, (LeaguesConstant.FeatureName, 6))));
        bed.Open();

        Assert.Equal(bed.View.UnlockView.layerName, bed.View.OverlayLayers.Active?.Name);
        Assert.Equal("leagues.unlock.message|6", bed.View.UnlockView.unlockLevelDescText!.Text!.Text);
        Assert.Empty(bed.Leagues.Operations.Loads);

        bed.Controller.OnInfoClicked();
        Assert.Equal(LeaguesUIView.OverlayInfo, bed.View.OverlayLayers.Active?.Name);
        // The screen's close button first closes the info overlay and returns to the unlock
        // notice; the screen itself stays open.
        bed.Popups.Click(bed.View.CloseButton.Node);

        Assert.Equal(bed.View.UnlockView.layerName, bed.View.OverlayLayers.Active?.Name);
        Assert.Single(bed.Popups.Views.OfType<LeaguesUIView>());
    }

    [Fact]
    public void TheInfoOverlay_RunsItsDivisionsOnce_AndChoosesTheTopOneWithoutAClick_ThenATapClicks()
    {
        var group = LeaguesScreenBed.Group();
        group.divisionInfo = new Vuzizo.Backend.Synchronisation.LeagueDivisionInfo
        {
            leagueDivisionRewardsConfigList = [.. Enumerable.Range(1, 16).Select(i => new Vuzizo.Backend.Synchronisation.LeagueDivisionRewardsConfig { divisionId = i.ToString(System.Globalization.CultureInfo.InvariantCulture) })],
        };
        var bed = new LeaguesScreenBed().Holding(group).Open();
        bed.AnswerLoad(group);
        // The sounds are counted from here to tell a choice made by a tap, which clicks, from one
        // the overlay makes itself, which is silent.
        var clicks = bed.Popups.Sounds.Count;

        bed.Popups.Click(bed.View.RegularDivisionView.InfoButton!.Node);
        var list = bed.View.InfoView.DivisionInfoList!;
        // No division is chosen at first, so the details stay hidden until the list has run to its
        // top.
        Assert.False(bed.View.InfoView.DivisionInfoContainer!.ActiveSelf);
        bed.Run(0.1f);
        // The list starts at its end, the lowest division.
        Assert.NotNull(list.GetItemViewsHolderIfVisible(15));
        Assert.Null(list.GetItemViewsHolderIfVisible(0));

        bed.Run(0.8f);
        Assert.True(bed.View.InfoView.DivisionInfoContainer.ActiveSelf);
        // The list runs from the highest division down: index 0 holds division 16, index 1
        // division 15 and index 15 division 1.
        Assert.Equal("leagues.division.name.16", bed.View.InfoView.DivisionInfoHeader!.Text!.Text);
        // The one added sound belongs to the info button; the automatic choice has added none.
        Assert.Equal(clicks + 1, bed.Popups.Sounds.Count);

        bed.Run(0.5f);
        bed.Popups.Click(list.GetItemViewsHolderIfVisible(1)!.viewInterface!.trigger!.Node);

        Assert.NotNull(list.GetItemViewsHolderIfVisible(0));
        Assert.Equal("leagues.division.name.15", bed.View.InfoView.DivisionInfoHeader.Text!.Text);
        Assert.Equal(clicks + 2, bed.Popups.Sounds.Count);
        // Choosing row 1 has to take the mark off row 0, so both are checked.
        Assert.Equal([true, false], new[] { 1, 0 }.Select(i => list.Data![i].IsSelected));
    }

    /// <summary>
    /// Reads what the list holds now, after any filter, and not the controller's full rows; the
    /// result is a new list that later filtering does not change.
    /// </summary>
    private static List<LeaguesDivisionItemModel> Shown(LeaguesScreenBed bed)
    {
        var data = bed.View.DivisionList.Data!;
        return [.. Enumerable.Range(0, data.Count).Select(i => data[i])];
    }

    /// <summary>
    /// Clicks the tab as a player would, so the change is tracked, and runs a tenth of a second for
    /// the board to be shown. An unknown id throws, as there is no button to click.
    /// </summary>
    private static void SelectTab(LeaguesScreenBed bed, string id)
    {
        bed.Popups.Click(bed.View.TabButtons.GetButtonById(id)!.Node);
        bed.Run(0.1f);
    }
}
