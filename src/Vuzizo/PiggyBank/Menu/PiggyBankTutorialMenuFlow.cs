using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;

namespace Vuzizo.PiggyBank.Menu;

/// <summary>
/// The piggy bank's activation, confirmed on the main menu: once the menu has been shown while the activation waits,
/// the menu's tutorial of its piggy-bank button explains it, then the piggy bank opens; the task ends with its screen.
/// </summary>
public sealed class PiggyBankTutorialMenuFlow : MenuEntry, IMenuFlowEntry
{
    [Inject]
    public IPiggyBankManager PiggyBankManager { get; set; } = null!;

    public ScheduleId Task => ScheduleId.MenuPiggyBankTutorial;

    public void OnShowDone()
    {
        if (PiggyBankManager.GetNeedsConfirmation())
        {
            QueuePiggyBankTutorial();
        }
    }

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On(MenuMoment.ShowDone, OnShowDone)];

    /// <summary>Confirms the piggy bank's activation, explains it, then opens it; the task ends with the piggy bank's screen.</summary>
    private void QueuePiggyBankTutorial()
    {
        var menu = Menu;
        menu.AddTask(new ScheduledTask(Task, done =>
        {
            PiggyBankManager.ConfirmPiggyBankActivation();
            var once = MenuTasks.Once(done);
            menu.OpenPiggyBankTutorial(
                onDispose: () => menu.Open(new PiggyBankUIViewModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once),
                onError: once);
        }, () => menu.IsVisible && menu.IsInFocus));
    }
}
