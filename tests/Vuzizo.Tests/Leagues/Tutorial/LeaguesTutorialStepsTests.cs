/*
 * Walks the leagues tour as a chain of numbered steps, each naming the next, and checks the
 * numbers, events, region selector and click sounds of a first run and a replay. Walk follows the
 * chain through LeaguesTutorialSteps.At until the Finish action, and the Runs rows hold what both
 * walks must give. The other tests ask At for single numbers, build the made-up league and its
 * rows at a fixed time, or check the hint's text key by platform.
 */
using Vuzizo.Leagues;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.Tutorial;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Leagues.Tutorial;

/// <summary>
/// The leagues tour's course: the steps a first run and a replay walk through with the events they report, where the
/// region selector opens, which steps stay silent, and the made-up group the tour explains.
/// </summary>
public sealed class LeaguesTutorialStepsTests
{
    /// <summary>The steps from 1 to the end as the tour walks them, the region selector's close counted as a confirmation.</summary>
    private static List<LeaguesTutorialStep> Walk(bool isReplay, bool regional = true)
    {
        var steps = new List<LeaguesTutorialStep>();
        var number = LeaguesTutorialSteps.First;
        // A wrong Next could loop or run past the end for ever, so the walk stops at 40 steps and
        // throws with the numbers visited; the longest expected run has 16.
        while (steps.Count < 40)
        {
            var step = LeaguesTutorialSteps.At(number, isReplay, regional);
            // Added before the Finish check, so the closing step is part of the result.
            steps.Add(step);
            if (step.Action == LeaguesTutorialAction.Finish)
            {
                return steps;
            }

            number = step.Next;
        }

        throw new InvalidOperationException("The tour never finished: " + string.Join(", ", steps.Select(s => s.Number)));
    }

    public static TheoryData<bool, int[], string[]> Runs => new()
    {
        {
            false,
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16],
            ["League_Tutorial_001_Welcome", "League_Tutorial_002_Current_Division", "League_Tutorial_003_Season", "League_Tutorial_004_Promotion_Zone",
             "League_Tutorial_005_Safety_Zone", "League_Tutorial_006_Demotion_Zone", "League_Tutorial_007_League_Ranking", "League_Tutorial_008_Chips_Won",
             "League_Tutorial_009_Own_Position", "League_Tutorial_010_Info_Button", "League_Tutorial_011_Other_Leaderboards", "League_Tutorial_012_Region",
             "League_Tutorial_013_Select_Region", "League_Tutorial_015_Enjoy", "League_Tutorial_Finish"]
        },
        {
            true,
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 15, 16],
            ["League_Tutorial_001_Welcome", "League_Tutorial_002_Current_Division", "League_Tutorial_003_Season", "League_Tutorial_004_Promotion_Zone",
             "League_Tutorial_005_Safety_Zone", "League_Tutorial_006_Demotion_Zone", "League_Tutorial_007_League_Ranking", "League_Tutorial_008_Chips_Won",
             "League_Tutorial_009_Own_Position", "League_Tutorial_010_Info_Button", "League_Tutorial_011_Other_Leaderboards",
             "League_Tutorial_015_Enjoy", "League_Tutorial_Finish"]
        },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ARun_WalksItsStepsAndReportsTheirEvents(bool isReplay, int[] steps, string[] events)
    {
        var walk = Walk(isReplay);

        Assert.Equal(steps, walk.Select(s => s.Number));
        // OfType drops the null of a step that reports nothing, so the events are one fewer than
        // the steps in both rows: 15 against 16, and 13 against 14.
        Assert.Equal(events, walk.Select(s => s.Event).OfType<string>());
        Assert.Equal(isReplay ? 0 : 1, walk.Count(s => s.Action == LeaguesTutorialAction.RegionSelector));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyStepsOneThirteenAndFifteen_PlayNoClick(bool isReplay)
    {
        // At is asked for each number directly instead of walking, so a replay is also checked on
        // steps 13 and 14, which its walk passes over.
        var silent = Enumerable.Range(1, 16).Where(n => !LeaguesTutorialSteps.At(n, isReplay, true).PlaysClick);

        Assert.Equal([1, 13, 15], silent);
    }

    [Fact]
    public void AStepOutsideTheTour_IsSkipped()
    {
        // An unknown number does nothing and leads to the next one, here 40 to 41, so it neither
        // throws nor ends the tour.
        var unknown = LeaguesTutorialSteps.At(40, false, true);
        Assert.Equal((LeaguesTutorialAction.None, 41), (unknown.Action, unknown.Next));
    }

    [Fact]
    public void TheMadeUpGroup_PutsThePlayerFifteenthOnRowSeventeen_WithTheSeasonEndingInAWeek()
    {
        var now = new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);
        var texts = new FakeTexts();
        // The last argument supplies the region of the other players; a constant 7 makes it
        // checkable below, while the player's own row must keep region 0.
        var league = LeaguesTutorialData.Create(texts, now, () => 7);
        var rows = new LeaguesRows(new LeaguesBed().Manager, texts, pictures: null).CreateDivisionList(league);

        Assert.Equal(36, rows.Count);
        Assert.Equal(42050, league.ranking![0].points);
        var own = Assert.Single(rows, r => r.IsMyUser);
        Assert.Equal((17, 15, 0, "11,250"), (own.Index, own.Rank, own.RegionId, own.PointsFormatted));
        // Only one row of each zone is read, at distances of 12 in the list of 36.
        Assert.Equal([PromotionZone.Promotion, PromotionZone.Safety, PromotionZone.Demotion], new[] { 0, 12, 24 }.Select(i => rows[i].Zone));
        Assert.All(rows.Where(r => r.IsRankEntry && !r.IsMyUser), r => Assert.Equal(7, r.RegionId));
        // endTs counts whole seconds, and the fixed time has no fraction, so the round trip
        // compares exactly.
        Assert.Equal(now.AddDays(7), DateTimeOffset.FromUnixTimeSeconds(league.endTs).UtcDateTime);
    }

    [Theory]
    [InlineData(true, "leagues.onboarding.continue.click")]
    [InlineData(false, "leagues.onboarding.continue.tap")]
    public void TheContinueHint_SaysClickOnTheWebAndTapElsewhere(bool isWeb, string key) =>
        Assert.Equal(key, LeaguesTutorialUIView.ContinueKeyFor(isWeb));
}
