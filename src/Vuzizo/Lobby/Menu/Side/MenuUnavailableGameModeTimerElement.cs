using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>
/// The panel beside a chip table whose variant is outside its daily playing hours: the hours in the device's time and
/// a countdown to the next opening, which announces its end once per <see cref="Apply"/>.
/// </summary>
public sealed class MenuUnavailableGameModeTimerElement : TableTileSideElement, IBuiltView<MenuUnavailableGameModeTimerParts>
{
    private string[] _timerLocales = [];
    private TimeSpan _endTimeSpan;
    private bool _hasTimerCompleted;
    private ViewParts<MenuUnavailableGameModeTimerParts> _parts;

    public ButtonElement GameModeButtonElement => _parts.Of(this).GameModeButtonElement;

    public TextElement MessageTextElement => _parts.Of(this).MessageTextElement;

    public TextElement TimerTextElement => _parts.Of(this).TimerTextElement;

    /// <summary>Raised once when the countdown has run out.</summary>
    public Signal OnTimerCompleteSignal { get; } = new();

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    /// <summary>Counts the countdown down in real time, also while the game's clock is slowed.</summary>
    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>The remaining time of the countdown.</summary>
    public TimeSpan EndTimeSpan => _endTimeSpan;

    public bool HasTimerCompleted => _hasTimerCompleted;

    public void Build(MenuUnavailableGameModeTimerParts parts) => _parts.Set(parts, this);

    /// <summary>Run by the container when it injects the panel: the unit suffixes.</summary>
    [Inject]
    public void Initialize() =>
        _timerLocales = TableTileUIElement.TimerLocaleKeys.Select(key => LocalizationManager.GetLocalized(key)).ToArray();

    /// <summary>Starts the countdown of <paramref name="timeSpan"/> and shows the variant's hours.</summary>
    public void Apply(TimeSpan timeSpan, int startHour, int endHour, GameVariantId variantId)
    {
        _endTimeSpan = timeSpan;
        var name = LocalizationManager.GetLocalized(GameVariantUtility.ToLocaleKey(variantId));
        MessageTextElement.SetLocaleParameters(name, startHour, endHour);
        _hasTimerCompleted = false;
    }

    protected override void Update()
    {
        if (_hasTimerCompleted)
        {
            return;
        }

        _endTimeSpan -= TimeSpan.FromMilliseconds(Clock.UnscaledDeltaTime * 1000.0);
        if (_endTimeSpan > TimeSpan.Zero)
        {
            var size = TimerTextElement.Text?.AutoSizeMax ?? 0;
            TimerTextElement.SetText(_endTimeSpan.ToTimerFormat(_timerLocales, 2, false, " ", true, (float)Math.Round(size / 2)));
            return;
        }

        _hasTimerCompleted = true;
        OnTimerCompleteSignal.Invoke();
    }
}
