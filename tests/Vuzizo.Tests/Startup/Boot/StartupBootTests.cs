using Fixtures;
using Fixtures.Auth;
using Fixtures.Clients;
using Fixtures.Http;
using Fixtures.GraphQl;
using Vuzizo.App.Preloader;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Signals;
using Vuzizo.Startup.Ports;
using Vuzizo.Startup.Provider;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.Startup.Boot;

/// <summary>Whole start-ups to the main menu against the backend fixture, as a player meets them.</summary>
public class StartupBootTests
{
    [Fact]
    public async Task ANewGuest_ChoosesGuestAtTheSignIn_AndReachesTheMenu()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();

        bed.BootToMenu();

        Assert.True(Assert.Single(bed.Signals.OfType<MenuShowSignal>()).IsAnimated);
        Assert.Equal(["login_screen", "guest_login", "setup_user", "complete"], bed.Analytics.FunnelSteps());
        Assert.All(bed.Analytics.Events("Startup_Funnel"), step => Assert.Equal(bed.Preference.DeviceId, (string)step["install_id"]));
        Assert.Equal(["SignIn"], bed.Dialogs.Shown);
        Assert.Equal(ConnectionState.Connected, bed.Director.ConnectionState);
        Assert.Equal(("fixture-user", "Camille", true), (bed.Preference.PelorinId, bed.Account.Name, bed.Account.IsReady));
        Assert.Contains(bed.Signals, s => s is SynchronizationDone { FirstSync: true });
        AssertStoredSafely(bed);
        AssertNoTokenLogged(bed);
    }

    [Fact]
    public async Task AReturningUser_ReachesTheMenuWithoutSignInOrFunnel_OnItsStoredToken()
    {
        await using var backend = await BackendFixture.StartAsync();
        var folder = Directory.CreateTempSubdirectory("vuzizo-returning-").FullName;
        try
        {
            string installId;
            using (var first = new StartupBootBed(backend, folder: folder))
            {
                first.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
                first.BootToMenu();
                installId = first.Preference.DeviceId;
            }

            var tokensBefore = backend.Requests.To(TokenModule.Path).Count;
            using var bed = new StartupBootBed(backend, folder: folder);

            bed.BootToMenu();

            Assert.True(Assert.Single(bed.Signals.OfType<MenuShowSignal>()).IsAnimated);
            Assert.Empty(bed.Analytics.FunnelSteps());
            Assert.Empty(bed.Dialogs.Shown);
            Assert.Equal(installId, bed.Preference.DeviceId);
            Assert.Equal(tokensBefore, backend.Requests.To(TokenModule.Path).Count);
            Assert.DoesNotContain("CreateInstallId", bed.Platform.Calls);
            AssertStoredSafely(bed);
            AssertNoTokenLogged(bed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task AnOfflineStart_ShowsTheOfflineMenuAfterFiveSeconds_AndSynchronisesWhenTheNetworkComes()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var bed = new StartupBootBed(backend) { HasNetwork = false };
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();

        bed.BootToMenu();

        Assert.IsType<AppStartedOfflineSignal>(bed.Signals.Last(s => s is MenuShowSignal or AppStartedOfflineSignal));
        Assert.InRange(bed.Host.Clock.UnscaledTime, 5.0, 5.5);
        Assert.Empty(backend.Requests.To("/social/rest/bel/graphql"));
        Assert.Equal(ConnectionState.Offline, bed.Director.ConnectionState);

        bed.HasNetwork = true;
        bed.Pump(() => bed.Signals.OfType<MenuShowSignal>().Any());

        Assert.Equal(["login_screen", "guest_login", "setup_user", "complete"], bed.Analytics.FunnelSteps());
        Assert.Equal(
            [ConnectionState.Offline, ConnectionState.Connecting, ConnectionState.Connected],
            bed.Signals.OfType<ConnectionStateChanged>().Select(s => s.State));
        AssertStoredSafely(bed);
        AssertNoTokenLogged(bed);
    }

    [Fact]
    public async Task ABannedUser_SeesTheBanAlertAsOftenAsSupportIsAsked_AndTheAppQuitsWhenItCloses()
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Module<GraphQlModule>().User.Banned = true;
        using var bed = new StartupBootBed(backend);
        var confirmations = 0;
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.Preset == ViewPresetId.UserBanned)
            {
                (confirmations++ < 2 ? alert.OnConfirmAction : alert.OnCancelAction)!();
            }
        };

        bed.Start();
        bed.Pump(() => bed.Platform.QuitCount > 0);

        Assert.Empty(bed.Signals.OfType<MenuShowSignal>());
        Assert.Equal(3, bed.Dialogs.Alerts.Count(a => a.Preset == ViewPresetId.UserBanned));
        Assert.Equal((3, 2), (bed.Helpshift.Logins, bed.Helpshift.FeedbackForms));
        Assert.Equal(("fixture-user", "Camille"), (bed.Account.PelorinId, bed.Account.Name));
        Assert.Null(bed.Spi.GetUserData());
        Assert.Single(backend.Requests.To("/social/rest/bel/graphql/banned"));
        Assert.NotEqual(ConnectionState.Connected, bed.Director.ConnectionState);
        AssertStoredSafely(bed);
        AssertNoTokenLogged(bed);
    }

    [Fact]
    public async Task AUserMarkedForDeletion_RevokesTheDeletion_AndSynchronisesAgainToTheMenu()
    {
        await using var backend = await BackendFixture.StartAsync();
        var user = backend.Module<GraphQlModule>().User;
        user.MarkedForDeletion = true;
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.MessageKey == "popup.alertMessage.message.accountBannedDueDeletion")
            {
                alert.OnConfirmAction!();
            }
        };

        bed.BootToMenu();

        Assert.False(user.MarkedForDeletion);
        Assert.Single(bed.Signals.OfType<MenuShowSignal>());
        Assert.Contains("Reset(" + (PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize | PreloaderFlag.AccountDeleteRevoke) + ")", bed.Preloader.Calls);
        Assert.Contains("SetFlag(AccountDeleteRevoke)", bed.Preloader.Calls);
        Assert.Equal(["login_screen", "guest_login", "setup_user", "complete"], bed.Analytics.FunnelSteps());
        Assert.Equal(0, bed.Platform.QuitCount);
        Assert.Single(backend.Requests.To("/social/rest/bel/graphql/banned"), r => r.BodyText.Contains("removeMarkForDeletion", StringComparison.Ordinal));

        // The stored token went with the pending deletion: the next start asks for a new one.
        Assert.Null(bed.Preference.tokenRegistry.GetToken(bed.Preference.DeviceId));
        Assert.DoesNotContain(bed.Preference.DeviceId, bed.PreferenceFileText, StringComparison.Ordinal);
        AssertNoTokenLogged(bed);
    }

    [Fact]
    public async Task AFailingSync_ShowsItsAlertAfterEachRunOfRetries_AndIsNeverReportedConnected()
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Module<GraphQlModule>().Script("me").Always(GraphQlAnswers.Errors("INTERNAL_ERROR"));
        using var bed = new StartupBootBed(backend);
        var alerts = 0;
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.Preset == ViewPresetId.SyncAccount)
            {
                // The first alert retries at once; the second goes on offline.
                (++alerts == 1 ? alert.OnConfirmAction : alert.OnCancelAction)!();
            }
        };

        bed.BootToMenu();

        Assert.IsType<AppStartedOfflineSignal>(bed.Signals.Last(s => s is MenuShowSignal or AppStartedOfflineSignal));
        Assert.Equal(2, alerts);
        Assert.Empty(bed.Signals.OfType<MenuShowSignal>());
        Assert.Equal(10, backend.Requests.To("/social/rest/bel/graphql").Count);
        Assert.Equal(
            [ConnectionState.Connecting, ConnectionState.Offline, ConnectionState.Connecting, ConnectionState.Offline],
            bed.Signals.OfType<ConnectionStateChanged>().Select(s => s.State));
        AssertStoredSafely(bed);
        AssertNoTokenLogged(bed);
    }

    public static TheoryData<string?, int> VersionHosts => new()
    {
        // what the version check's host sends (null: nothing at all), checks made before each alert
        { null, 1 },
        { "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", 5 },
    };

    // A host that takes the connection and never answers gets one check (of two silent attempts) before the alert, where
    // a host that answers with errors is checked again after growing pauses; the alert's retry starts over either way.
    [Theory]
    [MemberData(nameof(VersionHosts))]
    public async Task AVersionCheckHostThatFails_BringsTheSyncAlert_AfterOneCheckWhenItIsSilent(string? answer, int checksPerAlert)
    {
        await using var backend = await BackendFixture.StartAsync();
        using var host = new RawHttpServer
        {
            Answer = (stream, token) => answer is null ? Task.Delay(Timeout.Infinite, token) : RawHttpServer.WriteAsync(stream, answer, token),
        };
        using var bed = new StartupBootBed(backend, requests: new QuickSilence(), configuredHost: $"127.0.0.1:{host.Port}");
        var checksAtAlerts = new List<int>();
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.Preset == ViewPresetId.SyncAccount)
            {
                checksAtAlerts.Add(VersionChecks(bed));
                (checksAtAlerts.Count == 1 ? alert.OnConfirmAction : alert.OnCancelAction)!();
            }
        };

        bed.BootToMenu();

        Assert.IsType<AppStartedOfflineSignal>(bed.Signals.Last(s => s is MenuShowSignal or AppStartedOfflineSignal));
        var attempts = answer is null ? 2 : 1;
        Assert.Equal([checksPerAlert * attempts, 2 * checksPerAlert * attempts], checksAtAlerts);
        Assert.Empty(backend.Requests.To("/social/rest/bel/graphql"));
    }

    public static TheoryData<string, ScriptedAnswer> TokenEndpoints => new()
    {
        { "500", ScriptedAnswer.WithStatus(500) },
        { "silent", ScriptedAnswer.WithStatus(200).After(TimeSpan.FromMinutes(2)) },
    };

    // The token service retries for as long as the device is online; the user data do not wait on it: the first
    // failed refresh fails each load, so the alert comes after the load's own retries, and its retry starts over.
    [Theory]
    [MemberData(nameof(TokenEndpoints))]
    public async Task ATokenEndpointThatFails_BringsTheSyncAlert_AfterTheLoadsOwnRetries(string name, ScriptedAnswer answer)
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Script(TokenModule.Path).Always(answer);
        using var bed = new StartupBootBed(backend, requests: new QuickSilence());
        var alertsAt = new List<double>();
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.Preset == ViewPresetId.SyncAccount)
            {
                alertsAt.Add(bed.Host.Clock.UnscaledTime);
                (alertsAt.Count == 1 ? alert.OnConfirmAction : alert.OnCancelAction)!();
            }
        };

        bed.BootToMenu();

        Assert.IsType<AppStartedOfflineSignal>(bed.Signals.Last(s => s is MenuShowSignal or AppStartedOfflineSignal));
        Assert.Equal(2, alertsAt.Count);

        // Five loads, with pauses of 1, 2, 4 and 8 s between them, and never the wait's whole limit.
        Assert.InRange(alertsAt[0], 15.0, 15.0 + StartupSpi.TokenWaitLimit.TotalSeconds - 1);
        Assert.InRange(alertsAt[1] - alertsAt[0], 15.0, 15.0 + StartupSpi.TokenWaitLimit.TotalSeconds - 1);
        Assert.Empty(backend.Requests.To("/social/rest/bel/graphql"));
        Assert.True(backend.Requests.To(TokenModule.Path).Count >= 3, name + ": the token service stopped asking");
        Assert.Empty(bed.Signals.OfType<MenuShowSignal>());
    }

    // A token that comes after the loads gave up is kept: the alert's retry loads with it, without asking again, and
    // the menu shows once.
    [Fact]
    public async Task ATokenThatComesAfterTheAlert_ServesItsRetry_AndTheMenuShowsOnce()
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Script(TokenModule.Path).Always(ScriptedAnswer.WithStatus(500));
        using var bed = new StartupBootBed(backend);
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        StartupAlert? waitingAlert = null;
        bed.Dialogs.AnswerAlert = alert =>
        {
            if (alert.Preset == ViewPresetId.SyncAccount)
            {
                waitingAlert = alert;
            }
        };
        bed.Start();
        bed.Pump(() => waitingAlert is not null);

        backend.Script(TokenModule.Path).Clear();
        bed.Pump(bed.Tokens.HasToken);
        var tokenRequests = backend.Requests.To(TokenModule.Path).Count;
        waitingAlert!.OnConfirmAction!();
        bed.Pump(() => bed.Signals.OfType<MenuShowSignal>().Any());
        bed.Wait(5);

        Assert.Single(bed.Signals.OfType<MenuShowSignal>());
        Assert.Equal(tokenRequests, backend.Requests.To(TokenModule.Path).Count);
        Assert.Equal(ConnectionState.Connected, bed.Director.ConnectionState);
        Assert.Single(bed.Signals.OfType<SynchronizationDone>());
    }

    // A connection lost while the load waits for a token leads to the offline menu; back online, the start-up
    // synchronises once.
    [Fact]
    public async Task TheNetworkLostWhileTheLoadWaitsForAToken_ShowsTheOfflineMenu_AndSynchronisesOnceWhenItComes()
    {
        await using var backend = await BackendFixture.StartAsync();
        backend.Script(TokenModule.Path).Always(ScriptedAnswer.WithStatus(200).After(TimeSpan.FromMinutes(2)));
        using var bed = new StartupBootBed(backend, requests: new QuickSilence());
        bed.Dialogs.AnswerSignIn = choices => choices.OnGuestAction!();
        bed.Start();
        bed.Pump(() => backend.Requests.To(TokenModule.Path).Count >= 1);

        bed.HasNetwork = false;
        bed.Pump(() => bed.Signals.OfType<AppStartedOfflineSignal>().Any());
        Assert.DoesNotContain(bed.Dialogs.Alerts, a => a.Preset == ViewPresetId.SyncAccount);

        backend.Script(TokenModule.Path).Clear();
        bed.HasNetwork = true;
        bed.Pump(() => bed.Signals.OfType<MenuShowSignal>().Any());
        bed.Wait(StartupSpi.TokenWaitLimit.TotalSeconds);

        Assert.Single(bed.Signals.OfType<MenuShowSignal>());
        Assert.Single(bed.Signals.OfType<SynchronizationDone>());
        Assert.Equal(ConnectionState.Connected, bed.Director.ConnectionState);
    }

    private static int VersionChecks(StartupBootBed bed) =>
        bed.Http.Proxies.Specifications.Count(s => s.Url?.Contains("/" + StandInRuntimeConfig.CheckVersionPath + "/", StringComparison.Ordinal) == true);

    /// <summary>The install id and the backend token only in the credential store, never in the preference file.</summary>
    private static void AssertStoredSafely(StartupBootBed bed)
    {
        var installId = bed.Preference.DeviceId;
        var token = bed.Preference.tokenRegistry.GetToken(installId)?.Data;
        Assert.False(string.IsNullOrEmpty(installId));
        Assert.False(string.IsNullOrEmpty(token));
        var preferences = bed.PreferenceFileText;
        Assert.DoesNotContain(installId, preferences, StringComparison.Ordinal);
        Assert.DoesNotContain(token!, preferences, StringComparison.Ordinal);
        var credentials = bed.CredentialFileText;
        Assert.Contains(installId, credentials, StringComparison.Ordinal);
        Assert.Contains(token!, credentials, StringComparison.Ordinal);
    }

    private static void AssertNoTokenLogged(StartupBootBed bed)
    {
        var issued = bed.Backend.Module<TokenModule>().IssuedTokens;
        Assert.NotEmpty(issued);
        var log = bed.ConsoleText;
        Assert.All(issued, token => Assert.DoesNotContain(token, log, StringComparison.Ordinal));
    }
}
