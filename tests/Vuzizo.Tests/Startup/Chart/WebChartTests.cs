/*
 * Checks the start-up chart with Facebook as the login by running it on a bed with a scripted
 * manager. Each test builds its bed through Web, queues answers or sets flags before the step that
 * will consume them, and then runs until a named state or for some frames. The assertions read the
 * log the run leaves behind: manager calls in order, the path of states, rejected events and
 * published ones. Tests about what happens after boot first run to the menu's idle state and clear
 * the bed, so that boot calls don't mix with those under test.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class WebChartTests
{
    private const string Idle = "In main menu/Idle";

    [Fact]
    public void TheBoot_StartsFacebookLoadsAndSetsUpTheUser_AndRestsIdleInTheMenu()
    {
        var bed = Web();

        bed.StartUntil(Idle);

        Assert.Equal(
            [
                "EngineServicesManagerInitialize", "AssetManagerInitialize(False)", "MenuInitialize", "UseWebGLConfig",
                "ActivateAnonymousTracking", "ActivateCommunication", "StartApp", "InitializeFacebook",
                "StartFacebookAccount(True)", "ShowPreloader", "LoadUserData", "ProcessUserData",
                "RefreshMainThirdPartyProvider", "RefreshProfileType", "SetTermsAndConditionsFlag",
                "AssetManagerInitialize(True)", "LocalizationManagerInitialize", "LoadFacebookData",
                "SetupFacebookUser(False)", "CompleteAccountSetup", "HidePreloader", "FinishSynchronization", "EnableMainMenu",
            ],
            bed.Calls);
        Assert.Empty(bed.Rejected);
        Assert.Null(bed.Manager.Published("evBackground"));
        Assert.NotNull(bed.Manager.Published("evAccepted"));
        Assert.Null(bed.Manager.Published("evAppleUser"));
    }

    [Fact]
    public void ReadyServicesAndAssets_GoStraightToTheMenusCreation()
    {
        var bed = Web();
        // With both flags already true the path opens at the menu state, so neither the engine
        // services nor the offline asset step appears ahead of it.
        bed.Manager.Set("HasEngineServicesManagerInitialized", true);
        bed.Manager.Set("HasAssetManagerOfflineInitialized", true);

        bed.StartUntil(Idle);

        Assert.Equal("Menu Initialization", bed.Path[0]);
    }

    [Fact]
    public void AFailingMenu_EndsTheChart_WhichTheSupervisorStartsAgain()
    {
        var bed = Web();
        // Answers are used up one per call: the two errors fail the first two runs and the third
        // call gets through, which gives the three MenuInitialize calls expected below.
        bed.Manager.Answer("MenuInitialize", "evError");
        bed.Manager.Answer("MenuInitialize", "evError");

        bed.StartUntil(Idle);

        Assert.Equal(3, bed.Calls.Count(c => c == "MenuInitialize"));
        // Skipping to the first menu state and taking two shows what follows a failure: the chart
        // begins again at the engine services, not at the menu step that failed.
        Assert.Equal(["Menu Initialization", "EngineServicesManager Initialization"], bed.Path.SkipWhile(s => s != "Menu Initialization").Take(2));
        Assert.Equal(8, bed.Supervisor.RetryBudget);
    }

    [Fact]
    public void FacebooksStart_IsRetriedEverySecond_ReportingTheServiceFaultyEachTime()
    {
        // The helper's own success must stay out of the queue here; it would be used by the first
        // call, and no retry would happen.
        var bed = Web(answersFacebook: false);
        bed.Manager.Answer("InitializeFacebook", "evError");
        bed.Manager.Answer("InitializeFacebook", "evError");
        bed.Manager.Answer("InitializeFacebook", "evSuccess");

        bed.StartUntil(Idle, maxFrames: 400);

        Assert.Equal(3, bed.Calls.Count(c => c == "InitializeFacebook"));
        Assert.Equal(["Wait(1000)", "Wait(1000)"], bed.Calls.Where(c => c.StartsWith("Wait", StringComparison.Ordinal)));
        Assert.Equal(2, bed.Path.Count(p => p == "Facebook init error"));
    }

    [Fact]
    public void AnAccountMarkedForDeletionAtBoot_IsOfferedTheRevoke_AndLoadsAgainOnceRevoked()
    {
        var bed = Web();
        // The ban is scripted for one load, so the load after the revoke can go on to
        // ProcessUserData.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evBannedDeletion"));
        bed.Manager.Answer("ShowBannedDeletion", "evAccepted");

        bed.StartUntil(Idle);

        Assert.Empty(bed.Rejected);
        // The slice runs from the first LoadUserData to the ProcessUserData that only the second
        // load reaches, so it holds both loads and the whole revoke between them.
        Assert.Equal(
            ["LoadUserData", "SetPreloader(accountDeleteRevoke)", "DeleteToken", "ShowBannedDeletion", "ShowPreloader", "RefreshToken", "RevokeAccountDeletion", "HidePreloader", "ShowPreloader", "LoadUserData", "ProcessUserData"],
            Between(bed.Calls, "LoadUserData", "ProcessUserData"));
    }

    [Fact]
    public void RefusingTheRevoke_QuitsTheApp()
    {
        var bed = Web();
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evBannedDeletion"));
        bed.Manager.Answer("ShowBannedDeletion", "evCanceled");

        bed.Start();
        // A fixed number of frames is run because the idle state is not reached once the app
        // quits.
        bed.Frames(20);

        // Sorting and then reversing the two calls after the popup puts QuitApp first whichever
        // came first, so the test requires both calls but not their order.
        Assert.Equal(["QuitApp", "HidePreloader"], bed.Calls.Skip(bed.Calls.IndexOf("ShowBannedDeletion") + 1).Take(2).Order(StringComparer.Ordinal).Reverse());
        Assert.Empty(bed.Active);
        Assert.DoesNotContain("ProcessUserData", bed.Calls);
    }

    [Fact]
    public void AGameFromTheMenu_ReloadsOnceWhenTheMenuComesBack_AndOneFromTheOfflineMenuDoesNot()
    {
        var bed = Web();
        bed.StartUntil(Idle);
        bed.Clear();

        bed.Manager.Raise("evGameStarted");
        bed.Manager.Raise("evGameEnded");
        bed.RunUntil(Idle);
        Assert.Equal(["EnableMainMenu", "SetSynchronizing(True)", "LoadUserData", "ProcessUserData", "LoadFacebookData", "SetupFacebookUser(False)", "SetSynchronizing(False)"], bed.Calls);

        bed.Clear();
        // Going offline before the game is what changes the outcome: the return enables the
        // offline menu again, and coming back online enables the main menu with no LoadUserData.
        bed.GoOnline(false);
        bed.Manager.Raise("evGameStarted");
        bed.Manager.Raise("evGameEnded");
        bed.GoOnline(true);
        bed.RunUntil(Idle);
        Assert.Equal(["EnableMainMenuForOffline", "EnableMainMenuForOffline", "EnableMainMenu"], bed.Calls);
    }

    [Fact]
    public void AMenuWithoutTheFacebookLogin_StartsItAgainAndRefreshesTheTokenBeforeLoading()
    {
        var bed = Web(facebookActive: false);
        // Web has already queued one success, so this second one lets both the boot's start and
        // the menu's StartFacebookAccount(False) succeed.
        bed.Manager.Answer("StartFacebookAccount", "evSuccess");

        bed.StartUntil(Idle);

        Assert.Equal(
            ["EnableMainMenu", "SetSynchronizing(True)", "StartFacebookAccount(False)", "RefreshToken", "LoadUserData", "ProcessUserData", "LoadFacebookData", "SetupFacebookUser(False)", "SetSynchronizing(False)"],
            bed.Calls.Skip(bed.Calls.IndexOf("EnableMainMenu")));
    }

    [Fact]
    public void AFacebookDataErrorWithTheLoginActive_ResumesAtTheFacebookData_WithoutLoadingAgain()
    {
        var bed = Web();
        bed.StartUntil(Idle);
        bed.Manager.Raise("evGameStarted");
        bed.Manager.Raise("evGameEnded");
        // Queued only after boot has made its own LoadFacebookData call, so the error falls on the
        // reload that follows the game.
        bed.Manager.Answer("LoadFacebookData", "evError");
        bed.RunUntil("In main menu/Synchronizing/Error");
        bed.Clear();

        bed.RunUntil(Idle, maxFrames: 200);

        // Waits and repeated SetSynchronizing(True) calls are filtered out as retry noise; a
        // LoadUserData would still show up and fail the comparison.
        Assert.Equal(["LoadFacebookData", "SetupFacebookUser(False)", "SetSynchronizing(False)"], bed.Calls.Where(c => !c.StartsWith("Wait", StringComparison.Ordinal) && !c.StartsWith("SetSynchronizing(True)", StringComparison.Ordinal)));
    }

    [Fact]
    public void ReturningToTheForeground_RestartsAGoneFacebookLoginOnlyWhileIdle()
    {
        var bed = Web();
        bed.StartUntil(Idle);
        bed.Clear();

        bed.Manager.Raise("evForeground");
        bed.Frames(3);
        // While the login is still held, a return to the foreground must cause no manager call at
        // all.
        Assert.Empty(bed.Calls);

        bed.Manager.Set("IsFacebookLoggedIn", false);
        bed.Manager.Raise("evForeground");
        bed.Frames(3);
        Assert.Equal("StartFacebookAccount(False)", bed.Calls.Find(c => c.StartsWith("StartFacebook", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Builds a bed whose Facebook calls succeed by default. facebookActive sets the login and its
    /// token together, and answersFacebook: false leaves InitializeFacebook unanswered so that a
    /// test can queue its own replies in order.
    /// </summary>
    private static StartupChartBed Web(bool facebookActive = true, bool answersFacebook = true)
    {
        var bed = new StartupChartBed(new ScriptedWebStartupManager());
        if (answersFacebook)
        {
            bed.Manager.Answer("InitializeFacebook", "evSuccess");
        }

        bed.Manager.Answer("StartFacebookAccount", "evSuccess");
        bed.Manager.Set("IsFacebookLoggedIn", facebookActive);
        bed.Manager.Set("HasFacebookThirdPartyToken", facebookActive);
        return bed;
    }

    /// <summary>
    /// Returns the items from first up to the next last after it, both included: for A, B, A, C,
    /// Between(A, C) has start 0 and end 3, hence 4 items. A missing first makes GetRange throw; a
    /// missing last does too, unless first stands at index 0, where the result is empty.
    /// </summary>
    private static List<string> Between(List<string> items, string first, string last)
    {
        var start = items.IndexOf(first);
        var end = items.IndexOf(last, start + 1);
        return items.GetRange(start, end - start + 1);
    }
}
