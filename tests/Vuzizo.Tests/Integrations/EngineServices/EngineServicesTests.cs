using Engine.Hosting;
using Vuzizo.App.Constants;
using Vuzizo.Integrations.EngineServices;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.EngineServices;

public class EngineServicesTests
{
    private readonly HeadlessHost _host = new();
    private readonly Services _services = new();
    private readonly List<string> _answers = [];

    [Fact]
    public void TwoCallsDuringTheInitialisation_StartItOnce_AndBothHearTheOutcome()
    {
        var manager = new EngineServicesManager(_services, _host.Dispatcher);

        manager.Initialize(e => _answers.Add("first " + (e?.Message ?? "ok")));
        manager.Initialize(e => _answers.Add("second " + (e?.Message ?? "ok")));
        _services.Finish(null);
        _host.Frame();

        Assert.Equal(["first ok", "second ok"], _answers);
        Assert.Equal(1, _services.Starts);
        Assert.Equal("production", _services.Environment);
    }

    [Fact]
    public void AfterSuccess_ACallIsAnsweredAtOnce()
    {
        var manager = new EngineServicesManager(new NoEngineOnlineServices(), _host.Dispatcher);
        manager.Initialize(null);
        _host.Frame();

        manager.Initialize(e => _answers.Add(e?.Message ?? "ok"));

        Assert.Equal(["ok"], _answers);
        Assert.True(manager.IsInitialized);
    }

    [Fact]
    public void AFailure_ReachesEveryCaller_AndALaterCallStartsAgain()
    {
        var manager = new EngineServicesManager(_services, _host.Dispatcher);
        manager.Initialize(e => _answers.Add("first " + (e?.Message ?? "ok")));
        manager.Initialize(e => _answers.Add("second " + (e?.Message ?? "ok")));

        _services.Finish(new InvalidOperationException("no network"));
        _host.Frame();
        manager.Initialize(null);

        Assert.Equal(["first no network", "second no network"], _answers);
        Assert.Equal(2, _services.Starts);
    }

    [Fact]
    public void TheCrashReports_AreLabelledWithTheIds_OnlyWhenTheyChange()
    {
        var storage = new StorageBed();
        var preferences = storage.Start();
        preferences.Preference.PelorinId = "u-1";
        preferences.Preference.DeviceId = "install-1";
        var metadata = new CountingMetadata();
        var crashes = new CrashReportManager(preferences, metadata);

        crashes.Initialize();
        crashes.OnSynchronizationDone();
        preferences.Preference.DeviceId = string.Empty;
        preferences.Preference.PelorinId = "u-2";
        crashes.OnSynchronizationDone();

        Assert.Equal(("u-2", "install-1"), (metadata.Get(CrashReportConstant.PelorinId), metadata.Get(CrashReportConstant.DeviceId)));
        Assert.Equal(3, metadata.Writes);
    }

    private sealed class Services : IEngineOnlineServices
    {
        private TaskCompletionSource? _running;

        public EngineServicesState State { get; private set; }

        public int Starts { get; private set; }

        public string? Environment { get; private set; }

        public Task InitializeAsync(string environmentName)
        {
            Starts++;
            Environment = environmentName;
            State = EngineServicesState.Initializing;
            _running = new TaskCompletionSource();
            return _running.Task;
        }

        public void Finish(Exception? error)
        {
            State = error is null ? EngineServicesState.Initialized : EngineServicesState.Uninitialized;
            if (error is null)
            {
                _running!.SetResult();
            }
            else
            {
                _running!.SetException(error);
            }
        }
    }

    private sealed class CountingMetadata : ICrashReportMetadata
    {
        private readonly CrashReportMetadata _inner = new();

        public int Writes { get; private set; }

        public string? Get(string key) => _inner.Get(key);

        public void Set(string key, string value)
        {
            Writes++;
            _inner.Set(key, value);
        }
    }
}
