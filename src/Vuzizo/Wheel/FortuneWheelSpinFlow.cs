using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Wheel;

/// <summary>
/// A tap on a wheel's button to the win on screen, the same for both wheels: the checks (available, payable, online),
/// the golden ticket's purchase when none is held, the claim, the spin to the granted slot and the win's panel, and
/// the alerts of what went wrong. What a claim grants is booked by the wheel's spins; this only asks and shows.
/// </summary>
public sealed class FortuneWheelSpinFlow
{
    private readonly FortuneWheelUIView _view;
    private readonly FortuneWheelSpinServices _services;
    private readonly FortuneWheelPremiumPayment _payment;
    private readonly FortuneWheelHalf _free;
    private readonly FortuneWheelHalf _premium;
    private readonly FortuneWheelSpinSteps _steps;

    public FortuneWheelSpinFlow(FortuneWheelUIView view, FortuneWheelSpinServices services, FortuneWheelPremiumPayment payment, FortuneWheelHalf free, FortuneWheelHalf premium, FortuneWheelSpinSteps steps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(payment);
        ArgumentNullException.ThrowIfNull(free);
        ArgumentNullException.ThrowIfNull(premium);
        ArgumentNullException.ThrowIfNull(steps);
        _view = view;
        _services = services;
        _payment = payment;
        _free = free;
        _premium = premium;
        _steps = steps;
    }

    /// <summary>The chips the last granted free spin added; 0 until one.</summary>
    public long FreeReward { get; private set; }

    public void OnFreeClicked()
    {
        if (!_services.Bonuses.IsAvailable(ActivityBonusId.Wheel))
        {
            _steps.RefreshStatus();
            return;
        }

        if (IsOffline())
        {
            return;
        }

        Spin(_free);
    }

    /// <summary>Without a ticket the store sells one first, and the spin goes on with it without a second tap.</summary>
    public void OnPremiumClicked()
    {
        if (!_services.Bonuses.IsAvailable(ActivityBonusId.Premium) || !_payment.CanPay)
        {
            _steps.RefreshStatus();
            return;
        }

        if (IsOffline())
        {
            return;
        }

        if (!_payment.HasPremiumTicket && _payment.PaymentItem is { ProductId: { } productId })
        {
            _premium.IsSpinning = true;
            _steps.RefreshStatus();
            _services.Spins.BuyTicket(productId, OnPremiumPurchaseCompleted, OnPremiumPurchaseFailed);
            return;
        }

        Spin(_premium);
    }

    /// <summary>Offline: the no-internet alert, whose close brings the status back, and nothing is claimed.</summary>
    private bool IsOffline()
    {
        if (_services.Network.IsOnline)
        {
            return false;
        }

        _services.Links.OpenAlert(ViewPresetId.NoInternet, _steps.RefreshStatus);
        return true;
    }

    /// <summary>
    /// The claim of the slot the server chose goes out at once and, once granted and booked, the wheel turns to the
    /// slot. A claim granted without chips closes the screen after the alert; a refused or lost one brings the wheel
    /// back to its start after the alert.
    /// </summary>
    private void Spin(FortuneWheelHalf half)
    {
        half.IsSpinning = true;
        _steps.RefreshStatus();
        var slot = _services.Bonuses.GetRewardSlot(half.Id);
        _services.Spins.Claim(
            half.Claim,
            slot,
            grant =>
            {
                if (half.IsFree)
                {
                    FreeReward = grant.ChipsChange;
                }

                if (_steps.IsDisposed())
                {
                    return;
                }

                half.Wheel.AnimateSpin(grant.Slot, () => OnSpinCompleted(half, grant));
                _steps.RefreshWheelButtons();
                _steps.RefreshTimer();
            },
            () => Alert(_steps.Escape),
            () => Alert(() => ResetSpin(half)));
    }

    /// <summary>The wheel stopped on the won slot: the panel of the win shows it, the slot lights up and the win sounds.</summary>
    private void OnSpinCompleted(FortuneWheelHalf half, WheelSpinGrant grant)
    {
        if (_steps.IsDisposed())
        {
            return;
        }

        half.HasReward = true;
        half.IsSpinning = false;
        var won = FortuneWheelSlices.FirstChips(grant.Rewards);
        if (half.IsFree)
        {
            _view.CollectElement.ShowWin(won, _services.Spins.ChipsAt(ActivityBonusId.VideoAds, grant.Slot), _services.Localization.GetLanguageCode());
        }
        else
        {
            _view.ResultPremiumElement.ShowWin(won, grant.Rewards);
        }

        half.Wheel.AnimateWin(grant.Slot);
        _services.Audio.PlaySfx(AudioGroup.BonusWheelReward);
        _steps.RefreshStatus();
    }

    /// <summary>After a failed claim or purchase: the wheel's data again, and back to the start.</summary>
    private void ResetSpin(FortuneWheelHalf half)
    {
        if (_steps.IsDisposed())
        {
            return;
        }

        half.IsSpinning = false;
        _steps.RefreshWheel(half);
        _steps.RefreshTimer();
        _steps.RefreshStatus();
    }

    /// <summary>The ticket bought: the golden spin goes on with it; bought without a ticket to show for it, back to the start.</summary>
    private void OnPremiumPurchaseCompleted(bool hasTicket)
    {
        if (_steps.IsDisposed())
        {
            return;
        }

        if (hasTicket)
        {
            _payment.TicketBought();
            OnPremiumClicked();
            return;
        }

        _premium.IsSpinning = false;
        _steps.RefreshStatus();
    }

    private void OnPremiumPurchaseFailed(WheelPurchaseFailure failure)
    {
        if (failure == WheelPurchaseFailure.Reset)
        {
            ResetSpin(_premium);
        }
        else
        {
            Alert(() => ResetSpin(_premium));
        }
    }

    /// <summary>The generic alert, unless the screen has gone.</summary>
    private void Alert(Action onClosed)
    {
        if (!_steps.IsDisposed())
        {
            _services.Links.OpenAlert(ViewPresetId.Generic, onClosed);
        }
    }
}
