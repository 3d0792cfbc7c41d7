/*
 * Turns the screen's flags into a status and plays that status on the panels. RefreshStatus asks
 * SelectStatus and hands the answer to SetStatus, which ends the old sequence, stores the new one,
 * refreshes the buttons and fills the sequence. In a sequence, Append starts a step after the
 * earlier ones and Join runs it beside the last one. The result and switch statuses end in
 * callbacks that lower their flags and lead back to RefreshStatus, so one status follows another.
 * The spin statuses have no such callback and last until the spin's own code changes the flags.
 */
using Engine.Tweening;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Wheel;

/// <summary>The statuses of the wheel screen: which follows from the flags, and what each plays on the panels and wheels.</summary>
public partial class FortuneWheelUIViewController
{
    public const float BalanceFadeDuration = 1;
    public const float InfoFadeDuration = 0.4f;
    public const float ResultPause = 1;
    public const string PremiumInfoFlag = "FORTUNE_WHEEL_PREMIUM_INFO_ENABLED";

    /// <summary>The status the flags call for.</summary>
    public FortuneWheelStatusId SelectStatus() =>
        new FortuneWheelStatusRules(isSpinning, hasFreeReward, hasVideoReward, isSpinningPremium, hasPremiumReward, isSwitchingPremium, hasFreeState).Select();

    public void RefreshStatus()
    {
        if (isDisposed)
        {
            return;
        }

        SetStatus(SelectStatus(), null);
    }

    /// <summary>Ends the running status animation at once, then plays the new status's.</summary>
    public void SetStatus(FortuneWheelStatusId status, Action? done)
    {
        statusSequence.Finalize(TweenFinalizeId.Complete);
        var sequence = Tween.Sequence();
        if (done is not null)
        {
            sequence.OnComplete(done);
        }

        // The field takes the new sequence before any step is added, so a later SetStatus finds
        // and ends this one.
        statusSequence = sequence;
        statusId = status;
        view.ShownStatus = status;
        RefreshWheelButtons();
        // The close button is locked during both spins and opened again by the next status.
        view.SetCloseInteractable(status is not (FortuneWheelStatusId.Spin or FortuneWheelStatusId.SpinPremium));
        // A status without a case here gets an empty sequence; the bookkeeping above has still
        // been done for it.
        switch (status)
        {
            case FortuneWheelStatusId.Collect:
                Collect(sequence);
                break;
            case FortuneWheelStatusId.Result:
                // The collect panel hides first, on its own; the balance, the wheel's panel and
                // the result then appear together.
                sequence.Append(view.CollectElement.AnimateHide());
                sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
                sequence.Join(view.MainElement.AnimateShow());
                sequence.Join(view.ResultElement.AnimateShow());
                sequence.AppendInterval(ResultPause);
                // Runs after ResultPause, which leaves the result on show for a second before its
                // chips fly off.
                sequence.AppendCallback(OnResultReady);
                break;
            case FortuneWheelStatusId.ResultPremium:
                sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
                sequence.Join(view.MainPremiumElement.AnimateShow());
                sequence.Join(view.ResultPremiumElement.AnimateShow());
                sequence.AppendInterval(ResultPause);
                sequence.AppendCallback(() =>
                {
                    // Asked when the sequence gets here, not when it is built, so the answer fits
                    // the result panel at that moment.
                    if (view.ResultPremiumElement.HasActivePack)
                    {
                        // Joined while the sequence runs: the pack box shows before the result is booked.
                        Own(view.PackItemBalanceElement.AnimateShow(BalanceFadeDuration));
                    }
                });
                // The pack box fades in outside the sequence, so this wait of the same length lets
                // it finish before the pack flies to it. With the pause before it, the result
                // stands for 1 + 1 = 2 seconds, with or without a pack.
                sequence.AppendInterval(BalanceFadeDuration);
                sequence.AppendCallback(OnResultPremiumReady);
                break;
            case FortuneWheelStatusId.Spin:
                sequence.Append(view.MainElement.AnimateShow());
                sequence.Join(view.StartElement.AnimateHide());
                break;
            case FortuneWheelStatusId.SpinPremium:
                // Takes effect at once rather than as a step, so the shines are gone before the
                // panels begin to move.
                view.PremiumElement.HideWheelShines();
                sequence.Append(view.MainPremiumElement.AnimateShow());
                sequence.Join(view.StartPremiumElement.AnimateHide());
                break;
            case FortuneWheelStatusId.Start:
                Start(sequence);
                break;
            case FortuneWheelStatusId.StartPremium:
                StartPremium(sequence);
                break;
            case FortuneWheelStatusId.SwitchPremium:
                // The button's animation is stopped directly; then the panels hide together and
                // the wheel after them. The rebuild is the last step, so the slices change only
                // when the old wheel is hidden.
                view.PremiumElement.StopAnimateButton();
                Clear(sequence);
                sequence.Join(view.ResultPremiumElement.AnimateHide());
                sequence.Join(view.MainElement.AnimateHide());
                sequence.Join(view.MainPremiumElement.AnimateHide());
                sequence.Join(view.StartElement.AnimateHide());
                sequence.Join(view.StartPremiumElement.AnimateHide());
                sequence.Join(view.PremiumInfoButtonElement.AnimateHide(InfoFadeDuration));
                sequence.Append(view.PremiumElement.AnimateHide());
                sequence.AppendCallback(OnSwitchPremiumReady);
                break;
        }
    }

    public void RefreshWheelButtons()
    {
        if (isDisposed)
        {
            return;
        }

        // Either fetch counts, since the buttons depend on both the bonuses and the inventory.
        var loading = ActivityBonusManager.IsFetchingServerData || InventoryManager.IsFetchingServerData;
        var free = view.FreeElement;
        // A win not yet collected blocks a new free spin just as a running spin does.
        var freeAvailable = ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel) && !isSpinning && !hasFreeReward && !hasVideoReward;
        var freeIdle = !(isSpinning && free.IsSpinning) && !hasFreeReward && !hasVideoReward;
        // The second condition holds while a claim is out and the wheel still stands, or while
        // data loads on an idle wheel. For example, with isSpinning and free.IsSpinning both true
        // during a fetch, freeIdle is false and the whole condition is false, so a turning wheel
        // is not disturbed.
        free.SetButtonConditions(freeAvailable, (loading && freeIdle) || (isSpinning && !free.IsSpinning));

        var premium = view.PremiumElement;
        // Without a ticket and without a store item that sells one, the premium button is off: nothing could pay the spin.
        var premiumAvailable = ActivityBonusManager.IsAvailable(ActivityBonusId.Premium) && (hasPremiumTicket || paymentItem is not null)
            && !isSpinningPremium && !hasPremiumReward && !isSwitchingPremium;
        // Built like freeIdle, but without a video win, which only the free wheel has. A pending
        // switch makes the button unavailable above, yet does not stop the loading condition.
        var premiumIdle = !(isSpinningPremium && premium.IsSpinning) && !hasPremiumReward;
        premium.SetButtonConditions(premiumAvailable, (loading && premiumIdle) || (isSpinningPremium && !premium.IsSpinning));
    }

    private void Collect(Sequence sequence)
    {
        // Read once, so that the panel and the automatic collect below agree even if the video
        // offer changes.
        var video = hasVideoSupport;
        view.CollectElement.SetVideoActive(video);
        view.CollectElement.VideoButtonElement.Deactivate();
        sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
        sequence.Join(view.MainElement.AnimateShow());
        sequence.Join(view.CollectElement.AnimateShow());
        // Without a video offer there is nothing to choose, so the chips are collected after the
        // pause. With one, the sequence ends here and the status lasts until the player picks.
        if (!video)
        {
            sequence.AppendInterval(ResultPause);
            sequence.AppendCallback(CollectFree);
        }
    }

    /// <summary>Together: both balance boxes and the collect and result panels hide.</summary>
    private void Clear(Sequence sequence)
    {
        // Starts with Append, so the Join calls a caller adds right after Clear run together with
        // these four.
        sequence.Append(view.ChipItemBalanceElement.AnimateHide(BalanceFadeDuration));
        sequence.Join(view.PackItemBalanceElement.AnimateHide(BalanceFadeDuration));
        sequence.Join(view.CollectElement.AnimateHide());
        sequence.Join(view.ResultElement.AnimateHide());
    }

    private void Start(Sequence sequence)
    {
        var free = view.FreeElement;
        var focus = ActivityBonusManager.TryGetModel(ActivityBonusId.Wheel, out var model) ? model.PreviousSlot : -1;
        // A previous slot of zero or less counts as none, and the best slice is shown instead;
        // with no slices the focus stays at -1.
        if (focus <= 0)
        {
            focus = free.GetHighest()?.Id ?? -1;
        }

        free.Focus(focus);
        free.AnimateHideSlicesDarkener();
        view.StartElement.SetTimerActive(!ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel));
        // The premium side hides together with the balances, then the premium wheel on its own,
        // and only then does the free side appear, so the two wheels are not on show together.
        Clear(sequence);
        sequence.Join(view.MainPremiumElement.AnimateHide());
        sequence.Join(view.ResultPremiumElement.AnimateHide());
        sequence.Join(view.StartPremiumElement.AnimateHide());
        sequence.Join(view.PremiumInfoButtonElement.AnimateHide(InfoFadeDuration));
        sequence.Append(view.PremiumElement.AnimateHide());
        sequence.Append(view.MainElement.AnimateShow());
        sequence.Join(view.StartElement.AnimateShow());
        sequence.Join(free.AnimateShow());
        sequence.Join(view.AnimateSwitchBackground(true));
    }

    private void StartPremium(Sequence sequence)
    {
        var premium = view.PremiumElement;
        var focus = ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model) ? model.PreviousSlot : -1;
        // The same rule as on the free wheel: a previous slot of 3 is kept, while 0 gives way to
        // the id of the best slice.
        if (focus <= 0)
        {
            focus = premium.GetHighest()?.Id ?? -1;
        }

        premium.Focus(focus);
        premium.AnimateHideSlicesDarkener();
        if (ActivityBonusManager.IsFetchingServerData)
        {
            premium.ButtonElement.Activate();
        }

        // Only the bonus decides on the shines; whether a ticket or a store item could pay the
        // spin is not asked.
        if (ActivityBonusManager.IsAvailable(ActivityBonusId.Premium))
        {
            premium.AnimateWheelShines();
        }
        else
        {
            premium.HideWheelShines();
        }

        Clear(sequence);
        sequence.Join(view.ResultPremiumElement.AnimateHide());
        sequence.Join(view.MainElement.AnimateHide());
        sequence.Join(view.StartElement.AnimateHide());
        // The free wheel has to be gone before the premium panels are appended; the background
        // changes along with them.
        sequence.Append(view.FreeElement.AnimateHide());
        sequence.Append(view.MainPremiumElement.AnimateShow());
        sequence.Join(view.StartPremiumElement.AnimateShow());
        sequence.Join(premium.AnimateShowShines(focus));
        sequence.Join(premium.AnimateShow());
        sequence.Join(view.AnimateSwitchBackground(false));
        // Read on each start, so a changed flag takes effect the next time this status plays.
        if (FeatureFlagManager.HasFeatureFlag(PremiumInfoFlag))
        {
            sequence.Join(view.PremiumInfoButtonElement.AnimateShow(InfoFadeDuration));
        }
    }
}
