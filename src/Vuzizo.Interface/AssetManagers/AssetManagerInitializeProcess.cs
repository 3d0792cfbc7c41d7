using System.Collections;
using System.Globalization;
using Engine.Injection;
using Engine.Promises;
using Engine.Resources;
using Engine.Timing;
using Framework.Core.V1;
using Pelorin.AssetManager.Utils;
using Pelorin.Common.Network.V1;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// The start-up step that brings the app's asset manager up: the offline instance from the built-in configuration
/// early, the online instance from the configuration downloaded from the media server once the user data is
/// synchronised (or the offline instance again without a network). Every operation but <see cref="Initialize()"/> is
/// a routine the caller steps once per frame; a failure calls the run's error callback once, before the routine ends.
/// </summary>
public sealed class AssetManagerInitializeProcess : IInitializable
{
    /// <summary>The XML namespace of the app's asset configurations.</summary>
    public const string XmlNameSpace = "vuzizo";

    /// <summary>How long the configuration download may take.</summary>
    public static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(25);

    /// <summary>The media server on this machine that <see cref="AssetManagerConfig.UseLocalhost"/> points at.</summary>
    public const string LocalMediaUrl = "http://localhost";

    private const float NetworkWaitSeconds = 1f;

    private readonly AppAssetManager _assetManager;
    private readonly IOnlineStatus _networkManager;
    private readonly WebRequest.Factory.IRoutineBased _webRequests;
    private readonly IResources _resources;
    private readonly IClock _clock;
    private readonly BuildFlags _flags;

    public AssetManagerInitializeProcess(
        AppAssetManager assetManager,
        IOnlineStatus networkManager,
        WebRequest.Factory.IRoutineBased webRequests,
        IResources resources,
        IClock clock,
        BuildFlags flags)
    {
        _assetManager = assetManager ?? throw new ArgumentNullException(nameof(assetManager));
        _networkManager = networkManager ?? throw new ArgumentNullException(nameof(networkManager));
        _webRequests = webRequests ?? throw new ArgumentNullException(nameof(webRequests));
        _resources = resources ?? throw new ArgumentNullException(nameof(resources));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
    }

    /// <summary>The configuration resource, once loaded; an empty one when the resource is missing.</summary>
    public AssetManagerConfig Config { get; private set; } = new();

    public void Initialize()
    {
        var config = _resources.Load<AssetManagerConfig>(AssetManagerConfig.ResourcePath);
        if (config is null)
        {
            Log.Error($"AssetManagerInitializeProcess ## The resource {AssetManagerConfig.ResourcePath} is missing; the built-in asset configuration is empty.");
        }

        Config = config ?? new AssetManagerConfig();
    }

    /// <summary>Initialises the offline instance from the built-in configuration, without a media address.</summary>
    public IEnumerator ExecuteOffline(Action onError) => Initialize(BuiltInConfig(), string.Empty, false, onError);

    /// <summary>Initialises the asset manager from the user data: online from the downloaded configuration when possible.</summary>
    public IEnumerator Execute(AssetUserData? userData, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        var media = UrlUtil.AddSchema(userData?.Media) ?? string.Empty;
        var url = userData?.AssetManagerUrl ?? string.Empty;
        if (_flags.IsEditor && Config.UseLocalhost)
        {
            media = LocalMediaUrl;
        }

        if (!string.IsNullOrEmpty(Config.UrlOverride) && (_flags.IsEditor || _flags.IsDevelopmentBuild))
        {
            url = Config.UrlOverride;
        }

        var builtIn = BuiltInConfig();
        if (_assetManager.IsOfflineInitialized && !_networkManager.IsOnline)
        {
            var until = _clock.UnscaledTime + NetworkWaitSeconds;
            while (!_networkManager.IsOnline && _clock.UnscaledTime < until)
            {
                yield return null;
            }
        }

        if (_networkManager.IsOnline || _flags.IsWebBuild)
        {
            yield return _flags.IsEditor && Config.UseOfflineConfigOnly
                ? Initialize(builtIn, media, false, onError)
                : DownloadFromUrl(media, url, onError);
        }
        else
        {
            yield return Initialize(builtIn, media, false, onError);
        }
    }

    /// <summary>Downloads the configuration at the media address joined with <paramref name="url"/> and initialises the online instance from it.</summary>
    public IEnumerator DownloadFromUrl(string mediaUrl, string url, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onError);

        // The time in the query keeps every cache from answering.
        var address = string.Format(CultureInfo.InvariantCulture, "{0}?{1}", UrlUtil.Combine(mediaUrl, url), DateTimeUtil.CurrentTimeInMilliseconds(_clock));
        var request = _webRequests.Create(WebRequest.Specification.Builder
            .WithUrl(address)
            .WithMethod(WebRequest.Specification.MethodType.Get)
            .WithTimeout(DownloadTimeout));
        try
        {
            yield return request.Send();
            var response = request.Response;
            if (response is { Success: true })
            {
                yield return Initialize(response.Text ?? string.Empty, mediaUrl, true, onError);
            }
            else
            {
                Log.Error("AssetManagerInitializeProcess ## Error while loading config! " + string.Format(
                    CultureInfo.InvariantCulture,
                    "Error: {0}, ResponseCode: {1}",
                    response?.ErrorMessage ?? string.Empty,
                    response?.StatusCode ?? -1));
                onError();
            }
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>Initialises one instance of the asset manager from <paramref name="config"/> and waits until it has settled.</summary>
    public IEnumerator Initialize(string config, string media, bool isOnline, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        Log.Info("AssetManagerInitializeProcess ## Initialize ## isOnline: " + (isOnline ? "True" : "False"));
        var promise = isOnline
            ? _assetManager.InitializeOnline(config, [], media, XmlNameSpace)
            : _assetManager.InitializeOffline(config, [], media, XmlNameSpace);
        Exception? failure = null;
        promise.Catch(error => failure = error);
        while (promise.State == PromiseState.Pending)
        {
            yield return null;
        }

        if (promise.State == PromiseState.Rejected)
        {
            yield return null;
            Log.Error("AssetManagerInitializeProcess ## " + failure?.Message);
            onError();
        }
    }

    private string BuiltInConfig() =>
        string.IsNullOrEmpty(Config.OfflineConfig) ? string.Empty : _resources.Load<TextAsset>(Config.OfflineConfig)?.Text ?? string.Empty;
}
