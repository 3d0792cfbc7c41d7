using Engine.Device;
using Engine.Injection;
using Engine.Promises;
using Engine.Signals;
using Framework.Core.V1;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// The app's one asset manager: an offline instance initialised at start-up from the built-in configuration and an
/// online one initialised after the synchronisation from the downloaded configuration. Requests go to the online
/// instance once it is initialised, to the offline one before. The end of each initialisation is announced by a
/// signal, queued under a lock whatever thread settles it and fired on the main thread by the next frame's tick.
/// </summary>
public sealed class AppAssetManager : IAssetManager, ITickable
{
    /// <summary>The token that stands for the engine's version in asset configurations.</summary>
    public const string EngineVersionToken = "#ENGINE_VERSION#";

    private readonly IOnlineStatus _networkManager;
    private readonly IAssetManager _offlineAssetManager;
    private readonly IAssetManager _onlineAssetManager;
    private readonly SignalBus _signalBus;
    private readonly List<object> _queuedSignals = [];
    private readonly Lock _threadLock = new();
    private IPromise? _offlinePromise;
    private IPromise? _onlinePromise;

    public AppAssetManager(
        IOnlineStatus networkManager,
        [Inject(Id = AssetManagerId.Offline)] IAssetManager offlineAssetManager,
        [Inject(Id = AssetManagerId.Online)] IAssetManager onlineAssetManager,
        SignalBus signalBus)
    {
        _networkManager = networkManager ?? throw new ArgumentNullException(nameof(networkManager));
        _offlineAssetManager = offlineAssetManager ?? throw new ArgumentNullException(nameof(offlineAssetManager));
        _onlineAssetManager = onlineAssetManager ?? throw new ArgumentNullException(nameof(onlineAssetManager));
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
    }

    /// <summary>The version text that replaces <see cref="EngineVersionToken"/>.</summary>
    public static string EngineVersion { get; } = AppVersion.Of(typeof(Engine.Hosting.EngineHost).Assembly);

    /// <summary>The offline instance finished its initialisation successfully.</summary>
    public bool IsOfflineInitialized { get; private set; }

    /// <summary>The online instance finished its initialisation successfully.</summary>
    public bool IsOnlineInitialized { get; private set; }

    private IAssetManager Current => IsOnlineInitialized ? _onlineAssetManager : _offlineAssetManager;

    public IPromise<T> Get<T>(string identifier) => Current.Get<T>(identifier);

    public IPromise<T> Get<T>(string identifier, float? timeout) => Current.Get<T>(identifier, timeout);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => Current.Get<T>(identifier, completeBundle);

    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) => Current.Get<T>(identifier, completeBundle, timeout);

    public IPromise DownloadDependencies(IEnumerable<string> identifiers) => Current.DownloadDependencies(identifiers);

    /// <summary>Initialises the online instance when the device is online, else the offline one.</summary>
    public IPromise Initialize(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = Pelorin.AssetManager.AssetManager.DefaultNameSpace)
    {
        // The engine's addressable catalogues would cache the run-time values of their load paths here; the built-in
        // addressable system reads none, so there is nothing to clear.
        var config = ReplaceEngineIdentifier(configXml);
        return _networkManager.IsOnline
            ? InitializeOnline(config, scope, mediaUrl, xmlNameSpace)
            : InitializeOffline(config, scope, mediaUrl, xmlNameSpace);
    }

    /// <summary>
    /// Initialises the offline instance once: while an initialisation runs or after it succeeded, the same promise is
    /// answered whatever the arguments. A failure queues the error signal, rejects the promise and lets the next
    /// call start again.
    /// </summary>
    public IPromise InitializeOffline(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = Pelorin.AssetManager.AssetManager.DefaultNameSpace) =>
        _offlinePromise ?? Start(isOnline: false, configXml, scope, mediaUrl, xmlNameSpace);

    /// <summary>As <see cref="InitializeOffline"/>, for the online instance.</summary>
    public IPromise InitializeOnline(string configXml, string[] scope, string mediaUrl, string xmlNameSpace = Pelorin.AssetManager.AssetManager.DefaultNameSpace) =>
        _onlinePromise ?? Start(isOnline: true, configXml, scope, mediaUrl, xmlNameSpace);

    public void SetProvider(IProvider provider)
    {
        _offlineAssetManager.SetProvider(provider);
        _onlineAssetManager.SetProvider(provider);
    }

    public void RegisterHook<T>(T listener)
        where T : IAssetManagerListener
    {
        _offlineAssetManager.RegisterHook(listener);
        _onlineAssetManager.RegisterHook(listener);
    }

    public void RemoveHook<T>(T listener)
        where T : IAssetManagerListener
    {
        _offlineAssetManager.RemoveHook(listener);
        _onlineAssetManager.RemoveHook(listener);
    }

    public void AddRuntimeProperty(string key, object? value)
    {
        _offlineAssetManager.AddRuntimeProperty(key, value);
        _onlineAssetManager.AddRuntimeProperty(key, value);
    }

    /// <summary>
    /// Releases the identifier in each instance on its own. An identifier that one instance's bundles do not hold is
    /// no error while the other holds it; only when neither does is the error of the instance in use raised.
    /// </summary>
    public void Release(string identifier)
    {
        var offline = TryRelease(_offlineAssetManager, identifier);
        var online = TryRelease(_onlineAssetManager, identifier);
        if (offline is not null && online is not null)
        {
            throw IsOnlineInitialized ? online : offline;
        }
    }

    public void SuspendRemoteLoading()
    {
        _offlineAssetManager.SuspendRemoteLoading();
        _onlineAssetManager.SuspendRemoteLoading();
    }

    /// <summary>Resumes the online instance's remote loading; the offline instance stays suspended.</summary>
    public void ContinueRemoteLoading()
    {
        _offlineAssetManager.SuspendRemoteLoading();
        _onlineAssetManager.ContinueRemoteLoading();
    }

    /// <summary>Aborts the online instance's remote loading; the offline instance is suspended.</summary>
    public void AbortRemoteLoading()
    {
        _offlineAssetManager.SuspendRemoteLoading();
        _onlineAssetManager.AbortRemoteLoading();
    }

    /// <summary>Fires the signals queued since the last frame, in the order the initialisations settled.</summary>
    public void Tick()
    {
        lock (_threadLock)
        {
            if (_queuedSignals.Count == 0)
            {
                return;
            }

            // A listener may start another initialisation; what that one queues waits for the next frame.
            var signals = _queuedSignals.ToArray();
            _queuedSignals.Clear();
            foreach (var signal in signals)
            {
                _signalBus.Fire(signal);
            }
        }
    }

    /// <summary>The configuration with every engine-version token replaced by <see cref="EngineVersion"/>; unchanged without one.</summary>
    public static string ReplaceEngineIdentifier(string configXml)
    {
        ArgumentNullException.ThrowIfNull(configXml);
        return configXml.Contains(EngineVersionToken, StringComparison.Ordinal)
            ? configXml.Replace(EngineVersionToken, EngineVersion, StringComparison.Ordinal)
            : configXml;
    }

    private IPromise Start(bool isOnline, string configXml, string[] scope, string mediaUrl, string xmlNameSpace)
    {
        var name = isOnline ? "Online" : "Offline";
        var instance = isOnline ? _onlineAssetManager : _offlineAssetManager;

        // Kept before the instance starts, so that an initialisation that fails at once still clears it afterwards.
        var result = new Promise();
        if (isOnline)
        {
            _onlinePromise = result;
        }
        else
        {
            _offlinePromise = result;
        }

        instance.Initialize(ReplaceEngineIdentifier(configXml), scope, mediaUrl, xmlNameSpace).Done(
            () =>
            {
                Log.Info($"AppAssetManager ## {name} initialized!");
                if (isOnline)
                {
                    IsOnlineInitialized = true;
                }
                else
                {
                    IsOfflineInitialized = true;
                }

                Queue(new AssetManagerInitializeSuccessSignal(isOnline));
                result.Resolve();
            },
            error =>
            {
                Log.Error($"AppAssetManager ## {name} initialization failed: {error.Message}");
                if (isOnline)
                {
                    _onlinePromise = null;
                }
                else
                {
                    _offlinePromise = null;
                }

                Queue(new AssetManagerInitializeErrorSignal(error));

                // The failure stays a failure for the caller too, besides the error signal.
                result.Reject(error);
            });
        return result;
    }

    private void Queue(object signal)
    {
        lock (_threadLock)
        {
            _queuedSignals.Add(signal);
        }
    }

    private static InvalidArgumentException? TryRelease(IAssetManager instance, string identifier)
    {
        try
        {
            instance.Release(identifier);
            return null;
        }
        catch (InvalidArgumentException exception)
        {
            return exception;
        }
    }
}
