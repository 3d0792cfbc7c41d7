/*
 * Plays the leagues tour on a LeaguesScreenBed and checks what each step shows. OpenTour brings up
 * the first bubble, and Confirm taps through one bubble and waits for the next, so a test reaches
 * step n with n - 1 confirmations. ActiveLayout, Raised and BandLook turn the screen into plain
 * strings and lists for comparison. The tour's step counter already points at the following step
 * while a bubble is shown. Most scenarios need no backend, but the first run with its region
 * choice uses a seeded player.
 */
using Engine.UI.Scene;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Leagues;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.RegionSelector;
using Vuzizo.Tests.Leagues.Screen;

namespace Vuzizo.Tests.Leagues.Tutorial;

/// <summary>
/// The leagues tour on screen: which corner's head speaks at each step, the element raised above the backdrop (and
/// put back at the next step), both in sight at any frame length and clock pace, one step done per confirmed bubble, a
/// tap while the text is typed only completing it, and the replay's course to its end.
/// </summary>
public sealed class LeaguesTourViewTests
{
    /// <summary>
    /// After 1.7 seconds the first head is speaking, but its text is still being typed; a test that
    /// needs the whole text has to complete it first.
    /// </summary>
    private static LeaguesScreenBed OpenTour(bool isReplay)
    {
        var bed = new LeaguesScreenBed().Holding(LeaguesScreenBed.Group());
        bed.Popups.Manager.Create(new LeaguesTutorialViewModel { isReplay = isReplay });
        bed.Run(1.7f);
        return bed;
    }

    /// <summary>Completes the speaking head's text when it is still typed, then confirms it, and lets the next step play.</summary>
    private static void Confirm(LeaguesScreenBed bed)
    {
        // Between two steps no head waits, so a tap would be lost; throwing here names the step
        // where the tour got stuck.
        var head = bed.TourView.SpeakingHead ?? throw new InvalidOperationException("No head waits for a tap at step " + bed.Tour.CurrentTutorialStep);
        // A tap during typing only completes the text, so an unfinished bubble needs two taps and
        // a finished one just the tap below.
        if (!head.IsDone)
        {
            ClickBackdrop(bed);
        }

        ClickBackdrop(bed);
        bed.Run(1.2f);
    }

    private static void ClickBackdrop(LeaguesScreenBed bed) => bed.Popups.Click(bed.TourView.TutorialView.ConfirmButton.Node);

    /// <summary>
    /// Joins every active corner: two at once would read "TopLeft,TopRight" and fail the
    /// comparison, and none gives an empty string.
    /// </summary>
    private static string ActiveLayout(LeaguesScreenBed bed)
    {
        var t = bed.TourView.TutorialView;
        return string.Join(",", new[] { ("TopLeft", t.LayoutTopLeft), ("TopRight", t.LayoutTopRight), ("BottomLeft", t.LayoutBottomLeft), ("BottomRight", t.LayoutBottomRight) }
            .Where(p => p.Item2.ActiveSelf).Select(p => p.Item1));
    }

    /// <summary>The raised elements: the header's icon and info button, the tab bar, and the board's rows by their index.</summary>
    private static List<string> Raised(LeaguesScreenBed bed)
    {
        var view = bed.TourView;
        var t = view.TutorialView;
        var raised = new List<string>();
        // The order is fixed, first these three and then the rows by rising index, because the
        // tests compare whole lists.
        foreach (var (name, node) in new[] { ("icon", t.DivisionIcon), ("info", t.InfoButton), ("tabs", view.TabButtons.Node) })
        {
            if (LeaguesTutorialUIView.IsLifted(node))
            {
                raised.Add(name);
            }
        }

        for (var i = 0; i < view.DivisionList.GetItemsCount(); i++)
        {
            // A row scrolled out of sight has no views holder and is passed over.
            if (view.DivisionList.GetItemViewsHolderIfVisible(i) is { } row && LeaguesTutorialUIView.IsLifted(row.Root))
            {
                raised.Add("row " + i);
            }
        }

        return raised;
    }

    /// <summary>
    /// Null when the row is out of sight, is no zone band or has no active layer.
    /// </summary>
    private static string? BandLook(LeaguesScreenBed bed, int row) =>
        (bed.TourView.DivisionList.GetItemViewsHolderIfVisible(row) as LeaguesDivisionZoneView)?.viewInterface?.zoneLayers?.Active?.Name;

    /// <summary>
    /// Rows 0, 12 and 24 are the zone bands; row 1 stays raised through steps 7 and 8. The rows
    /// must stay in step order, since one test walks the whole table within a single tour.
    /// </summary>
    public static TheoryData<int, string, string[]> Steps => new()
    {
        // the step shown, the corner of its head, what stands above the backdrop
        { 1, "TopLeft", [] },
        { 2, "TopRight", ["icon"] },
        { 3, "TopRight", [] },
        { 4, "BottomRight", ["row 0"] },
        { 5, "BottomRight", ["row 12"] },
        { 6, "BottomRight", ["row 24"] },
        { 7, "BottomRight", ["row 1"] },
        { 8, "BottomRight", ["row 1"] },
        { 9, "TopRight", ["row 17"] },
        { 10, "TopRight", ["info"] },
        { 11, "BottomLeft", ["tabs"] },
        { 12, "TopLeft", [] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void EachStep_SpeaksFromItsCorner_AndRaisesWhatItTalksAbout(int step, string corner, string[] raised)
    {
        var bed = OpenTour(isReplay: false);
        // Step 4, for instance, is reached by confirming bubbles 1 to 3.
        for (var shown = 1; shown < step; shown++)
        {
            Confirm(bed);
        }

        Assert.Equal(corner, ActiveLayout(bed));
        Assert.Equal(raised, Raised(bed));
        // The counter runs one ahead of the bubble: while step 4 is shown it reads 5.
        Assert.Equal(step + 1, bed.Tour.CurrentTutorialStep);
    }

    /// <summary>
    /// Runs from smooth frames of 1/60 second to frames of about a third of a second, and at triple
    /// pace, so the tour's order may not depend on how time is cut into frames.
    /// </summary>
    public static TheoryData<float, float> Paces => new()
    {
        // the clock's pace (the window tests run it three times the real one), the length of every frame in seconds
        { 1f, 1f / 60 },
        { 1f, 0.3f },
        { 3f, 0.05f },
        { 3f, 0.1f },
        { 3f, 0.2f },
        { 3f, 0.29f },
        { 3f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void AtAnyFrameLength_EachStepsHeadSpeaksInSight_OverWhatItTalksAbout_AndOneTapOnItsWholeTextMovesOn(float pace, float frame)
    {
        var bed = new LeaguesScreenBed().Holding(LeaguesScreenBed.Group());
        var host = bed.Popups.Host;
        host.Clock.TimeScale = pace;
        bed.Popups.Manager.Create(new LeaguesTutorialViewModel());
        // One tour runs through all the steps, so a step that leaves something raised or shown
        // fails the next one.
        foreach (var row in Steps)
        {
            var (step, corner, raised) = ((int)row[0], (string)row[1], (string[])row[2]);
            // As a player (and the window tour) does: the tap comes once the head has said its whole text.
            host.RunUntil(() => bed.TourView.SpeakingHead is { IsDone: true }, 200, frame);
            var head = bed.TourView.SpeakingHead!;
            Assert.Equal(step, bed.TourView.ShownStep);
            // The head must be practically opaque; 0.99 leaves room for rounding at the end of its
            // fade.
            Assert.True(head.Node.ActiveInHierarchy && head.Group!.Alpha > 0.99f,
                $"At step {step} the head waiting for the tap is out of sight (shown {head.Node.ActiveInHierarchy}, alpha {head.Group!.Alpha}).");
            Assert.Equal(corner, ActiveLayout(bed));
            Assert.Equal(raised, Raised(bed));

            // One tap is enough because the text is complete; the click uses the same frame length
            // as the rest of the run.
            bed.Popups.Click(bed.TourView.TutorialView.ConfirmButton.Node, frame);

            // The next bubble's step, or past the region's clean-up that follows the last one.
            Assert.True(bed.TourView.ShownStep > step, $"The tap on step {step}'s whole text was not taken.");
        }
    }

    /// <summary>
    /// The steps and rows match those in Steps where a band is raised.
    /// </summary>
    public static TheoryData<int, int, string> Looks => new()
    {
        { 4, 0, "PromotionTutorial" },
        { 5, 12, "SafetyTutorial" },
        { 6, 24, "DemotionTutorial" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void AZoneStep_ShowsItsBandInTheTourLook_AndTheNextStepGivesTheBandItsOwnLookBack(int step, int row, string look)
    {
        var bed = OpenTour(isReplay: false);
        for (var shown = 1; shown < step; shown++)
        {
            Confirm(bed);
        }

        Assert.Equal(look, BandLook(bed, row));
        var band = (LeaguesDivisionZoneView)bed.TourView.DivisionList.GetItemViewsHolderIfVisible(row)!;
        // In the tour look the band's own background is switched off; it has to come back with the
        // next step.
        Assert.False(band.viewInterface!.background!.Enabled);

        Confirm(bed);
        // The next step may move the list so far that the band is no longer in sight; then there
        // is no view left to check.
        if (bed.TourView.DivisionList.GetItemViewsHolderIfVisible(row) is LeaguesDivisionZoneView stillShown)
        {
            // The expected layer is worked out from the band's own model, as it depends on the
            // zone and on whether the season is closing.
            Assert.Equal(LeaguesDivisionZoneView.BandLayer(stillShown.GetModel()!.Zone, stillShown.GetModel()!.IsClosing, false), BandLook(bed, row));
            Assert.True(stillShown.viewInterface!.background!.Enabled);
            Assert.False(LeaguesTutorialUIView.IsLifted(stillShown.Root));
        }
    }

    [Theory]
    [InlineData(true, "leagues.onboarding.step.11")]
    [InlineData(false, "leagues.onboarding.step.11.noRegion")]
    public void TheOtherBoardsStep_NamesTheRegionsOnlyWhenTheyAreOffered(bool regional, string key)
    {
        // The bed's regional switch is the only difference between the two cases.
        var bed = new LeaguesScreenBed(regional: regional).Holding(LeaguesScreenBed.Group());
        bed.Popups.Manager.Create(new LeaguesTutorialViewModel());
        bed.Run(1.7f);
        // Ten confirmations lead from the first bubble to the eleventh.
        for (var step = 1; step < 11; step++)
        {
            Confirm(bed);
        }

        // Bubbles show their localisation key as text on this bed, so the key can be compared
        // directly.
        Assert.Equal(key, bed.TourView.TutorialView.HeadBottomLeft.BubbleText!.Text);
    }

    [Fact]
    public void TheFirstStep_DarkensTheScreen_ThenTheHeadSpeaks()
    {
        var bed = new LeaguesScreenBed().Holding(LeaguesScreenBed.Group());
        bed.Popups.Manager.Create(new LeaguesTutorialViewModel());
        bed.Run(0.3f);
        // At 0.3 seconds the backdrop is still clear and no corner is active: the screen has to
        // darken before anyone speaks.
        Assert.Equal(0, bed.TourView.TutorialView.Background.Alpha);
        Assert.Equal(string.Empty, ActiveLayout(bed));

        // Together with the 0.3 seconds above this makes the 1.7 seconds that OpenTour waits.
        bed.Run(1.4f);

        Assert.Equal(LeaguesTutorialUIView.BackdropAlpha, bed.TourView.TutorialView.Background.Alpha, 3);
        Assert.Equal("TopLeft", ActiveLayout(bed));
        Assert.Equal("leagues.onboarding.step.1", bed.TourView.TutorialView.HeadTopLeft.BubbleText!.Text);
        Assert.Equal("leagues.onboarding.continue.tap", bed.TourView.TutorialView.HeadTopLeft.ContinueText!.Text);
    }

    [Fact]
    public void ATapWhileTheTextIsTyped_OnlyCompletesIt_AndEachConfirmationIsOneStep()
    {
        var bed = OpenTour(isReplay: false);
        var done = 0;
        // Added after the tour has opened, so it counts only confirmations from the first bubble
        // on.
        bed.TourView.OnTutorialStepDone.AddListener(() => done++);
        var head = bed.TourView.SpeakingHead!;
        Assert.False(head.IsDone);

        ClickBackdrop(bed);
        Assert.True(head.IsDone);
        Assert.Equal(0, done);
        // The counter still reads 2, its value while bubble 1 is up, so completing the text has
        // not moved the tour.
        Assert.Equal(2, bed.Tour.CurrentTutorialStep);

        ClickBackdrop(bed);
        Assert.Equal(1, done);
        // Between two steps no head waits: a tap does nothing more.
        ClickBackdrop(bed);
        Assert.Equal(1, done);
        // One confirmation has moved the counter from 2 to 3, and the extra tap has added nothing.
        Assert.Equal(3, bed.Tour.CurrentTutorialStep);
    }

    [Fact]
    public void AReplay_SkipsTheRegion_SaysGoodbyeTopLeft_AndEndsOnTheScreenBelow()
    {
        var bed = OpenTour(isReplay: true);
        // Confirms bubbles 1 to 11; a replay has no twelfth bubble about the region and goes on to
        // the goodbye.
        for (var step = 1; step <= 11; step++)
        {
            Confirm(bed);
        }

        // The replay's clean-up in place of the region leads straight to the goodbye.
        Assert.Equal("TopLeft", ActiveLayout(bed));
        Assert.Equal("leagues.onboarding.step.14", bed.TourView.TutorialView.HeadTopLeft.BubbleText!.Text);
        Assert.Empty(Raised(bed));
        Assert.Empty(bed.Popups.Views.OfType<LeaguesRegionSelectorUIView>());

        Confirm(bed);
        bed.Run(0.6f);

        // The tour closes and no leagues screen is opened in its place, unlike at the end of a
        // first run.
        Assert.Empty(bed.Popups.Views.OfType<LeaguesTutorialUIView>());
        Assert.Empty(bed.Popups.Views.OfType<LeaguesUIView>());
        Assert.Equal("League_Tutorial_Finish replay", bed.Tracking.Events[^1]);
        // The onboarding flag is recorded on a replay as well.
        Assert.Contains(OnboardingFlag.LeaguesTutorial, bed.Uploads.Added);
    }

    [Fact]
    public void ARowScrolledOutOfSight_IsNeitherRaisedNorRestored_AndTheTourGoesOn()
    {
        var bed = OpenTour(isReplay: false);
        // Three confirmations reach step 4, which raises the promotion band in row 0.
        for (var step = 1; step < 4; step++)
        {
            Confirm(bed);
        }

        // The player scrolls the promotion band away before the next step puts it back.
        bed.TourView.DivisionList.ScrollTo(20);
        // The frame lets the list drop row 0 before the tap, so the next step finds no view to put
        // back.
        bed.Popups.Host.Frame();
        Confirm(bed);

        Assert.Equal("BottomRight", ActiveLayout(bed));
        // Step 5 brings its own row into sight again, although the list was scrolled to row 20.
        Assert.Equal(["row 12"], Raised(bed));
    }

    [Fact]
    public void ATapOnTheRaisedRow_GoesThroughToTheBackdrop_AndConfirmsTheBubble()
    {
        var bed = OpenTour(isReplay: false);
        // Six confirmations reach step 7, where row 1 is raised.
        for (var step = 1; step < 7; step++)
        {
            Confirm(bed);
        }

        var row = bed.TourView.DivisionList.GetItemViewsHolderIfVisible(1)!;
        Assert.True(LeaguesTutorialUIView.IsLifted(row.Root));
        // With the text complete a single click confirms; otherwise it would only finish the
        // typing.
        bed.TourView.SpeakingHead!.TypeWriter!.SkipTyping();

        bed.Popups.Click(row.Root);

        // The counter goes from 8 to 9, so the click on the row confirmed bubble 7, and no profile
        // was opened by it.
        Assert.Equal(9, bed.Tour.CurrentTutorialStep);
        Assert.Empty(bed.Profiles.Opened);
    }

    [Fact]
    public async Task AFirstRun_AsksForTheRegion_RecordsTheFlagBeforeItsLastBubble_AndEndsInTheLeaguesScreen()
    {
        // The chosen region is saved over GraphQL, so this run needs a backend with a player; the
        // bed is disposed at the end.
        await using var seeded = new Vuzizo.Tests.Support.SeededPlayerBed();
        var bed = new LeaguesScreenBed(graphQl: seeded.GraphQl).Holding(LeaguesScreenBed.Group());
        bed.Popups.Manager.Create(new LeaguesTutorialViewModel());
        bed.Run(1.7f);
        // The twelfth confirmation is the one that leads to the region selector.
        for (var step = 1; step <= 12; step++)
        {
            Confirm(bed);
        }

        // The head goes, then the selector opens in its forced mode and runs its list once.
        var selector = bed.Popups.View<LeaguesRegionSelectorUIView>();
        Assert.False(selector.IsCloseButtonShown);
        // The flag must not be recorded while the region is still being chosen.
        Assert.Empty(bed.Uploads.Added);
        // Lets the list's opening run end before the test scrolls it, so the two do not work
        // against each other.
        bed.Run(2.5f);
        var list = selector.Parts.RegionSelectorList;
        list.ScrollTo(4);
        // Row 4 gets its views holder only when the list has been updated after the scroll.
        bed.Popups.Host.Frame();
        bed.Popups.Click(list.GetItemViewsHolderIfVisible(4)!.Root);
        bed.Popups.Click(selector.Parts.ConfirmButton.Node);
        // The selector closes once the request has been answered, so client and popup frames are
        // pumped together until it is gone.
        seeded.Pump(() =>
        {
            bed.Popups.Host.Frame();
            return bed.Popups.Views.OfType<LeaguesRegionSelectorUIView>().FirstOrDefault() is null;
        });
        bed.Run(0.5f);

        // Read from the backend's player, which proves that the choice was stored and not just
        // shown.
        Assert.Equal(4, seeded.Endpoint.User.Me["leagues"]!["regionId"]!.ToObject<int>());
        // The flag is already there while the last bubble waits, so leaving at this point does not
        // lose it.
        Assert.Equal([OnboardingFlag.LeaguesTutorial], bed.Uploads.Added);
        Assert.Equal("TopLeft", ActiveLayout(bed));
        Assert.Equal("leagues.onboarding.step.14", bed.TourView.TutorialView.HeadTopLeft.BubbleText!.Text);

        Confirm(bed);
        bed.Run(0.6f);

        Assert.Empty(bed.Popups.Views.OfType<LeaguesTutorialUIView>());
        // A first run ends by opening the leagues screen.
        Assert.Single(bed.Popups.Views.OfType<LeaguesUIView>());
        // Only events starting with "League_" are compared, in their order, with the " regular"
        // mark of a first run removed; a replay's events carry " replay" instead.
        Assert.Equal(
            ["League_Tutorial_Start", "League_Tutorial_001_Welcome", "League_Tutorial_002_Current_Division", "League_Tutorial_003_Season",
             "League_Tutorial_004_Promotion_Zone", "League_Tutorial_005_Safety_Zone", "League_Tutorial_006_Demotion_Zone", "League_Tutorial_007_League_Ranking",
             "League_Tutorial_008_Chips_Won", "League_Tutorial_009_Own_Position", "League_Tutorial_010_Info_Button", "League_Tutorial_011_Other_Leaderboards",
             "League_Tutorial_012_Region", "League_Tutorial_013_Select_Region", "League_Tutorial_014_Confirm_Region", "League_Tutorial_015_Enjoy",
             "League_Tutorial_Finish"],
            bed.Tracking.Events.Where(e => e.StartsWith("League_", StringComparison.Ordinal)).Select(e => e.Replace(" regular", string.Empty, StringComparison.Ordinal)));
        // "Enter_Leagues" does not start with "League_", so the filter above drops it and it is
        // checked on its own as the very last event.
        Assert.Equal("Enter_Leagues", bed.Tracking.Events[^1]);
    }

    [Fact]
    public void TheScreenUnderTheTour_OnlyShowsItsControls_SoItsInfoButtonOpensNothing()
    {
        var bed = OpenTour(isReplay: false);
        var opened = 0;
        bed.TourView.OnInfoClickedEvent.AddListener(() => opened++);

        // Both buttons are invoked directly, past the backdrop that would catch a real tap, so the
        // test shows that the controls themselves do nothing.
        bed.TourView.RegularDivisionView.InfoButton!.OnClick.Invoke();
        bed.TourView.CloseButton.OnClick.Invoke();
        bed.Run(0.5f);

        Assert.Equal(0, opened);
        // The close button has not ended the tour either.
        Assert.Single(bed.Popups.Views.OfType<LeaguesTutorialUIView>());
    }
}
