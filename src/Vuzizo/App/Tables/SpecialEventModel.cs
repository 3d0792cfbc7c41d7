using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Theming;

namespace Vuzizo.App.Tables;

/// <summary>
/// A special event as the table tiles and the themes read it: its synchronised record, its downloaded configuration
/// and pictures, and the callers waiting for either. A caller asking before an item has loaded is called back once
/// it has.
/// </summary>
public class SpecialEventModel : ISpecialEvent
{
    /// <summary>The localized name of an event without a translation in the language asked for.</summary>
    public const string NameFallback = "SPECIAL_EVENT";

    private readonly Dictionary<SpecialEventSpriteId, Sprite> _sprites = [];
    private readonly Dictionary<SpecialEventSpriteId, List<Action<Sprite?>>> _loadActions = [];
    private readonly List<Action<SpecialEventModelConfig>> _configLoadActions = [];

    public SpecialEventModel(SyncSpecialEventResponse? response) => Response = response;

    /// <summary>The event's current record; a later synchronisation listing the event again replaces it.</summary>
    public SyncSpecialEventResponse? Response { get; set; }

    /// <summary>The downloads in flight: "config.json" and the names of sprite ids ("CardBack").</summary>
    public List<string> LoadingAssets { get; } = [];

    /// <summary>The downloaded configuration, none until it has loaded.</summary>
    public SpecialEventModelConfig? Config { get; private set; }

    public bool HasConfig => Config is not null;

    /// <summary>The address the server gives for the event's media; empty without one.</summary>
    public string BaseUrl => Response?.mediaRootUrl ?? string.Empty;

    public string Name => Response?.eventName ?? string.Empty;

    /// <summary>The configuration at once when it is held, else as soon as it has loaded.</summary>
    public void GetConfig(Action<SpecialEventModelConfig> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Config is { } config)
        {
            callback(config);
            return;
        }

        _configLoadActions.Add(callback);
    }

    public void SetConfig(SpecialEventModelConfig value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Config = value;
        var waiting = _configLoadActions.ToArray();
        _configLoadActions.Clear();
        foreach (var callback in waiting)
        {
            callback(value);
        }
    }

    public void GetSprite(SpecialEventSpriteId id, Action<Sprite?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_sprites.TryGetValue(id, out var sprite))
        {
            callback(sprite);
            return;
        }

        if (!_loadActions.TryGetValue(id, out var waiting))
        {
            _loadActions[id] = waiting = [];
        }

        waiting.Add(callback);
    }

    public void AddSprite(SpecialEventSpriteId id, Sprite value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _sprites[id] = value;
        if (_loadActions.Remove(id, out var waiting))
        {
            foreach (var callback in waiting)
            {
                callback(value);
            }
        }
    }

    public Sprite? TryGetSprite(SpecialEventSpriteId id) => _sprites.GetValueOrDefault(id);

    /// <summary>
    /// The translation whose language, lower-cased, is <paramref name="language"/> (which is compared as given);
    /// <see cref="NameFallback"/> without one.
    /// </summary>
    public string GetNameLocalized(string language)
    {
        var found = Response?.translations?.FirstOrDefault(t => t?.language is { } code && code.ToLowerInvariant() == language);
        return found?.translation ?? NameFallback;
    }
}
