using Engine.Drawing;
using Engine.Geometry;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Engine.UI.Sprites;
using Newtonsoft.Json;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Theming;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Events;

/// <summary>
/// The special events of the last synchronisation, one model per event (kept, with what it has loaded, while the
/// event stays listed), each downloading its configuration and its five pictures for the device class from its media
/// folder; and the event being played, whose pictures dress the table.
/// </summary>
public sealed class SpecialEventManager : ISpecialEventManager, ISpecialEvents, ISpecialEventSource, IInitializable
{
    public const string PhonePlatformId = "Phone";
    public const string PhoneQualityId = "hd";
    public const string TabletPlatformId = "Tablet";
    public const string TabletQualityId = "sd";
    public const float PixelsPerUnit = 100f;

    private static readonly JsonSerializerSettings ConfigSettings = new() { NullValueHandling = NullValueHandling.Ignore };

    private readonly SignalBus _signalBus;
    private readonly IAssetManager _assets;
    private readonly IPlatformManager _platform;
    private readonly IClock _clock;
    private List<SpecialEventModel> _models = [];

    public SpecialEventManager(SignalBus signalBus, IAssetManager assets, IPlatformManager platform, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(clock);
        _signalBus = signalBus;
        _assets = assets;
        _platform = platform;
        _clock = clock;
    }

    public IReadOnlyList<SpecialEventModel> Models => _models;

    public SpecialEventModel? Current { get; private set; }

    ISpecialEvent? ISpecialEventSource.Current => Current;

    /// <summary>The device folder of the pictures: "Phone" on a phone, "Tablet" on any other device.</summary>
    public string PlatformId { get; private set; } = TabletPlatformId;

    /// <summary>The quality folder of the pictures: "hd" on a phone, "sd" on any other device.</summary>
    public string QualityId { get; private set; } = TabletQualityId;

    public void Initialize()
    {
        var phone = _platform.PlatformType == PlatformType.Phone;
        PlatformId = phone ? PhonePlatformId : TabletPlatformId;
        QualityId = phone ? PhoneQualityId : TabletQualityId;
    }

    public void OnSynchronizationDone(SynchronizationDone signal) => Setup(signal?.Response?.me?.specialEvents);

    /// <summary>
    /// Rebuilds the models from the records in order: an event listed before keeps its model (taking the new record),
    /// a new one gets its own, an event no longer listed is dropped with its pictures; each model then loads what it
    /// still lacks.
    /// </summary>
    public void Setup(List<SyncSpecialEventResponse>? value)
    {
        var models = new List<SpecialEventModel>();
        foreach (var record in value ?? [])
        {
            if (record is null)
            {
                continue;
            }

            var model = _models.Find(m => m.Response?.tableConfigId == record.tableConfigId);
            if (model is null)
            {
                model = new SpecialEventModel(record);
            }
            else
            {
                model.Response = record;
            }

            models.Add(model);
            Preload(model);
        }

        _models = models;
        _signalBus.Fire(new SpecialEventManagerChangedSignal());
    }

    public void SetCurrent(SyncSpecialEventResponse? eventData)
    {
        Current = eventData is null ? null : _models.Find(m => m.Response?.tableConfigId == eventData.tableConfigId);
        _signalBus.Fire(new SpecialEventManagerCurrentChangedSignal());
    }

    public string GetSpriteUrl(SpecialEventSpriteId value)
    {
        switch (value)
        {
            case SpecialEventSpriteId.MenuIcon:
                return SpecialEventConstant.MenuIcon;
            case SpecialEventSpriteId.CardBack:
                return SpecialEventConstant.CardBack;
            case SpecialEventSpriteId.GameCenterFrame:
                return SpecialEventConstant.GameCenterFrame;
            case SpecialEventSpriteId.GameTopLeftCorner:
                return SpecialEventConstant.GameTopLeftCorner;
            case SpecialEventSpriteId.GameTopRightCorner:
                return SpecialEventConstant.GameTopRightCorner;
            default:
                EngineConsole.LogWarning($"SpecialEventManager ## Unknown SpriteId: {value}");
                return string.Empty;
        }
    }

    // Nothing new starts while any download of the model is in flight: the one in flight would be asked twice.
    private void Preload(SpecialEventModel model)
    {
        if (model.LoadingAssets.Count > 0)
        {
            EngineConsole.Log("SpecialEventManager ## Loading is already in progress! Name: " + model.Name);
            return;
        }

        if (!SpecialEventAddress.TryFolder(model.BaseUrl, model.Name, out var folder, out var refusal))
        {
            EngineConsole.LogWarning($"SpecialEventManager ## Nothing is downloaded for the event \"{model.Name}\": {refusal}.");
            return;
        }

        if (!model.HasConfig)
        {
            LoadConfig(model, folder);
        }

        foreach (var id in SpecialEventConstant.SpriteIds)
        {
            if (model.TryGetSprite(id) is null)
            {
                LoadSprite(model, id, folder + "/" + PlatformId + "/" + QualityId + "/" + GetSpriteUrl(id));
            }
        }
    }

    private void LoadConfig(SpecialEventModel model, string folder)
    {
        // The query makes every download a new address, past any cache between the server and the device.
        var url = folder + "/" + SpecialEventConstant.Config + "?" + (long)DateTimeUtility.GetUtcSinceEpoch(_clock).TotalMilliseconds;
        model.LoadingAssets.Add(SpecialEventConstant.Config);
        _assets.GetFromServerData<string>(url).Then(
            text =>
            {
                model.LoadingAssets.Remove(SpecialEventConstant.Config);
                try
                {
                    var config = JsonConvert.DeserializeObject<SpecialEventModelConfig>(text, ConfigSettings)
                        ?? throw new JsonSerializationException("the file holds no configuration");
                    model.SetConfig(config);
                }
                catch (Exception error)
                {
                    EngineConsole.LogWarning("SpecialEventManager ## Catch: Config download failed! " + $"Url: {url}, Exception: {error.Message}");
                }
            },
            error =>
            {
                model.LoadingAssets.Remove(SpecialEventConstant.Config);
                EngineConsole.LogWarning("SpecialEventManager ## Then: Config download failed! " + $"Url: {url}, Exception: {error.Message}");
            });
    }

    private void LoadSprite(SpecialEventModel model, SpecialEventSpriteId id, string url)
    {
        var name = id.ToString();
        model.LoadingAssets.Add(name);
        _assets.GetFromServerData<SpriteTexture>(url).Then(
            texture =>
            {
                model.LoadingAssets.Remove(name);
                try
                {
                    ArgumentNullException.ThrowIfNull(texture);
                    model.AddSprite(id, new Sprite(name, texture, new Rect(0, 0, texture.Width, texture.Height), new System.Numerics.Vector2(0.5f, 0.5f), PixelsPerUnit));
                }
                catch (Exception error)
                {
                    EngineConsole.LogWarning("SpecialEventManager ## Catch: Sprite download failed! " + $"SpriteId: {id}, Url: {url}, Exception: {error.Message}");
                }
            },
            error =>
            {
                model.LoadingAssets.Remove(name);

                // The asset manager keeps a failed download's failure for its address: forgotten here, the next
                // preload of the model asks the server again.
                _assets.Release(url);
                EngineConsole.LogWarning("SpecialEventManager ## Then: Sprite download failed! " + $"SpriteId: {id}, Url: {url}, Exception: {error.Message}");
            });
    }
}
