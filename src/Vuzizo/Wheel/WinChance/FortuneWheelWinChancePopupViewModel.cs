using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Wheel.WinChance;

/// <summary>Opens the premium wheel's win chances; the rows come from the premium bonus.</summary>
public class FortuneWheelWinChancePopupViewModel : PopupViewModel<FortuneWheelWinChancePopupUIView, FortuneWheelWinChancePopupUIViewController>
{
    public override ViewId Id => ViewId.FortuneWheelWinChancePopup;
}
