/*
 * Runs the tutorial's steps against the live menu, whose state it changes in Initialize and puts
 * back in Complete. A step change passes through PreNext, which may hold it up for a carousel
 * scroll, and then PostNext, which reports the step now current and starts its effects. The
 * isBlocked flag ties these together: while a scroll runs, PreNext and PostNext return at once,
 * and the scroll's callback makes the advance itself. When the menu can't be found, the stepping
 * methods complete the tutorial instead.
 */
using Engine.Injection;
using Vuzizo.App.Flags;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using static Vuzizo.Lobby.Tutorials.MenuTutorialSteps;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// The first-run menu tutorial: eight steps over the carousel and the menu's buttons. It records its onboarding flag
/// as soon as it begins (an interrupted tutorial is not offered again), scrolls the carousel to the training table and
/// back between the game steps (the advance waits for the scroll), bounces the daily-bonus button on its step, hides
/// the piggy-bank and settings buttons for its whole life, and reports its start, each step and its end.
/// </summary>
public class MenuTutorialUIViewController : TutorialUIViewController<MenuTutorialUIView>
{
    /// <summary>
    /// Whether the piggy-bank button was showing before the tutorial hid it, so that Complete does
    /// not reveal a button the menu had hidden.
    /// </summary>
    private bool hadActivePiggyBank;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    /// <summary>
    /// Searched for again on each read and null once the menu's view is destroyed, so each method
    /// checks it anew.
    /// </summary>
    private IMenuTutorialHost? Menu => MenuTutorialFocus.FindMenu(ViewManager);

    public override void Initialize()
    {
        base.Initialize();
        if (Menu is not { } menu)
        {
            Complete();
            return;
        }

        menu.OnDimensionChangeSignal.AddListener(RequestRefresh);
        // Must be read before the next line hides the button, or it would hold false every time.
        hadActivePiggyBank = menu.PiggyBankButtonElement.Node.ActiveSelf;
        menu.PiggyBankButtonElement.Node.SetActive(false);
        menu.SettingsButtonElement.Node.SetActive(false);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<MenuTutorialViewModel>() is { } model)
        {
            Apply(model.GetTutorialViewModel<TutorialViewModelSnapshot>());
        }
    }

    public override void Begin()
    {
        TrackStep(StartEvent, 1, null);
        OnboardingFlagsManager.AddFlag(OnboardingFlag.MenuTutorial);
        base.Begin();
    }

    public override void PreNext()
    {
        if (isBlocked)
        {
            return;
        }

        if (Menu is not { } menu)
        {
            Complete();
            return;
        }

        RetainFocus();
        var leaving = CurrentOrderId;
        // Only two steps need a scroll: leaving step 2 goes to the training table for step 3, and
        // leaving step 3 goes to the relax table for step 4.
        if (leaving is not (StepGameModeOrderId or StepTrainingGameOrderId))
        {
            return;
        }

        // Set before the scroll starts, so that the callback's reset comes after it even if the
        // callback runs at once.
        isBlocked = true;
        var carousel = menu.TableScrollRect;
        carousel.AnimateTo(carousel.Get(leaving == StepGameModeOrderId ? TableId.Training : TableId.Relax), () =>
        {
            isBlocked = false;
            // The overlay may be disposed or skipped during the scroll; advancing then would act
            // on a finished tutorial.
            if (isDisposed || isSkipped)
            {
                return;
            }

            Next();
            PostNext();
        });
    }

    public override void PostNext()
    {
        if (isBlocked || isDisposed)
        {
            return;
        }

        if (Menu is not { } menu)
        {
            Complete();
            return;
        }

        var shown = CurrentOrderId;
        TrackStep(GetTrackingKey(shown), 1, null);
        // Leaving step 6 for step 7 stops the bounce here.
        if (shown != StepIntroOrderId && shown != StepDailyBonusOrderId)
        {
            menu.DailyBonusButtonElement.StopBounce();
        }

        switch (shown)
        {
            case StepIntroOrderId:
                // Unlike the scrolls in PreNext, this one does not hold up the advance.
                menu.TableScrollRect.AnimateTo(menu.TableScrollRect.Get(TableId.Relax));
                break;
            case StepDailyBonusOrderId:
                menu.DailyBonusButtonElement.PlayBounce();
                break;
        }
    }

    public override void RefreshCurrent()
    {
        if (Menu is not { } menu)
        {
            Complete();
            return;
        }

        // Skipped during a scroll: between steps 3 and 4 the current id is still 3, so focusing
        // would pull the carousel back to the training table.
        if (!isBlocked && CurrentOrderId is StepTrainingGameOrderId or StepMultiplayerGameOrderId)
        {
            var carousel = menu.TableScrollRect;
            carousel.Focus(carousel.Get(CurrentOrderId == StepTrainingGameOrderId ? TableId.Training : TableId.Relax));
        }

        base.RefreshCurrent();
    }

    public override void IntervalUpdate() => RetainFocus();

    public override void Complete()
    {
        // Keeps a late call from sending the finish event or touching the menu's buttons again.
        if (isDisposed || isCompleted)
        {
            return;
        }

        TrackStep(FinishEvent, 2, new Dictionary<string, object> { ["skip_tutorial"] = isSkipped });
        if (Menu is { } menu)
        {
            menu.DailyBonusButtonElement.StopBounce();
            menu.PiggyBankButtonElement.Node.SetActive(hadActivePiggyBank);
            menu.SettingsButtonElement.Node.SetActive(true);
        }

        base.Complete();
    }

    public override void Dispose()
    {
        if (Menu is { } menu)
        {
            menu.OnDimensionChangeSignal.RemoveListener(RequestRefresh);
        }

        base.Dispose();
    }

    private void RetainFocus() => MenuTutorialFocus.RetainFocus(ViewManager, focusExceptions);
}
