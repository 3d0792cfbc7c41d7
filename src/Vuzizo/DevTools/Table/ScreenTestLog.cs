using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Device;
using Engine.Signals;
using Engine.UI.Widgets;
using Vuzizo.App.Manager;
using Vuzizo.Interface.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.Result;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the screens a game starts from and ends in, written as <see cref="TestLines"/> says:
/// the menu's game-mode button each time the menu comes to the front and the button stands still where a click on
/// its centre reaches it (nothing drawn over it takes the click); the game-mode
/// screen's variant tiles (the chosen one named) and its buttons once it has slid in and they stand still, and each
/// variant chosen; the
/// result popup once it has slid in (with the screenshot "result"), and each step its flow has reached ("Start+Chips"), told "by tap" when a press of the pointer
/// came with it (in that frame or the one before) and "by time" otherwise; the popup on top with its buttons that can
/// be pressed, each time they have come to rest in a new set or place (with the screenshot "popup-{popup}" the first
/// time a popup of its kind is told); the screenshot "menu-settled-{n}" each time the menu's button is told; and the
/// number the menu's chip counter shows, each time it changes while the menu is up; and the profile's and the
/// inventory's and the region selector's lines (<see cref="ProfileTestLog"/>, <see cref="InventoryTestLog"/>, <see cref="RegionSelectorTestLog"/>).
/// The game-mode screen and the result popup are watched from the moment the view manager creates them: a long frame at
/// a fast clock can end their slide-in in the very frame they were placed, before the next tick would find them.
/// </summary>
public sealed class ScreenTestLog : IDisposable
{
    private readonly TestLines _lines;
    private readonly ViewManager _views;
    private readonly IAppManager _app;
    private readonly IInputSource _input;
    private readonly Action<string>? _shoot;
    private readonly IDisposable _variants;
    private readonly IDisposable _created;
    private readonly HashSet<string> _shotPopups = [];

    // The button of the season end's first page.
    private const string SeasonEndFirstPage = "ResultContinue";

    // The inbox's layer of one message opened.
    private const string InboxMessageLayer = "MessageContent";

    // The node of the team layer's play-together button.
    private const string TeamMatchButtonName = "PlayTogether";
#if DEVELOPMENT_BUILD
    private readonly DevelopmentTestLog _development;
#endif
    private bool _menuTold;
    private Vector2[] _lastButton = [];
    private int _buttonStillFor;
    private GameModeUIView? _gameMode;
    private bool _gameModeSlidIn;
    private Vector2[] _lastGameMode = [];
    private int _gameModeStillFor;
    private ResultPopupUIView? _result;
    private ResultStepId _steps;
    private bool _pressedBefore;
    private int _menuShots;
    private string _toldPopup = string.Empty;
    private Vector2[] _lastPopup = [];
    private int _popupStillFor;
    private long? _toldChips;
    private readonly TutorialTestLog _tutorials;
    private UIView? _featureScreen;
    private int _featureScreenFrames;
    private readonly ProfileTestLog _profile;
    private readonly RegionSelectorTestLog _regionSelector;
    private readonly InventoryTestLog _inventory;
    private readonly WheelTestLog _wheel;
    private readonly CollectionTestLog _collection;
    private readonly RulesVideoTestLog _video;
    private readonly PacksTestLog _packs;
    private readonly MenuCarouselTestLog _carousel;

    public ScreenTestLog(TestLines lines, ViewManager views, IAppManager app, IInputSource input, SignalBus bus, Action<string>? shoot)
    {
        _shoot = shoot;
        _lines = lines ?? throw new ArgumentNullException(nameof(lines));
        _views = views ?? throw new ArgumentNullException(nameof(views));
        _video = new RulesVideoTestLog(lines, views, shoot);
        _app = app ?? throw new ArgumentNullException(nameof(app));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _profile = new ProfileTestLog(_lines, _views, Shoot);
        _regionSelector = new RegionSelectorTestLog(_lines, _views, Shoot);
        _inventory = new InventoryTestLog(_lines, _views, Shoot);
        _collection = new CollectionTestLog(_lines, _views, Shoot);
#if DEVELOPMENT_BUILD
        _development = new DevelopmentTestLog(_lines, _views, Shoot);
#endif
        _packs = new PacksTestLog(_lines, _views, Shoot);
        _carousel = new MenuCarouselTestLog(_lines, _views);
        _wheel = new WheelTestLog(_lines, _views, Shoot);
        ArgumentNullException.ThrowIfNull(bus);
        _tutorials = new TutorialTestLog(lines, views, shoot);
        _variants = bus.Subscribe<AppManagerGameModeChangedSignal>(_ => _lines.Log("variant " + _app.GameVariant));
        _created = bus.Subscribe<ViewManagerViewCreatedSignal>(_ => WatchNewViews());
    }

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        var pressed = _input.Pointer.Pressed;
        TickMenu();
        WatchNewViews();
        TickChips();
        TickGameMode();
        TickResult(pressed || _pressedBefore);
        TickPopup();
        _tutorials.Tick();
        TickFeatureScreen();
        _profile.Tick();
        _regionSelector.Tick();
        _inventory.Tick();
        _collection.Tick();
#if DEVELOPMENT_BUILD
        _development.Tick();
#endif
        _wheel.Tick();
        _video.Tick();
        _packs.Tick();
        _carousel.Tick();
        _pressedBefore = pressed;
    }

    public void Dispose()
    {
        _variants.Dispose();
        _created.Dispose();
    }

    private void TickMenu()
    {
        if (!_views.TryGet<MenuUIView>(out var menu) || !menu!.Node.ActiveInHierarchy || !_views.IsInFocus(menu)
            || menu.GameModeButtonElement?.Button is not { } button || !button.IsInteractable()
            || _lines.World.Input.ClickTargetAt(_lines.Centre(button.Transform)) != button.Node)
        {
            _menuTold = false;
            _buttonStillFor = 0;
            return;
        }

        if (!_menuTold && TestLines.Still([_lines.Centre(button.Transform)], ref _lastButton, ref _buttonStillFor))
        {
            _menuTold = true;
            var line = _lines.AppendControl(new StringBuilder("menu"), "GameMode", button.Transform, true);
            if (menu.ProfileButtonElement.Button is { } profile)
            {
                _lines.AppendControl(line, "Profile", profile.Transform, profile.IsInteractable());
            }

            if (menu.SettingsButtonElement.Button is { } settings)
            {
                _lines.AppendControl(line, "Settings", settings.Transform, settings.IsInteractable());
            }

            // The friends', the collection's and the leagues' buttons of the feature bar, for the tests of their screens.
            foreach (var (name, feature) in new[]
                     {
                         ("Inbox", menu.InboxButtonElement), ("Social", menu.SocialButtonElement), ("Gift", menu.GiftButtonElement),
                         ("Collection", menu.CollectionButtonElement), ("Leagues", menu.LeaguesButtonElement),
                     })
            {
                if (feature?.Button is { } featureButton && feature.Node.ActiveInHierarchy)
                {
                    _lines.AppendControl(line, name, featureButton.Transform, featureButton.IsInteractable());
                }
            }

            _lines.Log(line.ToString());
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

    private void WatchNewViews()
    {
        WatchGameMode();
        WatchResult();
    }

    private void WatchGameMode()
    {
        if (!_views.TryGet<GameModeUIView>(out var screen) || ReferenceEquals(screen, _gameMode))
        {
            return;
        }

        _gameMode = screen;
        _gameModeSlidIn = false;
        screen!.OnShowDoneSignal.AddListener(() =>
        {
            _gameModeSlidIn = true;
            _gameModeStillFor = 0;
        });
    }

    /// <summary>
    /// Tells the game-mode screen once it has slid in and its tiles stand still: a slide-in that ended in the frame the
    /// screen was placed leaves the tiles where the layout has not put them yet.
    /// </summary>
    private void TickGameMode()
    {
        if (!_gameModeSlidIn || _gameMode is not { IsDestroyed: false } screen)
        {
            return;
        }

        var tiles = screen.ContainerRect?.Node.Children.Select(c => c.GetComponent<GameModeTileUIElement>())
            .OfType<GameModeTileUIElement>().Where(t => t.GameModeModel is not null && t.ToggleElement?.Toggle is not null).ToList() ?? [];
        var buttons = screen.ContentRect?.Node.GetComponentsInChildren<Button>() ?? [];
        var places = tiles.Select(t => t.Node.Transform).Concat(buttons.Select(b => b.Transform)).Select(_lines.Centre).ToArray();
        if (!TestLines.Still(places, ref _lastGameMode, ref _gameModeStillFor))
        {
            return;
        }

        _gameModeSlidIn = false;
        var line = new StringBuilder("game modes chosen=").Append(_app.GameVariant);
        foreach (var tile in tiles)
        {
            _lines.AppendControl(line, tile.GameModeModel!.Id.ToString(), tile.Node.Transform, tile.ToggleElement!.Toggle!.IsInteractable());
        }

        if (screen.ContentRect is { } content)
        {
            _lines.AppendButtons(line, content.Node);
        }

        _lines.Log(line.ToString());
    }

    private void TickPopup()
    {
        // Popups, the full social and leagues screens, which slide over the menu the same way, and the welcome bonus.
        var top = _views.Root.GetFirstActive();
        var popup = (UIView?)top?.GetComponent<Popups.PopupUIView>() ?? (UIView?)top?.GetComponent<Social.Buddies.Shared.SocialScreenView>()
            ?? (UIView?)top?.GetComponent<Leagues.LeaguesUIView>() ?? top?.GetComponent<Lobby.WelcomeBonus.WelcomeBonusUIView>();
        var buttons = popup?.Node.GetComponentsInChildren<Button>().Where(b => b.IsInteractable()).ToList() ?? [];
        var places = buttons.Select(b => _lines.Centre(b.Transform)).ToArray();
        if (popup is null)
        {
            // Gone: told once, so that a test knows what lies under it takes taps again; the same popup opened again
            // later is told again.
            if (_toldPopup.Length > 0)
            {
                _lines.Log("popup gone");
            }

            _toldPopup = string.Empty;
            return;
        }

        if (buttons.Count == 0 || !TestLines.Still(places, ref _lastPopup, ref _popupStillFor))
        {
            return;
        }

        var line = new StringBuilder("popup view=").Append(popup.GetType().Name);
        // The leagues tour: its step and, once the text is whole, the head that waits for a tap.
        var tourHead = (popup as Leagues.LeaguesTutorialUIView)?.SpeakingHead is { IsDone: true } done ? done.Node.Name : null;
        if (popup is Leagues.LeaguesTutorialUIView tour)
        {
            line.Append(" step=").Append(tour.ShownStep.ToString(CultureInfo.InvariantCulture));
            if (tourHead is not null)
            {
                line.Append(" head=").Append(tourHead);
            }
        }

        // The settings' switches all share one node name: each is told by its row's setting, and those that are on
        // are listed, so that a tap on one is seen to turn it.
        var switchesOn = new List<string>();
        foreach (var button in buttons)
        {
            var setting = button.Node.GetComponent<SettingsSwitchButtonElement>() is { } toggle ? SettingOf(toggle) : null;
            _lines.AppendControl(line, setting ?? button.Node.Name, button.Transform, pressable: true);
            if (setting is not null && button.Node.GetComponent<SettingsSwitchButtonElement>()!.IsPositive)
            {
                switchesOn.Add(setting);
            }
        }

        if (buttons.Any(b => b.Node.GetComponent<SettingsSwitchButtonElement>() is not null))
        {
            line.Append(" on=").Append(string.Join(',', switchesOn));
        }

        var told = line.ToString();
        if (told == _toldPopup)
        {
            return;
        }

        _toldPopup = told;
        _lines.Log(told);
        var name = popup.GetType().Name.Replace("UIView", string.Empty, StringComparison.Ordinal);
        // The leagues screen's boards each get their shot, once loaded.
        if (popup is Leagues.LeaguesUIView leagues && leagues.LeaguesLayers.Active is { } board)
        {
            if (leagues.BusySpinner.ActiveSelf || leagues.HallOfFameList.Parameters.spinner is { ActiveSelf: true })
            {
                return;
            }

            name += "-" + board.Name;
            if (popup is Leagues.LeaguesTutorialUIView shownTour)
            {
                // A shot per step of the tour, once its head has said its text.
                if (tourHead is null)
                {
                    return;
                }

                name += "-step" + shownTour.ShownStep.ToString(CultureInfo.InvariantCulture);
            }
            else if (leagues.OverlayLayers.Active is { Name: not Leagues.LeaguesUIView.OverlayNone } overlay)
            {
                name += "-" + overlay.Name;
            }
        }

        // The season end's pages after its first each get a shot of their own, named by the button that leaves them.
        if (popup is Vuzizo.Leagues.Seasons.LeaguesSeasonEndPopupUIView && buttons.Count == 1 && buttons[0].Node.Name != SeasonEndFirstPage)
        {
            name += "-" + buttons[0].Node.Name;
        }

        // An inbox message opened gets a shot of its own.
        if (popup is Social.Inbox.InboxUIView inbox && inbox.ListLayers.Active is { Name: InboxMessageLayer })
        {
            name += "-" + InboxMessageLayer;
        }

        // The settings get a shot of their own for each set of switches turned on that they show for the first time.
        if (switchesOn.Count > 0)
        {
            name += "-" + string.Join('-', switchesOn);
        }

        if (_shotPopups.Add(name))
        {
            Shoot("popup-" + name);
        }

        // The team layer comes over the player's result once its first steps have run: a shot of its own.
        if (buttons.Any(b => b.Node.Name == TeamMatchButtonName) && _shotPopups.Add(name + "-team"))
        {
            Shoot("popup-" + name + "-team");
        }
    }

    // The inventory's and the piggy bank's screens on top: the screenshot "screen-{name}" once each has been up a second.
    private void TickFeatureScreen()
    {
        var top = _views.Root.GetFirstActive()?.GetComponent<UIView>();
        if (top is not (PiggyBank.PiggyBankUIView or Inventory.Screen.InventoryUIView or Inventory.Popup.InventoryItemPopupUIView or Inventory.Grant.ItemGrantUIView))
        {
            _featureScreen = null;
            return;
        }

        if (!ReferenceEquals(top, _featureScreen))
        {
            (_featureScreen, _featureScreenFrames) = (top, 0);
        }

        if (++_featureScreenFrames == 60)
        {
            Shoot("screen-" + top.GetType().Name.Replace("UIView", string.Empty, StringComparison.Ordinal));
        }
    }

    // The setting of a switch's row ("popup_settings.language" → "language"): the row is named by its text's key.
    private static string SettingOf(SettingsSwitchButtonElement toggle)
    {
        var row = toggle.Node.Parent?.Name ?? toggle.Node.Name;
        return row[(row.LastIndexOf('.') + 1)..];
    }

    private void Shoot(string moment)
    {
        _lines.Log("shot " + moment);
        _shoot?.Invoke(moment);
    }

    private void WatchResult()
    {
        if (!_views.TryGet<ResultPopupUIView>(out var popup) || ReferenceEquals(popup, _result))
        {
            return;
        }

        _result = popup;
        _steps = ResultStepId.Basis;
        popup!.OnShowDoneSignal.AddListener(() =>
        {
            _lines.Log("result shown");
            Shoot("result");
        });
    }

    private void TickResult(bool tapped)
    {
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
