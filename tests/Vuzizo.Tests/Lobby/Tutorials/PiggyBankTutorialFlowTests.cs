/*
 * Checks that the menu handles an unconfirmed piggy bank as a chain: confirmation request,
 * tutorial, piggy bank opening, then the menu's ready log. The constructor puts a real
 * PiggyBankManager with scripted requests into the menu's container, Synchronise gives it user
 * data, and only then do the tests create and show the menu. The order of the later steps is read
 * from the menu's log through Lines.
 */
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.PiggyBank;

namespace Vuzizo.Tests.Lobby.Tutorials;

/// <summary>The menu's piggy-bank flow: the activation confirmed first, the tutorial, then the piggy bank, and the menu's later flows only after it.</summary>
public sealed class PiggyBankTutorialFlowTests
{
    private const string NoPiggyBankScreen = "MenuUIViewController ## No screen yet for PiggyBankUIView; its flow ends.";

    private readonly MenuBed _bed = new();
    private readonly PiggyBankBed.ScriptedRequests _requests = new();
    private readonly PiggyBankManager _piggy;

    public PiggyBankTutorialFlowTests()
    {
        // The binding and both signals have to be in place before a test synchronises the manager
        // or creates the menu, which is why they are set up here.
        _piggy = new PiggyBankManager(_bed.Bus, _requests, _bed.Timing, _bed.Onboarding);
        _bed.Popups.Container.Bind<IPiggyBankManager>().FromInstance(_piggy);
        _bed.Bus.DeclareSignal<PiggyBankUpdatedSignal>();
        _bed.Bus.DeclareSignal<PiggyBankResetSignal>();
    }

    [Fact]
    public void A_piggy_bank_awaiting_its_confirmation_is_confirmed_then_explained_and_the_piggy_bank_follows_before_the_menu_is_ready()
    {
        Synchronise(confirmed: false);
        Assert.True(_piggy.GetNeedsConfirmation());

        _bed.Create().Show();

        Assert.Single(_requests.Confirmations);
        var tutorial = Assert.Single(_bed.Popups.Views.OfType<MenuPiggyBankTutorialUIView>());
        Assert.NotEmpty(Controller(tutorial).CurrentTutorialElements);
        Assert.True(_bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuPiggyBankTutorial));
        Assert.DoesNotContain(MenuUIViewController.MenuReadyLog, Lines());

        Controller(tutorial).OnSkipClicked();
        _bed.Popups.Run(2f);

        // This bed has no piggy bank screen: its opening ends the flow, and only then is the menu ready.
        Assert.Empty(_bed.Popups.Views.OfType<MenuPiggyBankTutorialUIView>());
        var lines = Lines();
        // The upper bound is one below the ready line's index, so the piggy bank line must come
        // first. A missing line fails as well, because IndexOf then gives -1.
        Assert.InRange(lines.IndexOf(NoPiggyBankScreen), 0, lines.IndexOf(MenuUIViewController.MenuReadyLog) - 1);
        Assert.False(_bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuPiggyBankTutorial));
    }

    [Fact]
    public void A_confirmed_piggy_bank_brings_no_tutorial()
    {
        Synchronise(confirmed: true);

        _bed.Create().Show();

        Assert.Empty(_requests.Confirmations);
        Assert.Empty(_bed.Popups.Views.OfType<MenuPiggyBankTutorialUIView>());
        Assert.Contains(MenuUIViewController.MenuReadyLog, Lines());
    }

    /// <summary>
    /// Level 12 against an unlock level of 5 keeps the bank unlocked in both cases, so the
    /// confirmed flag is the only difference between the tests.
    /// </summary>
    private void Synchronise(bool confirmed) =>
        _piggy.OnSynchronisationDone(new AllUserData { me = new PelorinUserData { piggyBank = PiggyBankBed.Bank(confirmed: confirmed), xp = PiggyBankBed.Xp(level: 12, unlockLevel: 5) } });

    private static MenuPiggyBankTutorialUIViewController Controller(MenuPiggyBankTutorialUIView view) =>
        view.Node.GetComponent<UIViewInstaller<MenuPiggyBankTutorialUIView, MenuPiggyBankTutorialUIViewController>>()!.UIViewController!;

    /// <summary>The menu's log lines from its own prefix on, in the order they came.</summary>
    private List<string> Lines() => _bed.Host.Messages.Select(m => m.Text)
        .Select(t => t.IndexOf("MenuUIViewController ## ", StringComparison.Ordinal) is var at and >= 0 ? t[at..] : string.Empty)
        .Where(t => t.Length > 0).ToList();
}
