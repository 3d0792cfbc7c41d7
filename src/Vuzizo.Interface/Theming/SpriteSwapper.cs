using System.Collections.Immutable;
using Engine.UI.Sprites;
using Framework.Core.V1;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Interface.Theming;

/// <summary>
/// The visual theme in force (standard, tournament, special event) and the card back of the tournament theme, which
/// the app sets from the type and variant of the game being loaded, and the pictures the theme swaps: the swap
/// components in the templates listen to <see cref="UpdateEvent"/>, the table's cards ask for faces and the card back.
/// Main thread only.
/// </summary>
public sealed class SpriteSwapper
{
    public const string DefaultCardBack = "CardBack";

    private readonly SpriteAtlasManager _atlasManager;
    private readonly ISpecialEventSource _specialEventManager;
    private ImmutableArray<Action<SpriteSwapper, UpdateArgs>> _updateCallbacks = [];
    private ThemeType _theme = ThemeType.Standard;
    private TournamentCardBack _tournamentCardBack = TournamentCardBack.Vuzizo;

    public SpriteSwapper(SpriteAtlasManager atlasManager, ISpecialEventSource specialEventManager)
    {
        _atlasManager = atlasManager ?? throw new ArgumentNullException(nameof(atlasManager));
        _specialEventManager = specialEventManager ?? throw new ArgumentNullException(nameof(specialEventManager));
    }

    /// <summary>The theme update: raised with the new theme and tournament card back whenever either changes.</summary>
    public event Action<SpriteSwapper, UpdateArgs> UpdateEvent
    {
        add => _updateCallbacks = _updateCallbacks.Add(value);
        remove => _updateCallbacks = _updateCallbacks.Remove(value);
    }

    /// <summary>The theme; a value that names none of the themes counts as standard.</summary>
    public ThemeType Theme
    {
        get => _theme;
        set
        {
            var stored = value is ThemeType.Tournament or ThemeType.SpecialEvent ? value : ThemeType.Standard;
            if (stored != _theme)
            {
                _theme = stored;
                OnUpdate(new UpdateArgs(_theme, _tournamentCardBack));
            }
        }
    }

    /// <summary>The card back of the tournament theme; it starts as the Vuzizo tournaments' back.</summary>
    public TournamentCardBack TournamentCardBack
    {
        get => _tournamentCardBack;
        set
        {
            if (value != _tournamentCardBack)
            {
                _tournamentCardBack = value;
                OnUpdate(new UpdateArgs(_theme, _tournamentCardBack));
            }
        }
    }

    public bool HasEmptyUpdateEvent => _updateCallbacks.IsEmpty;

    /// <summary>Back to the standard theme when the game view closes, except after a tournament game.</summary>
    public void ResetType()
    {
        if (_theme != ThemeType.Tournament)
        {
            Theme = ThemeType.Standard;
        }
    }

    public void ResetTournamentType() => Theme = ThemeType.Standard;

    /// <summary>Announces the current theme, changed or not.</summary>
    public void ForceUpdate() => OnUpdate(new UpdateArgs(_theme, _tournamentCardBack));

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
        _theme == ThemeType.Tournament
            ? _atlasManager.GetSprite(name, SpriteAtlasId.Tournament)
            : _atlasManager.GetSprite(name, SpriteAtlasId.Shared) ?? _atlasManager.GetSprite(name, SpriteAtlasId.SharedRaw);

    /// <summary>A card picture, such as "CardHeartsAce", from the card atlas.</summary>
    public Sprite? GetCard(string name) => _atlasManager.GetSprite(name, SpriteAtlasId.Card);

    /// <summary>The back of face-down cards in the current theme.</summary>
    public Sprite? GetCardBack()
    {
        var name = DefaultCardBack;
        switch (_theme)
        {
            case ThemeType.SpecialEvent:
                var current = _specialEventManager.Current;
                if (current?.TryGetSprite(SpecialEventSpriteId.CardBack) is { } eventBack)
                {
                    return eventBack;
                }

                Log.Warn("SpriteSwapper ## Missing special event cardback! Name: " + current?.Name);
                break;
            case ThemeType.Tournament:
                name = _tournamentCardBack switch
                {
                    TournamentCardBack.Coinche => "CardBackCoinche",
                    TournamentCardBack.Vuzizo => "CardBackVuzizo",
                    _ => DefaultCardBack,
                };
                break;
        }

        return GetCard(name);
    }

    /// <summary>The current special event's picture of <paramref name="id"/> when it has loaded, else none.</summary>
    public Sprite? GetSpecialEventSprite(SpecialEventSpriteId id) => _specialEventManager.Current?.TryGetSprite(id);
}
