using System.Numerics;
using System.Text;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Shop;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the shop, written as <see cref="TestLines"/> says: the menu's shop button once it stands
/// still; the shop each time its pressable tiles stand still in a new set, each by product id, with the screenshot
/// "shop") and its category links; each time its chips box shows a new number; the goods of a grant flying into the
/// header, once its flying copies are seen on their way (the screenshot "chips-flying", of the first grant); the video
/// tile taken and released (open again, or waiting with its timer's key); the seconds of a rewarded advert shown over
/// the shop; and the chips fly-in while it runs (the screenshot "chips-flying-in", once its chips are seen on their way).
/// </summary>
public sealed class ShopTestLog(TestLines lines, ViewManager views, Action<string>? shoot)
{
    // The name of the icon copies a balance box flies into another.
    private const string GrantCopyName = "IconCopy";

    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private System.Numerics.Vector2[] _lastButton = [];
    private int _buttonStillFor;
    private bool _buttonTold;
    private System.Numerics.Vector2[] _lastTiles = [];
    private int _tilesStillFor;
    private string _toldTiles = string.Empty;
    private long? _toldChips;
    private readonly ChipsInFlight _grantCopies = new();
    private readonly ChipsInFlight _flyInChips = new();
    private bool _flying;
    private bool _flyInShot;
    private bool _inGrant;
    private bool _grantSeen;
    private bool _grantShot;
    private string? _advertSeconds;
    private bool _videoInUse;

    public void Tick()
    {
        TickButton();
        TickShop();
        TickAdvert();
        TickFlyIn();
    }

    private void TickButton()
    {
        if (_buttonTold || !_views.TryGet<MenuUIView>(out var menu) || menu is not { Node.ActiveInHierarchy: true }
            || menu.ShopButtonElement.Button is not { } button || !button.IsInteractable())
        {
            return;
        }

        // Told once it stands still inside the window: the menu's corner may pause outside it on its way in.
        var places = new[] { _lines.Centre(button.Transform) };
        var screen = _lines.World.ScreenSize;
        var inside = places[0].X >= 0 && places[0].Y >= 0 && places[0].X < screen.X && places[0].Y < screen.Y;
        if (TestLines.Still(places, ref _lastButton, ref _buttonStillFor) && inside)
        {
            _buttonTold = true;
            _lines.Log("shop button at " + TestLines.Place(places[0]));
        }
    }

    private void TickShop()
    {
        if (!_views.TryGet<ShopV2UIView>(out var shop) || shop is not { Node.ActiveInHierarchy: true, IsHiding: false })
        {
            return;
        }

        var status = shop.Node.GetComponent<UIViewInstaller<ShopV2UIView, ShopV2UIViewController>>()?.UIViewController?.StatusId;
        if (status == Vuzizo.Shop.Screen.ShopV2StatusId.Grant)
        {
            // The strip is told again once the grant has ended and it takes touches again.
            _toldTiles = string.Empty;
            if (!_inGrant)
            {
                (_inGrant, _grantSeen) = (true, false);
                _grantCopies.Reset();
            }

            if (!_grantSeen && _grantCopies.Seen(shop.Node.GetComponentsInChildren<Image>().Where(i => i.Node.Name == GrantCopyName).ToList()))
            {
                // The first grant's picture is the one kept: a later one (the video's bonus) would write over it.
                _grantSeen = true;
                _lines.Log("shop goods in flight");
                if (!_grantShot)
                {
                    _grantShot = true;
                    Shoot("chips-flying");
                }
            }
        }
        else
        {
            _inGrant = false;
        }

        if (shop.TileScrollRectElement.GetAll().FirstOrDefault(t => t.IsActivityBonus) is { } video && video.IsInUse != _videoInUse)
        {
            _videoInUse = video.IsInUse;
            _lines.Log(_videoInUse ? "shop video in use" : "shop video released " + (video.IsInteractable ? "open" : "waiting " + video.TimerTextElement?.Locale?.LocalizationKey));
        }

        var chips = shop.ChipItemBalanceElement.Amount;
        if (chips != _toldChips)
        {
            _toldChips = chips;
            _lines.Log("shop chips " + chips.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        if (shop.TileScrollRectElement.Group is { BlocksRaycasts: false } || !shop.LinkGroup.BlocksRaycasts || !_views.IsInFocus(shop))
        {
            // The intro or a grant runs, or another view (an advert, an alert) stands over the shop: its tiles cannot
            // be touched until that has ended.
            return;
        }

        var tiles = shop.TileScrollRectElement.GetAll().Where(t => t.IsInteractable && !t.IsInUse && t.ButtonElement?.Button is not null).ToList();
        var places = tiles.Select(t => _lines.Centre(t.Transform)).ToArray();
        if (tiles.Count == 0 || !TestLines.Still(places, ref _lastTiles, ref _tilesStillFor))
        {
            return;
        }

        var line = new StringBuilder("shop tiles");
        foreach (var tile in tiles.Where(t => shop.TileScrollRectElement.IsVisible(t)))
        {
            _lines.AppendControl(line, tile.PaymentItem!.ProductId ?? "?", tile.Transform, pressable: true);
        }

        var told = line.ToString();
        if (told == _toldTiles)
        {
            return;
        }

        _toldTiles = told;
        _lines.Log(told);
        TellLinks(shop);
        Shoot("shop");
    }

    // The category links above the strip, each by its category, told with each new set of tiles.
    private void TellLinks(ShopV2UIView shop)
    {
        var line = new StringBuilder("shop links");
        foreach (var link in shop.LinkContainer.Node.GetComponentsInChildren<Vuzizo.Interface.Widgets.ShopV2LinkButtonElement>())
        {
            _lines.AppendControl(line, link.Category, link.Node.Transform, pressable: true);
        }

        _lines.Log(line.ToString());
    }

    // The rewarded advert over the shop: each second of its countdown, and its end (the screenshot "shop-advert" at its first second).
    private void TickAdvert()
    {
        if (!_views.TryGet<Vuzizo.Integrations.Ads.Screens.RewardedAdUIView>(out var ad) || ad is not { Node.ActiveInHierarchy: true } || !ad.Advert.ActiveInHierarchy)
        {
            return;
        }

        var seconds = ad.SecondsLabel.Text;
        if (seconds == _advertSeconds)
        {
            return;
        }

        var first = _advertSeconds is null;
        _advertSeconds = seconds;
        _lines.Log(seconds.Length == 0 ? "shop advert ended" : "shop advert " + seconds);
        if (first)
        {
            Shoot("shop-advert");
        }
    }

    private void TickFlyIn()
    {
        var running = _views.TryGet<VirtualCurrencyUIView>(out var flyIn) && flyIn is { Node.ActiveInHierarchy: true, Sequence: not null };
        if (running && !_flying)
        {
            (_flying, _flyInShot) = (true, false);
            _flyInChips.Reset();
            _lines.Log("chips flying");
        }

        if (running && !_flyInShot && _flyInChips.Seen([.. flyIn!.Chips]))
        {
            _flyInShot = true;
            _lines.Log("chips in flight");
            Shoot("chips-flying-in");
        }
        else if (!running && _flying)
        {
            _flying = false;
            _lines.Log("chips flown");
        }
    }

    private void Shoot(string moment)
    {
        _lines.Log("shot " + moment);
        shoot?.Invoke(moment);
    }

    /// <summary>
    /// Tells when flying chips can be seen on their way: a chip counts while it is clearly visible (not faded or shrunk
    /// away) away from the place where it was first met; a flight is seen once two of its chips are (or its only
    /// one). The window tests take their "chips flying" screenshots at that moment rather than a number of frames after
    /// the flight began, since a loaded machine runs few, long frames and a fixed count can fall after the chips have
    /// faded out.
    /// </summary>
    private sealed class ChipsInFlight
    {
        /// <summary>The least opacity of a chip that counts as seen.</summary>
        public const float MinAlpha = 0.3f;

        /// <summary>The least scale of a chip that counts as seen (the chips shrink as they reach the counter).</summary>
        public const float MinScale = 0.5f;

        /// <summary>How far, in canvas units, a chip must have gone from where it was first met.</summary>
        public const float MinDistance = 24f;

        private readonly Dictionary<Image, Vector2> _firstSeen = [];

        /// <summary>Whether two of <paramref name="chips"/> (or the only one) are seen away from where each was first met.</summary>
        public bool Seen(IReadOnlyCollection<Image> chips)
        {
            ArgumentNullException.ThrowIfNull(chips);
            var seen = 0;
            foreach (var chip in chips)
            {
                if (chip.IsDestroyed || !chip.Node.ActiveInHierarchy)
                {
                    continue;
                }

                // Where a chip was first met is where it set off: a copy waits on its source, still clear, until its turn.
                var at = chip.Transform.WorldPosition;
                if (!_firstSeen.TryGetValue(chip, out var first))
                {
                    _firstSeen[chip] = at;
                    continue;
                }

                var visible = chip.Alpha >= MinAlpha && chip.Transform.WorldScale.X >= MinScale;
                seen += visible && Vector2.Distance(first, at) >= MinDistance ? 1 : 0;
            }

            return chips.Count > 0 && seen >= Math.Min(2, chips.Count);
        }

        /// <summary>Forgets the chips of the last flight.</summary>
        public void Reset() => _firstSeen.Clear();
    }
}
