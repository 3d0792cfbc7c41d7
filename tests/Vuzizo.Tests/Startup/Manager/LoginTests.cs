using Vuzizo.App.Storage;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Manager;

/// <summary>
/// xUnit creates the backend once for the class but builds a new instance of this class for every
/// test case, so the events below start untriggered each time.
/// </summary>
public class LoginTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    /// <summary>
    /// Triggers add up within one test: a test that calls Start twice sees the events of both
    /// logins in these three fields.
    /// </summary>
    private readonly RecordedEvent _success = new("evSuccess");
    private readonly RecordedEvent _canceled = new("evCanceled");
    private readonly RecordedEvent _error = new("evError");

    /// <summary>
    /// The columns are provider, vendor reply, token, expected event and expected funnel error. A
    /// vendor success is not enough for evSuccess: with the token "" or null the same reply ends in
    /// evError, with a message that names the provider.
    /// </summary>
    public static TheoryData<string, VendorReply, string?, string, string?> Logins() => new()
    {
        { "APPLE", VendorReply.Succeed, "apple-id", "evSuccess", null },
        { "GOOGLE", VendorReply.Succeed, "google-id", "evSuccess", null },
        { "AMAZON", VendorReply.Succeed, "amazon-token", "evSuccess", null },
        { "APPLE", VendorReply.Cancel, "apple-id", "evCanceled", "User aborted" },
        { "GOOGLE", VendorReply.Fail, "google-id", "evError", StandInLogin.NoVendor },
        { "APPLE", VendorReply.Succeed, "", "evError", "The APPLE login succeeded without a token" },
        { "GOOGLE", VendorReply.Succeed, null, "evError", "The GOOGLE login succeeded without a token" },
    };

    [Theory]
    [MemberData(nameof(Logins))]
    public void ALoginAtStart_HoldsItsToken_ReportsItsOutcome_AndTellsTheNewUsersFunnel(
        string provider, VendorReply reply, string? token, string expectedEvent, string? expectedError)
    {
        using var unit = new StartupUnit(backend.Backend);
        // The funnel step checked below is sent for a user marked new whose login runs at boot, so
        // both this mark and isBoot: true are needed.
        unit.Bed.Spi.SetIsNewUser(true);
        var login = Login(unit.Bed, provider);
        login.LoginReply = reply;
        login.LoginToken = token;

        Start(unit, provider, isBoot: true);

        // Single throws when no event or more than one was triggered, which makes this line the
        // check that a login ends in exactly one outcome.
        var triggered = new[] { _success, _canceled, _error }.Single(e => e.WasTriggered);
        Assert.Equal(expectedEvent, triggered.Name);
        var step = Assert.Single(unit.Bed.Analytics.Events("Startup_Funnel"));
        // The step counts as successful exactly when no error is expected, so a cancelled login is
        // reported with success false, just like a failed one.
        Assert.Equal(("third_party_login", provider, expectedError is null), ((string)step["step"], (string)step["provider"], (bool)step["success"]));
        // A step without an "error" entry is read as null, which is what the successful rows
        // expect. The cancel row expects "User aborted" here although its event is evCanceled.
        Assert.Equal(expectedError, step.TryGetValue("error", out var error) ? (string)error : null);
        // The error event carries the same text as the funnel step, so both reports of a failure
        // have to agree.
        if (expectedEvent == "evError")
        {
            Assert.Equal(expectedError, Assert.Single(_error.Triggers));
        }

        // Only a login with a token holds one; an empty token links nothing.
        Assert.Equal(expectedEvent == "evSuccess" ? token : null, unit.Bed.Tokens.GetThirdPartyTokenString());
    }

    /// <summary>
    /// Takes away one funnel condition at a time: first a new user whose login is not at boot, then
    /// a login at boot by a user who is not new. Both logins succeed, so it is not a failure that
    /// keeps the step out.
    /// </summary>
    [Fact]
    public void ALaterLoginOrAReturningUsersLogin_IsNotInTheFunnel()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Apple.LoginReply = VendorReply.Succeed;
        unit.Bed.Spi.SetIsNewUser(true);
        Start(unit, "APPLE", isBoot: false);
        unit.Bed.Spi.SetIsNewUser(false);
        Start(unit, "APPLE", isBoot: true);

        Assert.Empty(unit.Bed.Analytics.Events("Startup_Funnel"));
    }

    [Fact]
    public void AFacebookLogin_PassesItsTokenWithTheSuccess_AndACancelledOneDropsTheStoredToken()
    {
        using var unit = new StartupUnit(backend.Backend);
        var facebook = unit.Bed.Facebook;
        facebook.SessionReply = VendorReply.Succeed;
        Start(unit, "FB", isBoot: true);

        // The event hands over the very token object of the session, not merely one with equal
        // text.
        Assert.Same(facebook.SessionToken, Assert.Single(_success.Triggers));
        Assert.Equal(("FB", "facebook-token"), (unit.Bed.Tokens.GetThirdPartyTokenProvider(), unit.Bed.Tokens.GetThirdPartyTokenString()));
        Assert.True(unit.Bed.Preference.HasFacebookToken());

        // The second login runs while the token of the first is still held and stored. Without
        // that first success, the empty token checks below would prove nothing.
        facebook.SessionReply = VendorReply.Cancel;
        Start(unit, "FB", isBoot: true);

        Assert.Single(_canceled.Triggers);
        // Cancelling clears both places: the token held for the next refresh and the Facebook
        // token kept in the preferences.
        Assert.Null(unit.Bed.Tokens.GetThirdPartyTokenString());
        Assert.False(unit.Bed.Preference.HasFacebookToken());
    }

    [Fact]
    public void AnAmazonLogin_SucceedsOnlyOnceItsProfileCame()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Amazon.LoginReply = VendorReply.Succeed;
        // The vendor login itself succeeds here and the failure comes from the second request,
        // which separates the two stages of an Amazon login.
        unit.Bed.Amazon.ProfileReply = VendorReply.Fail;

        Start(unit, "AMAZON", isBoot: false);

        // The order shows that the profile is fetched after the login, and the error text below
        // that its failure decides the outcome.
        Assert.Equal(["Login", "FetchProfile"], unit.Bed.Amazon.Calls);
        Assert.Equal("The Amazon profile could not be fetched", Assert.Single(_error.Triggers));
        // A successful login reply alone must not leave a token held, or a later refresh could
        // link an account whose login was reported as failed.
        Assert.Null(unit.Bed.Tokens.GetThirdPartyTokenString());
    }

    [Fact]
    public void CompletingAnAppleLoginFromTheSettings_MakesAppleTheMainProviderAndTheProfilesSource_AndSetsTheTokenAside()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Apple.IsConnected = true;
        // CompleteThirdPartyLogin gets no provider argument, only the entry point. It takes the
        // provider from the held token, so this token is what makes APPLE the result.
        unit.Bed.Tokens.SetAppleToken("apple-id");

        unit.Manager.CompleteThirdPartyLogin("settings");

        var preference = unit.Bed.Preference;
        // Completing sets three preferences together: the main provider and the sources of both
        // the profile name and the avatar.
        Assert.Equal(("APPLE", ProfileTypeId.Apple, ProfileTypeId.Apple), (preference.MainThirdPartyProvider, preference.ProfileTypeName, preference.ProfileTypeAvatar));
        var status = Assert.Single(unit.Bed.Analytics.Events("Change_Connect_Status"));
        Assert.Equal(("settings", "APPLE", true, false), ((string)status["entry_point"], (string)status["connect_type"], (bool)status["apple_connect"], (bool)status["fb_connect"]));
        Assert.Equal("APPLE", Assert.Single(unit.Bed.Signals.OfType<ThirdPartyLoginSuccessSignal>()).Provider);
        // The token has left the held slot but is not lost. This has to be checked before the
        // restore below, which puts the same token back.
        Assert.Null(unit.Bed.Tokens.GetThirdPartyTokenString());
        unit.Manager.RestoreThirdPartyToken();
        Assert.Equal("apple-id", unit.Bed.Tokens.GetThirdPartyTokenString());
    }

    /// <summary>
    /// With no token held the provider reads as NONE. That value is still written as the main
    /// provider, but neither the signal nor the status event is sent, and the log names the unknown
    /// provider.
    /// </summary>
    [Fact]
    public void CompletingWithoutAHeldToken_AnnouncesNoLogin_AndNamesTheUnknownProvider()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Host.Console.LogMessageReceived += (text, _, _) => { };

        unit.Manager.CompleteThirdPartyLogin("boot_initial");

        Assert.Equal("NONE", unit.Bed.Preference.MainThirdPartyProvider);
        Assert.Empty(unit.Bed.Signals.OfType<ThirdPartyLoginSuccessSignal>());
        Assert.Empty(unit.Bed.Analytics.Events("Change_Connect_Status"));
        Assert.Contains(unit.Bed.Host.Messages, m => m.Text.Contains("Unknown 3rd party token provider for login completion! Name: NONE", StringComparison.Ordinal));
    }

    /// <summary>
    /// Name and avatar are decided separately. Custom is kept, and another value is replaced by the
    /// type of the main provider, or by Custom when the provider is "NONE" or empty. With GOOGLE, a
    /// Custom name stays Custom while a Basis avatar becomes Google.
    /// </summary>
    [Theory]
    [InlineData("GOOGLE", ProfileTypeId.Custom, ProfileTypeId.Basis, ProfileTypeId.Custom, ProfileTypeId.Google)]
    [InlineData("NONE", ProfileTypeId.Basis, ProfileTypeId.Basis, ProfileTypeId.Custom, ProfileTypeId.Custom)]
    [InlineData("", ProfileTypeId.Facebook, ProfileTypeId.Custom, ProfileTypeId.Custom, ProfileTypeId.Custom)]
    [InlineData("AMAZON", ProfileTypeId.Basis, ProfileTypeId.Apple, ProfileTypeId.Amazon, ProfileTypeId.Amazon)]
    public void TheProfileType_FollowsTheMainProvider_ExceptWhereThePlayerChoseHisOwn(
        string provider, ProfileTypeId name, ProfileTypeId avatar, ProfileTypeId expectedName, ProfileTypeId expectedAvatar)
    {
        using var unit = new StartupUnit(backend.Backend);
        var preference = unit.Bed.Preference;
        (preference.MainThirdPartyProvider, preference.ProfileTypeName, preference.ProfileTypeAvatar) = (provider, name, avatar);

        unit.Manager.RefreshProfileType();

        Assert.Equal((expectedName, expectedAvatar), (preference.ProfileTypeName, preference.ProfileTypeAvatar));
    }

    [Fact]
    public void TheMainProvider_StaysWhileItsLoginIsConnected_ElseTheActiveOneReplacesIt()
    {
        using var unit = new StartupUnit(backend.Backend);
        var bed = unit.Bed;
        bed.Preference.MainThirdPartyProvider = "APPLE";
        bed.Apple.IsConnected = true;
        (bed.Facebook.IsConnected, bed.Facebook.IsInitialized, bed.Facebook.IsLoggedIn) = (true, true, true);

        // Facebook is active as well, but Apple is still connected, so the main provider does not
        // move.
        unit.Manager.RefreshMainThirdPartyProvider();
        Assert.Equal("APPLE", bed.Preference.MainThirdPartyProvider);

        bed.Apple.IsConnected = false;
        // A Custom name is set first to show that a change of the main provider resets it to
        // Basis, unlike RefreshProfileType, which keeps Custom.
        bed.Preference.ProfileTypeName = ProfileTypeId.Custom;
        unit.Manager.RefreshMainThirdPartyProvider();
        Assert.Equal(("FB", ProfileTypeId.Basis), (bed.Preference.MainThirdPartyProvider, bed.Preference.ProfileTypeName));

        // Facebook stays connected and initialized and merely stops being logged in. That is
        // enough for it to be passed over in favour of Google.
        bed.Facebook.IsLoggedIn = false;
        (bed.Google.IsConnected, bed.Google.IsLoggedIn) = (true, true);
        // An empty main provider is handled like one whose login is gone: the active login takes
        // its place.
        bed.Preference.MainThirdPartyProvider = "";
        unit.Manager.RefreshMainThirdPartyProvider();
        Assert.Equal("GOOGLE", bed.Preference.MainThirdPartyProvider);
    }

    [Fact]
    public void EachProvider_IsRestoredOncePerPass_FacebookOnlyWhenNotLoggedIn_AndABlockSparesAmazonAndApple()
    {
        using var unit = new StartupUnit(backend.Backend);
        var (bed, manager) = (unit.Bed, unit.Manager);
        foreach (var login in new StandInLogin[] { bed.Amazon, bed.Apple, bed.Google })
        {
            (login.IsLoggedIn, login.IsInitialized) = (true, true);
        }

        (bed.Facebook.IsConnected, bed.Facebook.IsInitialized, bed.Facebook.IsLoggedIn) = (true, true, true);
        // Facebook differs from the other three: being logged in rules its restore out, while they
        // can be restored in that state.
        Assert.Equal((true, true, true, false), (manager.CanRestoreAmazonAccount(), manager.CanRestoreAppleAccount(), manager.CanRestoreGoogleAccount(), manager.CanRestoreFacebookAccount()));

        bed.Facebook.IsLoggedIn = false;
        // Preparing a restore uses up Apple's turn in this pass. The next line shows Apple
        // refused, and Facebook allowed now that it is logged out.
        manager.PrepareRestoreAppleAccount();
        Assert.Equal((false, true), (manager.CanRestoreAppleAccount(), manager.CanRestoreFacebookAccount()));

        // The reset has to come before the block is checked. Without it Apple would still be
        // refused because of its used turn, and the test could not show that the block spares it.
        manager.ResetAccountRestore();
        manager.BlockAccountRestore();
        Assert.Equal((true, true, false, false), (manager.CanRestoreAmazonAccount(), manager.CanRestoreAppleAccount(), manager.CanRestoreGoogleAccount(), manager.CanRestoreFacebookAccount()));
    }

    [Fact]
    public void RestoringFacebook_TakesTheStoredToken_AndReportsWhetherOneWasFound()
    {
        using var unit = new StartupUnit(backend.Backend);
        // No token is stored yet, so this first attempt is the one reported as false.
        unit.Manager.PrepareRestoreFacebookAccount();
        unit.Bed.Preference.SetFacebookToken(unit.Bed.Facebook.SessionToken);
        // Opens a new pass, so that Facebook can have a second turn now that a token is stored.
        // That attempt is reported as true and passes the token to the Facebook login.
        unit.Manager.ResetAccountRestore();
        unit.Manager.PrepareRestoreFacebookAccount();

        Assert.Equal([false, true], unit.Bed.Analytics.FacebookRestores);
        Assert.Equal("facebook-token", unit.Bed.Facebook.AccessToken?.TokenString);
    }

    [Fact]
    public void AGuest_LogsOutOfEveryProviderWithoutReporting_AndANewOneIsInTheFunnel()
    {
        using var unit = new StartupUnit(backend.Backend);
        var journal = new List<string>();
        (unit.Bed.Amazon.Journal, unit.Bed.Apple.Journal, unit.Bed.Facebook.Journal, unit.Bed.Google.Journal) = (journal, journal, journal, journal);
        unit.Bed.Spi.SetIsNewUser(true);

        unit.Manager.StartGuestAccount();

        Assert.Equal(["Amazon.Logout", "Apple.Logout", "Facebook.Logout", "Google.Logout"], journal);
        Assert.Equal(["guest_login"], unit.Bed.Analytics.FunnelSteps());
        // The four logouts change the connections, yet no status event may follow, because
        // starting as a guest is not a disconnect made under a source id.
        Assert.Empty(unit.Bed.Analytics.Events("Change_Connect_Status"));
    }

    /// <summary>
    /// Facebook has no arm here because its reply is set through SessionReply on bed.Facebook.
    /// Passing "FB" therefore throws instead of preparing the wrong login.
    /// </summary>
    private static StandInLogin Login(StartupBootBed bed, string provider) => provider switch
    {
        "APPLE" => bed.Apple,
        "GOOGLE" => bed.Google,
        "AMAZON" => bed.Amazon,
        _ => throw new ArgumentOutOfRangeException(nameof(provider), provider, "No such login stand-in"),
    };

    /// <summary>
    /// The provider must be one of the four names below. The events are the fields of the test
    /// instance, so the caller reads the outcome from them after this returns. isBoot is passed on
    /// unchanged and decides, together with the new user mark, whether the funnel is told.
    /// </summary>
    private void Start(StartupUnit unit, string provider, bool isBoot)
    {
        var manager = unit.Manager;
        switch (provider)
        {
            case "APPLE":
                manager.StartAppleAccount(_success, _canceled, _error, isBoot);
                break;
            case "GOOGLE":
                manager.StartGoogleAccount(_success, _canceled, _error, isBoot);
                break;
            case "AMAZON":
                manager.StartAmazonAccount(_success, _canceled, _error, isBoot);
                break;
            case "FB":
                manager.StartFacebookAccount(_success, _canceled, _error, isBoot);
                break;
        }
    }
}
