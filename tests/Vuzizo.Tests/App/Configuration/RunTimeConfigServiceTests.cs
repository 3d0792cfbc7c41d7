/*
 * Checks how RunTimeConfigService turns an environment type or an asset name into a RuntimeConfig,
 * and which base address the result carries. The constructor registers one asset per environment,
 * records each announced config in _announced and starts the preferences. Make then builds a
 * service over that shared state for a given build. Override tests set the stored or the typed
 * address before calling Load, since Load is where the two are weighed, and then compare the
 * address, the preferences or the log.
 */
using Engine.Resources;
using Engine.Signals;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Configuration;

public class RunTimeConfigServiceTests
{
    private readonly StorageBed _storage = new();
    private readonly ResourceLoader _resources;
    private readonly SignalBus _bus = new();
    private readonly List<RuntimeConfig?> _announced = [];
    private readonly LocalStorageManager _preferences;

    public RunTimeConfigServiceTests()
    {
        _resources = new ResourceLoader([], _storage.Host.Dispatcher);
        // Asset names do not follow the enum names: Inhouse loads DevRuntimeConfig and EditorTests
        // loads EditorRuntimeConfig. environmentName repeats the asset name so that a test can
        // tell which one was loaded.
        foreach (var (name, host) in new[] { ("DevRuntimeConfig", "dev.example/"), ("StagingRuntimeConfig", "staging.example/"), ("LiveRuntimeConfig", "live.example/"), ("EditorRuntimeConfig", "editor.example/") })
        {
            _resources.Register("Configurations/Runtime/" + name, new RuntimeConfig { baseUrl = host, environmentName = name });
        }

        _bus.DeclareSignal<NewRuntimeConfigSignal>();
        _bus.Subscribe<NewRuntimeConfigSignal>(s => _announced.Add(s.runtimeConfig));
        _preferences = _storage.Start();
    }

    [Theory]
    [InlineData(RuntimeConfigType.Inhouse, "DevRuntimeConfig")]
    [InlineData(RuntimeConfigType.Staging, "StagingRuntimeConfig")]
    [InlineData(RuntimeConfigType.Live, "LiveRuntimeConfig")]
    [InlineData(RuntimeConfigType.EditorTests, "EditorRuntimeConfig")]
    public void EachEnvironment_LoadsItsAsset_AndAnnouncesIt(RuntimeConfigType type, string asset)
    {
        var service = Make(BuildFlags.Release);

        var config = service.Load(type);

        Assert.Equal(asset, config.environmentName);
        Assert.Equal((type, config), (service.ConfigType, service.CurrentConfig));
        // Single and Same together demand one signal carrying the very object that Load returned,
        // not an equal copy.
        Assert.Same(config, Assert.Single(_announced));
    }

    [Fact]
    public void LoadingTheSameTypeAgain_AnnouncesAgain()
    {
        var service = Make(BuildFlags.Release);

        // The second call must not be skipped because the type is unchanged: listeners hear of
        // every load.
        service.Load(RuntimeConfigType.Live);
        service.Load(RuntimeConfigType.Live);

        Assert.Equal(2, _announced.Count);
    }

    /// <summary>
    /// The parameter name is compared too, so an out-of-range error raised for some other argument
    /// would not pass.
    /// </summary>
    [Fact]
    public void Undefined_IsRefusedAsTheCallersError() =>
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => Make(BuildFlags.Release).Load(RuntimeConfigType.Undefined)).ParamName);

    /// <summary>
    /// Load also takes a bare asset name and looks it up under the runtime folder, so "Nope" is
    /// reported as "Configurations/Runtime/Nope".
    /// </summary>
    [Fact]
    public void AMissingAsset_NamesItsPath() =>
        Assert.Contains("Configurations/Runtime/Nope", Assert.Throws<InvalidOperationException>(() => Make(BuildFlags.Release).Load("Nope")).Message);

    [Fact]
    public void InADevelopmentBuild_TheStoredOverrideWins_OverTheTypedOne()
    {
        // Both overrides are valid and differ in their host, so the loaded address shows which one
        // took precedence.
        _preferences.Preference.Development.QeBaseUrlOverride = "qa-1.example/";
        var service = Make(Builds.Development);
        service.OverrideBackendBaseUrl = "qa-2.example";

        Assert.Equal("qa-1.example/", service.Load(RuntimeConfigType.Live).baseUrl);
    }

    [Fact]
    public void InADevelopmentBuild_ATypedOverrideIsStoredAndUsed()
    {
        var service = Make(Builds.Development);
        // The typed text is normalised before use: the https scheme is dropped and a closing slash
        // added, giving "qa-2.example/api/", the same form as the configured addresses.
        service.OverrideBackendBaseUrl = "https://qa-2.example/api";

        Assert.Equal("qa-2.example/api/", service.Load(RuntimeConfigType.Staging).baseUrl);
        // Read through another Start of the storage instead of _preferences, because the claim is
        // that the override was stored and not just used.
        Assert.Equal("qa-2.example/api/", _storage.Start().Preference.Development.QeBaseUrlOverride);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void ABlankTypedOverride_LeavesTheConfiguredAddress(string typed)
    {
        var service = Make(Builds.Development);
        service.OverrideBackendBaseUrl = typed;

        Assert.Equal("staging.example/", service.Load(RuntimeConfigType.Staging).baseUrl);
        // Blank input counts as no override, so nothing may be written that a later load would
        // take for one.
        Assert.Equal(string.Empty, _preferences.Preference.Development.QeBaseUrlOverride);
    }

    /// <summary>
    /// The cases fail for different reasons: two have a scheme other than https, one carries a
    /// query and one carries user information.
    /// </summary>
    [Theory]
    [InlineData("http://qa.example/")]
    [InlineData("ftp://qa.example/")]
    [InlineData("qa.example/?x=1")]
    [InlineData("user@qa.example")]
    public void ATypedOverrideThatIsNoHttpsHostName_IsRefused_AndNotStored(string typed)
    {
        var service = Make(Builds.Development);
        service.OverrideBackendBaseUrl = typed;

        Assert.Equal("staging.example/", service.Load(RuntimeConfigType.Staging).baseUrl);
        Assert.Equal(string.Empty, _preferences.Preference.Development.QeBaseUrlOverride);
        // A refused override does not make Load throw. The caller gets the configured address, and
        // the log message tells that the typed one was ignored.
        Assert.Contains(_storage.Host.Messages, m => m.Text.Contains("is no https host name", StringComparison.Ordinal));
    }

    [Fact]
    public void InAPlayersBuild_NoOverrideApplies()
    {
        // Both the stored and the typed override are set, so a release build that honoured either
        // one would fail the test.
        _preferences.Preference.Development.QeBaseUrlOverride = "qa-1.example/";
        var service = Make(BuildFlags.Release);
        service.OverrideBackendBaseUrl = "qa-2.example";

        Assert.Equal("live.example/", service.Load(RuntimeConfigType.Live).baseUrl);
    }

    [Fact]
    public void TheOverride_NeverChangesTheShippedAsset()
    {
        _preferences.Preference.Development.QeBaseUrlOverride = "qa-1.example/";
        Make(Builds.Development).Load(RuntimeConfigType.Live);

        // If Load wrote the override into the object the loader keeps, this lookup would show
        // "qa-1.example/". The override therefore has to go onto a separate config.
        Assert.Equal("live.example/", _resources.Load<RuntimeConfig>("Configurations/Runtime/LiveRuntimeConfig")!.baseUrl);
    }

    /// <summary>
    /// Each call gives a new service, but the resources, preferences and bus are shared within the
    /// test, so a value set in _preferences beforehand is seen by the service.
    /// </summary>
    private RunTimeConfigService Make(BuildFlags build) => new(_resources, _preferences, _bus, build);
}
