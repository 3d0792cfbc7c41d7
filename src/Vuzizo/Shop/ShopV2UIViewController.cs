using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Tweening;
using Vuzizo.Accounts;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Shop.Offers;
using Vuzizo.Shop.Screen;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop;

/// <summary>
/// The shop: the catalogue as one strip of tiles grouped by category under a row of category links, and the chips,
/// packs and items boxes in the header. A tap on a tile buys it in the store, with chips after a confirmation, or by
/// watching a video; one tile action runs at a time and every one ends with the tile released. A grant flies the goods
/// into the header, then the catalogue and the inventory are loaded again.
/// </summary>
public partial class ShopV2UIViewController : UIViewController<ShopV2UIView>
{
    public const string OpenShopEvent = "Open_Shop";
    public const string CloseShopNoPurchaseEvent = "Close_Shop_No_Purchase";
    public const string VideoAdFinishedEvent = "Video_Ad_Finished";
    public const string ShopSource = "shop";
    public const string VideoSource = "VIDEO_ADS_SHOP";
    public const string FirstErrorMessageKey = "android_purchase.firsterror.message";
    public const string FirstErrorRetryKey = "android_purchase.firsterror.retry";
    public const string SecondErrorOkayKey = "android_purchase.seconderror.okay";
    public const string CancelledLog = "ShopUIViewController ## Purchase cancelled! ";
    public const string ErrorLog = "ShopUIViewController ## Purchase error! ";
    public const string MissingOfferLog = "Missing conversion offer configuration in client_config!";
    public const string NoOfferLog = "No conversion offer available!";
    public const string SpecialOfferCategory = "SPECIAL_OFFER";

    private readonly List<ShopV2TileElement> tiles = [];
    private readonly ShopV2Links links = new();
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
    public IReadOnlyList<ShopV2TileElement> Tiles => tiles;

    public IReadOnlyList<Vuzizo.Interface.Widgets.ShopV2LinkButtonElement> Links => links.All;

    public ShopV2StatusId StatusId { get; private set; }

    public bool HasTilePending => hasTilePending;

    public override void Initialize()
    {
        base.Initialize();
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

        Vuzizo.App.EngineSide.TweenExtension.Finalize(statusSequence, Vuzizo.App.EngineSide.TweenFinalizeId.Complete);
        OnDisposeOffer();
    }

    /// <summary>The platform's text of a second failure in a row.</summary>
    public string GetSecondErrorMessageKey() => PaymentSettings.Platform switch
    {
        PaymentPlatform.IOS => "ios_purchase.seconderror.message",
        PaymentPlatform.Amazon => "amazon_purchase.seconderror.message",
        PaymentPlatform.Android => "android_purchase.seconderror.message",
        _ => "webgl_purchase.seconderror.message",
    };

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

    public void OnLinkClicked(Vuzizo.Interface.Widgets.ShopV2LinkButtonElement link)
    {
        ArgumentNullException.ThrowIfNull(link);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var first = view.TileScrollRectElement.GetAll().FirstOrDefault(t => t.Category == link.Category);
        view.TileScrollRectElement.AnimateTo(first);
        links.Focus(link.Category);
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
        var strip = view.TileScrollRectElement;
        if (strip.GetFirstVisible() is { } tile && !strip.IsScrolling)
        {
            links.Focus(tile.Category);
        }
    }

    private void RefreshChipItemBalance()
    {
        if (!isDisposed)
        {
            view.ChipItemBalanceElement.SetItem(Vuzizo.App.Constants.InventoryConstant.ItemChips, InventoryManager.ChipBalance);
        }
    }

    private void RefreshStatus()
    {
        if (tiles.Count == 0)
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

    private void ProcessPurchase(ShopV2TileElement tile, int retry)
    {
        var productId = tile.PaymentItem!.ProductId ?? string.Empty;
        PaymentManager.Purchase(productId, PaymentSourceId.Shop, ShopSource, () =>
        {
            if (isDisposed)
            {
                return;
            }

            hasPurchased = true;
            CompleteTile(true);
        }, error =>
        {
            if (isDisposed)
            {
                return;
            }

            var details = string.Format(CultureInfo.InvariantCulture, "PurchaseItem: {0}, PaymentErrorId: {1}, Retry: {2}", productId, error, retry);
            var silent = error is PaymentErrorId.Cancelled or PaymentErrorId.Unknown;
            if (error == PaymentErrorId.Cancelled || (error == PaymentErrorId.Unknown && PaymentSettings.Platform == PaymentPlatform.Amazon))
            {
                EngineConsole.Log(CancelledLog + details);
            }
            else
            {
                EngineConsole.LogWarning(ErrorLog + details);
            }

            CompleteTile(false);
            if (!silent)
            {
                OpenFailure(tile, retry);
            }
        });
    }

    private void ProcessPurchaseInGameCheck(ShopV2TileElement tile)
    {
        var item = tile.PaymentItem!;
        var balance = InventoryManager.GetItem(item.Billing.Currency ?? Vuzizo.App.Constants.InventoryConstant.ItemChips).Amount;
        if (item.Billing.Price > balance)
        {
            Alerts.OpenOutOfFunds(() => CompleteTile(false));
            return;
        }

        ViewManager.Create(new PurchaseConfirmationPopupViewModel
        {
            PaymentItem = item,
            OnConfirmAction = () => ProcessPurchaseInGame(tile, 0),
            OnCloseAction = () => CompleteTile(false),
        });
    }

    private void ProcessPurchaseInGame(ShopV2TileElement tile, int retry)
    {
        PaymentManager.PurchaseInGame(tile.PaymentItem, false, success =>
        {
            if (isDisposed)
            {
                return;
            }

            CompleteTile(success);
            if (!success)
            {
                OpenFailure(tile, retry);
            }
        });
    }

    /// <summary>A failed purchase: a retry the first time, the platform's second-error text after that.</summary>
    private void OpenFailure(ShopV2TileElement tile, int retry)
    {
        if (retry <= 0)
        {
            Alerts.OpenMessage(FirstErrorMessageKey, FirstErrorRetryKey, () => OnTileClicked(tile, retry + 1));
        }
        else
        {
            Alerts.OpenMessage(GetSecondErrorMessageKey(), SecondErrorOkayKey, null);
        }
    }

    private void ProcessActivityBonus(ShopV2TileElement tile)
    {
        if (!NetworkManager.IsOnline)
        {
            Alerts.OpenNoInternet(() => CompleteTile(false));
            return;
        }

        if (!AdManager.PrepareTask())
        {
            CompleteTile(false);
            return;
        }

        AdManager.Show(ShopSource, rewarded =>
        {
            if (isDisposed)
            {
                return;
            }

            if (!rewarded || tile.ActivityBonus is not { } bonus)
            {
                CompleteTile(false);
                return;
            }

            ActivityBonusManager.Claim(bonus, VideoSource, goods =>
            {
                if (isDisposed)
                {
                    return;
                }

                foreach (var good in goods.Where(g => !string.IsNullOrEmpty(g.name)))
                {
                    InventoryManager.SetItem(good.name!, good, Vuzizo.App.Models.InventoryItemModifyId.ActivityBonus);
                }

                AnalyticsManager.TrackService(VideoAdFinishedEvent, 4, AdManager.FinishedProperties(ShopSource));
                CompleteTile(true);
            }, () =>
            {
                if (!isDisposed)
                {
                    Alerts.OpenGeneric(() => CompleteTile(false));
                }
            });
        });
    }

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

        var strip = view.TileScrollRectElement;
        void Grant() => SetStatus(ShopV2StatusId.Grant, () =>
        {
            CompleteTile(false);
            InventoryLoad.FetchServerData();
            PaymentManager.FetchServerData();
        });

        if (strip.IsVisible(tile))
        {
            Grant();
            return;
        }

        strip.SetInputActive(false);
        strip.AnimateTo(tile, () =>
        {
            strip.SetInputActive(true);
            Grant();
        });
    }

    /// <summary>The conversion offer of the web build, for a player who pays nothing and bought nothing in the store.</summary>
    private void OnDisposeOffer()
    {
        if (PaymentSettings.Platform != PaymentPlatform.Web || hasPurchased || !Account.IsReady || Account.UserPayTypeId != UserPayTypeId.NonPayingUser)
        {
            return;
        }

        if (AppManager.AllUserData?.configuration?.client_config?.conversionOffer is not { } offer)
        {
            EngineConsole.LogError(MissingOfferLog);
            return;
        }

        var candidates = OfferChoice.Candidates(PaymentManager, offer);
        var newer = FeatureFlags?.HasFeatureFlag(OfferChoice.NewPopupFlag) ?? false;
        if (candidates.Count == 0)
        {
            EngineConsole.Log(NoOfferLog);
        }
        else if (candidates.Count == 1)
        {
            var single = OfferChoice.Single(offer, candidates[0]);
            if (newer)
            {
                ViewManager.Create(single.ToV2());
            }
            else
            {
                ViewManager.Create(single);
            }
        }
        else
        {
            var both = OfferChoice.Double(offer, candidates);
            if (newer)
            {
                ViewManager.Create(both.ToV2());
            }
            else
            {
                ViewManager.Create(both);
            }
        }
    }
}
