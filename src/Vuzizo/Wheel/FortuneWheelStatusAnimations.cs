using Engine.Tweening;

namespace Vuzizo.Wheel;

/// <summary>
/// What each status of the wheel screen plays on its panels, wheels and balance boxes. The screen's controller picks
/// the status, turns the wheels to rest and hands over the steps that end a status (collecting, the rebuild).
/// </summary>
public sealed class FortuneWheelStatusAnimations
{
    public const float BalanceFadeDuration = 1;
    public const float InfoFadeDuration = 0.4f;
    public const float ResultPause = 1;

    private readonly FortuneWheelUIView _view;
    private readonly FortuneWheelStatusSteps _steps;

    public FortuneWheelStatusAnimations(FortuneWheelUIView view, FortuneWheelStatusSteps steps)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(steps);
        _view = view;
        _steps = steps;
    }

    /// <summary>After a free win: the balance and the collect panel; without a video to double it, collected after a pause.</summary>
    public void Collect(Sequence sequence, bool hasVideoSupport)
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

    public void Result(Sequence sequence)
    {
        var view = _view;
        sequence.Append(view.CollectElement.AnimateHide());
        sequence.Append(view.ChipItemBalanceElement.AnimateShow(BalanceFadeDuration));
        sequence.Join(view.MainElement.AnimateShow());
        sequence.Join(view.ResultElement.AnimateShow());
        sequence.AppendInterval(ResultPause);
        sequence.AppendCallback(_steps.OnResultReady);
    }

    public void ResultPremium(Sequence sequence)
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

    public void Spin(Sequence sequence)
    {
        sequence.Append(_view.MainElement.AnimateShow());
        sequence.Join(_view.StartElement.AnimateHide());
    }

    public void SpinPremium(Sequence sequence)
    {
        _view.PremiumElement.HideWheelShines();
        sequence.Append(_view.MainPremiumElement.AnimateShow());
        sequence.Join(_view.StartPremiumElement.AnimateHide());
    }

    /// <summary>The golden wheel's panels go, then the free wheel's come with its background.</summary>
    public void Start(Sequence sequence)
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

    /// <summary>The free wheel's panels go, then the golden wheel's come with its background, its shines from <paramref name="focus"/> and, when enabled, the info button.</summary>
    public void StartPremium(Sequence sequence, int focus, bool showInfo)
    {
        var view = _view;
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
        if (showInfo)
        {
            sequence.Join(view.PremiumInfoButtonElement.AnimateShow(InfoFadeDuration));
        }
    }

    /// <summary>Everything goes, then the golden wheel, which is rebuilt at the end.</summary>
    public void SwitchPremium(Sequence sequence)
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
