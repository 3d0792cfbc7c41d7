/*
 * Drives the tour as a small state machine. ShowContent fills the screen once with invented rows
 * and starts the first step; from then on DoTutorialStep looks up the current step, starts its
 * routine or window and stores the step that follows. The view's OnTutorialStepDone signal, or the
 * region selector's close callback, calls DoTutorialStep again, so the tour only moves when
 * something finishes. isReplay and the regional ranking flag choose the route through the steps.
 * Tick runs beside this and only needs the invented season's end time.
 */
using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.RegionSelector;
using Vuzizo.Leagues.Tutorial;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues tour: the leagues screen filled with a made-up group of 30, explained bubble by bubble; the first run
/// asks for the region in the region selector (forced) and ends in the real leagues screen, a replay from the info
/// overlay skips the region and ends on the screen below. The onboarding flag is recorded before the last bubble.
/// </summary>
public sealed class LeaguesTutorialViewController : LeaguesUIViewController<LeaguesTutorialUIView>
{
    /// <summary>
    /// The fixed seed makes each new controller draw the same sequence; Next(0, 15) below yields 0
    /// to 14.
    /// </summary>
    private readonly Random _regions = new(1067);
    /// <summary>
    /// Null until ShowContent has run, which Tick reads as nothing to count down yet.
    /// </summary>
    private List<LeaguesDivisionItemModel>? tutorialDivisionList;
    private LeagueResponse? tutorialLeague;
    /// <summary>
    /// In UTC, converted from the invented league's Unix seconds.
    /// </summary>
    private DateTime tutorialEndTs;
    /// <summary>
    /// Runs ahead of the screen: while a bubble waits for its tap, this already holds the following
    /// step and view.ShownStep holds the visible one.
    /// </summary>
    private int currentTutorialStep;
    private bool isReplay;
    private bool isRegionalRankingEnabled;
    private bool isTutorialDisposed;

#pragma warning disable IDE1006 // The documented name.
    [Inject]
    public OnboardingFlagsManager onboardingFlagsManager { get; set; } = null!;
#pragma warning restore IDE1006

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    /// <summary>The step the next confirmation runs.</summary>
    public int CurrentTutorialStep => currentTutorialStep;

    public IReadOnlyList<LeaguesDivisionItemModel>? TutorialRows => tutorialDivisionList;

    public override void Initialize()
    {
        base.Initialize();
        // Read once here, so the route through the steps can't change in the middle of a tour.
        isRegionalRankingEnabled = featureFlagManager.HasFeatureFlag(LeaguesConstant.RegionalRankingFlag);
        view.OnTutorialStepDone.AddListener(DoTutorialStep);
        view.OnReplayTutorial.AddListener(OnReplayTutorialClicked);
    }

    public override void Dispose()
    {
        // A second call must not reach base.Dispose again.
        if (isTutorialDisposed)
        {
            return;
        }

        isTutorialDisposed = true;
        view.OnTutorialStepDone.RemoveListener(DoTutorialStep);
        view.OnReplayTutorial.RemoveListener(OnReplayTutorialClicked);
        base.Dispose();
    }

    /// <summary>The made-up season's countdown.</summary>
    public override void Tick()
    {
        // Also skips ticks that come before ShowContent has set the end time.
        if (isDisposed || tutorialDivisionList is null)
        {
            return;
        }

        // DateTime subtraction ignores the Kind, so the server time has to be UTC like the end
        // time. One second past the end gives -1 s and the ended text; exactly zero still shows
        // the running timer.
        var remaining = tutorialEndTs - ServerTiming.CurrentServerTime;
        view.UpdateRemainingTime(remaining < TimeSpan.Zero
            ? localizationManager.GetLocalizedFormat(LeaguesTexts.TimerEndedKey, [])
            : localizationManager.GetLocalizedFormat(LeaguesTexts.TimerRunningKey, Vuzizo.App.Utilities.DateTimeExtensions.ToTimer(remaining, Vuzizo.App.Utilities.TimerType.Short, localizationManager)));
    }

    /// <summary>Taps on rows do nothing during the tour.</summary>
    public override void OnDivisionListItemSelected(LeaguesDivisionItemModel model)
    {
    }

    public override void OnHallOfFameListItemSelected(LeaguesHallOfFameListItemModel model)
    {
    }

    /// <summary>Runs the current step and moves on; raised by each confirmed bubble and each finished clean-up.</summary>
    public void DoTutorialStep()
    {
        // A bubble, a clean-up or the region selector may still report back after the screen is
        // gone.
        if (isDisposed)
        {
            return;
        }

        var step = LeaguesTutorialSteps.At(currentTutorialStep, isReplay, isRegionalRankingEnabled);
        view.ShownStep = step.Number;
        if (step.PlaysClick)
        {
            PlayClick();
        }

        if (step.Event is { } name)
        {
            analyticsManager.TrackLeaguesTutorialStep(name, isReplay);
        }

        switch (step.Action)
        {
            case LeaguesTutorialAction.Bubble:
                // Recorded before the bubble is shown, so leaving without confirming it still
                // counts as having seen the tour. Replays are not excluded here.
                if (step.Number == 15)
                {
                    OnTutorialFinished();
                }

                // StepRoutine is a plain switch, not an iterator, so a number without a bubble,
                // such as 13, throws here before the step moves on.
                view.StartRoutine(StepRoutine(step.Number));
                break;
            case LeaguesTutorialAction.Cleanup:
                // Stored before the routine starts, because the end of a clean-up raises the
                // signal that re-enters this method. The return then keeps the assignment at the
                // bottom from overwriting whatever step that call stored.
                currentTutorialStep = step.Next;
                view.StartRoutine(step.Number == 13 ? view.CleanUpBeforeStartRegionSelector() : view.CleanupBeforeShowingEnd());
                return;
            case LeaguesTutorialAction.RegionSelector:
                // The next step is stored only after this returns, so the selector must call back
                // later, not while it is being created; otherwise this same step would run again.
                OpenRegionSelector();
                break;
            case LeaguesTutorialAction.Finish:
                if (!isReplay)
                {
                    // Added before Escape, since the view raises OnHide once, at the end of its
                    // slide out. A replay adds nothing and just closes.
                    view.OnHide.AddListener(ShowLeagues);
                }

                Escape();
                // Leaves the current step on the finishing one, as no step follows.
                return;
            case LeaguesTutorialAction.None:
                EngineConsole.LogWarning($"## DoTutorialStep ## unhandled tutorial step: {currentTutorialStep}");
                break;
        }

        currentTutorialStep = step.Next;
    }

    /// <summary>The region selector closed after the server took the chosen region: the tour goes on.</summary>
    public void OnRegionSelectionDone()
    {
        analyticsManager.TrackLeaguesTutorialStep("League_Tutorial_014_Confirm_Region", isReplay);
        DoTutorialStep();
    }

    /// <summary>The tour's replay button: from step 1 again, without the region part.</summary>
    public void OnReplayTutorialClicked()
    {
        isReplay = true;
        currentTutorialStep = LeaguesTutorialSteps.First;
        // Drops the first head's pending confirmation, which would otherwise advance the restarted
        // tour by one step.
        view.CleanupBeforeReplayTutorial();
        // Row 0 exists only in a filled list.
        if (view.DivisionList.GetItemsCount() > 0)
        {
            view.DivisionList.ScrollTo(0);
        }

        DoTutorialStep();
    }

    protected override void ShowInternal(string activeTab) => ShowContent();

    /// <summary>Fills the screen with the made-up group and starts step 1.</summary>
    protected override void ShowContent()
    {
        // Taken from the view model on each showing, so it overrides a value left by the replay
        // button.
        isReplay = viewModel is LeaguesTutorialViewModel { isReplay: true };
        analyticsManager.TrackLeaguesTutorialStep("League_Tutorial_Start", isReplay);
        view.BlockInput();
        // Rows and end time are made once per controller; showing the content again keeps the same
        // group and a countdown that carries on.
        if (tutorialDivisionList is null)
        {
            tutorialLeague = LeaguesTutorialData.Create(localizationManager, ServerTiming.CurrentServerTime, () => _regions.Next(0, 15));
            tutorialDivisionList = CreateDivisionList(tutorialLeague);
            tutorialEndTs = DateTimeOffset.FromUnixTimeSeconds(tutorialLeague.endTs).UtcDateTime;
        }

        // The view keeps both icons at alpha 0 until this callback delivers the sprite and starts
        // the fade.
        LoadDivisionIcon("1", view.SetDivisionIcon);
        view.SetPlayerName(localizationManager.GetLocalized("leagues.onboarding.myName"));
        view.SetDivision(localizationManager.GetLocalized(LeaguesTexts.DivisionNameKey + "1"));
        view.SetRegion(LeaguesRegionTexts.Full(localizationManager, 0));
        view.SetRank(localizationManager.GetLocalizedFormat(LeaguesTexts.CurrentRankKey, LeaguesTutorialData.OwnPosition));
        // Marks the tab without raising a selection change, so no board is loaded over the
        // invented one.
        view.TabButtons.SetButtonActiveById(IdDivisionTab, triggerChange: false);
        view.ShowDivisionList(tutorialDivisionList);
        // Comes after the list is filled, because the steps point at rows in it.
        currentTutorialStep = LeaguesTutorialSteps.First;
        DoTutorialStep();
    }

    /// <summary>The view's routine of a step that shows a bubble.</summary>
    private System.Collections.IEnumerator StepRoutine(int step) => step switch
    {
        1 => view.ShowTutorialStep1(),
        2 => view.ShowTutorialStep2(LeaguesTutorialData.NumberOfDivisions),
        3 => view.ShowTutorialStep3(),
        4 => view.ShowTutorialStep4(),
        5 => view.ShowTutorialStep5(),
        6 => view.ShowTutorialStep6(),
        7 => view.ShowTutorialStep7(),
        8 => view.ShowTutorialStep8(),
        9 => view.ShowTutorialStep9(),
        10 => view.ShowTutorialStep10(),
        11 => view.ShowTutorialStep11(isRegionalRankingEnabled),
        12 => view.ShowTutorialStep12(),
        15 => view.ShowTutorialStep15(),
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "No bubble is shown at this step of the leagues tour."),
    };

    /// <summary>
    /// The tour waits while the selector is open; its close action is what resumes it.
    /// </summary>
    private void OpenRegionSelector() => viewManager.Create(new LeaguesRegionSelectorUIViewModel
    {
        initialRegionId = LeaguesConstant.NoRegion,
        forceUserToConfirm = true,
        updateCause = LeaguesConstant.RegionUpdateCauseOnboarding,
        onCloseAction = OnRegionSelectionDone,
    });

    private void OnTutorialFinished() => onboardingFlagsManager.AddFlag(OnboardingFlag.LeaguesTutorial);

    private void ShowLeagues()
    {
        // Removes itself first, so one finished tour opens the leagues screen once.
        view.OnHide.RemoveListener(ShowLeagues);
        viewManager.Create(new LeaguesUIViewModel());
    }
}
