/*
 * Follows the chart after a synchronisation that did not complete, through three offline menus:
 * incomplete (connection lost), faulty (warning confirmed while offline) and faulty passive
 * (warning cancelled). They differ in whether a returning connection is heeded, whether a game
 * reports the chart healthy, and at which step synchronisation starts again. The two helpers at
 * the end bring a fresh bed to the open warning or to the incomplete menu and clear its records,
 * so a test's assertions see only what it does itself.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class SyncFaultTests
{
    [Fact]
    public void CancelledWarning_KeepsTheOfflineMenu_IgnoringTheConnectionUntilAGameEnds()
    {
        var bed = FailedSynchronisation();

        bed.Manager.Reply("ShowSyncWarning", "evCanceled");
        Assert.Equal(["Faulty sync passive", "Faulty sync passive/In main menu"], bed.Path);
        // The passive menu takes neither network event, so both are rejected and the menu stays.
        // The pair ends with the guard online again, which lets the end of the game below start a
        // synchronisation.
        bed.GoOnline(false);
        bed.GoOnline(true);
        Assert.Equal(["evOffline", "evOnline"], bed.Rejected);
        Assert.Equal("Faulty sync passive/In main menu", bed.Current);

        bed.Manager.Raise("evGameStarted");
        bed.Manager.Raise("evGameEnded");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Faulty sync passive", "Faulty sync passive/In main menu", "Faulty sync passive/Playing game", "Synchronizing", "Synchronizing/Checking version"], bed.Path.Take(5));
        Assert.Equal(["EnableMainMenuForOffline", "SetSynchronizing(True)", "ShowPreloader", "CheckVersion"], bed.Calls.Take(4));
    }

    /// <summary>
    /// Confirming online goes straight back to synchronising. Offline, the chart waits in the
    /// Faulty sync menu, which unlike the passive one takes evOnline.
    /// </summary>
    public static TheoryData<bool, string[]> Confirmations => new()
    {
        { true, ["Synchronizing", "Synchronizing/Checking version"] },
        { false, ["Faulty sync", "Faulty sync/In main menu", "Synchronizing", "Synchronizing/Checking version"] },
    };

    [Theory]
    [MemberData(nameof(Confirmations))]
    public void ConfirmedWarning_SynchronisesAfreshAsSoonAsOnline(bool online, string[] path)
    {
        var bed = FailedSynchronisation();
        bed.Manager.Set("IsOnline", online);

        // The guard has to be set before this reply, because the reply moves the chart at once and
        // the guard picks the way.
        bed.Manager.Reply("ShowSyncWarning", ScriptedStartupManager.CompleteActivity);
        if (!online)
        {
            Assert.Equal("Faulty sync/In main menu", bed.Current);
            bed.GoOnline(true);
        }

        Assert.Equal(path, bed.Path);
    }

    public static TheoryData<string, int> HealthyGames => new()
    {
        { "incomplete", 1 },
        { "faulty", 0 },
        { "passive", 0 },
    };

    [Theory]
    [MemberData(nameof(HealthyGames))]
    public void OnlyAGameInAnIncompleteSynchronisation_ReportsTheChartHealthy(string mode, int reports)
    {
        var bed = mode == "incomplete" ? IncompleteSynchronisation() : FailedSynchronisation();
        // Offline, a confirmed warning rests in its menu and a finished game returns there;
        // online, both would lead into a new synchronisation.
        bed.Manager.Set("IsOnline", false);
        if (mode != "incomplete")
        {
            bed.Manager.Reply("ShowSyncWarning", mode == "faulty" ? ScriptedStartupManager.CompleteActivity : "evCanceled");
        }

        var healthy = 0;
        // Subscribed only after the setup, so that just the game below is counted.
        bed.Manager.Healthy += (_, _) => healthy++;

        bed.Manager.Raise("evGameStarted");
        Assert.EndsWith("/Playing game", bed.Current);
        bed.Manager.Raise("evGameEnded");

        Assert.Equal(reports, healthy);
        Assert.EndsWith("/In main menu", bed.Current);
    }

    [Fact]
    public void IncompleteSynchronisation_ResumesThroughTheHistoryWhenAGameEndsOnline()
    {
        var bed = IncompleteSynchronisation();
        bed.Manager.Raise("evGameStarted");
        // Only the guard changes here. With no evOnline raised, it is the end of the game that
        // finds the connection back and resumes at the interrupted load.
        bed.Manager.Set("IsOnline", true);
        bed.Manager.Raise("evGameEnded");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["Incomplete sync/Playing game", "Synchronizing", "Synchronizing/Load User Data"], bed.Path.Take(3));
    }

    [Fact]
    public void SynchronisationThatCompleted_LeavesNoStepToResume_WhenALaterBootEndsOffline()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Set("IsOnline", false);
        bed.Manager.Raise("evDeleteAccountDelayed");
        bed.Seconds(5.2f);
        Assert.Equal("Incomplete sync/In main menu", bed.Current);
        bed.Clear();

        // A synchronisation cut short during the load would resume at Load User Data. The earlier
        // one completed, so this one starts from the version check.
        bed.GoOnline(true);

        Assert.Equal(["Synchronizing", "Synchronizing/Checking version"], bed.Path);
    }

    // The localisation fails, an error no inner state takes: the synchronisation-failed alert.
    private static StartupChartBed FailedSynchronisation()
    {
        var bed = new StartupChartBed();
        // Only one failure is queued, so a later synchronisation gets past the localisation.
        bed.Manager.Script("LocalizationManagerInitialize", RoutineOutcome.Raises("evError"));
        bed.StartUntil("Warning Error");
        Assert.Equal("ShowSyncWarning", bed.Calls[^1]);
        bed.Clear();
        return bed;
    }

    // The connection is lost during the load: the offline menu of an incomplete synchronisation.
    private static StartupChartBed IncompleteSynchronisation()
    {
        var bed = new StartupChartBed();
        // Only the first load hangs, which holds the chart in this state until the connection
        // drops; a later load completes.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Hang);
        bed.StartUntil("Synchronizing/Load User Data");
        bed.GoOnline(false);
        Assert.Equal("Incomplete sync/In main menu", bed.Current);
        bed.Clear();
        return bed;
    }
}
