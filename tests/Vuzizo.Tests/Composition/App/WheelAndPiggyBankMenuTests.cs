using Fixtures;
using Fixtures.Games;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Composition.Support;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Composition.App;

/// <summary>The composed app against the fixture: the seeded player's free wheel spin and part-full piggy bank reach the main menu.</summary>
public sealed class WheelAndPiggyBankMenuTests
{
    [Fact]
    public async Task AfterTheFirstSynchronisation_TheMenuShowsTheWheelsBadge_AndThePiggyBank()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        using var bed = new CompositionBed(backend);
        bed.LoadInterface();
        var views = bed.Resolve<ViewManager>();
        SignInUIView? signIn = null;
        bed.Pump(() => views.TryGet(out signIn));
        bed.Host.Dispatcher.Enqueue(() => signIn!.GuestButtonElement!.Button!.OnClick.Invoke());
        MenuUIView? menu = null;
        bed.Pump(() => bed.Signals.Any(s => s is MenuShowSignal) && views.TryGet(out menu));

        Assert.True(bed.Resolve<IActivityBonusManager>().IsAvailable(ActivityBonusId.Wheel));
        var piggyBank = bed.Resolve<IPiggyBankManager>();
        Assert.Equal((true, 10000L), (piggyBank.HasFeature, piggyBank.ProgressGoal));
        Assert.True(menu!.DailyBonusButtonElement!.NotificationElement!.Node.ActiveInHierarchy);
        Assert.True(menu.PiggyBankButtonElement!.Node.ActiveInHierarchy);
    }
}
