using Engine.Tweening;

namespace Vuzizo.Wheel;

/// <summary>
/// What each status of the wheel screen plays on its panels, wheels and balance boxes, and what it sets before: the
/// wheel to come turned to rest, the countdown's group, the golden wheel's shines. The screen's controller picks the
/// status and hands over the steps that end one (collecting, the rebuild).
/// </summary>
public sealed class FortuneWheelStatusAnimations
{
    public const float BalanceFadeDuration = 1;
    public const float InfoFadeDuration = 0.4f;
    public const float ResultPause = 1;

    private readonly FortuneWheelUIView _view;
    private readonly IActivityBonusManager _bonuses;
    private readonly FortuneWheelHalf _free;
    private readonly FortuneWheelHalf _premium;
    private readonly FortuneWheelStatusSteps _steps;

    public FortuneWheelStatusAnimations(FortuneWheelUIView view, IActivityBonusManager bonuses, FortuneWheelHalf free, FortuneWheelHalf premium, FortuneWheelStatusSteps steps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(bonuses);
        ArgumentNullException.ThrowIfNull(free);
        ArgumentNullException.ThrowIfNull(premium);
        ArgumentNullException.ThrowIfNull(steps);
        _view = view;
        _bonuses = bonuses;
        _free = free;
        _premium = premium;
        _steps = steps;
    }

    /// <summary>Appends the status's animation to <paramref name="sequence"/>; nothing for a status without one.</summary>
    public void Play(FortuneWheelStatusId status, Sequence sequence)
    {
        switch (status)
        {
            case FortuneWheelStatusId.Collect:
                Collect(sequence, _steps.HasVideoSupport());
                break;
            case FortuneWheelStatusId.Result:
                Result(sequence);
                break;
            case FortuneWheelStatusId.ResultPremium:
                ResultPremium(sequence);
                break;
            case FortuneWheelStatusId.Spin:
                Spin(sequence);
                break;
            case FortuneWheelStatusId.SpinPremium:
                SpinPremium(sequence);
                break;
            case FortuneWheelStatusId.Start:
                _free.TurnToRest(_bonuses);
                _view.StartElement.SetTimerActive(!_bonuses.IsAvailable(ActivityBonusId.Wheel));
                Start(sequence);
                break;
            case FortuneWheelStatusId.StartPremium:
                StartPremium(sequence);
                break;
            case FortuneWheelStatusId.SwitchPremium:
                SwitchPremium(sequence);
                break;
        }
    }

    /// <summary>After a free win: the balance and the collect panel; without a video to double it, collected after a pause.</summary>
    private void Collect(Sequence sequence, bool hasVideoSupport)
    {
        var view = _view;
        view.CollectElement.SetVideoActive(hasVideoSupport);
        view.CollectElement.VideoButtonElement.Deactivate();
        sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
        sequence.Join(view.MainElement.AnimateShow());
        sequence.Join(view.CollectElement.AnimateShow());
        if (!hasVideoSupport)
        {
            sequence.AppendInterval(ResultPause);
            sequence.AppendCallback(_steps.CollectFree);
        }
    }

    private void Result(Sequence sequence)
    {
        var view = _view;
        sequence.Append(view.CollectElement.AnimateHide());
        sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
        sequence.Join(view.MainElement.AnimateShow());
        sequence.Join(view.ResultElement.AnimateShow());
        sequence.AppendInterval(ResultPause);
        sequence.AppendCallback(_steps.OnResultReady);
    }

    private void ResultPremium(Sequence sequence)
    {
        var view = _view;
        sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
        sequence.Join(view.MainPremiumElement.AnimateShow());
        sequence.Join(view.ResultPremiumElement.AnimateShow());
        sequence.AppendInterval(ResultPause);
        sequence.AppendCallback(() =>
        {
            if (view.ResultPremiumElement.HasActivePack)
            {
                // Joined while the sequence runs: the pack box shows before the result is booked.
                _steps.Own(view.PackItemBalanceElement.AnimateShow(BalanceFadeDuration));
            }
        });
        sequence.AppendInterval(BalanceFadeDuration);
        sequence.AppendCallback(_steps.OnResultPremiumReady);
    }

    private void Spin(Sequence sequence)
    {
        sequence.Append(_view.MainElement.AnimateShow());
        sequence.Join(_view.StartElement.AnimateHide());
    }

    private void SpinPremium(Sequence sequence)
    {
        _view.PremiumElement.HideWheelShines();
        sequence.Append(_view.MainPremiumElement.AnimateShow());
        sequence.Join(_view.StartPremiumElement.AnimateHide());
    }

    /// <summary>The golden wheel's panels go, then the free wheel's come with its background.</summary>
    private void Start(Sequence sequence)
    {
        var view = _view;
        Clear(sequence);
        sequence.Join(view.MainPremiumElement.AnimateHide());
        sequence.Join(view.ResultPremiumElement.AnimateHide());
        sequence.Join(view.StartPremiumElement.AnimateHide());
        sequence.Join(view.PremiumInfoButtonElement.AnimateHide(InfoFadeDuration));
        sequence.Append(view.PremiumElement.AnimateHide());
        sequence.Append(view.MainElement.AnimateShow());
        sequence.Join(view.StartElement.AnimateShow());
        sequence.Join(view.FreeElement.AnimateShow());
        sequence.Join(view.AnimateSwitchBackground(true));
    }

    /// <summary>
    /// The golden wheel at rest, its button loading while the bonuses reload and its shines looping while it can be
    /// spun; the free wheel's panels go, then the golden wheel's come with its background, its shines from the slot
    /// it rests on and, when enabled, the info button.
    /// </summary>
    private void StartPremium(Sequence sequence)
    {
        var view = _view;
        var focus = _premium.TurnToRest(_bonuses);
        var wheel = view.PremiumElement;
        if (_bonuses.IsFetchingServerData)
        {
            wheel.ButtonElement.Activate();
        }

        if (_bonuses.IsAvailable(ActivityBonusId.Premium))
        {
            wheel.AnimateWheelShines();
        }
        else
        {
            wheel.HideWheelShines();
        }

        Clear(sequence);
        sequence.Join(view.ResultPremiumElement.AnimateHide());
        sequence.Join(view.MainElement.AnimateHide());
        sequence.Join(view.StartElement.AnimateHide());
        sequence.Append(view.FreeElement.AnimateHide());
        sequence.Append(view.MainPremiumElement.AnimateShow());
        sequence.Join(view.StartPremiumElement.AnimateShow());
        sequence.Join(view.PremiumElement.AnimateShowShines(focus));
        sequence.Join(view.PremiumElement.AnimateShow());
        sequence.Join(view.AnimateSwitchBackground(false));
        if (_steps.ShowsPremiumInfo())
        {
            sequence.Join(view.PremiumInfoButtonElement.AnimateShow(InfoFadeDuration));
        }
    }

    /// <summary>Everything goes, then the golden wheel, which is rebuilt at the end.</summary>
    private void SwitchPremium(Sequence sequence)
    {
        var view = _view;
        view.PremiumElement.StopAnimateButton();
        Clear(sequence);
        sequence.Join(view.ResultPremiumElement.AnimateHide());
        sequence.Join(view.MainElement.AnimateHide());
        sequence.Join(view.MainPremiumElement.AnimateHide());
        sequence.Join(view.StartElement.AnimateHide());
        sequence.Join(view.StartPremiumElement.AnimateHide());
        sequence.Join(view.PremiumInfoButtonElement.AnimateHide(InfoFadeDuration));
        sequence.Append(view.PremiumElement.AnimateHide());
        sequence.AppendCallback(_steps.OnSwitchPremiumReady);
    }

    /// <summary>Together: both balance boxes and the collect and result panels hide.</summary>
    private void Clear(Sequence sequence)
    {
        sequence.Append(_view.ChipItemBalanceElement.AnimateHide(BalanceFadeDuration));
        sequence.Join(_view.PackItemBalanceElement.AnimateHide(BalanceFadeDuration));
        sequence.Join(_view.CollectElement.AnimateHide());
        sequence.Join(_view.ResultElement.AnimateHide());
    }
}
