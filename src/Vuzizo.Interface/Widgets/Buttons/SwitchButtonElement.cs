using Engine.Signals;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A two-state switch: a tap flips it, its look follows the state, and a change that is not silent is announced. The
/// switch changes before the click sound plays.
/// </summary>
public class SwitchButtonElement : ButtonElement
{
    public Image? PositiveImage { get; set; }

    public Image? NegativeImage { get; set; }

    public bool IsPositive { get; set; }

    /// <summary>Raised with the new state when a change is not silent.</summary>
    public Signal<bool> OnStateChangedSignal { get; } = new();

    /// <summary>Takes <paramref name="isPositive"/>, updates the look and announces a change unless <paramref name="isSilent"/>.</summary>
    public void SetState(bool isPositive, bool isSilent)
    {
        var changed = isPositive != IsPositive;
        IsPositive = isPositive;
        OnStateUpdate();
        if (changed && !isSilent)
        {
            OnStateChangedSignal.Invoke(isPositive);
        }
    }

    /// <summary>Shows the image of the current state only and makes it the button's target graphic.</summary>
    public virtual void OnStateUpdate()
    {
        PositiveImage?.Node.SetActive(IsPositive);
        NegativeImage?.Node.SetActive(!IsPositive);
        if (Button is { } button && (IsPositive ? PositiveImage : NegativeImage) is { } image)
        {
            button.TargetGraphic = image;
        }
    }

    protected override void Awake()
    {
        Button?.OnClick.AddListener(OnClick);
        base.Awake();
        SetState(IsPositive, isSilent: true);
    }

    protected override void OnDestroy() => OnStateChangedSignal.RemoveAllListeners();

    private void OnClick() => SetState(!IsPositive, isSilent: false);
}
