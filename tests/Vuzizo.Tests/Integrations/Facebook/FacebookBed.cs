using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Tests.Startup.Client;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Facebook;

/// <summary>The Android Facebook manager over a fake SDK and a cloud save held in memory, with a real signal bus whose Facebook signals it records.</summary>
internal sealed class FacebookBed : IDisposable
{
    public FacebookBed()
    {
        Storage = StorageBed.Start();
        Dispatcher = new MainThreadDispatcher(StorageBed.Host.Dispatcher, StorageBed.Host.Console);
        Bus.DeclareSignal<FacebookManagerLoginSuccessSignal>();
        Bus.DeclareSignal<FacebookManagerLoginErrorSignal>();
        Bus.DeclareSignal<FacebookManagerLogoutSignal>();
        Bus.DeclareSignal<AppRequestOpenedSignal>();
        Bus.Subscribe<FacebookManagerLoginSuccessSignal>(_ => Fired.Add("success"));
        Bus.Subscribe<FacebookManagerLoginErrorSignal>(s => Fired.Add("error " + s.Exception.Message));
        Bus.Subscribe<FacebookManagerLogoutSignal>(_ => Fired.Add("logout"));
        Bus.Subscribe<AppRequestOpenedSignal>(_ => Fired.Add("dialog"));
        Google = new MemoryCloudSave(Bus, Storage);
        Manager = new AndroidFacebookManager(Storage, Bus, Sdk, Google, Dispatcher, new FrameDelayRunner(StorageBed.Host.Routines),
            new Lazy<Vuzizo.App.Ports.IDevTracking>(() => Analytics), Texts, new DiContainer());
    }

    public StorageBed StorageBed { get; } = new();

    public LocalStorageManager Storage { get; }

    public MainThreadDispatcher Dispatcher { get; }

    public SignalBus Bus { get; } = new();

    public FakeFacebookSdk Sdk { get; } = new();

    public MemoryCloudSave Google { get; }

    public StandInAnalytics Analytics { get; } = new();

    public FakeTexts Texts { get; } = new();

    public List<string> Fired { get; } = [];

    public AndroidFacebookManager Manager { get; }

    public IEnumerable<string> Logged => StorageBed.Host.Messages.Select(m => m.Text);

    public void Dispose() => Dispatcher.Dispose();

    /// <summary>A Google manager whose cloud save is a record in memory; loads and saves succeed unless told to fail.</summary>
    internal sealed class MemoryCloudSave(SignalBus bus, ILocalStorageManager storage) : GoogleManager(bus, storage)
    {
        public int Saves { get; private set; }

        public bool Fails { get; set; }

        public void Hold(CloudSaveModel? record) => CloudSaveModel = record;

        public override void LoadCloudSave(Action? onSuccess, Action<Exception> onError)
        {
            if (Fails)
            {
                onError(new InvalidOperationException("Failed to open cloud save! Error: TimeoutError"));
                return;
            }

            onSuccess?.Invoke();
        }

        public override void SaveCloudSave(Action? onSuccess, Action<Exception> onError)
        {
            Saves++;
            if (Fails)
            {
                onError(new InvalidOperationException("Failed to send cloud save binary data! Error: BadInputError"));
                return;
            }

            onSuccess?.Invoke();
        }
    }
}
