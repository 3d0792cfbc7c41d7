/*
 * Checks what the provider does with loaded user data. ProcessUserData hands it to the
 * preferences, the crash reports, the inventory and the director; the setup methods then settle
 * name and avatar for a guest or a provider's account and send a profile update only if something
 * differs from the server's profile. All tests but the one without data start from Loaded, adjust
 * the data or preferences, and read the result from the Bed. The update trigger goes out with an
 * update and is spent even when none is sent.
 */
using Fixtures;
using Fixtures.GraphQl;
using Newtonsoft.Json.Linq;
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Provider;

public class UserSetupTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void ProcessingTheData_HandsItToTheGame_AndAnAccountAlreadySynchronisedOnceIsNotNew()
    {
        using var unit = Loaded(backend.Backend);

        unit.Bed.Spi.ProcessUserData();

        Assert.Equal("fixture-user", unit.Bed.Preference.PelorinId);
        // The crash reports are labelled with the synchronised user.
        Assert.Equal(("fixture-user", 1), (unit.Bed.CrashReports.Get(CrashReportConstant.PelorinId), unit.Bed.Inventory.Synchronizations));
        // The director gets the very object from the user data, so later changes to that
        // configuration show in both.
        Assert.Same(unit.Bed.Spi.GetUserData()!.configuration, unit.Bed.Director.GameConfiguration);
        Assert.Equal(["InitialSynchronization", "MenuTutorial"], unit.Bed.Onboarding.Flags);
        Assert.False(unit.Bed.GameStates.IsFirstTimeUser());
        Assert.Equal(("fixture-user", true), (unit.Bed.Account.PelorinId, unit.Bed.Account.IsReady));
        // The loaded user already carries InitialSynchronization, so the flag is not added again
        // and no new account is reported.
        Assert.Empty(unit.Bed.AccountState.Added);
        Assert.Empty(unit.Bed.Analytics.Events("New_Account"));
    }

    // A welcome bonus of 0 is none: an empty balance then tells nothing of a new account.
    [Theory]
    [InlineData(10_000, 10_000, true, true)]
    [InlineData(10_000, 9_999, true, false)]
    [InlineData(10_000, 10_000, false, false)]
    [InlineData(0, 0, true, false)]
    public async Task TheFirstSynchronisation_TellsAnAccountMadeAnewAfterADeletion(int welcomeBonus, long chips, bool restoredInstallId, bool isNew)
    {
        await using var fixture = await BackendFixture.StartAsync();
        var user = fixture.Module<GraphQlModule>().User;
        // The backend's user is changed before Loaded runs, because the load fetches these values.
        user.State["configuration"]!["gifting"]!["WelcomeBonus_FB"] = welcomeBonus;
        var me = user.Me;
        // Without onboarding flags the account has never been synchronised, which is what makes
        // this its first synchronisation.
        me["onboardingFlags"] = new JArray();
        me["gameStates"] = new JArray();
        using var unit = Loaded(fixture);
        // The balance has to equal the welcome bonus: 10,000 against 10,000 is new if the install
        // id was restored, while 9,999 means that chips were already played.
        unit.Bed.Inventory.ChipBalance = chips;
        if (restoredInstallId)
        {
            unit.Bed.Spi.MarkAsRestoredInstallId();
        }

        // Switched off first, so that the reset for a new account, which turns music on, can be
        // seen.
        unit.Bed.Preference.HasMusicEnabled = false;
        unit.Bed.Spi.ProcessUserData();

        // Expected in every row: the first synchronisation is recorded whether or not the account
        // turns out to be new.
        Assert.Equal([OnboardingFlag.InitialSynchronization], unit.Bed.AccountState.Added);
        Assert.Equal(isNew ? 1 : 0, unit.Bed.Analytics.Events("New_Account").Count);
        Assert.Equal(isNew, unit.Bed.Preference.HasMusicEnabled);
    }

    [Fact]
    public void ProcessingWithoutData_TouchesNothing()
    {
        using var unit = new StartupUnit(backend.Backend);

        unit.Bed.Spi.ProcessUserData();

        // No user id may reach the crash reports or the preference; only the log tells that the
        // call did nothing.
        Assert.Equal((0, ""), (unit.Bed.CrashReports.Entries.Count, unit.Bed.Preference.PelorinId));
        Assert.Contains(unit.Bed.Host.Messages, m => m.Text.EndsWith("StartupSpi ## ProcessUserData without user data: nothing is handed to the game", StringComparison.Ordinal));
    }

    [Fact]
    public void ANewGuestWithAGuestAvatarAndAName_SendsNoProfile_AndTheGuestTriggerIsSpent()
    {
        using var unit = Loaded(backend.Backend);
        unit.Bed.Spi.SetIsNewUser(true);

        unit.Bed.Spi.SetupGuestUser(isBootSetup: true);

        // The loaded profile already has a name and a built-in avatar, so there is nothing to
        // correct and no request is made.
        Assert.Empty(unit.Bed.ProfileUpdates);
        Assert.Equal("", unit.Bed.Spi.ProfileUpdateTrigger);
        Assert.Equal(["setup_user"], unit.Bed.Analytics.FunnelSteps());
        Assert.Equal(0, unit.Bed.Xp.Resets);
        Assert.Equal(("Camille", "app_img_avatar_12.png"), (unit.Bed.Account.Name, unit.Bed.Account.AvatarUrl));
        Assert.Contains(unit.Bed.Signals, s => s is SynchronizationDone { FirstSync: true });
        Assert.Single(unit.Bed.Signals.OfType<AccountUpdatedSignal>());
    }

    /// <summary>
    /// Row one replaces the blank name and falls back from a web picture to the built-in backup.
    /// Row two has web pictures in both places and takes the first generic avatar of the
    /// configuration. Row three is already valid and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", "https://pictures.example/me.png", "Generic_1.png", "Invité", "Generic_1.png")]
    [InlineData("", "https://pictures.example/me.png", "https://pictures.example/old.png", "Invité", "app_img_avatar_1")]
    [InlineData("Marie", "app_img_avatar_4", "Generic_1.png", "Marie", "app_img_avatar_4")]
    public void AGuest_TakesTheDefaultNameWhenBlank_AndTheFirstBuiltInAvatarFound(string name, string avatar, string backup, string sentName, string sentAvatar)
    {
        using var unit = Loaded(backend.Backend);
        var profile = unit.Bed.Spi.GetUserData()!.me!.profile!;
        (profile.name, profile.avatarURL, profile.avatarUrlBackup) = (name, avatar, backup);
        unit.Bed.Spi.GetUserData()!.configuration!.avatar = new SyncAvatarResponse { generic = ["app_img_avatar_1", "app_img_avatar_2"] };

        unit.Bed.Spi.SetupGuestUser(isBootSetup: false);

        var sent = unit.Bed.ProfileUpdates;
        // Equal values mean no update, so the remaining checks apply only to rows that change
        // something.
        if (name == sentName && avatar == sentAvatar)
        {
            Assert.Empty(sent);
            return;
        }

        var update = Assert.Single(sent);
        // No trigger was set before the setup, so the update goes out with "not_set".
        Assert.Equal((sentName, sentAvatar, "not_set"), (update.Name, update.AvatarUrl, update.Trigger));
        Assert.Equal(sentAvatar, update.AvatarUrlBackup);
    }

    [Fact]
    public void AFacebookSetupOfAnotherAccount_ChangesNoProfile_ButResetsXpSyncsAndSignals()
    {
        using var unit = Loaded(backend.Backend);
        // The account belongs to another provider, so the Facebook setup must leave name and
        // avatar alone while its other steps still run.
        unit.Bed.Preference.MainThirdPartyProvider = "GOOGLE";

        unit.Bed.Spi.SetupFacebookUser(isBootSetup: false);

        Assert.Empty(unit.Bed.ProfileUpdates);
        Assert.Equal(1, unit.Bed.Xp.Resets);
        Assert.Single(unit.Bed.Signals.OfType<FacebookManagerDataUpdatedSignal>());
        Assert.Contains(unit.Bed.Signals, s => s is SynchronizationDone { FirstSync: false });
        Assert.Equal("Camille", unit.Bed.Account.Name);
    }

    /// <summary>
    /// Each profile type decides for its own field. Row one takes the provider's name and keeps the
    /// server's avatar, which is built in and so becomes the backup too. Row two keeps the name and
    /// takes the web picture, with a built-in avatar as the backup.
    /// </summary>
    [Theory]
    [InlineData(ProfileTypeId.Google, ProfileTypeId.Basis, "Play Name", "app_img_avatar_12.png", "app_img_avatar_12.png")]
    [InlineData(ProfileTypeId.Basis, ProfileTypeId.Google, "Camille", "https://play.example/pic.png", "Generic_1.png")]
    public void AGoogleSetup_TakesTheProvidersNameOrAvatarWhereTheProfileTypeSaysSo_AndABuiltInAvatarIsAlsoTheBackup(
        ProfileTypeId name, ProfileTypeId avatar, string sentName, string sentAvatar, string sentBackup)
    {
        using var unit = Loaded(backend.Backend);
        var bed = unit.Bed;
        bed.Preference.MainThirdPartyProvider = "GOOGLE";
        (bed.Preference.ProfileTypeName, bed.Preference.ProfileTypeAvatar) = (name, avatar);
        (bed.Google.UserDisplayName, bed.Google.UserImageUrl) = ("Play Name", "https://play.example/pic.png");

        bed.Spi.SetupGoogleUser(isBootSetup: false);

        var update = Assert.Single(bed.ProfileUpdates);
        Assert.Equal((sentName, sentAvatar, sentBackup, "google_connect"), (update.Name, update.AvatarUrl, update.AvatarUrlBackup, update.Trigger));
    }

    [Fact]
    public void AnAppleSetupWithoutADisplayName_UsesTheGuestName()
    {
        using var unit = Loaded(backend.Backend);
        unit.Bed.Preference.MainThirdPartyProvider = "APPLE";
        // Asks for Apple's name, but the test supplies none, so the guest name is used; it differs
        // from the loaded "Camille", and that causes the update.
        unit.Bed.Preference.ProfileTypeName = ProfileTypeId.Apple;
        unit.Bed.Spi.SetIsNewUser(true);

        unit.Bed.Spi.SetupAppleUser(isBootSetup: true);

        var update = Assert.Single(unit.Bed.ProfileUpdates);
        // A new user at boot gets the trigger ending in "_initial"; the Google setup above, with
        // neither, sends the plain one.
        Assert.Equal(("Invité", "app_img_avatar_12.png", "apple_connect_initial"), (update.Name, update.AvatarUrl, update.Trigger));
        Assert.Equal(["setup_user"], unit.Bed.Analytics.FunnelSteps());
        Assert.Equal("APPLE", (string)unit.Bed.Analytics.Events("Startup_Funnel")[0]["provider"]);
    }

    [Fact]
    public void SettingTheServersOwnProfile_SendsNothing_ButSpendsTheTrigger()
    {
        using var unit = Loaded(backend.Backend);
        // Set beforehand so that the empty trigger at the end proves it was spent, not merely
        // never set.
        unit.Bed.Spi.SetProfileUpdateTrigger("fb_disconnect");

        unit.Bed.Spi.SetProfile("Camille", "app_img_avatar_12.png");

        Assert.Empty(unit.Bed.ProfileUpdates);
        Assert.Equal("", unit.Bed.Spi.ProfileUpdateTrigger);
    }

    /// <summary>
    /// Builds a signed-in unit and loads its user data from the given backend. The caller owns the
    /// unit and has to dispose it.
    /// </summary>
    private static StartupUnit Loaded(BackendFixture fixture)
    {
        var unit = new StartupUnit(fixture, authenticated: true);
        unit.Pump(unit.Bed.Spi.LoadUserData(null, null, null));
        // The load gets no callbacks, so a failure would show only as missing data; this stops the
        // test here instead of at a later null.
        Assert.NotNull(unit.Bed.Spi.GetUserData());
        return unit;
    }
}
