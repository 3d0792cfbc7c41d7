using System.Collections;
using Engine.Routines;

namespace Vuzizo.Leagues;

/// <summary>The tour's steps, each a routine the controller starts on the view.</summary>
public partial class LeaguesTutorialUIView
{
    private const float AfterScrollSeconds = 0.6f;

    /// <summary>Welcome: the backdrop darkens, then the top-left head speaks.</summary>
    public IEnumerator ShowTutorialStep1()
    {
        var t = TutorialView;
        t.ReplayButtonContainer.SetActive(false);
        t.Background.Alpha = 0;
        t.LayoutTopLeft.SetActive(false);
        PrepareHead(t.HeadTopLeft, "leagues.onboarding.step.1");
        yield return new WaitSeconds(0.5f);
        FadeBackdropIn();
        yield return new WaitSeconds(1f);
        t.LayoutTopLeft.SetActive(true);
        Listen(t.HeadTopLeft);
    }

    /// <summary>The division: its icon raised, the top-right head names the number of divisions.</summary>
    public IEnumerator ShowTutorialStep2(int numDivisions)
    {
        var t = TutorialView;
        StartRoutine(FadeOutHead(t.HeadTopLeft, t.LayoutTopLeft));
        PrepareHead(t.HeadTopRight, "leagues.onboarding.step.2", numDivisions);
        yield return new WaitSeconds(0.5f);
        Lift(t.DivisionIcon);
        t.LayoutTopRight.SetActive(true);
        Listen(t.HeadTopRight);
    }

    /// <summary>The season: the icon goes back, the season's box shows the countdown.</summary>
    public IEnumerator ShowTutorialStep3()
    {
        yield return null;
        var t = TutorialView;
        Lower(t.DivisionIcon);
        Retype(t.HeadTopRight, "leagues.onboarding.step.3");
        t.EndsInContainer.SetActive(true);
        t.EndsInText.SetText(RemainingTimeText.Text?.Text ?? string.Empty);
    }

    /// <summary>The promotion zone: its opening band raised, the bottom-right head speaks.</summary>
    public IEnumerator ShowTutorialStep4()
    {
        yield return null;
        var t = TutorialView;
        t.EndsInContainer.SetActive(false);
        StartRoutine(FadeOutHead(t.HeadTopRight, t.LayoutTopRight));
        PrepareHead(t.HeadBottomRight, "leagues.onboarding.step.4");
        yield return new WaitSeconds(0.5f);
        LiftRow(PromotionRow, "PromotionTutorial");
        t.LayoutBottomRight.SetActive(true);
        Listen(t.HeadBottomRight);
    }

    public IEnumerator ShowTutorialStep5() => ZoneStep(PromotionRow, SafetyRow, "SafetyTutorial", "leagues.onboarding.step.5");

    public IEnumerator ShowTutorialStep6() => ZoneStep(SafetyRow, DemotionRow, "DemotionTutorial", "leagues.onboarding.step.6");

    /// <summary>The ranking: the first place raised.</summary>
    public IEnumerator ShowTutorialStep7() => ZoneStep(DemotionRow, FirstPlaceRow, null, "leagues.onboarding.step.7");

    /// <summary>The chips won: the first place stays raised.</summary>
    public IEnumerator ShowTutorialStep8()
    {
        var t = TutorialView;
        t.LayoutBottomRight.SetActive(true);
        Retype(t.HeadBottomRight, "leagues.onboarding.step.8");
        yield break;
    }

    /// <summary>The own position: the player's row raised, the top-right head speaks.</summary>
    public IEnumerator ShowTutorialStep9()
    {
        var t = TutorialView;
        LowerRow(FirstPlaceRow);
        StartRoutine(FadeOutHead(t.HeadBottomRight, t.LayoutBottomRight));
        yield return ScrollBoardTo(OwnRowScrollTarget);
        LiftRow(OwnRow, null);
        ShowHead(t.HeadTopRight, t.LayoutTopRight, "leagues.onboarding.step.9");
    }

    /// <summary>The info button raised.</summary>
    public IEnumerator ShowTutorialStep10()
    {
        yield return null;
        var t = TutorialView;
        LowerRow(OwnRow);
        Lift(t.InfoButton);
        t.LayoutTopRight.SetActive(true);
        Retype(t.HeadTopRight, "leagues.onboarding.step.10");
    }

    /// <summary>The other boards: the tab bar raised, the bottom-left head speaks.</summary>
    public IEnumerator ShowTutorialStep11(bool isRegionalRankingEnabled)
    {
        var t = TutorialView;
        Lower(t.InfoButton);
        StartRoutine(FadeOutHead(t.HeadTopRight, t.LayoutTopRight));
        PrepareHead(t.HeadBottomLeft, isRegionalRankingEnabled ? "leagues.onboarding.step.11" : "leagues.onboarding.step.11.noRegion");
        Lift(TabButtons.Node);
        t.LayoutBottomLeft.SetActive(true);
        Listen(t.HeadBottomLeft);
        yield break;
    }

    /// <summary>The region: the top-left head asks the player to choose his.</summary>
    public IEnumerator ShowTutorialStep12()
    {
        var t = TutorialView;
        Lower(TabButtons.Node);
        yield return FadeOutHead(t.HeadBottomLeft, t.LayoutBottomLeft);
        yield return new WaitSeconds(0.25f);
        t.LayoutTopLeft.SetActive(false);
        ShowHead(t.HeadTopLeft, t.LayoutTopLeft, "leagues.onboarding.step.12");
    }

    /// <summary>Before the region selector: the head goes, then the step is done.</summary>
    public IEnumerator CleanUpBeforeStartRegionSelector()
    {
        var t = TutorialView;
        yield return FadeOutHead(t.HeadTopLeft, t.LayoutTopLeft);
        OnTutorialStepDone.Invoke();
    }

    /// <summary>A replay's end in place of the region: the tab bar goes back, the head goes, then the step is done.</summary>
    public IEnumerator CleanupBeforeShowingEnd()
    {
        var t = TutorialView;
        Lower(TabButtons.Node);
        yield return FadeOutHead(t.HeadBottomLeft, t.LayoutBottomLeft);
        OnTutorialStepDone.Invoke();
    }

    /// <summary>Enjoy: the top-left head says goodbye.</summary>
    public IEnumerator ShowTutorialStep15()
    {
        var t = TutorialView;
        t.LayoutTopLeft.SetActive(false);
        PrepareHead(t.HeadTopLeft, "leagues.onboarding.step.14");
        yield return new WaitSeconds(0.3f);
        t.LayoutTopLeft.SetActive(true);
        Listen(t.HeadTopLeft);
    }

    /// <summary>Restores the row the last step raised, scrolls to the next one and raises it with its look, the bottom-right head speaking.</summary>
    private IEnumerator ZoneStep(int previous, int row, string? look, string key)
    {
        var t = TutorialView;
        LowerRow(previous);
        var fading = StartRoutine(FadeOutHead(t.HeadBottomRight, t.LayoutBottomRight));
        yield return ScrollBoardTo(row);
        // The same head speaks again, once its fade-out has hidden it: when frames are long both waits end in one frame,
        // and the fade's end, coming after, would hide the new bubble before it is typed out, leaving nothing to tap.
        if (!fading.IsDone)
        {
            yield return fading;
        }

        LiftRow(row, look);
        ShowHead(t.HeadBottomRight, t.LayoutBottomRight, key);
    }

    /// <summary>
    /// Scrolls the board to item <paramref name="index"/>, then waits <see cref="AfterScrollSeconds"/> and for the
    /// scroll's end. The list scrolls in real time, after the frame's routines, so on a faster clock or after a long
    /// frame the wait alone can end while the row is still out of sight and could not be raised.
    /// </summary>
    private IEnumerator ScrollBoardTo(int index)
    {
        DivisionList.SmoothScrollTo(index, RowScrollSeconds);
        yield return new WaitSeconds(AfterScrollSeconds);
        if (DivisionList.HasSmoothScroll)
        {
            yield return new WaitWhile(() => DivisionList.HasSmoothScroll);
        }
    }

    /// <summary>Raises the row of item <paramref name="index"/> when it is in sight, switched to <paramref name="look"/> when there is one.</summary>
    private void LiftRow(int index, string? look)
    {
        if (DivisionList.GetItemViewsHolderIfVisible(index) is not { } row)
        {
            return;
        }

        if (look is not null)
        {
            row.SetActiveLayer(look);
        }

        row.DisableBackground();
        Lift(row.Root);
    }

    /// <summary>Gives the row of item <paramref name="index"/> its own look back and lowers it, when it is in sight.</summary>
    private void LowerRow(int index)
    {
        if (DivisionList.GetItemViewsHolderIfVisible(index) is not { } row)
        {
            return;
        }

        row.RestoreToModel();
        Lower(row.Root);
    }
}
