/*
 * Opens the piggy-bank progress popup in a ResultBed and follows it over time. Time is advanced by
 * sums that mirror the popup's own phases, so each read falls just before or after a change;
 * altering a duration in the popup shifts these reads. In the normal flow the popup closes by
 * itself or on a tap and then opens the player result, which is how most tests recognise that it
 * has gone.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>The piggy-bank progress popup: the count to the goal, the full bank, the tap, the hand-over once gone and the return to the menu.</summary>
public sealed class ResultPiggyBankProgressPopupTests
{
    /// <summary>
    /// Added whenever a test waits for the popup to be gone, since closing plays a slide before the
    /// view is removed.
    /// </summary>
    private const float Slide = ResultPopupUIView.SlideDuration;
    private readonly ResultBed _bed = new();

    private PopupBed Bed => _bed.Bed;

    private ResultPiggyBankProgressPopupUIView View => Bed.View<ResultPiggyBankProgressPopupUIView>();

    private ResultPiggyBankProgressPopupUIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<ResultPiggyBankProgressPopupUIView, ResultPiggyBankProgressPopupUIViewController>>()!.UIViewController!;

    /// <summary>
    /// The goal has to be set before the popup is created. Without an outcome the previous and
    /// change amounts are ignored, and the single frame lets the popup set itself up before the
    /// view is kept.
    /// </summary>
    private void Open(long goal, long previous, long change, bool withOutcome = true)
    {
        _bed.PiggyBank.ProgressGoal = goal;
        var outcomes = new GameOutcomes { piggyBankOutcome = withOutcome ? new PiggyBankOutcome { changeAmount = change, PreviousAmount = previous } : null };
        Bed.Manager.Create(new ResultPiggyBankProgressPopupUIViewModel { GameOutcomes = outcomes });
        Bed.Host.Frame();
        _view = View;
    }

    private ResultPiggyBankProgressPopupUIView? _view;

    // Kept from the opening, so that the texts can be read once the view has gone.
    private string Title => _view!.TitleTextElement!.Text!.Text;

    private string BarText => _view!.ProgressBarElement!.ProgressBarText!.Text;

    private string PiggyState => _view!.PiggyTransitionAnimator!.GetCurrentState().Name;

    private string BarState => _view!.ProgressBarAnimator!.GetCurrentState().Name;

    [Fact]
    public void AChangePastTheGoal_StopsTheBarAtTheGoal_TurnsTheTitlesFull_AndClosesAfterTheLongerStay()
    {
        // 800 + 500 gives 1300, which the bar must cap at 1000 with a fill of exactly 1.
        Open(goal: 1000, previous: 800, change: 500);
        var titleBefore = Title;
        Bed.Run(0.2f + 1.6f);
        var afterCount = (BarText, Title, View.ProgressBarElement!.ProgressBar!.FillAmount);
        var piggyAfterCount = PiggyState;
        // Brings the clock to 6 s since opening, where the full bank is still showing; 0.4 s and
        // the slide later it has been replaced by the player result.
        Bed.Run(6f - 1.6f - 0.2f);
        var openBeforeStayEnds = _bed.Open();
        Bed.Run(0.4f + Slide);

        Assert.Equal("result.piggyProgress.title", titleBefore);
        Assert.Equal(("result.piggyProgress.progress|1000|1000", "result.piggyProgress.title.full", 1f), afterCount);
        Assert.Equal(PiggyBankTemplates.BecomesFullState, piggyAfterCount);
        Assert.Contains(nameof(ResultPiggyBankProgressPopupUIView), openBeforeStayEnds);
        Assert.Equal([nameof(ResultPlayerPopupUIView)], _bed.Open());
    }

    [Fact]
    public void ATapDuringTheCount_ClosesAtOnce_StopsTheBarWhereItIs_AndStillHandsOnToThePlayerResult()
    {
        // Left alone, the count would reach 100 + 900 = 1000 and fill the bank. The tap at 0.7 s
        // has to prevent that.
        Open(goal: 1000, previous: 100, change: 900);
        Bed.Run(0.2f + 0.5f);

        Bed.Tap();
        var atTap = (_view!.IsHiding, BarText, Title);
        // Long enough for the count to have ended had it gone on, so an unchanged text shows it
        // was stopped, not just hidden.
        Bed.Run(3f);
        var afterwards = (BarText, Title);
        Bed.Run(Slide);

        Assert.True(atTap.IsHiding);
        Assert.NotEqual("result.piggyProgress.progress|1000|1000", atTap.BarText);
        Assert.Equal((atTap.BarText, "result.piggyProgress.title"), afterwards);
        Assert.Equal(PiggyBankTemplates.IdleState, PiggyState);
        Assert.Equal([nameof(ResultPlayerPopupUIView)], _bed.Open());
    }

    [Fact]
    public void AGoalOfZero_CountsAsFull_ShowsNoneOfNone_AndClosesAfterTheFullAnimation()
    {
        // With a goal of zero the bank counts as full from the start, while the fill is 0:
        // dividing zero by zero would give no usable number.
        Open(goal: 0, previous: 0, change: 0, withOutcome: false);
        var shown = (Title, BarText, View.ProgressBarElement!.ProgressBar!.FillAmount);
        // The bar's animator starts later than the opening: at 0.5 s it is still idle, and by 3.4
        // s both animators have reached the full state.
        Bed.Run(0.5f);
        var barBeforeItsTrigger = BarState;
        Bed.Run(2.9f);
        var states = (PiggyState, BarState);
        var openBefore = _bed.Open();
        Bed.Run(0.2f + Slide);

        Assert.Equal(("result.piggyProgress.title.full", "result.piggyProgress.progress|0|0", 0f), shown);
        Assert.Equal(PiggyBankTemplates.IdleState, barBeforeItsTrigger);
        Assert.Equal((PiggyBankTemplates.FullState, PiggyBankTemplates.FullState), states);
        Assert.Contains(nameof(ResultPiggyBankProgressPopupUIView), openBefore);
        Assert.Equal([nameof(ResultPlayerPopupUIView)], _bed.Open());
    }

    [Fact]
    public void WithoutAnOutcome_TheBarStaysEmpty_AndThePopupClosesAfterTheShortStay()
    {
        Open(goal: 1000, previous: 0, change: 0, withOutcome: false);
        // At 3.1 s the popup is still open and 0.2 s later it is closing, well before the full
        // bank's stay of over 6 s.
        Bed.Run(3.1f);
        var openBefore = _bed.Open();
        Bed.Run(0.2f + Slide);

        Assert.Equal("result.piggyProgress.progress|0|1000", BarText);
        Assert.Contains(nameof(ResultPiggyBankProgressPopupUIView), openBefore);
        Assert.Equal([nameof(ResultPlayerPopupUIView)], _bed.Open());
    }

    [Fact]
    public void ASecondDisposal_OpensNoSecondPlayerResult()
    {
        Open(goal: 1000, previous: 0, change: 10);
        // Fetched once and kept, as the second call must reach the same controller after the first
        // has already handed over.
        var controller = Controller;

        controller.Dispose();
        controller.Dispose();

        Assert.Single(_bed.Open(), v => v == nameof(ResultPlayerPopupUIView));
    }

    [Fact]
    public void AReturnToTheMenu_ClosesItWithoutOpeningThePlayerResultOverTheMenu()
    {
        Open(goal: 1000, previous: 0, change: 500);
        Bed.Run(0.5f);

        Bed.Bus.Fire(new MenuShowSignal());
        Bed.Run(Slide + 0.1f);

        // Nothing at all may be open, so the usual hand-over to the player result must be left out
        // on this way of closing.
        Assert.Empty(_bed.Open());
    }
}
