/*
 * Runs the startup chart from its first state to the main menu and checks the order of states and
 * calls, the steps that guards skip, and the ways round a slow Facebook or a missing network. A
 * test sets guards and scripted outcomes on bed.Manager before the chart starts, because the boot
 * reads them on its way. StartUntil serves the runs that need no help; Start with RunUntil and
 * Seconds stops the chart midway, where a test can let time pass or reply to a pending routine.
 * Between cuts a stretch out of the recorded names and is shared with the other chart tests.
 */
using Vuzizo.App.Storage;
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class BootTests
{
    /// <summary>
    /// Live build, saved configuration, then what is expected between the menu and the install id.
    /// The second row shows that a live build ignores a saved configuration; only the last row,
    /// with neither, asks for one.
    /// </summary>
    public static TheoryData<bool, bool, string[], string[]> BackendChoices => new()
    {
        { true, false, [], ["UseLiveConfig"] },
        { true, true, [], ["UseLiveConfig"] },
        { false, true, [], ["UseSavedBackendConfig"] },
        { false, false, ["Selecting backend config"], ["ShowBackendConfigSelector", "SaveBackendConfig(Staging)", "UseSavedBackendConfig"] },
    };

    [Theory]
    [MemberData(nameof(BackendChoices))]
    public void BackendConfiguration_IsLiveInAProductionBuild_SavedOrChosenOtherwise(bool live, bool saved, string[] statesBetween, string[] callsBetween)
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("IsLiveBuild", live);
        bed.Manager.Set("HasSavedBackendConfig", saved);
        // Given in advance, so the selector is answered as soon as the chart shows it and
        // StartUntil does not get stuck there. The rows that never show the selector leave the
        // answer unused.
        bed.Manager.Answer("ShowBackendConfigSelector", "evBackendConfigSelected", RuntimeConfigType.Staging);

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Menu Initialization", .. statesBetween, "InstallId Initialization"], Between(bed.Path, "Menu Initialization", "InstallId Initialization"));
        Assert.Equal(["MenuInitialize", .. callsBetween, "MarkAsRestoredInstallId"], Between(bed.Calls, "MenuInitialize", "MarkAsRestoredInstallId"));
    }

    [Fact]
    public void FirstBoot_RunsEveryStepInOrder_AndRestsInTheMainMenu()
    {
        var bed = new StartupChartBed();

        bed.StartUntil(StartupChartBed.MainMenu);

        // The complete path with the bed's default guards. Facebook has no state in it because the
        // bed counts it as initialised; the Facebook tests turn that guard off. A step added to
        // the boot has to be added here and to the calls below.
        Assert.Equal(
            [
                "EngineServicesManager Initialization", "AssetManager Offline Initialization", "Menu Initialization",
                "InstallId Initialization", "InstallId Initialization/Refresh InstallId Backup", "Activate Communication",
                "Synchronizing", "Synchronizing/Checking version", "Synchronizing/Load User Data",
                "Synchronizing/Request In App Update Status", "Synchronizing/Request Tracking Permission",
                "Synchronizing/Restore Third Party Data", "Synchronizing/Initialize AssetManager",
                "Synchronizing/Initialize LocalizationManager", "Synchronizing/Complete Account Setup",
                "In main menu", "In main menu/Active", StartupChartBed.MainMenu,
            ],
            bed.Path);
        Assert.Equal(
            [
                "EngineServicesManagerInitialize", "AssetManagerInitialize(False)", "MenuInitialize", "UseLiveConfig",
                "MarkAsRestoredInstallId", "RefreshInstallIdBackup", "ActivateAnonymousTracking", "ActivateCommunication",
                "StartApp", "SetSynchronizing(True)", "ShowPreloader", "CheckVersion", "VersionCheckCompleted",
                "LoadUserData", "ProcessUserData", "RequestInAppUpdateStatus", "SetTermsAndConditionsFlag",
                "RequestPermissionTracking", "RestoreThirdPartyData", "RefreshMainThirdPartyProvider",
                "RefreshProfileType", "AssetManagerInitialize(True)", "LocalizationManagerInitialize",
                "SetupGuestUser(True)", "CompleteAccountSetup", "FinishSynchronization", "SetSynchronizing(False)",
                "HidePreloader", "EnableMainMenu", "ResetApplicationBadge",
            ],
            bed.Calls);
        Assert.Empty(bed.Rejected);
    }

    [Fact]
    public void StepsWhoseResultExists_AreSkipped()
    {
        var bed = new StartupChartBed();
        foreach (var guard in new[] { "HasEngineServicesManagerInitialized", "HasAssetManagerOfflineInitialized", "HasMenuInitialized", "HasAssetManagerOnlineInitialized" })
        {
            bed.Manager.Set(guard, true);
        }

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal("InstallId Initialization", bed.Path[0]);
        // The prefix covers both the offline call, with False, and the online one, with True. In
        // place of the online call the chart only sets the preloader's flag, as the next check
        // shows.
        Assert.DoesNotContain(bed.Calls, call => call.StartsWith("AssetManagerInitialize", StringComparison.Ordinal));
        Assert.Contains("SetPreloaderFlag(AssetManagerOnlineInitialize)", bed.Calls);
        Assert.DoesNotContain("Synchronizing/Initialize AssetManager", bed.Path);
    }

    [Fact]
    public void Start_PublishesNineteenEvents_AndLeavesTheBackgroundEventUndefined()
    {
        var bed = new StartupChartBed();
        string[] published =
        [
            "evOffline", "evOnline", "evGameStarted", "evGameEnded", "evBackendConfigSelected", "evAccepted", "evDeclined",
            "evOutdated", "evLogoutApple", "evLogoutFacebook", "evLogoutGoogle", "evLogoutAmazon", "evAppleUser",
            "evFacebookUser", "evGoogleUser", "evAmazonUser", "evForeground", "evDeleteAccount", "evDeleteAccountDelayed",
        ];
        // Nothing is published before the start, so the names found afterwards come from Start.
        Assert.All(published, name => Assert.Null(bed.Manager.Published(name)));

        bed.Start();

        Assert.All(published, name => Assert.Equal(name, bed.Manager.Published(name)!.Name));
        Assert.Null(bed.Manager.Published("evBackground"));
        // What is published is the chart's own event, not merely one with the same name.
        Assert.Equal(bed.Manager.Fsm.Events.Single(e => e.Name == "evOnline"), bed.Manager.Published("evOnline"));
    }

    public static TheoryData<bool, string[]> InstallIds => new()
    {
        { true, ["MarkAsRestoredInstallId", "RefreshInstallIdBackup"] },
        { false, ["RestoreInstallId", "MarkAsRestoredInstallId", "RefreshInstallIdBackup"] },
    };

    [Theory]
    [MemberData(nameof(InstallIds))]
    public void InstallId_IsKeptOrRestored_ThenBackedUp(bool held, string[] calls)
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("HasInstallId", held);

        bed.StartUntil(StartupChartBed.MainMenu);

        // The stretch starts at the first expected call, which differs by row:
        // MarkAsRestoredInstallId when the id is held, RestoreInstallId when it is not.
        Assert.Equal([.. calls, "ActivateAnonymousTracking"], Between(bed.Calls, calls[0], "ActivateAnonymousTracking"));
    }

    [Fact]
    public void InstallIdWithoutBackup_IsMadeAnew_ForANewUser()
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("HasInstallId", false);
        // Restoring finds no backup, so the chart generates an id and marks the user as new, and
        // MarkAsRestoredInstallId is left out for the whole boot.
        bed.Manager.Script("RestoreInstallId", RoutineOutcome.Raises("evNotAvailable"));

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal(["RestoreInstallId", "GenerateInstallId", "MarkAsNewUser", "RefreshInstallIdBackup"], Between(bed.Calls, "RestoreInstallId", "RefreshInstallIdBackup"));
        Assert.DoesNotContain("MarkAsRestoredInstallId", bed.Calls);
    }

    [Fact]
    public void FacebookSuccessAfterTheTimeout_IsDropped()
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("HasFacebookInitialized", false);
        bed.Start();
        bed.RunUntil("Initializing Facebook");
        Assert.Equal(["InitializeFacebook", "DelayEvent(5)"], bed.Calls.TakeLast(2));

        // The two waits bracket the five-second delay: at 4.9 seconds the chart is still waiting,
        // at 5.1 it has gone through the error state and on to the synchronisation.
        bed.Seconds(4.9f);
        Assert.Equal("Initializing Facebook", bed.Current);
        bed.Seconds(0.2f);
        Assert.Equal(["Initializing Facebook", "Facebook init error", "Synchronizing"], bed.Path.SkipWhile(s => s != "Initializing Facebook").Take(3));
        Assert.False(bed.Supervisor.IsHealthy);
        bed.RunUntil(StartupChartBed.MainMenu);
        // Copies of both records, to compare with after the late reply; equal lists mean that it
        // caused no transition and no call.
        var path = bed.Path.ToList();
        var calls = bed.Calls.ToList();

        bed.Manager.Reply("InitializeFacebook", "evSuccess");

        Assert.Equal(path, bed.Path);
        Assert.Equal(calls, bed.Calls);
        Assert.DoesNotContain("ProcessPostFacebookInitialize", bed.Calls);
        // The late event is recorded as expired, and the message names it in single quotes.
        Assert.Contains("'evSuccess'", Assert.Single(bed.Expired));
    }

    [Fact]
    public void FacebookSuccessBeforeTheTimeout_GoesOn_AndTheTimeoutNeverComes()
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("HasFacebookInitialized", false);
        bed.Start();
        bed.RunUntil("Initializing Facebook");
        bed.Seconds(1);

        bed.Manager.Reply("InitializeFacebook", "evSuccess");
        bed.RunUntil(StartupChartBed.MainMenu);
        // One second passed before the reply, so this brings the total to six, past the moment
        // when the delay would have fired.
        bed.Seconds(5);

        Assert.Equal(["InitializeFacebook", "DelayEvent(5)", "ProcessPostFacebookInitialize", "SetSynchronizing(True)"], Between(bed.Calls, "InitializeFacebook", "SetSynchronizing(True)"));
        Assert.DoesNotContain("Facebook init error", bed.Path);
        Assert.True(bed.Supervisor.IsHealthy);
        Assert.Empty(bed.Rejected);
    }

    [Fact]
    public void FacebookError_ReportsFaulty_AndTheBootGoesOn()
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("HasFacebookInitialized", false);
        // An error takes the same way as the timeout, but at once: the supervisor turns unhealthy
        // and the boot still reaches the menu.
        bed.Manager.Answer("InitializeFacebook", "evError");

        bed.StartUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Initializing Facebook", "Facebook init error", "Synchronizing"], bed.Path.SkipWhile(s => s != "Initializing Facebook").Take(3));
        Assert.False(bed.Supervisor.IsHealthy);
    }

    /// <summary>
    /// Seconds until the connection returns, or null when it does not, then the states expected
    /// from the wait onwards.
    /// </summary>
    public static TheoryData<float?, string[]> WithoutNetwork => new()
    {
        // The connection comes back within the 5 seconds: straight into the synchronisation.
        { 2f, ["Waiting online", "Synchronizing"] },

        // It does not: the offline main menu of an incomplete synchronisation.
        { null, ["Waiting online", "Incomplete sync", "Incomplete sync/In main menu"] },
    };

    [Theory]
    [MemberData(nameof(WithoutNetwork))]
    public void BootWithoutNetwork_WaitsFiveSecondsForIt(float? onlineAfter, string[] path)
    {
        var bed = new StartupChartBed();
        bed.Manager.Set("IsOnline", false);
        bed.Start();
        bed.RunUntil("Waiting online");
        Assert.Equal("WaitOnline", bed.Calls[^1]);

        // Two seconds lie well within the wait. Without a connection, 4.9 and then 0.2 seconds
        // bracket its end, as in the Facebook timeout.
        if (onlineAfter is { } seconds)
        {
            bed.Seconds(seconds);
            bed.GoOnline(true);
        }
        else
        {
            bed.Seconds(4.9f);
            Assert.Equal("Waiting online", bed.Current);
            bed.Seconds(0.2f);
        }

        Assert.Equal(path, bed.Path.SkipWhile(s => s != "Waiting online").Take(path.Length));
    }

    /// <summary>
    /// The stretch from the first occurrence of first up to the next last, both included: for a, b,
    /// c, d with b and d it gives b, c, d. The closing item is appended rather than taken from the
    /// list, so the result ends with last in every case, and it holds nothing else when first does
    /// not occur.
    /// </summary>
    internal static List<string> Between(IEnumerable<string> items, string first, string last) =>
        items.SkipWhile(item => item != first).TakeWhile(item => item != last).Append(last).ToList();
}
