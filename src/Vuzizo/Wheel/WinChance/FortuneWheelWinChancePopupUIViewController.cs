using Engine.Injection;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Wheel.WinChance;

/// <summary>Lists the premium wheel's slots with their chances and rewards; without a premium bonus the popup closes at once.</summary>
public partial class FortuneWheelWinChancePopupUIViewController : PopupUIViewController<FortuneWheelWinChancePopupUIView>
{
    [Inject]
    public IActivityBonusManager ActivityBonusManager { get; set; } = null!;

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<FortuneWheelWinChancePopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        if (!ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var premium))
        {
            Escape();
            return;
        }

        view.Apply(FortuneWheelSlices.BuildWinChances(premium));
    }
}
