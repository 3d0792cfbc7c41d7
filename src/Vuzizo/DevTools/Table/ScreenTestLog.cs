using System.Numerics;
using System.Text;
using Engine.Device;
using Engine.Signals;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.Result;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the screens a game starts from and ends in, written as <see cref="TestLines"/> says:
/// the menu's game-mode button each time the menu comes to the front and the button stands still; the game-mode
/// screen's variant tiles (the chosen one named) and its buttons once it has slid in, and each variant chosen; the
/// result popup once it has slid in (with the screenshot "result"), and each step its flow has reached ("Start+Chips"), told "by tap" when a press of the pointer
/// came with it (in that frame or the one before) and "by time" otherwise; the popup on top with its buttons that can
/// be pressed, each time they have come to rest in a new set or place (with the screenshot "popup-{popup}" the first
/// time a popup of its kind is told); the screenshot "menu-settled-{n}" each time the menu's button is told; and the
/// number the menu's chip counter shows, each time it changes while the menu is up.
/// </summary>
public sealed class ScreenTestLog : IDisposable
{
    private readonly TestLines _lines;
    private readonly ViewManager _views;
    private readonly IAppManager _app;
    private readonly IInputSource _input;
    private readonly Action<string>? _shoot;
    private readonly IDisposable? _variants;
    private readonly HashSet<string> _shotPopups = [];
    private bool _menuTold;
    private Vector2[] _lastButton = [];
    private int _buttonStillFor;
    private GameModeUIView? _gameMode;
    private ResultPopupUIView? _result;
    private ResultStepId _steps;
    private bool _pressedBefore;
    private int _menuShots;
    private string _toldPopup = string.Empty;
    private Vector2[] _lastPopup = [];
    private int _popupStillFor;
    private long? _toldChips;

    public ScreenTestLog(TestLines lines, ViewManager views, IAppManager app, IInputSource input, SignalBus bus, Action<string>? shoot)
    {
        _shoot = shoot;
        _lines = lines ?? throw new ArgumentNullException(nameof(lines));
        _views = views ?? throw new ArgumentNullException(nameof(views));
        _app = app ?? throw new ArgumentNullException(nameof(app));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        ArgumentNullException.ThrowIfNull(bus);
        if (bus.IsDeclared<AppManagerGameModeChangedSignal>())
        {
            _variants = bus.Subscribe<AppManagerGameModeChangedSignal>(_ => _lines.Log("variant " + _app.GameVariant));
        }
    }

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        var pressed = _input.Pointer.Pressed;
        TickMenu();
        TickChips();
        TickGameMode();
        TickResult(pressed || _pressedBefore);
        TickPopup();
        _pressedBefore = pressed;
    }

    public void Dispose() => _variants?.Dispose();

    private void TickMenu()
    {
        if (!_views.TryGet<MenuUIView>(out var menu) || !menu!.Node.ActiveInHierarchy || !_views.IsInFocus(menu)
            || menu.GameModeButtonElement?.Button is not { } button || !button.IsInteractable())
        {
            _menuTold = false;
            _buttonStillFor = 0;
            return;
        }

        if (!_menuTold && TestLines.Still([_lines.Centre(button.Transform)], ref _lastButton, ref _buttonStillFor))
        {
            _menuTold = true;
            _lines.Log(_lines.AppendControl(new StringBuilder("menu"), "GameMode", button.Transform, true).ToString());
            // The corner that holds the button has slid in: the menu has settled.
            Shoot("menu-settled-" + (++_menuShots).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private void TickChips()
    {
        if (!_views.TryGet<MenuUIView>(out var menu) || !menu!.Node.ActiveInHierarchy
            || menu.ShopButtonElement?.VirtualCurrencyUIElement is not { } counter || counter.Amount == _toldChips)
        {
            return;
        }

        _toldChips = counter.Amount;
        _lines.Log("chips in the menu=" + counter.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void TickGameMode()
    {
        if (!_views.TryGet<GameModeUIView>(out var screen) || ReferenceEquals(screen, _gameMode))
        {
            return;
        }

        _gameMode = screen;
        screen!.OnShowDoneSignal.AddListener(() => TellGameModes(screen));
    }

    private void TellGameModes(GameModeUIView screen)
    {
        var line = new StringBuilder("game modes chosen=").Append(_app.GameVariant);
        foreach (var tile in screen.ContainerRect?.Node.Children.Select(c => c.GetComponent<GameModeTileUIElement>()).OfType<GameModeTileUIElement>() ?? [])
        {
            if (tile.GameModeModel is { } model && tile.ToggleElement?.Toggle is { } toggle)
            {
                _lines.AppendControl(line, model.Id.ToString(), tile.Node.Transform, toggle.IsInteractable());
            }
        }

        if (screen.ContentRect is { } content)
        {
            _lines.AppendButtons(line, content.Node);
        }

        _lines.Log(line.ToString());
    }

    private void TickPopup()
    {
        var popup = _views.Root.GetFirstActive()?.GetComponent<Popups.PopupUIView>();
        var buttons = popup?.Node.GetComponentsInChildren<Button>().Where(b => b.IsInteractable()).ToList() ?? [];
        var places = buttons.Select(b => _lines.Centre(b.Transform)).ToArray();
        if (popup is null || buttons.Count == 0 || !TestLines.Still(places, ref _lastPopup, ref _popupStillFor))
        {
            return;
        }

        var line = new StringBuilder("popup view=").Append(popup.GetType().Name);
        foreach (var button in buttons)
        {
            _lines.AppendControl(line, button.Node.Name, button.Transform, pressable: true);
        }

        var told = line.ToString();
        if (told == _toldPopup)
        {
            return;
        }

        _toldPopup = told;
        _lines.Log(told);
        var name = popup.GetType().Name.Replace("UIView", string.Empty, StringComparison.Ordinal);
        if (_shotPopups.Add(name))
        {
            Shoot("popup-" + name);
        }
    }

    private void Shoot(string moment)
    {
        _lines.Log("shot " + moment);
        _shoot?.Invoke(moment);
    }

    private void TickResult(bool tapped)
    {
        if (_views.TryGet<ResultPopupUIView>(out var popup) && !ReferenceEquals(popup, _result))
        {
            _result = popup;
            _steps = ResultStepId.Basis;
            popup!.OnShowDoneSignal.AddListener(() =>
            {
                _lines.Log("result shown");
                Shoot("result");
            });
        }

        var flow = _result is { IsDestroyed: false } shown
            ? shown.Node.GetComponent<UIViewInstaller<ResultPopupUIView, ResultPopupUIViewController>>()?.UIViewController
            : null;
        if (flow is null || flow.Steps == _steps)
        {
            return;
        }

        _steps = flow.Steps;
        var reached = Enum.GetValues<ResultStepId>().Where(step => step is not (ResultStepId.Basis or ResultStepId.All) && _steps.HasFlag(step));
        _lines.Log($"result steps {string.Join('+', reached)} {(tapped ? "by tap" : "by time")}");
    }
}
