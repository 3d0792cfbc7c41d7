using Engine.Injection;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// The piggy-bank tutorial: the steps of the menu's piggy-bank elements, while the piggy-bank button jumps. It keeps
/// the menu on top every half second and has its own continue hint; it sends no analytics.
/// </summary>
public class MenuPiggyBankTutorialUIViewController : TutorialUIViewController<MenuPiggyBankTutorialUIView>
{
    public const string JumpTrigger = "jump";
    public const string IdleTrigger = "idle";
    public const string ContinuePiggyClickKey = "menu.tutorial.piggyBank.continue.click";
    public const string ContinuePiggyTapKey = "menu.tutorial.piggyBank.continue.tap";

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        if (MenuTutorialFocus.FindMenu(ViewManager) is not { } menu)
        {
            Complete();
            return;
        }

        menu.PiggyBankButtonElement.NotificationStateAnimator?.SetTrigger(JumpTrigger);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<MenuPiggyBankTutorialViewModel>() is { } model)
        {
            // Opened by its id, the model brings no elements: they are the menu's own.
            model.TutorialElements ??= MenuTutorialFocus.FindMenu(ViewManager)?.GetTutorialPiggyBankElements();
            Apply(model.GetTutorialViewModel<TutorialViewModelSnapshot>());
        }
    }

    public override string GetContinueText() => LocalizationManager.GetLocalized(IsWebBuild ? ContinuePiggyClickKey : ContinuePiggyTapKey);

    public override void IntervalUpdate() => MenuTutorialFocus.RetainFocus(ViewManager, focusExceptions);

    public override void Dispose()
    {
        MenuTutorialFocus.FindMenu(ViewManager)?.PiggyBankButtonElement.NotificationStateAnimator?.SetTrigger(IdleTrigger);
        base.Dispose();
    }
}
