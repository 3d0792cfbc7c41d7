using Engine.Injection;
using Engine.Lifecycle;
using Engine.Tweening;
using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Offers;
using Vuzizo.Shop.Screen;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop;

/// <summary>
/// The shop: the catalogue as one strip of tiles grouped by category under a row of category links, and the chips,
/// packs and items boxes in the header. A tap on a tile buys it in the store, with chips after a confirmation, or by
/// watching a video; one tile action runs at a time and every one ends with the tile released. A grant flies the goods
/// into the header, then the catalogue and the inventory are loaded again. The strip, the status animations, the
/// purchases and the closing offer are classes of their own; the controller wires them to the view.
/// </summary>
public class ShopV2UIViewController : UIViewController<ShopV2UIView>
{
    public const string OpenShopEvent = "Open_Shop";
    public const string CloseShopNoPurchaseEvent = "Close_Shop_No_Purchase";
    public const string ShopSource = "shop";

    private ShopV2TileStrip strip = null!;
    private ShopV2StatusSequences statuses = null!;
    private ShopTilePurchases purchases = null!;
    private ShopConversionOffer conversionOffer = null!;
    private ShopV2TileElement? lastUsedTile;
    private bool hasTilePending;
    private bool hasPurchased;
    private bool hasShowCompleted;
    private bool hasIntroPlayed;
    private bool isDisposed;
    private Sequence? statusSequence;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public IShopBonuses ActivityBonusManager { get; set; } = null!;

    [Inject]
    public IShopTracking AnalyticsManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public IShopVideos AdManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IShopInventoryReload InventoryLoad { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public PaymentManager PaymentManager { get; set; } = null!;

    [Inject]
    public PaymentSettings PaymentSettings { get; set; } = null!;

    [Inject]
    public IShopAlerts Alerts { get; set; } = null!;

    [Inject]
    public IShopAlbumExpiry AlbumExpiry { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    /// <summary>The feature flags; without them the newer offer popups are off.</summary>
    [Inject(Optional = true)]
    public Vuzizo.Game.Servers.Online.IFeatureFlags? FeatureFlags { get; set; }

    /// <summary>Every tile made during this visit, in the order made.</summary>
    public IReadOnlyList<ShopV2TileElement> Tiles => strip.Tiles;

    public IReadOnlyList<ShopV2LinkButtonElement> Links => strip.Links.All;

    public ShopV2StatusId StatusId { get; private set; }

    public bool HasTilePending => hasTilePending;

    public override void Initialize()
    {
        base.Initialize();
        strip = new ShopV2TileStrip(view, Container, PaymentManager, ActivityBonusManager, tile => OnTileClicked(tile, 0), OnLinkClicked);
        statuses = new ShopV2StatusSequences(view, InventoryManager);
        purchases = new ShopTilePurchases(
            new ShopTilePurchaseServices(PaymentManager, PaymentSettings, InventoryManager, NetworkManager, Alerts, AdManager, ActivityBonusManager, AnalyticsManager, ViewManager),
            new ShopTileOutcome(() => isDisposed, CompleteTile, () => hasPurchased = true, OnTileClicked));
        conversionOffer = new ShopConversionOffer(PaymentSettings, Account, AppManager, PaymentManager, ViewManager, FeatureFlags);
        view.CloseButtonElement.Button!.OnClick.AddListener(OnCloseClicked);
        view.TileScrollRectElement.ScrollRect!.OnValueChanged.AddListener(_ => OnTileScrollRectValueChanged());
        view.PackItemBalanceElement.Hide();
        view.InventoryItemBalanceElement.Hide();
        view.TileScrollRectElement.Hide();
        AdManager.PrepareTask();
        view.OnShowDoneSignal.AddListener(() =>
        {
            hasShowCompleted = true;
            RefreshStatus();
        });
        Subscribe<PaymentManagerUpdatedSignal>(_ => OnPaymentManagerUpdated());
        Subscribe<Vuzizo.App.Preloader.PreloaderManagerShowSignal>(_ => Escape());
        AlbumExpiry.Reached += OnCollectionManagerAlbumExpiryTsReached;
    }

    /// <summary>The album's packs are gone from the shop: the catalogue is loaded again.</summary>
    public void OnCollectionManagerAlbumExpiryTsReached() => PaymentManager.FetchServerData();

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<ShopV2ViewModel>()?.Executor is { Length: > 0 } executor)
        {
            AnalyticsManager.TrackService(OpenShopEvent, 1, new Dictionary<string, object> { ["open_from"] = executor });
        }

        RefreshAvatar();
        RefreshChipItemBalance();
        RefreshTiles();
        RefreshStatus();
    }

    /// <summary>The header's avatar: the frame the inventory has equipped, and the player's picture once it has loaded, unless the shop has gone by then.</summary>
    public void RefreshAvatar()
    {
        Vuzizo.App.Interface.AvatarFrames.SetAvatarFrame(view.AvatarUIElement, InventoryManager.GetActiveAvatarFrame());
        Account.GetLargeAvatarImage(sprite =>
        {
            if (!isDisposed && sprite is not null && view.AvatarUIElement.AvatarImage is { } image)
            {
                image.Sprite = sprite;
            }
        }, Vuzizo.Accounts.Profile.SmallPicture);
    }

    public override void Escape()
    {
        if (Lifecycle.BackKeyDown && view.CloseButtonElement.Button is { Interactable: false })
        {
            return;
        }

        base.Escape();
    }

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
        AlbumExpiry.Reached -= OnCollectionManagerAlbumExpiryTsReached;
        if (!hasPurchased)
        {
            AnalyticsManager.TrackMarketing(CloseShopNoPurchaseEvent, 1, null);
        }

        TweenExtension.Finalize(statusSequence, TweenFinalizeId.Complete);
        OnDisposeOffer();
    }

    /// <summary>The platform's text of a second failure in a row.</summary>
    public string GetSecondErrorMessageKey() => ShopTilePurchases.SecondErrorMessageKey(PaymentSettings.Platform);

    /// <summary>A tap on a tile: the buy flow, unless another tile action runs.</summary>
    public void OnTileClicked(ShopV2TileElement tile, int retry)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (hasTilePending || tile.PaymentItem is not { } item)
        {
            return;
        }

        hasTilePending = true;
        lastUsedTile = tile;
        tile.SetInUse(true);
        tile.Refresh();
        if (tile.IsActivityBonus)
        {
            ProcessActivityBonus(tile);
        }
        else if (!PaymentManager.IsSoftCurrencyPurchasable(item))
        {
            ProcessPurchase(tile, retry);
        }
        else if (retry <= 0)
        {
            ProcessPurchaseInGameCheck(tile);
        }
        else
        {
            ProcessPurchaseInGame(tile, retry);
        }
    }

    public void OnLinkClicked(ShopV2LinkButtonElement link)
    {
        ArgumentNullException.ThrowIfNull(link);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var first = view.TileScrollRectElement.GetAll().FirstOrDefault(t => t.Category == link.Category);
        view.TileScrollRectElement.AnimateTo(first);
        strip.Links.Focus(link.Category);
    }

    private void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    private void OnPaymentManagerUpdated()
    {
        if (isDisposed)
        {
            return;
        }

        RefreshTiles();
        RefreshStatus();
    }

    private void OnTileScrollRectValueChanged()
    {
        var tiles = view.TileScrollRectElement;
        if (tiles.GetFirstVisible() is { } tile && !tiles.IsScrolling)
        {
            strip.Links.Focus(tile.Category);
        }
    }

    private void RefreshChipItemBalance()
    {
        if (!isDisposed)
        {
            view.ChipItemBalanceElement.SetItem(Vuzizo.App.Constants.InventoryConstant.ItemChips, InventoryManager.ChipBalance);
        }
    }

    /// <summary>Builds the strip from the catalogue in the shop's category and package orders, each empty when missing.</summary>
    private void RefreshTiles()
    {
        var config = AppManager.AllUserData?.configuration?.shop_user_config;
        strip.Refresh(config?.shopOrder ?? [], config?.shopPackagesOrder ?? []);
    }

    private void RefreshStatus()
    {
        if (strip.Tiles.Count == 0)
        {
            view.LoaderElement.Activate();
            return;
        }

        view.LoaderElement.Deactivate();
        if (hasShowCompleted && !hasIntroPlayed)
        {
            SetStatus(ShopV2StatusId.Intro);
        }
    }

    /// <summary>Ends the running status animation completed, then starts the one of <paramref name="status"/>.</summary>
    private void SetStatus(ShopV2StatusId status, Action? onDone = null)
    {
        TweenExtension.Finalize(statusSequence, TweenFinalizeId.Complete);
        var sequence = Own(Tween.Sequence().SetTarget(this));
        if (onDone is not null)
        {
            sequence.OnComplete(onDone);
        }

        statusSequence = sequence;
        StatusId = status;
        switch (status)
        {
            case ShopV2StatusId.Intro:
                hasIntroPlayed = true;
                statuses.Intro(sequence);
                sequence.AppendCallback(() => SetStatus(ShopV2StatusId.Reset));
                break;
            case ShopV2StatusId.Reset:
                statuses.Reset(sequence);
                break;
            case ShopV2StatusId.Grant:
                statuses.Grant(sequence, lastUsedTile!, () => SetStatus(ShopV2StatusId.Reset));
                break;
        }
    }

    private void ProcessPurchase(ShopV2TileElement tile, int retry) => purchases.ProcessPurchase(tile, retry, ShopSource);

    private void ProcessPurchaseInGameCheck(ShopV2TileElement tile) => purchases.ProcessPurchaseInGameCheck(tile);

    private void ProcessPurchaseInGame(ShopV2TileElement tile, int retry) => purchases.ProcessPurchaseInGame(tile, retry);

    private void ProcessActivityBonus(ShopV2TileElement tile) => purchases.ProcessActivityBonus(tile, ShopSource);

    private void CompleteTile(bool success)
    {
        if (lastUsedTile is not { } tile)
        {
            hasTilePending = false;
            return;
        }

        if (!success)
        {
            hasTilePending = false;
            tile.SetInUse(false);
            tile.Refresh();
            lastUsedTile = null;
            return;
        }

        var tiles = view.TileScrollRectElement;
        void Grant() => SetStatus(ShopV2StatusId.Grant, () =>
        {
            CompleteTile(false);
            InventoryLoad.FetchServerData();
            PaymentManager.FetchServerData();
        });

        if (tiles.IsVisible(tile))
        {
            Grant();
            return;
        }

        tiles.SetInputActive(false);
        tiles.AnimateTo(tile, () =>
        {
            tiles.SetInputActive(true);
            Grant();
        });
    }

    /// <summary>The conversion offer of the web build, for a player who pays nothing and bought nothing in the store.</summary>
    private void OnDisposeOffer() => conversionOffer.Open(hasPurchased);
}
