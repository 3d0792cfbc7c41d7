/*
 * Drives the region selector from opening to closing through RegionSelectorBed, which steps frames
 * by hand, so time passes only when a test runs it. An initial region that is in the list is
 * marked at once; any other leaves nothing marked and starts a scroll demo that blocks taps until
 * it ends. Tests that open without a mark therefore have to run the demo out before tapping.
 * Saving goes through Confirm and then AwaitAnswer, which pumps the GraphQL client and the popup
 * frames together until the given condition holds.
 */
using Engine.Logging;
using Vuzizo.Leagues.RegionSelector;

namespace Vuzizo.Tests.Leagues.RegionSelector;

/// <summary>The region selector: what it marks and shows at first, how it scrolls, who may leave it, and saving against the backend fixture.</summary>
public sealed class LeaguesRegionSelectorTests
{
    private const string RegionKeyPrefix = "leagues.region.full.";

    /// <summary>
    /// The list holds ids 0 to 16, so -1 and 17 fall just outside it and mark nothing, while 0 is a
    /// row like the others and can be marked. The close button depends on forced alone, not on the
    /// mark or the league data.
    /// </summary>
    public static TheoryData<int, bool, bool, int?, bool> Openings => new()
    {
        // initial region, forced, league data held, the region marked, close button shown
        { 5, false, true, 5, true },
        { 0, false, true, 0, true },
        { -1, true, true, null, false },
        { -1, false, false, null, true },
        { 17, false, true, null, true },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public async Task TheSelector_MarksTheInitialRegionAtOnce_OrRunsItsListWhileTapsAreBlocked(int initial, bool forced, bool withData, int? marked, bool closeShown)
    {
        await using var bed = new RegionSelectorBed(withData).Open(initial, forced);
        var view = bed.View;
        var controller = bed.Controller;

        Assert.Equal(Enumerable.Range(0, 17), controller.Rows.Select(r => r.regionId));
        Assert.Equal("leagues.region.short.3", controller.Rows[3].regionNameShort);
        // SingleOrDefault throws on a second match, so this also proves that no more than one row
        // is marked.
        Assert.Equal(marked, controller.Rows.SingleOrDefault(r => r.isSelected)?.regionId);
        Assert.Equal(marked, controller.SelectedItem?.regionId);
        Assert.Equal(closeShown, view.IsCloseButtonShown);
        Assert.Equal(marked is not null, view.IsConfirmEnabled);
        Assert.Equal(marked is null ? string.Empty : RegionKeyPrefix + marked, view.Parts.SelectedRegion.Text!.Text);
        Assert.DoesNotContain("GeneralClick", bed.Popups.Sounds);
        Assert.Equal(marked is null, view.IsInputBlocked);
        Assert.Equal(marked is null, controller.IsScrollDemoRunning);

        // The list runs back to its start from 0.4 s on; taps come back a second after it set off.
        bed.Popups.Run(LeaguesRegionSelectorUIViewController.DemoStartDelay + 0.8f);
        // Open has already run 0.1 s, so with the 0.4 s delay about 1.3 s have passed, just short
        // of the 1.4 s at which taps return. The next 0.3 s go beyond that point.
        Assert.Equal(marked is null, view.IsInputBlocked);
        bed.Popups.Run(0.3f);
        Assert.False(view.IsInputBlocked);
        Assert.False(controller.IsScrollDemoRunning);
        Assert.Equal(0, bed.Closes);
    }

    [Fact]
    public async Task ATapWhileTheListRunsChoosesNothing_AndAfterItChoosesWithAClick_UnmarkingTheRegionBefore()
    {
        await using var bed = new RegionSelectorBed().Open(-1);
        var controller = bed.Controller;

        // Clicks the top visible holder directly, because Tap would scroll the list itself and
        // disturb the running demo.
        bed.Popups.Click(bed.View.Parts.RegionSelectorList.GetItemViewsHolder(0).Root);
        Assert.Null(controller.SelectedItem);

        bed.Popups.Run(2.5f);
        bed.Tap(4);
        bed.Tap(7);

        Assert.Equal([7], controller.Rows.Where(r => r.isSelected).Select(r => r.regionId));
        Assert.Equal(RegionKeyPrefix + "7", bed.View.Parts.SelectedRegion.Text!.Text);
        Assert.True(bed.View.Parts.SelectedRegionLabel.Node.ActiveSelf);
        // Two sounds for three clicks: the one made during the demo was silent as well as without
        // effect.
        Assert.Equal(2, bed.Popups.Sounds.Count(s => s == "GeneralClick"));
    }

    /// <summary>
    /// The first row is the region less two, but not below zero: 9 gives 7, 5 gives 3, and both 1
    /// and 2 give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(5, 3)]
    [InlineData(9, 7)]
    public async Task TheMarkedRegion_IsScrolledIntoView_WithTwoRowsAboveItWhereThereAreTwo(int region, int firstRow)
    {
        await using var bed = new RegionSelectorBed().Open(region);

        bed.Popups.Run(LeaguesRegionSelectorUIViewController.ScrollToSelectedDuration + 0.1f);

        Assert.Equal(firstRow, LeaguesRegionSelectorUIViewController.ScrollTargetOf(region));
        // Holder 0 is the topmost row in view, and its ItemIndex tells which region the scroll
        // really brought there, apart from the computed target.
        Assert.Equal(firstRow, bed.View.Parts.RegionSelectorList.GetItemViewsHolder(0).ItemIndex);
    }

    public static TheoryData<bool, string, bool> Leavings => new()
    {
        // forced, how the player tries to leave, still open after
        { true, "back", true },
        { false, "back", false },
        { false, "close", false },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public async Task OnlyAnUnforcedSelector_LetsThePlayerLeaveWithoutSaving_AndItsCloseActionRunsOnce(bool forced, string how, bool stays)
    {
        await using var bed = new RegionSelectorBed().Open(5, forced);

        if (how == "back")
        {
            bed.Popups.PressBack();
            // The second press has a purpose in both cases: a forced selector must log a refusal
            // for each press, giving two, and an unforced one, already left, must not run its
            // close action again.
            bed.Popups.PressBack();
        }
        else
        {
            bed.Popups.Click(bed.View.Parts.CloseButton.Node);
        }

        bed.Popups.Run(0.5f);
        Assert.Equal(stays, bed.IsOpen);
        Assert.Equal(stays ? 0 : 1, bed.Closes);
        Assert.Equal(stays ? 2 : 0, bed.Popups.Host.Messages.Count(m => m.Text == LeaguesRegionSelectorUIViewController.BackRefusedLog));
        Assert.Equal(5, bed.Leagues.Manager.GetRegion());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASavedRegion_GoesToTheBackendAndTheManager_AndClosesTheSelectorRunningItsActionOnce(bool forced)
    {
        // Opening on -1 leaves nothing marked, so the region saved can only come from the tap. The
        // unforced case passes a null cause, which replaces the bed's default.
        await using var bed = new RegionSelectorBed().Open(-1, forced, forced ? LeaguesRegionSelectorUIViewModel.UpdateCauseOnboarding : null);
        bed.Popups.Run(2.5f);

        bed.Tap(8);
        bed.Confirm();
        bed.AwaitAnswer(() => !bed.IsOpen);

        Assert.Equal(8, bed.BackendRegion);
        Assert.Equal(8, bed.Leagues.Manager.GetRegion());
        Assert.Equal(1, bed.Closes);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text == "## OnUpdateResult ## success: new regionId: 8");
    }

    [Fact]
    public async Task ARegionTheBackendRefuses_IsLoggedAsAnError_AndTheSelectorStaysReadyForAnotherTry()
    {
        // The seeded league counts 16 regions, so the 17th the selector offers is refused.
        await using var bed = new RegionSelectorBed().Open(5, forced: true);

        // Ids start at 0, so id 16 is the seventeenth region.
        bed.Tap(16);
        bed.Confirm();
        // A refusal leaves the selector open, so the wait has to end on the logged error instead
        // of on closing.
        bed.AwaitAnswer(() => bed.Popups.Host.Messages.Any(m => m.Type == LogType.Error));

        Assert.Contains(bed.Popups.Host.Messages, m => m.Type == LogType.Error && m.Text == LeaguesRegionSelectorUIViewController.ErrorLogPrefix + "Region could not be updated.");
        Assert.True(bed.IsOpen);
        Assert.True(bed.View.IsConfirmEnabled);
        Assert.Equal(16, bed.Controller.SelectedItem?.regionId);
        // Backend and manager both still hold 5, so the choice is not taken over locally before
        // the backend accepts it.
        Assert.Equal((5, 5, 0), (bed.BackendRegion, bed.Leagues.Manager.GetRegion(), bed.Closes));

        // A second choice on the same open selector shows that the refusal left it able to save,
        // and that only the successful save counts as a close.
        bed.Tap(2);
        bed.Confirm();
        bed.AwaitAnswer(() => !bed.IsOpen);
        Assert.Equal((2, 2, 1), (bed.BackendRegion, bed.Leagues.Manager.GetRegion(), bed.Closes));
    }
}
