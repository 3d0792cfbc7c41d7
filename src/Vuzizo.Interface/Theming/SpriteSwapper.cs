using System.Collections.Immutable;
using Engine.UI.Sprites;
using Framework.Core.V1;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Atlases;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Interface.Theming;

/// <summary>
/// The visual theme in force (standard, tournament, special event), which follows the type and variant of the game
/// being loaded, and the pictures it swaps: the swap components in the templates listen to <see cref="UpdateEvent"/>,
/// the table's cards ask for faces and the card back. Main thread only.
/// </summary>
public sealed class SpriteSwapper
{
    public const string DefaultCardBack = "CardBack";

    private readonly SpriteAtlasManager _atlasManager;
    private readonly ISpecialEventSource _specialEventManager;
    private ImmutableArray<Action<SpriteSwapper, UpdateArgs>> _updateCallbacks = [];
    private GameType _gameType = GameType.Standard;
    private GameVariantId _gameVariant = GameVariantId.Vuzizo;

    public SpriteSwapper(SpriteAtlasManager atlasManager, ISpecialEventSource specialEventManager)
    {
        _atlasManager = atlasManager ?? throw new ArgumentNullException(nameof(atlasManager));
        _specialEventManager = specialEventManager ?? throw new ArgumentNullException(nameof(specialEventManager));
    }

    /// <summary>The theme update: raised with the new type and variant whenever either changes.</summary>
    public event Action<SpriteSwapper, UpdateArgs> UpdateEvent
    {
        add => _updateCallbacks = _updateCallbacks.Add(value);
        remove => _updateCallbacks = _updateCallbacks.Remove(value);
    }

    /// <summary>The theme's type; a training game and any type but tournament and special event count as standard.</summary>
    public GameType GameType
    {
        get => _gameType;
        set
        {
            var stored = value is GameType.Tournament or GameType.SpecialEvent ? value : GameType.Standard;
            if (stored != _gameType)
            {
                _gameType = stored;
                OnUpdate(new UpdateArgs(_gameType, _gameVariant));
            }
        }
    }

    public GameVariantId GameVariant
    {
        get => _gameVariant;
        set
        {
            if (value != _gameVariant)
            {
                _gameVariant = value;
                OnUpdate(new UpdateArgs(_gameType, _gameVariant));
            }
        }
    }

    public bool HasEmptyUpdateEvent => _updateCallbacks.IsEmpty;

    /// <summary>Takes the type, then the variant, of the game being loaded (zero, one or two updates).</summary>
    public void LoadGame(GameInformation gameInformation)
    {
        ArgumentNullException.ThrowIfNull(gameInformation);
        GameType = gameInformation.Type;
        GameVariant = gameInformation.Variant;
    }

    /// <summary>Back to the standard theme when the game view closes, except after a tournament game.</summary>
    public void ResetType()
    {
        if (_gameType != GameType.Tournament)
        {
            GameType = GameType.Standard;
        }
    }

    public void ResetTournamentType() => GameType = GameType.Standard;

    /// <summary>Announces the current theme, changed or not.</summary>
    public void ForceUpdate() => OnUpdate(new UpdateArgs(_gameType, _gameVariant));

    /// <summary>Raises <see cref="UpdateEvent"/> with <paramref name="args"/> to the callbacks subscribed when it starts.</summary>
    public void OnUpdate(UpdateArgs args)
    {
        foreach (var callback in _updateCallbacks)
        {
            callback(this, args);
        }
    }

    /// <summary>The themed picture of that name: from the tournament atlas in a tournament, else the shared atlas, then the shared raw one.</summary>
    public Sprite? GetSprite(string name) =>
        _gameType == GameType.Tournament
            ? _atlasManager.GetSprite(name, SpriteAtlasId.Tournament)
            : _atlasManager.GetSprite(name, SpriteAtlasId.Shared) ?? _atlasManager.GetSprite(name, SpriteAtlasId.SharedRaw);

    /// <summary>A card picture, such as "CardHeartsAce", from the card atlas.</summary>
    public Sprite? GetCard(string name) => _atlasManager.GetSprite(name, SpriteAtlasId.Card);

    /// <summary>The back of face-down cards in the current theme.</summary>
    public Sprite? GetCardBack()
    {
        var name = DefaultCardBack;
        switch (_gameType)
        {
            case GameType.SpecialEvent:
                var current = _specialEventManager.Current;
                if (current?.TryGetSprite(SpecialEventSpriteId.CardBack) is { } eventBack)
                {
                    return eventBack;
                }

                Log.Warn("SpriteSwapper ## Missing special event cardback! Name: " + current?.Name);
                break;
            case GameType.Tournament:
                name = _gameVariant switch
                {
                    GameVariantId.Coinche => "CardBackCoinche",
                    GameVariantId.Vuzizo => "CardBackVuzizo",
                    _ => DefaultCardBack,
                };
                break;
        }

        return GetCard(name);
    }

    /// <summary>The current special event's picture of <paramref name="id"/> when it has loaded, else none.</summary>
    public Sprite? GetSpecialEventSprite(SpecialEventSpriteId id) => _specialEventManager.Current?.TryGetSprite(id);
}
