using Fixtures;
using Fixtures.Auth;
using Fixtures.StartupClient;
using Vuzizo.Backend.Services;
using Vuzizo.Game.Signals;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Tests.Startup.Boot;

public class StartupBootTests
{
    [Fact]
    public async Task ANewGuest_ReachesTheMainMenu()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();

        bed.BootToMenu();

        var menu = Assert.Single(bed.Signals.OfType<MenuShowSignal>());
        Assert.True(menu.IsAnimated);
        Assert.Equal(["login_screen", "guest_login", "setup_user", "complete"], bed.Analytics.FunnelSteps());
        Assert.Equal(ConnectionState.Connected, bed.Director.ConnectionState);
    }
}
