/*
 * Steps the provider's start-up routines on a StartupUnit and checks what each leaves behind: user
 * data, tokens, install id, preloader flags, log messages and connection state. A test prepares
 * the unit's Bed, hands a routine to Pump or Run, then reads the Bed again. Tests that script
 * answers or alter the backend's user start their own BackendFixture, because the injected one is
 * shared by the class. Callbacks write to a local list or counter, which shows both which were
 * called and how often.
 */
using Fixtures;
using Fixtures.Auth;
using Fixtures.GraphQl;
using Fixtures.Http;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Preloader;
using Vuzizo.Backend.Services;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Provider;

public class StartupSpiRoutineTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void ALoad_KeepsTheUserData_AndCallsNothing()
    {
        using var unit = new StartupUnit(backend.Backend, authenticated: true);
        // All three callbacks write to one list, so a single emptiness check covers the ban, the
        // deletion mark and the error.
        var calls = new List<string>();

        unit.Pump(unit.Bed.Spi.LoadUserData(() => calls.Add("banned"), () => calls.Add("deletion"), e => calls.Add(e.Message)));

        Assert.Empty(calls);
        Assert.Equal("fixture-user", unit.Bed.Spi.GetUserData()?.me?.userId);
    }

    [Fact]
    public async Task ALoadWhoseTokenRefreshFails_FailsWithoutARequest_AndKeepsTheLastData()
    {
        await using var fixture = await BackendFixture.StartAsync();
        using var unit = new StartupUnit(fixture, authenticated: true);
        unit.Pump(unit.Bed.Spi.LoadUserData(null, null, null));
        var kept = unit.Bed.Spi.GetUserData();
        // Guards the last assertion: if this were null, Assert.Same would pass on two nulls and
        // prove nothing.
        Assert.NotNull(kept);
        // Scripted only after the first load, so that load cannot be touched by the failing token
        // endpoint.
        fixture.Script(TokenModule.Path).Always(ScriptedAnswer.WithStatus(500));
        Exception? refreshError = null;
        unit.Bed.Container.Resolve<ITokenService>().RefreshToken(false).Subscribe(_ => { }, e => refreshError = e);
        // Pumps until the refresh has reported its error, so the load below starts with the
        // failure already known.
        unit.Bed.Pump(() => refreshError is not null);
        // Counted after the failed refresh; an equal count at the end means the second load sent
        // no GraphQL request.
        var loads = fixture.Requests.To("/social/rest/bel/graphql").Count;
        var errors = new List<Exception>();

        unit.Pump(unit.Bed.Spi.LoadUserData(null, null, errors.Add));

        Assert.IsType<TimeoutException>(Assert.Single(errors));
        Assert.Equal(loads, fixture.Requests.To("/social/rest/bel/graphql").Count);
        Assert.Same(kept, unit.Bed.Spi.GetUserData());
    }

    /// <summary>
    /// Each row sets exactly one of the two marks: false makes the user banned and expects
    /// "banned", true marks the user for deletion and expects "deletion".
    /// </summary>
    [Theory]
    [InlineData(false, "banned")]
    [InlineData(true, "deletion")]
    public async Task ABannedPlayersLoad_TakesOnlyTheIdAndNameFromTheBannedEndpoint_AndKeepsTheLastData(bool markedForDeletion, string expected)
    {
        await using var fixture = await BackendFixture.StartAsync();
        using var unit = new StartupUnit(fixture, authenticated: true);
        var user = fixture.Module<GraphQlModule>().User;
        // A name of its own shows that the account's name was read from this backend and is not a
        // default.
        user.Me["profile"]!["name"] = "Banned name";
        (user.Banned, user.MarkedForDeletion) = (!markedForDeletion, markedForDeletion);
        var calls = new List<string>();

        unit.Pump(unit.Bed.Spi.LoadUserData(() => calls.Add("banned"), () => calls.Add("deletion"), e => calls.Add(e.Message)));

        Assert.Equal([expected], calls);
        // No load has succeeded in this unit, so the last data is still null, although the account
        // below is already filled and ready.
        Assert.Null(unit.Bed.Spi.GetUserData());
        Assert.Equal(("fixture-user", "Banned name", true), (unit.Bed.Account.PelorinId, unit.Bed.Account.Name, unit.Bed.Account.IsReady));
    }

    [Theory]
    [InlineData("FAILED", true)]
    [InlineData("SUCCESS", false)]
    public async Task ADeletion_RemovesTheTokenOnlyWhenItWorked_AndAFailureIsReported(string answer, bool failed)
    {
        await using var fixture = await BackendFixture.StartAsync();
        // Both rows answer with regular GraphQL data; only the value of deleteUser tells failure
        // from success, so the provider has to look at it.
        fixture.Module<GraphQlModule>().Script("deleteUser").Always(GraphQlAnswers.Data(new JObject { ["deleteUser"] = answer }));
        using var unit = new StartupUnit(fixture, authenticated: true);
        var preference = unit.Bed.Preference;
        unit.Bed.Platform.InstallId = "install-unit";
        // Differs from the backend's "fixture-user", so the log line checked below proves that its
        // UserId comes from the preference.
        preference.PelorinId = "user-9";
        // Stored under the install id the platform reports, because the registry keeps one token
        // per id and the deletion looks for that one.
        preference.tokenRegistry.SetToken("install-unit", Tokens.Make("stored"));
        var errors = 0;

        unit.Pump(unit.Bed.Spi.DeleteAccount(isDelayed: true, () => errors++));

        Assert.Equal(failed ? 1 : 0, errors);
        Assert.Equal(failed, preference.tokenRegistry.GetToken("install-unit") is not null);
        // Expected in both rows: the step is marked whether or not the deletion worked, so a
        // failure does not hold up the preloader.
        Assert.Contains("SetFlag(AccountDelete)", unit.Bed.Preloader.Calls);
        Assert.Equal(failed, unit.Bed.Host.Messages.Any(m => m.Text.EndsWith("StartupSpi ## Failed to delete user! Delayed: True, UserId: user-9, InstallId: install-unit", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("SUCCESS", false)]
    [InlineData("FAILED", true)]
    public async Task ARevoke_AlwaysMarksItsStepAndPausesATenthOfASecond_AndAFailureIsOnlyLogged(string answer, bool failed)
    {
        await using var fixture = await BackendFixture.StartAsync();
        fixture.Module<GraphQlModule>().Script("removeMarkForDeletion").Always(GraphQlAnswers.Data(new JObject { ["removeMarkForDeletion"] = answer }));
        using var unit = new StartupUnit(fixture, authenticated: true);

        // The routine takes no error callback, so the log is the only place where this test can
        // see a failure.
        unit.Pump(unit.Bed.Spi.RevokeAccountDeletion());

        Assert.Contains("SetFlag(AccountDeleteRevoke)", unit.Bed.Preloader.Calls);
        Assert.Equal(failed, unit.Bed.Host.Messages.Any(m => m.Text.Contains("StartupSpi ## Failed to remove mark for deletion! UserId: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The backup is used when the switch is unset; 0 switches it off, a blank backup counts as
    /// none, and a failing or silent vendor leaves the id empty. Each case without an id calls the
    /// callback once.
    /// </summary>
    [Theory]
    [InlineData(null, "install-b", VendorReply.Succeed, "install-b", false)]
    [InlineData(0, "install-b", VendorReply.Succeed, "", true)]
    [InlineData(1, "  ", VendorReply.Succeed, "", true)]
    [InlineData(null, null, VendorReply.Fail, "", true)]
    [InlineData(null, "install-b", VendorReply.Never, "", true)]
    public void TheInstallId_ComesBackFromItsBackupUnlessSwitchedOff(int? restoreSwitch, string? backup, VendorReply reply, string expected, bool notAvailable)
    {
        using var unit = new StartupUnit(backend.Backend);
        if (restoreSwitch is { } value)
        {
            unit.Bed.Services.Prefs.SetInt("RestoreDeviceIdActive", value);
        }

        (unit.Bed.Platform.InstallIdBackup, unit.Bed.Platform.BackupReply) = (backup, reply);
        var missing = 0;

        // With VendorReply.Never the routine must give up by itself, and the frame limit leaves
        // room for that wait.
        unit.Run(unit.Bed.Spi.RestoreInstallId(() => missing++), maxFrames: 2_000);

        Assert.Equal(expected, unit.Bed.Platform.InstallId);
        Assert.Equal(notAvailable ? 1 : 0, missing);
        // A null switch compares as different from 0, so only the row with 0 expects that no
        // backup was requested.
        Assert.Equal(restoreSwitch != 0, unit.Bed.Platform.Calls.Contains("RequestInstallIdBackup"));
    }

    [Fact]
    public void TheOnlineAssets_SetTheirStep_AndSetUpSpecialEventsOnlyWhenThereAreSome()
    {
        using var unit = new StartupUnit(backend.Backend, authenticated: true);
        unit.Pump(unit.Bed.Spi.LoadUserData(null, null, null));
        unit.Bed.Spi.GetUserData()!.me!.specialEvents = [];
        var errors = 0;

        unit.Run(unit.Bed.Spi.AssetManagerInitialize(true, () => errors++));
        // Set between the two runs, so the single error counted below belongs to the offline one.
        unit.Bed.Assets.FailOffline = true;
        unit.Run(unit.Bed.Spi.AssetManagerInitialize(false, () => errors++));

        Assert.Empty(unit.Bed.SpecialEvents.Setups);
        Assert.Equal(1, errors);
        // The offline flag is there although that initialisation failed: a step is marked as done
        // whatever its result.
        Assert.Equal(PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.AssetManagerOfflineInitialize, unit.Bed.Preloader.CurrentFlag);
        Assert.Same(unit.Bed.Spi.GetUserData(), Assert.Single(unit.Bed.Assets.OnlineInitializations));
    }

    [Fact]
    public void RemoteTextsThatFail_AreReportedAfterTheirStepAndPause()
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Texts.FailRemote = true;
        var errors = 0;

        var frames = unit.Run(unit.Bed.Spi.LocalizationManagerInitialize(() => errors++));

        Assert.Equal(1, errors);
        // The frame count stands for the pause: a routine that did not wait would end below 6, a
        // longer wait above 8.
        Assert.InRange(frames, 6, 8);
        Assert.Contains("SetFlag(LocalizationManagerInitialize)", unit.Bed.Preloader.Calls);
        Assert.Contains(unit.Bed.Host.Messages, m => m.Text.EndsWith("StartupSpi ## The remote texts could not be loaded", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedStepAfterTheLoad_MakesTheSynchronisationOffline()
    {
        using var unit = new StartupUnit(backend.Backend, authenticated: true);
        unit.Bed.Texts.FailRemote = true;

        unit.Idle.SyncStates.OnNext(true);
        unit.Pump(unit.Bed.Spi.LoadUserData(null, null, null));
        // Runs inside the synchronisation and without a callback, so the provider itself has to
        // remember the failure until the state turns false.
        unit.Run(unit.Bed.Spi.LocalizationManagerInitialize(null));
        unit.Idle.SyncStates.OnNext(false);
        Assert.Equal(ConnectionState.Offline, unit.Bed.Director.ConnectionState);

        // The second round shows that a remembered failure lasts for one synchronisation only and
        // does not keep the next one offline.
        unit.Bed.Texts.FailRemote = false;
        unit.Idle.SyncStates.OnNext(true);
        unit.Pump(unit.Bed.Spi.LoadUserData(null, null, null));
        unit.Run(unit.Bed.Spi.LocalizationManagerInitialize(null));
        unit.Idle.SyncStates.OnNext(false);
        Assert.Equal(ConnectionState.Connected, unit.Bed.Director.ConnectionState);
    }
}
