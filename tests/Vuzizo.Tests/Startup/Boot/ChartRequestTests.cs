using Fixtures;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Signals;
using Vuzizo.Startup;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Tests.Startup.Boot;

/// <summary>The app's requests and state changes reaching the running chart, and the requests it cannot take.</summary>
public class ChartRequestTests
{
    [Fact]
    public async Task ARejectedFacebookLogoutOffline_ShowsTheNoInternetAlertOnce_AndAnAmazonOneShowsNothing()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend) { HasNetwork = false };
        bed.BootToMenu();
        IStartupManagerInvokables requests = bed.Manager;

        requests.LogoutFacebook("settings");
        requests.LogoutAmazon("settings");
        bed.Wait(0.1);

        Assert.Equal([ViewPresetId.NoInternet], bed.Dialogs.Alerts.Select(a => a.Preset));
        Assert.DoesNotContain("Logout", bed.Facebook.Calls);
    }

    [Fact]
    public async Task ARejectedLoginOnline_IsOnlyLogged()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend);
        bed.Facebook.InitializeReply = VendorReply.Never;
        bed.Start();
        bed.Pump(() => bed.IsOnline && bed.Facebook.Calls.Contains("Initialize"));

        bed.Manager.GoogleLogin();
        bed.Wait(0.1);

        Assert.Empty(bed.Dialogs.Alerts);
        Assert.Contains(bed.Host.Messages, m => m.Text.EndsWith("Event 'evGoogleUser' is rejected", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ALoginFromTheMenu_SwitchesTheAccount_AndReportsTheConnection()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        bed.BootToMenu();
        bed.Google.LoginReply = VendorReply.Succeed;
        bed.Google.IsInitialized = true;

        bed.Manager.GoogleLogin();
        bed.Pump(() => bed.Signals.OfType<MenuShowSignal>().Count() == 2);

        Assert.Equal("GOOGLE", bed.Preference.MainThirdPartyProvider);
        Assert.Equal("GOOGLE", Assert.Single(bed.Signals.OfType<ThirdPartyLoginSuccessSignal>()).Provider);
        Assert.Equal("settings", (string)Assert.Single(bed.Analytics.Events("Change_Connect_Status"))["entry_point"]);
        Assert.False(bed.Signals.OfType<MenuShowSignal>().Last().IsAnimated);
    }

    [Fact]
    public async Task AGamePlayedFromTheMenu_ReloadsTheUserDataWhenItEnds()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        bed.BootToMenu();
        var loads = backend.Requests.To("/social/rest/bel/graphql").Count;
        var lifecycle = bed.Container.Resolve<Framework.Core.V1.ILifeCycleEventSource>();

        lifecycle.InGamePlay = true;
        bed.Wait(0.1);
        lifecycle.InGamePlay = true;
        lifecycle.InGamePlay = false;
        bed.Pump(() => bed.Signals.OfType<SynchronizationDone>().Count() == 2);

        Assert.Equal(loads + 1, backend.Requests.To("/social/rest/bel/graphql").Count);
        Assert.Equal([true, false], bed.Signals.OfType<MenuShowSignal>().Select(s => s.IsAnimated));
        Assert.False(bed.Signals.OfType<SynchronizationDone>().Last().FirstSync);
    }

    [Fact]
    public async Task LosingTheNetworkInTheMenu_ShowsTheOfflineMenu_AndItsReturnTheOnlineOne()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        bed.BootToMenu();

        bed.HasNetwork = false;
        bed.Pump(() => bed.Signals.OfType<AppStartedOfflineSignal>().Any());
        bed.HasNetwork = true;
        bed.Pump(() => bed.Signals.OfType<MenuShowSignal>().Count() == 2);

        Assert.Equal([true, false], bed.Signals.OfType<MenuShowSignal>().Select(s => s.IsAnimated));
    }
}
