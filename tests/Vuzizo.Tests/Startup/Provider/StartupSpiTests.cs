/*
 * Checks the provider's calls that finish at once, with no routine to step. Input comes either as
 * events pushed into the unit's Idle (MainMenus, SyncStates) or as direct calls on Bed.Spi;
 * results are read from the signals, calls, messages and preferences the Bed holds. Each test
 * builds a fresh StartupUnit, so nothing the provider remembers passes from one to the next, and
 * no test here loads user data.
 */
using Vuzizo.App.Flags;
using Vuzizo.App.Preloader;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Game.Signals;
using Vuzizo.Startup;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Startup.Provider;

public class StartupSpiTests(BackendPerClass backend) : IClassFixture<BackendPerClass>
{
    [Fact]
    public void TheProvider_StartsTheChartWithItself_AfterSubscribingToItsMenus()
    {
        using var unit = new StartupUnit(backend.Backend);

        // Building the unit is all that is needed: the provider has subscribed and started the
        // chart before the constructor returns.
        Assert.Same(unit.Bed.Spi, unit.Idle.StartedWith);
        Assert.True(unit.Idle.MainMenus.HasObservers && unit.Idle.SyncStates.HasObservers);
    }

    [Fact]
    public void OnlyTheFirstOnlineMenu_IsAnimated_AndAnOfflineMenuInBetweenLeavesItSo()
    {
        using var unit = new StartupUnit(backend.Backend);

        // An offline menu comes first on purpose: it must not use up the animation, which belongs
        // to the first online menu.
        unit.Idle.MainMenus.OnNext(MainMenuType.Offline);
        unit.Idle.MainMenus.OnNext(MainMenuType.Online);
        unit.Idle.MainMenus.OnNext(MainMenuType.Offline);
        unit.Idle.MainMenus.OnNext(MainMenuType.Online);

        // The filter drops unrelated signals but keeps the order, so the four entries match the
        // four pushed menus one by one.
        Assert.Equal(
            ["offline", "animated", "offline", "still"],
            unit.Bed.Signals.Where(s => s is MenuShowSignal or AppStartedOfflineSignal)
                .Select(s => s is MenuShowSignal menu ? (menu.IsAnimated ? "animated" : "still") : "offline"));
    }

    [Fact]
    public void ASynchronisation_IsConnecting_ThenAsBeforeWhenItLoadedNothing()
    {
        using var unit = new StartupUnit(backend.Backend);
        // Set by hand so that the earlier state can be told from Connecting; as no load runs in
        // between, ending the synchronisation has to bring it back.
        unit.Bed.Director.ConnectionState = ConnectionState.Offline;

        unit.Idle.SyncStates.OnNext(true);
        Assert.Equal(ConnectionState.Connecting, unit.Bed.Director.ConnectionState);
        unit.Idle.SyncStates.OnNext(false);
        Assert.Equal(ConnectionState.Offline, unit.Bed.Director.ConnectionState);
    }

    /// <summary>
    /// The comparison respects case: "fb" is not Facebook, yet it still counts as a third party,
    /// while "NONE" and an empty provider do not.
    /// </summary>
    [Theory]
    [InlineData("FB", true, false, true)]
    [InlineData("fb", false, false, true)]
    [InlineData("NONE", false, false, false)]
    [InlineData("", false, false, false)]
    [InlineData("GOOGLE", false, true, true)]
    public void TheAccountsProvider_IsReadExactly(string provider, bool facebook, bool google, bool thirdParty)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Preference.MainThirdPartyProvider = provider;
        var spi = unit.Bed.Spi;

        Assert.Equal((facebook, google, thirdParty, false, false), (spi.IsFacebookAccount(), spi.IsGoogleAccount(), spi.IsThirdPartyAccount(), spi.IsAppleAccount(), spi.IsAmazonAccount()));
    }

    [Fact]
    public void AUserTheServerCountsAsFirstTime_IsNew_EvenUnmarked()
    {
        using var unit = new StartupUnit(backend.Backend);
        Assert.False(unit.Bed.Spi.IsNewUser());

        // Nothing calls SetIsNewUser here; the game state alone turns the answer from false to
        // true.
        unit.Bed.GameStates.UpdateGameStates([new() { key = "last_variant", value = "coi" }]);

        Assert.True(unit.Bed.Spi.IsNewUser());
    }

    /// <summary>
    /// For "live" the configured value decides, and "liveRC" with false stays false, so it is
    /// treated as live too. "dev" and an empty build type allow debugging although the
    /// configuration says false.
    /// </summary>
    [Theory]
    [InlineData("live", false, false)]
    [InlineData("live", true, true)]
    [InlineData("liveRC", false, false)]
    [InlineData("dev", false, true)]
    [InlineData("", false, true)]
    public void EveryBuildButALiveOne_AllowsDebugging(string buildType, bool configured, bool expected)
    {
        using var unit = new StartupUnit(backend.Backend);
        unit.Bed.Build.BuildType = buildType;
        unit.Bed.Config.AllowDebug = configured;

        var config = unit.Bed.Spi.LoadRuntimeConfig(RuntimeConfigType.Staging);

        Assert.Equal(expected, config.allowDebug);
        // The provider returns the service's current object itself, so the allowDebug it set is
        // also seen by whoever reads CurrentConfig.
        Assert.Same(unit.Bed.Config.CurrentConfig, config);
    }

    [Fact]
    public void LoadingAConfiguration_TellsTheWebPlatformItsType_EachTime()
    {
        using var unit = new StartupUnit(backend.Backend);

        unit.Bed.Spi.LoadRuntimeConfig(RuntimeConfigType.Staging);
        // Kept before the second load, which overwrites the type.
        var first = unit.Bed.WebPlatform.ConfigType;
        unit.Bed.Spi.LoadRuntimeConfig(RuntimeConfigType.Live);

        Assert.Equal((RuntimeConfigType.Staging, RuntimeConfigType.Live), (first, unit.Bed.WebPlatform.ConfigType));
    }

    [Fact]
    public void AnUndefinedConfiguration_PassesTheServicesErrorOn()
    {
        using var unit = new StartupUnit(backend.Backend);

        // The exception leaves the call directly, so a caller has to be ready for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => unit.Bed.Spi.LoadRuntimeConfig(RuntimeConfigType.Undefined));
    }

    /// <summary>
    /// Pairs each state with the flags that must be set before the preloader is complete. The two
    /// deletion states add their own step to the three of "minimum", and the unknown state falls
    /// back to exactly those three.
    /// </summary>
    public static TheoryData<string, PreloaderFlag> PreloaderStates() => new()
    {
        { "minimum", PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize },
        { "accountDelete", PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize | PreloaderFlag.AccountDelete },
        { "accountDeleteRevoke", PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize | PreloaderFlag.AccountDeleteRevoke },
        { "somethingElse", PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize },
    };

    [Theory]
    [MemberData(nameof(PreloaderStates))]
    public void APreloaderState_NeedsItsSteps_AndAnUnknownOneTheMinimumAfterAWarning(string state, PreloaderFlag complete)
    {
        using var unit = new StartupUnit(backend.Backend);

        unit.Bed.Spi.SetPreloader(state);

        Assert.Equal(complete, unit.Bed.Preloader.CompleteFlag);
        Assert.Equal(state == "somethingElse", unit.Bed.Host.Messages.Any(m => m.Text.EndsWith("StartupSpi ## Unhandled preloader state! Value: somethingElse", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Names are matched with case: a lower-case first letter already makes the name unknown, which
    /// leaves the flags at None and logs a warning.
    /// </summary>
    [Theory]
    [InlineData("AssetManagerOnlineInitialize", PreloaderFlag.AssetManagerOnlineInitialize)]
    [InlineData("assetManagerOnlineInitialize", PreloaderFlag.None)]
    [InlineData("Nothing", PreloaderFlag.None)]
    public void APreloaderFlag_IsReadByItsExactName(string value, PreloaderFlag flag)
    {
        using var unit = new StartupUnit(backend.Backend);

        unit.Bed.Spi.SetPreloaderFlag(value);

        Assert.Equal(flag, unit.Bed.Preloader.CurrentFlag);
        // None is expected just for the unknown names, so the warning must appear for them and be
        // absent for the valid one.
        Assert.Equal(flag == PreloaderFlag.None, unit.Bed.Host.Messages.Any(m => m.Text.Contains("Unknown preloader flag! Value: " + value, StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutTheTermsFlag_TheTermsCountAsAccepted_AndRecordingThemChangesNothing()
    {
        using var unit = new StartupUnit(backend.Backend);
        var spi = unit.Bed.Spi;
        Assert.True(spi.HasTermsAndConditionsAccepted());
        spi.SetTermsAndConditionsFlag();
        // With the feature off, acceptance is only assumed: neither the preference nor the
        // account's onboarding flags may record it.
        Assert.Equal((false, 0), (unit.Bed.Preference.HasTermsAndConditionsAccepted, unit.Bed.AccountState.Added.Count));

        // The feature is read at each call, so switching it on changes the answer of the same
        // provider, and the terms now count as open.
        unit.Bed.EnableFeatures(FeatureKeys.TermsAndConditionsEnabled);
        Assert.False(spi.HasTermsAndConditionsAccepted());
        spi.SetTermsAndConditionsFlag();
        // The repeated call must not add the onboarding flag again; the list below holds it once.
        spi.SetTermsAndConditionsFlag();

        Assert.True(spi.HasTermsAndConditionsAccepted());
        Assert.Equal([OnboardingFlag.TermsAndConditions], unit.Bed.AccountState.Added);
        Assert.True(unit.Bed.Preference.HasTermsAndConditionsAccepted);
    }

    [Fact]
    public void DeletingTheToken_RemovesOnlyThisInstallIdsOne()
    {
        using var unit = new StartupUnit(backend.Backend);
        var registry = unit.Bed.Preference.tokenRegistry;
        // This id selects the token to delete; the one under "install-b" has to survive.
        unit.Bed.Platform.InstallId = "install-a";
        registry.SetToken("install-a", Support.Tokens.Make("a"));
        registry.SetToken("install-b", Support.Tokens.Make("b"));

        unit.Bed.Spi.DeleteToken();

        Assert.Equal((null, "b"), (registry.GetToken("install-a")?.Data, registry.GetToken("install-b")?.Data));
    }

    [Fact]
    public void TheLoadingScreen_ComesBackWithTheMenuHiddenAtOnce_AndStartingTheAppIsAnnounced()
    {
        using var unit = new StartupUnit(backend.Backend);

        unit.Bed.Spi.RestorePreloader();
        unit.Bed.Spi.StartApp();

        Assert.True(unit.Bed.Signals.OfType<MenuHideSignal>().Single().IsInstant);
        Assert.Single(unit.Bed.Signals.OfType<AppStartedSignal>());
        // Only RestorePreloader touches the preloader; StartApp adds no call to the list.
        Assert.Equal(["Show"], unit.Bed.Preloader.Calls);
        Assert.Equal(1, unit.Bed.Analytics.LoadingDoneCount);
    }
}
