using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Wheel.Ports;

namespace Vuzizo.Wheel;

/// <summary>
/// The wheel's claims and the golden spin's ticket: a claim goes through the activity-bonus manager, and a granted one
/// is booked here (the chips, the ticket used) before the screen hears of it, so that a screen closed meanwhile loses
/// nothing. A refused or lost claim is logged and the data it may have changed reloaded; the screen only shows.
/// </summary>
public sealed class FortuneWheelSpins
{
    public const string LogName = "FortuneWheelUIViewController ## ";
    public const string Granted = "granted";
    public const string RequestFailed = "Request failed";
    public const string PurchaseSource = "wheel";

    private readonly IActivityBonusManager _bonuses;
    private readonly IInventoryManager _inventory;
    private readonly IWheelStore _store;

    public FortuneWheelSpins(IActivityBonusManager bonuses, IInventoryManager inventory, IWheelStore store)
    {
        ArgumentNullException.ThrowIfNull(bonuses);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(store);
        _bonuses = bonuses;
        _inventory = inventory;
        _store = store;
    }

    /// <summary>The ticket a golden spin uses, as the bonus names it; empty without one.</summary>
    public string RequiredTicketName =>
        _bonuses.TryGetModel(ActivityBonusId.Premium, out var model) ? model.ActivityBonus?.requiredTicketName ?? string.Empty : string.Empty;

    /// <summary>The inventory holds at least one of the ticket the golden bonus names.</summary>
    public bool HasTicket => RequiredTicketName is { Length: > 0 } ticket && _inventory.GetItem(ticket).Amount > 0;

    /// <summary>The store item that sells the golden bonus's ticket, searched in the order of the bonus's products; none when none does.</summary>
    public PaymentItem? FindTicketItem() =>
        _bonuses.TryGetModel(ActivityBonusId.Premium, out var model) && RequiredTicketName is { Length: > 0 } ticket
            ? _store.FindTicketItem(model.TicketPurchasables.Select(p => p.productId).OfType<string>(), ticket)
            : null;

    public string GetPrice(PaymentItem item) => _store.GetPrice(item);

    /// <summary>
    /// Claims <paramref name="slot"/> of the claim's bonus. Granted with chips: the chips (and the ticket used) are
    /// booked and <paramref name="onGranted"/> hears the grant. Granted without chips: an error line and
    /// <paramref name="onMissingChips"/>. Refused or lost: the warning and <paramref name="onFailed"/>.
    /// </summary>
    public void Claim(WheelClaim claim, int slot, Action<WheelSpinGrant> onGranted, Action onMissingChips, Action onFailed)
    {
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(onGranted);
        ArgumentNullException.ThrowIfNull(onMissingChips);
        ArgumentNullException.ThrowIfNull(onFailed);
        _bonuses.Claim(claim.Id, slot, claim.Source, result => OnClaimCompleted(claim, result, slot, onGranted, onMissingChips, onFailed), () => OnClaimFailed(claim, RequestFailed, slot, onFailed));
    }

    /// <summary>
    /// Buys the golden spin's ticket in the store. Bought: <paramref name="onBought"/> hears whether the inventory now
    /// holds the ticket. Failed: logged, the data reloaded unless the player cancelled, and <paramref name="onFailed"/>
    /// hears how the screen answers.
    /// </summary>
    public void BuyTicket(string productId, Action<bool> onBought, Action<WheelPurchaseFailure> onFailed)
    {
        ArgumentNullException.ThrowIfNull(productId);
        ArgumentNullException.ThrowIfNull(onBought);
        ArgumentNullException.ThrowIfNull(onFailed);
        _store.Purchase(productId, PurchaseSource, () => onBought(HasTicket), error => onFailed(OnPurchaseFailed(productId, error)));
    }

    /// <summary>The amount of the first "chips" reward of the bonus at that slot; 0 without one.</summary>
    public long ChipsAt(ActivityBonusId id, int slot) =>
        _bonuses.TryGetModel(id, out var model) ? FortuneWheelSlices.FirstChips(model.GetRewards(slot)) : 0;

    private static TransactionShopGoodUpdate? ChipsUpdate(ActivityBonusClaimResult result) =>
        result.goodsUpdates?.FirstOrDefault(update => update?.item?.name == InventoryConstant.ItemChips);

    private void OnClaimCompleted(WheelClaim claim, ActivityBonusClaimResult result, int slot, Action<WheelSpinGrant> onGranted, Action onMissingChips, Action onFailed)
    {
        if (result.status != Granted)
        {
            OnClaimFailed(claim, result.status ?? string.Empty, slot, onFailed);
            return;
        }

        var rewards = _bonuses.TryGetModel(claim.Id, out var model) ? model.GetRewards(slot) : [];
        if (claim.ReloadsBonuses)
        {
            _bonuses.FetchServerData();
        }

        if (claim.UsesTicket)
        {
            if (result.billingUpdate?.item is { name: { } ticketName } ticket)
            {
                _inventory.SetItem(ticketName, ticket, InventoryItemModifyId.ActivityBonus);
            }
            else
            {
                _inventory.FetchServerData();
            }
        }

        if (ChipsUpdate(result) is not { item: { } chips } update)
        {
            EngineConsole.LogError(LogName + "Missing chips reward! " + string.Format(CultureInfo.InvariantCulture, "Id: {0}", claim.Id));
            onMissingChips();
            return;
        }

        _inventory.SetItem(InventoryConstant.ItemChips, chips, InventoryItemModifyId.ActivityBonus);
        onGranted(new WheelSpinGrant(slot, rewards, update.changeAmount));
    }

    private void OnClaimFailed(WheelClaim claim, string error, int slot, Action onFailed)
    {
        EngineConsole.LogWarning(LogName + "Failed to claim activity bonus! "
            + string.Format(CultureInfo.InvariantCulture, "Id: {0}, Slot: {1}, Error: {2}", claim.Id, slot, error));
        if (claim.ReloadsBonuses)
        {
            _bonuses.FetchServerData();
        }

        if (claim.UsesTicket)
        {
            _inventory.FetchServerData();
        }

        onFailed();
    }

    private WheelPurchaseFailure OnPurchaseFailed(string productId, PaymentErrorId error)
    {
        var details = string.Format(CultureInfo.InvariantCulture, "PurchaseItem: {0}, PaymentErrorId: {1}", productId, error);
        if (error == PaymentErrorId.Cancelled)
        {
            EngineConsole.Log(LogName + "Purchase cancelled! " + details);
            return WheelPurchaseFailure.Reset;
        }

        _bonuses.FetchServerData();
        _inventory.FetchServerData();
        if (error == PaymentErrorId.Unknown && _store.IsAmazon)
        {
            EngineConsole.Log(LogName + "Purchase error! " + details);
            return WheelPurchaseFailure.Reset;
        }

        EngineConsole.LogWarning(LogName + "Purchase error! " + details);
        return WheelPurchaseFailure.Alert;
    }
}
