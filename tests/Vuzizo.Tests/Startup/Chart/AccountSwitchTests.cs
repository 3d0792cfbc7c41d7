/*
 * Switches a running session to a Facebook account and checks the states and calls up to the main
 * menu. SwitchToFacebook boots the chart, raises evFacebookUser and stops where the provider's
 * login waits for an answer. The tests script the later routines and guards, then answer the login
 * with Reply, which sets the rest of the switch going: token refresh, backup, data reload and
 * account setup. The branches covered are a conflict over linking, a cancelled login, a failed
 * reload and a lost connection.
 */
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

public class AccountSwitchTests
{
    private const string Switching = "Switching account";

    /// <summary>
    /// The answer to the overwrite question, then the states and the calls expected after the token
    /// refresh. Declining restores the earlier third-party token and loads nothing; accepting
    /// overrides the account first and then loads its data.
    /// </summary>
    public static TheoryData<string, string[], string[]> Conflicts => new()
    {
        {
            "evDeclined",
            [Switching + "/Resolving conflict", "In main menu"],
            ["ShowAccountOverwriteConfirmation", "RestoreThirdPartyToken", "Logout(null)", "ClearThirdPartyToken", "SetSynchronizing(False)", "EnableMainMenu"]
        },
        {
            "evAccepted",
            [Switching + "/Resolving conflict", Switching + "/Override Account", Switching + "/Back Up Third Party Data", Switching + "/Loading user data", Switching + "/Loading Facebook data", "In main menu"],
            [
                "ShowAccountOverwriteConfirmation", "OverrideAccount(False)", "BackUpThirdPartyData", "CompleteThirdPartyLogin(settings)",
                "LoadUserData", "ProcessUserData", "LoadFacebookData", "SetupFacebookUser(False)", "SetSynchronizing(False)", "EnableMainMenu",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Conflicts))]
    public void SwitchThatIsNotLinkable_OverwritesTheAccountOnlyWhenAccepted(string answer, string[] path, string[] calls)
    {
        var bed = SwitchToFacebook();
        bed.Manager.Script("RefreshToken", RoutineOutcome.Raises("evNotLinkable"));
        bed.Manager.Set("HasThirdPartyToken", true);
        // The guard that picks the account setup. With it true, the accepted switch goes through
        // LoadFacebookData and SetupFacebookUser; the declined one returns to the menu without any
        // setup.
        bed.Manager.Set("IsFacebookAccount", answer == "evAccepted");

        bed.Manager.Reply("StartFacebookAccount", "evSuccess");
        bed.RunUntil(Switching + "/Resolving conflict");
        bed.Manager.Reply("ShowAccountOverwriteConfirmation", answer);
        bed.RunUntil(StartupChartBed.MainMenu);

        // The menu enters nested states of its own once it is reached. TakeWhile drops them and
        // Append puts the menu's own entry back, so the comparison ends exactly where the switch
        // does; the calls are cut at EnableMainMenu in the same way.
        Assert.Equal([Switching, Switching + "/Starting 3rd Party Account", Switching + "/Starting 3rd Party Account/Facebook", Switching + "/Refreshing token", .. path], bed.Path.TakeWhile(s => s != "In main menu").Append("In main menu"));
        Assert.Equal(["SetSynchronizing(True)", "StartFacebookAccount(False)", "RefreshToken", .. calls], bed.Calls.TakeWhile(c => c != "EnableMainMenu").Append("EnableMainMenu"));
    }

    [Fact]
    public void CancelledLogin_ShowsTheProvidersNotice_AndReturnsToTheMenuUnchanged()
    {
        var bed = SwitchToFacebook();

        bed.Manager.Reply("StartFacebookAccount", "evCanceled");
        // No frame is run between the two replies: the cancelled login has already brought up the
        // notice by the time the first Reply returns.
        bed.Manager.Reply("ShowFacebookWarning", "evContinue");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(
            ["SetSynchronizing(True)", "StartFacebookAccount(False)", "LogoutFacebook(null)", "ShowFacebookWarning", "SetSynchronizing(False)", "EnableMainMenu", "ResetApplicationBadge"],
            bed.Calls);
    }

    [Fact]
    public void ReloadThatFailsDuringTheSwitch_EndsItWithTheWarning_AndNeverSetsTheOldDataUpUnderTheNewAccount()
    {
        var bed = SwitchToFacebook();
        // The scripted error serves one load. The menu's own refresh calls LoadUserData a second
        // time, and that load succeeds, which is why ProcessUserData appears only after the
        // warning in the expected calls.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Raises("evError"));
        bed.Manager.Set("IsFacebookAccount", true);

        bed.Manager.Reply("StartFacebookAccount", "evSuccess");
        bed.RunUntil(Switching + "/Warning Error");
        // Checked while the warning is still open, since the menu's refresh calls ProcessUserData
        // later and would hide a wrong call made during the switch.
        Assert.DoesNotContain("ProcessUserData", bed.Calls);
        bed.Manager.Reply("ShowSyncWarning", "evCanceled");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(
            [
                "SetSynchronizing(True)", "StartFacebookAccount(False)", "RefreshToken", "BackUpThirdPartyData", "CompleteThirdPartyLogin(settings)",
                "LoadUserData", "ShowSyncWarning", "SetSynchronizing(False)", "EnableMainMenu",

                // The menu's refresh loads the new account's data and sets it up.
                "SetSynchronizing(True)", "LoadUserData", "SetSynchronizing(False)", "ProcessUserData", "SetSynchronizing(True)",
                "LoadFacebookData", "SetSynchronizing(False)", "SetupFacebookUser(False)", "ResetApplicationBadge",
            ],
            bed.Calls);
        Assert.Empty(bed.Rejected);
    }

    [Fact]
    public void ConnectionLostDuringTheReload_ShowsTheOfflineMenu_AndTheSwitchResumesWhenOnline()
    {
        var bed = SwitchToFacebook();
        // A load that never ends keeps the chart in this state, so the connection can be dropped
        // in the middle of it.
        bed.Manager.Script("LoadUserData", RoutineOutcome.Hang);
        bed.Manager.Reply("StartFacebookAccount", "evSuccess");
        bed.RunUntil(Switching + "/Loading user data");
        bed.Clear();

        bed.GoOnline(false);
        bed.Manager.Raise("evGameStarted");
        bed.Manager.Raise("evGameEnded");
        // The end of a game is where the chart looks at IsOnline. The first game ends with it
        // false and leads back to the offline menu; the second ends with it true and resumes the
        // switch at the reload, without another login or token refresh.
        bed.Manager.Set("IsOnline", true);
        bed.Manager.Raise("evGameStarted");
        bed.Manager.Raise("evGameEnded");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(
            [
                "Offline while switching accounts", "Offline while switching accounts/In main menu",
                "Offline while switching accounts/Playing game", "Offline while switching accounts/In main menu",
                "Offline while switching accounts/Playing game", Switching, Switching + "/Loading user data", "In main menu",
            ],
            bed.Path.TakeWhile(s => s != "In main menu").Append("In main menu"));
        Assert.Equal(["SetSynchronizing(False)", "EnableMainMenuForOffline", "EnableMainMenuForOffline", "SetSynchronizing(True)", "LoadUserData", "ProcessUserData"], bed.Calls.Take(6));
    }

    [Fact]
    public void ConnectionLostWhileTheProviderLoginRuns_IsHeldBack_AndForgottenWhenBack()
    {
        var bed = SwitchToFacebook();

        bed.GoOnline(false);
        bed.GoOnline(true);
        bed.Manager.Reply("StartFacebookAccount", "evSuccess");
        bed.RunUntil(StartupChartBed.MainMenu);

        // Going offline and online again during the login leaves no trace: no offline state is
        // entered, and neither event counts as rejected.
        Assert.DoesNotContain(bed.Path, s => s.StartsWith("Offline while", StringComparison.Ordinal));
        Assert.Empty(bed.Rejected);
    }

    [Fact]
    public void SwitchedAccount_IsSetUpByItsProvider_GoogleBeforeApple()
    {
        var bed = SwitchToFacebook();
        // Both guards are true at once so that the order decides. The setup follows the guards and
        // not the provider that was started, which here is Facebook.
        bed.Manager.Set("IsGoogleAccount", true);
        bed.Manager.Set("IsAppleAccount", true);

        bed.Manager.Reply("StartFacebookAccount", "evSuccess");
        bed.RunUntil(StartupChartBed.MainMenu);

        Assert.Equal(["ProcessUserData", "SetupGoogleUser(False)", "SetSynchronizing(False)"], BootTests.Between(bed.Calls, "ProcessUserData", "SetSynchronizing(False)"));
    }

    /// <summary>
    /// The state is asserted straight after Raise, without a frame, so StartFacebookAccount is
    /// pending when the bed is returned. A caller has to script what follows before replying to it.
    /// </summary>
    private static StartupChartBed SwitchToFacebook()
    {
        var bed = new StartupChartBed();
        bed.BootToMainMenu();
        bed.Manager.Raise("evFacebookUser");
        Assert.Equal(Switching + "/Starting 3rd Party Account/Facebook", bed.Current);
        return bed;
    }
}
