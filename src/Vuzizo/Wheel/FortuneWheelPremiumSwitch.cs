namespace Vuzizo.Wheel;

/// <summary>
/// The golden wheel's rebuild when its slices or its pack display change: at once when the golden wheel is not on
/// screen, through the switch status from its start, and only once its spin's result has been collected while one
/// runs, so that a wheel never changes under a spin.
/// </summary>
public sealed class FortuneWheelPremiumSwitch
{
    private readonly FortuneWheelUIView _view;
    private readonly FortuneWheelHalf _premium;
    private readonly FortuneWheelSwitchSteps _steps;

    public FortuneWheelPremiumSwitch(FortuneWheelUIView view, FortuneWheelHalf premium, FortuneWheelSwitchSteps steps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(premium);
        ArgumentNullException.ThrowIfNull(steps);
        _view = view;
        _premium = premium;
        _steps = steps;
    }

    /// <summary>The golden wheel is to be rebuilt as soon as its status allows.</summary>
    public bool IsSwitchingPremium { get; private set; }

    /// <summary>The golden wheel shows its pack rewards.</summary>
    public bool HasPacksActive { get; set; }

    /// <summary>Rebuilds when the slices the bonus lists now differ from those the golden wheel shows.</summary>
    public void OnSlicesMayHaveChanged(IEnumerable<FortuneWheelSliceModel> slices)
    {
        if (!IsWaiting() && _view.PremiumElement.IsDifferent(slices))
        {
            Switch();
        }
    }

    /// <summary>Rebuilds when the album's state changes whether the golden wheel shows packs.</summary>
    public void OnPacksMayHaveChanged(bool canShowPacks)
    {
        if (!IsWaiting() && canShowPacks != HasPacksActive)
        {
            Switch();
        }
    }

    /// <summary>A change of the ticket redraws the golden wheel's start, but never a spin or a result under way, nor a wheel waiting for its rebuild.</summary>
    public void OnTicketChanged()
    {
        if (IsWaiting())
        {
            return;
        }

        _steps.RefreshWheelPremiumPayment();
        var status = _steps.StatusId();
        if (status is FortuneWheelStatusId.ResultPremium or FortuneWheelStatusId.SpinPremium
            || (status == FortuneWheelStatusId.StartPremium && _premium.IsSpinning))
        {
            return;
        }

        _steps.RefreshStatus();
    }

    /// <summary>Rebuilds the golden wheel on its best slice, undarkened and without shines.</summary>
    public void OnSwitchPremiumReady()
    {
        if (_steps.IsDisposed())
        {
            return;
        }

        _steps.RefreshWheelPremium();
        var wheel = _view.PremiumElement;
        wheel.Focus(wheel.GetHighest()?.Id ?? -1);
        wheel.HideSlicesDarkener();
        wheel.HideWheelShines();
        IsSwitchingPremium = false;
        _steps.RefreshStatus();
    }

    private bool IsWaiting() => _steps.IsDisposed() || IsSwitchingPremium;

    private void Switch()
    {
        switch (_steps.StatusId())
        {
            case FortuneWheelStatusId.ResultPremium or FortuneWheelStatusId.SpinPremium:
                IsSwitchingPremium = true;
                break;
            case FortuneWheelStatusId.StartPremium:
                IsSwitchingPremium = true;
                if (!_premium.IsSpinning)
                {
                    _steps.RefreshStatus();
                }

                break;
            default:
                OnSwitchPremiumReady();
                break;
        }
    }
}
