using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.App.Utilities;

namespace Vuzizo.Shop;

public sealed partial class PaymentManager
{
    public const string AcceptedState = "accepted";

    /// <summary>Buys an offer with chips through the backend; the answered goods and balance go into the inventory.</summary>
    public void PurchaseInGame(PaymentItem? item, bool autoConsume, Action<bool>? onDone)
    {
        if (item is null || string.IsNullOrEmpty(item.ProductId))
        {
            EngineConsole.LogError("PaymentItem to purchase is null.");
            onDone?.Invoke(false);
            return;
        }

        var productId = item.ProductId;
        _requests.InGamePurchase(
            productId,
            autoConsume,
            answer =>
            {
                var accepted = answer.state == AcceptedState;
                if (accepted)
                {
                    foreach (var update in answer.goodsUpdates ?? [])
                    {
                        if (update?.item is { name: { Length: > 0 } name } record)
                        {
                            _inventory.SetItem(name, record, InventoryItemModifyId.Purchase);
                        }
                    }

                    if (answer.receipt is { balance: >= 0, currency: { Length: > 0 } currency } receipt)
                    {
                        _inventory.SetItemAmount(currency, receipt.balance, InventoryItemModifyId.Purchase);
                    }

                    // Counted like a validated store purchase: the buy limit holds back only offers paid in chips.
                    Count(productId);
                }

                onDone?.Invoke(accepted);
            },
            error =>
            {
                EngineConsole.LogError("Exception while purchasing item name ('" + productId + "'. Error: " + error);
                onDone?.Invoke(false);
            });
    }

    /// <summary>
    /// Asks the backend to grant a shop item for a reason it issued (a campaign, an inbox message); the backend decides
    /// whether and what it grants, and the answered balances go into the inventory.
    /// </summary>
    public void GrantShopItem(string itemName, int amount, ShopItemGrantId grantId, string? grantReason, Action<bool>? onDone)
    {
        var reason = string.IsNullOrEmpty(grantReason) ? grantId.ToString() : grantReason;
        Once(
            _requests.GrantShopItem(itemName, amount, reason),
            answer =>
            {
                var accepted = answer.state == AcceptedState;
                if (accepted)
                {
                    var modifyId = InventoryUtility.GetInventoryItemModifyId(grantId);
                    foreach (var good in answer.goods ?? [])
                    {
                        if (good?.name is { Length: > 0 } name)
                        {
                            _inventory.SetItemAmount(name, good.balance, modifyId);
                        }
                    }

                    if (answer.receipt is { balance: >= 0, currency: { Length: > 0 } currency } receipt)
                    {
                        _inventory.SetItemAmount(currency, receipt.balance, modifyId);
                    }
                }

                onDone?.Invoke(accepted);
            },
            error =>
            {
                EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "Exception while granting shop item name ('{0}', {1}, ", itemName, amount) +
                    "'" + grantId + "'. Message: " + error.Message);
                onDone?.Invoke(false);
            });
    }

    /// <summary>
    /// Books the offer's shop items directly (editor and development menu), all at once; once every booking has
    /// answered the inventory reloads and <paramref name="onDone"/> hears whether all were booked. An offer without
    /// shop items books nothing and is done at once.
    /// </summary>
    public void BookPaymentItem(PaymentItem value, Action<bool>? onDone)
    {
        ArgumentNullException.ThrowIfNull(value);
        var items = value.ShopItems;
        var booked = 0;
        var errors = new List<string>();
        if (items.Count == 0)
        {
            _inventory.FetchServerData();
            onDone?.Invoke(true);
            return;
        }

        foreach (var shopItem in items)
        {
            _booking.Book(shopItem.Name, shopItem.Amount, error =>
            {
                booked++;
                if (!string.IsNullOrEmpty(error))
                {
                    errors.Add(shopItem.Name + ": " + error);
                }

                if (booked == items.Count)
                {
                    _inventory.FetchServerData();
                    onDone?.Invoke(errors.Count == 0);
                }
            });
        }
    }
}
