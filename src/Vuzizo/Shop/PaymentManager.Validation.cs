using System.Globalization;
using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Rest;

namespace Vuzizo.Shop;

public sealed partial class PaymentManager
{
    /// <summary>
    /// Sends the purchase's receipt to the backend's validation endpoint of the store, after keeping it on the device.
    /// A receipt without a usable price or currency goes all the same: the store has taken the payment, and only the
    /// backend, which knows the product's price, may grant its goods or refuse it; until then it stays kept and open.
    /// </summary>
    private void ValidatePurchase(Purchase purchase)
    {
        var product = purchase.Product;
        if (!HasUsablePrice(product))
        {
            EngineConsole.LogWarning(string.Format(CultureInfo.InvariantCulture, "Purchase price and/or currency is invalid! Price: {0}, Currency: {1}, ProductId: {2}; the backend decides.", product.LocalizedPrice, product.IsoCurrencyCode, purchase.ProductId));
        }

        purchase.Attempts++;
        _validating[purchase.TransactionId] = purchase;
        _kept.Put(Stored(purchase));
        var receipt = Receipt.Read(product.Receipt);
        switch (_settings.Platform)
        {
            case PaymentPlatform.IOS:
                Await(purchase, _requests.ValidatePurchaseIOS(product, receipt?.Payload, purchase.Source));
                break;
            case PaymentPlatform.Amazon:
                var amazon = Payload.Read(receipt?.Payload);
                Await(purchase, _requests.ValidatePurchaseAmazon(product, amazon?.UserId, amazon?.ReceiptId, amazon?.IsSandbox ?? false, purchase.Source));
                break;
            case PaymentPlatform.Android:
                var play = Payload.Read(receipt?.Payload);
                Await(purchase, _requests.ValidatePurchaseAndroid(product, play?.Json, play?.Signature, purchase.Source));
                break;
            case PaymentPlatform.Web:
                ValidateWebBooking(purchase, receipt?.Payload);
                break;
            default:
                OnValidationFailed(purchase, new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Purchase validation is not available for platform {0}!", _settings.Platform)));
                break;
        }
    }

    // The web booking goes once more when its first answer is not an acceptance; the same body carries the same
    // payment id, so the backend books it once.
    private void ValidateWebBooking(Purchase purchase, string? payload) => Once(_requests.ValidatePurchaseWebGL(payload),
        response =>
        {
            if (response.IsAccepted)
            {
                OnValidated(purchase, response);
                return;
            }

            Await(purchase, _requests.ValidatePurchaseWebGL(payload));
        },
        error =>
        {
            EngineConsole.LogWarning("Purchase validation error! Error: " + error.Message + "!");
            Await(purchase, _requests.ValidatePurchaseWebGL(payload));
        });

    private void Await(Purchase purchase, IObservable<PurchaseValidationResponse> answer) =>
        Once(answer, response => OnValidated(purchase, response), error => OnValidationFailed(purchase, error));

    // The first value or the error decides; an answer that completes empty counts as a failed request.
    private static void Once<T>(IObservable<T> answer, Action<T> onValue, Action<Exception> onError)
    {
        var done = false;
        answer.Subscribe(
            value =>
            {
                if (!done)
                {
                    done = true;
                    onValue(value);
                }
            },
            error =>
            {
                if (!done)
                {
                    done = true;
                    onError(error);
                }
            },
            () =>
            {
                if (!done)
                {
                    done = true;
                    onError(new InvalidOperationException("The backend answered nothing."));
                }
            });
    }

    private void OnValidated(Purchase purchase, PurchaseValidationResponse response)
    {
        if (IsOwnDuplicate(purchase, response))
        {
            SettleDuplicate(purchase, response);
            return;
        }

        if (!response.IsAccepted)
        {
            EngineConsole.LogError("Validation error! Response state: " + response.State);
            Settle(purchase);
            Confirm(purchase);
            Fail(purchase, 200);
            return;
        }

        Close(purchase);
        _signalBus.Fire(new PaymentManagerPurchaseSuccessSignal { PriceEuro = response.PriceEuro, PaymentSourceId = purchase.PaymentSourceId, Product = purchase.Product });
        Credit(purchase, response);
        purchase.OnSuccessAction?.Invoke();
    }

    // Settled, confirmed at the store and counted: the backend has granted the goods.
    private void Close(Purchase purchase)
    {
        Settle(purchase);
        if (purchase.TransactionId == purchase.Product.TransactionId)
        {
            Confirm(purchase);
        }
        else
        {
            ResolveDuplicateTransaction(purchase.ProductId, purchase.TransactionId);
        }

        Count(purchase.ProductId);
    }

    /// <summary>
    /// The backend answers "duplicate" for a receipt it has validated before. When this client sent it before (an
    /// answer lost to a failed request or to the end of the program), the goods arrived with that first validation:
    /// the purchase is settled as accepted, with the balances from the server, and no error reaches the player. A
    /// receipt this client never sent and the backend knows is someone else's, and is refused as any other.
    /// </summary>
    private static bool IsOwnDuplicate(Purchase purchase, PurchaseValidationResponse response) =>
        purchase.Attempts > 1 && string.Equals(response.State, DuplicateState, StringComparison.OrdinalIgnoreCase);

    private void SettleDuplicate(Purchase purchase, PurchaseValidationResponse response)
    {
        EngineConsole.Log("Purchase validated before, settled with the server's balance. Product: \"" + purchase.ProductId + "\", TransactionId: " + purchase.TransactionId);
        Close(purchase);
        if (response.GoodUpdates is { Length: > 0 } || response.receipt is { balance: >= 0, currency.Length: > 0 })
        {
            SetServerGoods(response);
        }
        else
        {
            _inventory.FetchServerData();
        }

        purchase.OnSuccessAction?.Invoke();
    }

    private void SetServerGoods(PurchaseValidationResponse response)
    {
        SetGoodUpdates(response.GoodUpdates ?? []);
        if (response.receipt is { balance: >= 0, currency: { Length: > 0 } currency } receipt)
        {
            _inventory.SetItemAmount(currency, receipt.balance, InventoryItemModifyId.Purchase);
        }
    }

    private void SetGoodUpdates(PurchaseValidationResponseGoodUpdate[] updates)
    {
        foreach (var update in updates)
        {
            if (update?.item is { name: { Length: > 0 } name } item)
            {
                _inventory.SetItem(name, item, InventoryItemModifyId.Purchase);
            }
        }
    }

    private void OnValidationFailed(Purchase purchase, Exception error)
    {
        var code = (error as ResponseException)?.StatusCode ?? 0;
        _validating.Remove(purchase.TransactionId);
        EngineConsole.LogWarning(string.Format(CultureInfo.InvariantCulture, "Validation error! ResponseCode: {0}, Error: {1}", code, error.Message));
        if (!_pendingPurchaseValidations.Contains(purchase))
        {
            _pendingPurchaseValidations.Add(purchase);
        }

        Fail(purchase, code);
    }

    /// <summary>The backend's goods updates when it sends them; else the shop items of the offer, added to what the player holds.</summary>
    private void Credit(Purchase purchase, PurchaseValidationResponse response)
    {
        if (response.GoodUpdates is { } updates)
        {
            SetGoodUpdates(updates);
            return;
        }

        if (GetAvailableHardCurrencyPaymentItem(purchase.ProductId) is not { } offer)
        {
            return;
        }

        foreach (var shopItem in offer.ShopItems)
        {
            var held = _inventory.GetItem(shopItem.Name);
            var record = held.InventoryCategoryItem ?? new Vuzizo.Backend.Synchronisation.InventoryCategoryItem { name = shopItem.Name };
            record.amount += shopItem.Amount;
            _inventory.SetItem(shopItem.Name, record, InventoryItemModifyId.Purchase);
        }
    }

    // Settled by the backend: no longer kept on the device, and a new delivery of it is closed rather than sent again.
    private void Settle(Purchase purchase)
    {
        _validating.Remove(purchase.TransactionId);
        _pendingPurchaseValidations.Remove(purchase);
        if (purchase.TransactionId.Length > 0)
        {
            _settled.Add(purchase.TransactionId);
            _kept.Remove(purchase.TransactionId);
        }
    }

    // A purchase kept from an earlier run is confirmed through the store's own product once the store has started;
    // before that the store delivers it again and the delivery is closed as settled.
    private void Confirm(Purchase purchase)
    {
        if (_storeController is not { } controller)
        {
            return;
        }

        controller.ConfirmPendingPurchase(controller.Products.WithID(purchase.ProductId) is { } known && known.TransactionId == purchase.TransactionId ? known : purchase.Product);
    }

    private void Fail(Purchase purchase, long code)
    {
        _signalBus.Fire(new PaymentManagerPurchaseErrorSignal(PaymentErrorId.PurchaseValidationError, purchase.ProductId, purchase.TransactionId, code));
        purchase.OnErrorAction?.Invoke(PaymentErrorId.PurchaseValidationError);
    }
}
