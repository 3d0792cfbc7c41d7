using Engine.Injection;
using Engine.Timing;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Models;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.GameMode;

/// <summary>One variant of the game-mode screen: a toggle with the variant's name, and a padlock outside the variant's daily hours.</summary>
public sealed class GameModeTileUIElement : Component, IBuiltView<GameModeTileParts>
{
    private bool _hasTimer;
    private TimeSpan _timeSpan;
    private ViewParts<GameModeTileParts> _parts;

    public TextToggleElement ToggleElement => _parts.Of(this).ToggleElement;

    public Image LockImage => _parts.Of(this).LockImage;

    [Inject]
    public ServerTiming Timing { get; set; } = null!;

    /// <summary>Counts the countdown down in real time, also while the game's clock is slowed.</summary>
    [Inject]
    public IClock Clock { get; set; } = null!;

    public GameModeModel? GameModeModel { get; private set; }

    /// <summary>The time to the next opening or closing of the window; zero without one.</summary>
    public TimeSpan TimeSpan => _timeSpan;

    public bool HasTimer => _hasTimer;

    public void Build(GameModeTileParts parts) => _parts.Set(parts, this);

    /// <summary>The tile's label key by variant; "NOT_SET" for an unknown one.</summary>
    public static string GetLocaleKey(GameVariantId variant) => variant switch
    {
        GameVariantId.Vuzizo => "gameMode.tile.vuzizo",
        GameVariantId.Coinche => "gameMode.tile.coinche",
        GameVariantId.VuzizoWithMelds => "gameMode.tile.vuzizoWithMelds",
        GameVariantId.Contree => "gameMode.tile.contree",
        _ => "NOT_SET",
    };

    public void Apply(GameModeModel value)
    {
        GameModeModel = value ?? throw new ArgumentNullException(nameof(value));
        ToggleElement.TextElement?.SetLocaleKey(GetLocaleKey(value.Id));
        RefreshTimer();
    }

    /// <summary>The padlock outside the window, and the time until the window next opens or closes.</summary>
    public void RefreshTimer()
    {
        var model = GameModeModel;
        if (model is null || model.StartHour == model.EndHour)
        {
            _hasTimer = false;
            _timeSpan = TimeSpan.Zero;
            LockImage.Node.SetActive(false);
            return;
        }

        var now = Timing.CurrentServerTime.ToUniversalTime();
        var (inside, next) = Window(now, model.StartHour, model.EndHour);
        LockImage.Node.SetActive(!inside);
        _timeSpan = next;
        _hasTimer = true;
    }

    /// <summary>Whether <paramref name="now"/> lies in the daily window (both ends included, over midnight when the start is later), and the time to its next change.</summary>
    public static (bool Inside, TimeSpan Next) Window(DateTime now, int startHour, int endHour)
    {
        var inside = now.IsBetween(TimeSpan.FromHours(startHour), TimeSpan.FromHours(endHour));
        var hour = inside ? endHour : startHour;
        var moment = now.Date.AddHours(hour);
        if (hour < now.Hour)
        {
            moment = moment.AddDays(1);
        }

        return (inside, moment - now);
    }

    protected override void Update()
    {
        if (!_hasTimer)
        {
            return;
        }

        _timeSpan -= TimeSpan.FromMilliseconds(Clock.UnscaledDeltaTime * 1000.0);
        if (_timeSpan <= TimeSpan.Zero)
        {
            RefreshTimer();
        }
    }
}
