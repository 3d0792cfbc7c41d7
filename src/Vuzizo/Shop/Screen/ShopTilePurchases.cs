using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Ports;
using Vuzizo.Interface.Framework;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Screen;

/// <summary>
/// The purchase behind a tapped shop tile: in the store, with chips after a confirmation, or by a watched video whose
/// bonus is claimed and its goods booked into the inventory. Every way ends with the tile completed, successfully or
/// not; a failed purchase offers one retry, then tells the platform's second-error text.
/// </summary>
public sealed class ShopTilePurchases
{
    public const string VideoAdFinishedEvent = "Video_Ad_Finished";
    public const string VideoSource = "VIDEO_ADS_SHOP";
    public const string FirstErrorMessageKey = "android_purchase.firsterror.message";
    public const string FirstErrorRetryKey = "android_purchase.firsterror.retry";
    public const string SecondErrorOkayKey = "android_purchase.seconderror.okay";
    public const string CancelledLog = "ShopUIViewController ## Purchase cancelled! ";
    public const string ErrorLog = "ShopUIViewController ## Purchase error! ";

    private readonly ShopTilePurchaseServices _services;
    private readonly ShopTileOutcome _outcome;

    public ShopTilePurchases(ShopTilePurchaseServices services, ShopTileOutcome outcome)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _outcome = outcome ?? throw new ArgumentNullException(nameof(outcome));
    }

    /// <summary>The platform's text of a second failure in a row.</summary>
    public static string SecondErrorMessageKey(PaymentPlatform platform) => platform switch
    {
        PaymentPlatform.IOS => "ios_purchase.seconderror.message",
        PaymentPlatform.Amazon => "amazon_purchase.seconderror.message",
        PaymentPlatform.Android => "android_purchase.seconderror.message",
        _ => "webgl_purchase.seconderror.message",
    };

    /// <summary>Buys the tile's item in the store; a cancellation is silent, any other failure opens the failure alert.</summary>
    public void ProcessPurchase(ShopV2TileElement tile, int retry, string source)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var productId = tile.PaymentItem!.ProductId ?? string.Empty;
        _services.Payments.Purchase(productId, PaymentSourceId.Shop, source, () =>
        {
            if (_outcome.IsDisposed())
            {
                return;
            }

            _outcome.StorePurchased();
            _outcome.CompleteTile(true);
        }, error =>
        {
            if (_outcome.IsDisposed())
            {
                return;
            }

            var details = string.Format(CultureInfo.InvariantCulture, "PurchaseItem: {0}, PaymentErrorId: {1}, Retry: {2}", productId, error, retry);
            var silent = error is PaymentErrorId.Cancelled or PaymentErrorId.Unknown;
            if (error == PaymentErrorId.Cancelled || (error == PaymentErrorId.Unknown && _services.Settings.Platform == PaymentPlatform.Amazon))
            {
                EngineConsole.Log(CancelledLog + details);
            }
            else
            {
                EngineConsole.LogWarning(ErrorLog + details);
            }

            _outcome.CompleteTile(false);
            if (!silent)
            {
                OpenFailure(tile, retry);
            }
        });
    }

    /// <summary>A chip price above the balance of its currency is out of funds; a covered one asks for confirmation first.</summary>
    public void ProcessPurchaseInGameCheck(ShopV2TileElement tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var item = tile.PaymentItem!;
        var balance = _services.Inventory.GetItem(item.Billing.Currency ?? InventoryConstant.ItemChips).Amount;
        if (item.Billing.Price > balance)
        {
            _services.Alerts.OpenOutOfFunds(() => _outcome.CompleteTile(false));
            return;
        }

        _services.Views.Create(new PurchaseConfirmationPopupViewModel
        {
            PaymentItem = item,
            OnConfirmAction = () => ProcessPurchaseInGame(tile, 0),
            OnCloseAction = () => _outcome.CompleteTile(false),
        });
    }

    /// <summary>Buys the tile's item with chips through the backend.</summary>
    public void ProcessPurchaseInGame(ShopV2TileElement tile, int retry)
    {
        ArgumentNullException.ThrowIfNull(tile);
        _services.Payments.PurchaseInGame(tile.PaymentItem, false, success =>
        {
            if (_outcome.IsDisposed())
            {
                return;
            }

            _outcome.CompleteTile(success);
            if (!success)
            {
                OpenFailure(tile, retry);
            }
        });
    }

    /// <summary>Plays the shop's rewarded video; a rewarded one claims the tile's bonus and books its goods.</summary>
    public void ProcessActivityBonus(ShopV2TileElement tile, string openFrom)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (!_services.Network.IsOnline)
        {
            _services.Alerts.OpenNoInternet(() => _outcome.CompleteTile(false));
            return;
        }

        if (!_services.Videos.PrepareTask())
        {
            _outcome.CompleteTile(false);
            return;
        }

        _services.Videos.Show(openFrom, rewarded =>
        {
            if (_outcome.IsDisposed())
            {
                return;
            }

            if (!rewarded || tile.ActivityBonus is not { } bonus)
            {
                _outcome.CompleteTile(false);
                return;
            }

            Claim(bonus, openFrom);
        });
    }

    // The goods the server granted are booked even when the shop closed while the claim was on its way: they are the
    // player's either way.
    private void Claim(ShopBonus bonus, string openFrom) => _services.Bonuses.Claim(bonus, VideoSource, goods =>
    {
        foreach (var good in goods.Where(g => !string.IsNullOrEmpty(g.name)))
        {
            _services.Inventory.SetItem(good.name!, good, InventoryItemModifyId.ActivityBonus);
        }

        if (_outcome.IsDisposed())
        {
            return;
        }

        _services.Tracking.TrackService(VideoAdFinishedEvent, 4, _services.Videos.FinishedProperties(openFrom));
        _outcome.CompleteTile(true);
    }, () =>
    {
        if (!_outcome.IsDisposed())
        {
            _services.Alerts.OpenGeneric(() => _outcome.CompleteTile(false));
        }
    });

    /// <summary>A failed purchase: a retry the first time, the platform's second-error text after that.</summary>
    private void OpenFailure(ShopV2TileElement tile, int retry)
    {
        if (retry <= 0)
        {
            _services.Alerts.OpenMessage(FirstErrorMessageKey, FirstErrorRetryKey, () => _outcome.Retry(tile, retry + 1));
        }
        else
        {
            _services.Alerts.OpenMessage(SecondErrorMessageKey(_services.Settings.Platform), SecondErrorOkayKey, null);
        }
    }
}
