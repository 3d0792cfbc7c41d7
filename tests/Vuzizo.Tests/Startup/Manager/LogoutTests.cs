using Fixtures;
using Vuzizo.App.Manager;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

public class LogoutTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void LoggingOutOfTheMainProvider_MakesTheActiveLoginTheMainOne_AndReportsUnderTheSourceId()
    {
        using var unit = new StartupUnit(backend.Backend);
        var bed = unit.Bed;
        // Google is the main provider and Facebook is logged in too, so there is an active login
        // that can take over when Google goes.
        bed.Preference.MainThirdPartyProvider = "GOOGLE";
        bed.Preference.GoogleLinkedToPelorinUserId = "u-1";
        (bed.Google.IsConnected, bed.Google.IsLoggedIn) = (true, true);
        (bed.Facebook.IsConnected, bed.Facebook.IsInitialized, bed.Facebook.IsLoggedIn) = (true, true, true);
        bed.Tokens.SetGoogleToken("google-id");

        unit.Manager.LogoutGoogle("settings");

        Assert.Equal(("FB", ""), (bed.Preference.MainThirdPartyProvider, bed.Preference.GoogleLinkedToPelorinUserId));
        Assert.Null(bed.Tokens.GetThirdPartyTokenString());
        var status = Assert.Single(bed.Analytics.Events("Change_Connect_Status"));
        // The report describes the state after the logout: google_connect is already false,
        // although the login was connected when the call began.
        Assert.Equal(("settings", "GOOGLE", false, true), ((string)status["entry_point"], (string)status["connect_type"], (bool)status["google_connect"], (bool)status["fb_connect"]));
    }

    [Fact]
    public void ALogoutOfAnotherProvider_KeepsTheHeldToken_AndWithoutSourceIdReportsNothing()
    {
        using var unit = new StartupUnit(backend.Backend);
        // The held token belongs to Apple while Amazon is logged out, so a logout that cleared the
        // token without comparing providers would fail here.
        unit.Bed.Tokens.SetAppleToken("apple-id");
        unit.Bed.Preference.AmazonLinkedToPelorinUserId = "u-1";

        // The source id becomes the entry point of the status event. With null there is no event,
        // but the vendor logout and the clearing of the Amazon link still happen.
        unit.Manager.LogoutAmazon(null);

        Assert.Equal(("apple-id", ""), (unit.Bed.Tokens.GetThirdPartyTokenString(), unit.Bed.Preference.AmazonLinkedToPelorinUserId));
        Assert.Empty(unit.Bed.Analytics.Events("Change_Connect_Status"));
        Assert.Equal(["Logout"], unit.Bed.Amazon.Calls);
    }

    /// <summary>
    /// Logout is told no provider and finds it from the held token. The source id "restore" shows
    /// up in a status event for Apple and Google, whereas Amazon is logged out without one.
    /// </summary>
    [Theory]
    [InlineData("AMAZON", "Amazon", false)]
    [InlineData("APPLE", "Apple", true)]
    [InlineData("GOOGLE", "Google", true)]
    public void LoggingOutOfTheHeldTokensProvider_PassesTheSourceIdOnExceptForAmazon(string provider, string loggedOut, bool reported)
    {
        using var unit = new StartupUnit(backend.Backend);
        var journal = new List<string>();
        (unit.Bed.Amazon.Journal, unit.Bed.Apple.Journal, unit.Bed.Google.Journal, unit.Bed.Facebook.Journal) = (journal, journal, journal, journal);
        TokenRefreshTests.Hold(unit, provider);

        unit.Manager.Logout("restore");

        // One entry in the shared journal proves that the other three providers were left alone.
        Assert.Equal([loggedOut + ".Logout"], journal);
        Assert.Equal(reported ? ["restore"] : [], unit.Bed.Analytics.Events("Change_Connect_Status").Select(e => (string)e["entry_point"]));
    }

    [Fact]
    public void AFacebookLogout_ErasesItsLinksAndTokens_AndMarksTheProfileOnlyWhenLoggedIn()
    {
        using var unit = new StartupUnit(backend.Backend);
        var bed = unit.Bed;
        bed.Facebook.PelorinId = "u-1";
        bed.Preference.FacebookLinkedToPelorinUserId = "u-1";
        bed.Tokens.SetFacebookToken(bed.Facebook.SessionToken);

        unit.Manager.LogoutFacebook(null);

        // The id kept by the Facebook manager is emptied, but the one in the preferences stays
        // "u-1". Google and Amazon differ: their logouts empty the preference.
        Assert.Equal(("", "u-1"), (bed.Facebook.PelorinId, bed.Preference.FacebookLinkedToPelorinUserId));
        // The logout also overwrites the cloud backup, with a single write of two nulls.
        Assert.Equal((null, null), Assert.Single(bed.Facebook.CloudBackupWrites));
        Assert.False(bed.Preference.HasFacebookToken());
        Assert.Null(bed.Tokens.GetThirdPartyTokenString());

        // The next profile update gives the logout as its reason only when the player was logged in.
        Assert.Equal("", bed.Spi.ProfileUpdateTrigger);
        // The first logout ran without a logged-in player and left the trigger empty. Repeating it
        // with this one value changed shows that the login state decides the reason.
        bed.Facebook.IsLoggedIn = true;
        unit.Manager.LogoutFacebook(null);
        Assert.Equal("fb_disconnect", bed.Spi.ProfileUpdateTrigger);
    }

    [Fact]
    public async Task AnImmediateDeletion_LogsOutResetsTheSettingsAndThenDeletes()
    {
        // Deletion changes the account on the server, so this test does not use the backend that
        // the other tests of the class share.
        await using var fixture = await BackendFixture.StartAsync();
        using var unit = new StartupUnit(fixture, authenticated: true);
        var bed = unit.Bed;
        var journal = new List<string>();
        (bed.Amazon.Journal, bed.Apple.Journal, bed.Facebook.Journal, bed.Google.Journal) = (journal, journal, journal, journal);
        // Variant, music and app state are given values that differ from the expected result, so
        // that the reset can be seen: Coinche becomes Vuzizo, music goes from off to on, and Menu
        // becomes Loading.
        bed.Preference.GameVariant = GameVariantId.Coinche;
        bed.Preference.HasMusicEnabled = false;
        bed.AppManager.State = AppState.Menu;
        var error = new RecordedEvent("evError");

        // DeleteAccount does its work in steps, and Pump has to drive them before the server state
        // below can be read.
        unit.Pump(unit.Manager.DeleteAccount(isDelayed: false, error));

        Assert.Equal(["Amazon.Logout", "Apple.Logout", "Facebook.Logout", "Google.Logout"], journal);
        Assert.Equal((AppState.Loading, true), (bed.AppManager.State, bed.Preference.HasMusicEnabled));
        Assert.Equal([(GameVariantId.Vuzizo, false)], bed.AppManager.VariantChanges);
        Assert.Equal(["InitializeSettings"], bed.Activation.Calls);
        Assert.True(bed.GraphQl.User.Deleted);
        Assert.False(error.WasTriggered);
    }

    [Fact]
    public async Task ADelayedDeletion_KeepsTheLoginsAndSettings_AndOnlyMarksTheAccount()
    {
        await using var fixture = await BackendFixture.StartAsync();
        using var unit = new StartupUnit(fixture, authenticated: true);
        var bed = unit.Bed;
        // Music is switched off so that an unwanted reset would show, since the immediate deletion
        // turns it back on.
        bed.Preference.HasMusicEnabled = false;

        unit.Pump(unit.Manager.DeleteAccount(isDelayed: true, new RecordedEvent("evError")));

        // The four call lists are joined, so a single call to one of the providers would make this
        // fail.
        Assert.Empty(bed.Amazon.Calls.Concat(bed.Apple.Calls).Concat(bed.Facebook.Calls).Concat(bed.Google.Calls));
        Assert.False(bed.Preference.HasMusicEnabled);
        Assert.Empty(bed.Activation.Calls);
        Assert.True(bed.GraphQl.User.MarkedForDeletion);
    }
}
