/*
 * Signs a guest in against a fixture backend and waits for the menu, then compares what the bonus
 * and piggy bank managers hold with what the menu's buttons show. It then replaces the bank's
 * record in memory with a full one and waits for the button to follow. Interface work is queued on
 * the host's dispatcher and takes effect while the bed is pumped.
 */
using Fixtures;
using Fixtures.Games;
using Vuzizo.Game.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Composition.Support;
using Vuzizo.Wheel;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.Tests.Composition.App;

/// <summary>The composed app against the fixture: the seeded player's free wheel spin and part-full piggy bank reach the main menu.</summary>
public sealed class WheelAndPiggyBankMenuTests
{
    [Fact]
    public async Task AfterTheFirstSynchronisation_TheMenuShowsTheWheelsBadge_AndThePiggyBank()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        // Declared after the backend, so disposed before it: the app is gone before its server
        // stops.
        using var bed = new CompositionBed(backend);
        bed.LoadInterface();
        var views = bed.Resolve<ViewManager>();
        SignInUIView? signIn = null;
        bed.Pump(() => views.TryGet(out signIn));
        bed.Host.Dispatcher.Enqueue(() => signIn!.GuestButtonElement!.Button!.OnClick.Invoke());
        MenuUIView? menu = null;
        // Waits for both the signal and the view, since the assertions below need the menu object
        // itself.
        bed.Pump(() => bed.Signals.Any(s => s is MenuShowSignal) && views.TryGet(out menu));

        Assert.True(bed.Resolve<IActivityBonusManager>().IsAvailable(ActivityBonusId.Wheel));
        var piggyBank = bed.Resolve<IPiggyBankManager>();
        Assert.Equal((true, 10000L), (piggyBank.HasFeature, piggyBank.ProgressGoal));
        Assert.True(menu!.DailyBonusButtonElement!.NotificationElement!.Node.ActiveInHierarchy);
        Assert.True(menu.PiggyBankButtonElement!.Node.ActiveInHierarchy);

        // 4,200 of 10,000 is not full: the button's bubble says nothing until the bank is.
        var bubble = menu.PiggyBankButtonElement.FullNotificationTextElement!.Node;
        Assert.False(bubble.ActiveInHierarchy);
        bed.Host.Dispatcher.Enqueue(() =>
        {
            piggyBank.SetOnboardingFlag();
            piggyBank.UpdatePiggyBank(new PiggyBankRecord
            {
                status = PiggyBankManager.StatusAvailable,
                info = new PiggyBankInfo { amount = 10000, minAmount = 2500, maxAmount = 10000, clientConfirmedActive = true },
            });
        });
        bed.Pump(() => bubble.ActiveInHierarchy);
        // Read only once the bubble is visible, when the button has already changed its layer.
        Assert.Equal(PiggyBankButtonElement.FullLayerName, menu.PiggyBankButtonElement.CurrentLayerName);
    }
}
