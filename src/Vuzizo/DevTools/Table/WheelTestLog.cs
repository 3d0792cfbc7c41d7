using System.Text;
using System.Numerics;
using Engine.UI.Widgets;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Wheel;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the fortune wheel: the menu's daily-bonus button once it stands still where a click
/// reaches it ("wheel-menu DailyBonus@x,y"); on the wheel screen, each status once its buttons stand still, with the
/// pressable ones ("wheel status=Start chips=1000 Free@x,y Close@x,y"), the screenshot "wheel-start" once a status
/// has lasted long enough for its panels to come in (three seconds, two for the results and the collect panel), a screenshot two seconds into each spin ("wheel-spinning", "wheel-premium-spinning"), and the doubling's
/// stand-in advert each time its seconds change ("wheel-advert seconds=3 Close@x,y"; no seconds once it has ended).
/// </summary>
public sealed class WheelTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private const float SpinShotSeconds = 2;

    private bool _menuTold;
    private Vector2[] _menuPlaces = [];
    private int _menuStillFor;
    private string _told = string.Empty;
    private Vector2[] _places = [];
    private int _stillFor;
    private readonly HashSet<string> _shots = [];
    private float _spinSeconds;
    private string? _toldAdvert;
    private FortuneWheelStatusId _status;
    private float _statusSeconds;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        TickMenu();
        TickWheel();
        TickAdvert();
    }

    /// <summary>The stand-in advert of the doubling, each time its seconds change, with its close button.</summary>
    private void TickAdvert()
    {
        if (!views.TryGet<RewardedAdUIView>(out var ad) || ad is not { IsDestroyed: false } || !ad.Node.ActiveInHierarchy || !ad.Advert.ActiveInHierarchy
            || !views.TryGet<FortuneWheelUIView>(out _))
        {
            _toldAdvert = null;
            return;
        }

        var seconds = ad.SecondsLabel.Text ?? string.Empty;
        if (seconds == _toldAdvert || !Reaches(ad.CloseButton))
        {
            return;
        }

        _toldAdvert = seconds;
        lines.Log(lines.AppendControl(new StringBuilder("wheel-advert seconds=").Append(seconds), "Close", ad.CloseButton.Transform, true).ToString());
    }

    private void TickMenu()
    {
        if (!views.TryGet<MenuUIView>(out var menu) || menu is not { IsDestroyed: false } || !menu.Node.ActiveInHierarchy || !views.IsInFocus(menu)
            || menu.DailyBonusButtonElement?.Button is not { } button || !button.IsInteractable() || !Reaches(button))
        {
            _menuTold = false;
            _menuStillFor = 0;
            return;
        }

        if (!_menuTold && TestLines.Still([lines.Centre(button.Transform)], ref _menuPlaces, ref _menuStillFor))
        {
            _menuTold = true;
            lines.Log(lines.AppendControl(new StringBuilder("wheel-menu"), "DailyBonus", button.Transform, true).ToString());
        }
    }

    private void TickWheel()
    {
        if (!views.TryGet<FortuneWheelUIView>(out var wheel) || wheel is not { IsDestroyed: false } || !wheel.Node.ActiveInHierarchy || !views.IsInFocus(wheel))
        {
            _told = string.Empty;
            _spinSeconds = 0;
            return;
        }

        var status = wheel.ShownStatus;
        var delta = lines.World.UnscaledDeltaTime;
        _statusSeconds = status == _status ? _statusSeconds + delta : 0;
        _status = status;

        // Each status's picture once its panels have come in.
        if (_statusSeconds >= (status is FortuneWheelStatusId.Result or FortuneWheelStatusId.ResultPremium ? 2 : 3)
            || (status == FortuneWheelStatusId.Collect && _statusSeconds >= 2))
        {
            Shot("wheel-" + status.ToString().ToLowerInvariant());
        }

        var spinning = wheel.FreeElement.IsSpinning || wheel.PremiumElement.IsSpinning;
        var before = _spinSeconds;
        _spinSeconds = spinning ? _spinSeconds + delta : 0;
        if (before < SpinShotSeconds && _spinSeconds >= SpinShotSeconds)
        {
            Shot(wheel.FreeElement.IsSpinning ? "wheel-spinning" : "wheel-premium-spinning");
        }

        var controls = new List<(string Name, Button Button)>();
        void Add(string name, Button? button)
        {
            if (button is not null && button.Node.ActiveInHierarchy && button.IsInteractable() && Reaches(button))
            {
                controls.Add((name, button));
            }
        }

        Add("Free", wheel.FreeElement.ButtonElement.Button);
        Add("Premium", wheel.PremiumElement.ButtonElement.Button);
        Add("Collect", wheel.CollectElement.CollectButtonElement.Button);
        Add("Video", wheel.CollectElement.VideoButtonElement.Button);
        Add("Info", wheel.PremiumInfoButtonElement.Button);
        Add("Close", wheel.CloseButtonElement.Button);
        var places = controls.Select(c => lines.Centre(c.Button.Transform)).Append(lines.Centre(wheel.Node.Transform)).ToArray();
        if (!TestLines.Still(places, ref _places, ref _stillFor))
        {
            return;
        }

        var line = new StringBuilder("wheel status=").Append(status).Append(" chips=").Append(wheel.ChipItemBalanceElement.Amount);
        foreach (var (name, button) in controls)
        {
            lines.AppendControl(line, name, button.Transform, true);
        }

        var told = line.ToString();
        if (told == _told)
        {
            return;
        }

        _told = told;
        lines.Log(told);
    }

    private void Shot(string name)
    {
        if (_shots.Add(name))
        {
            shoot(name);
        }
    }

    private bool Reaches(Button button)
    {
        var centre = lines.Centre(button.Transform);
        for (var node = lines.World.Input.ClickTargetAt(centre); node is not null; node = node.Parent)
        {
            if (node == button.Node)
            {
                return true;
            }
        }

        return false;
    }
}
