using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.PiggyBank;

/// <summary>
/// Breaking the piggy bank open: the ticket held or its store product, the ticket's purchase, and the opening, whose
/// payout, new piggy bank and used ticket are booked here before the screen hears of them, so that a screen closed
/// meanwhile loses nothing. The screen only asks and shows.
/// </summary>
public sealed class PiggyBankOpening
{
    private readonly IPiggyBankManager _piggyBank;
    private readonly IInventoryManager _inventory;
    private readonly IPiggyBankStore _store;

    public PiggyBankOpening(IPiggyBankManager piggyBank, IInventoryManager inventory, IPiggyBankStore store)
    {
        ArgumentNullException.ThrowIfNull(piggyBank);
        ArgumentNullException.ThrowIfNull(inventory);
        ArgumentNullException.ThrowIfNull(store);
        _piggyBank = piggyBank;
        _inventory = inventory;
        _store = store;
    }

    /// <summary>At least one piggy bank ticket is in the inventory.</summary>
    public bool HasTicket => _inventory.GetItem(InventoryConstant.ItemPiggyBankTicket).Amount > 0;

    /// <summary>The store product that sells the ticket, among the piggy bank's ticket products; none while the store knows none.</summary>
    public PiggyBankTicketOffer? FindTicket() =>
        _store.FindTicket([.. _piggyBank.GetPurchasables().Select(p => p?.productId).OfType<string>()]);

    /// <summary>
    /// Buys the ticket. Bought with the piggy bank's ticket now in the inventory: <paramref name="onTicket"/>; bought
    /// without one: a warning and <paramref name="onNoTicket"/>; failed: a warning and <paramref name="onFailed"/>.
    /// </summary>
    public void BuyTicket(string productId, string source, Action onTicket, Action onNoTicket, Action<PiggyBankPurchaseFailure> onFailed)
    {
        ArgumentNullException.ThrowIfNull(onTicket);
        ArgumentNullException.ThrowIfNull(onNoTicket);
        ArgumentNullException.ThrowIfNull(onFailed);
        _store.Purchase(
            productId,
            source,
            () =>
            {
                var ticket = _piggyBank.GetTicketName() ?? InventoryConstant.ItemPiggyBankTicket;
                if (_inventory.GetItem(ticket).Amount <= 0)
                {
                    EngineConsole.LogWarning("## OnPurchaseCompleted ## NO TICKETS AVAILABLE!");
                    onNoTicket();
                    return;
                }

                onTicket();
            },
            error =>
            {
                EngineConsole.LogWarning(string.Format(CultureInfo.InvariantCulture, "## OnPurchaseError ## error: {0}", error.Error));
                onFailed(error);
            });
    }

    /// <summary>
    /// Opens the piggy bank with the ticket. Opened: a chips payout goes into the inventory, the piggy bank takes its
    /// new state and the inventory the ticket's update, then <paramref name="onOpened"/> hears the payout. Refused or
    /// failed: a warning and <paramref name="onError"/> with the reason.
    /// </summary>
    public void Open(Action<PiggyBankPayout> onOpened, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onOpened);
        ArgumentNullException.ThrowIfNull(onError);
        _piggyBank.OpenPiggyBank(
            result => onOpened(Book(result)),
            error =>
            {
                EngineConsole.LogWarning("## OnPurchaseCompleted ## OpenPiggyBank Error => " + error);
                onError(error);
            });
    }

    private PiggyBankPayout Book(OpenPiggyBankResult result)
    {
        long? before = null;
        long reward = 0;
        if (result.reward is { item.name: InventoryConstant.ItemChips } chips)
        {
            before = _inventory.ChipBalance;
            _inventory.SetItem(InventoryConstant.ItemChips, chips.item, InventoryItemModifyId.PiggyBank);
            reward = chips.changeAmount;
        }

        _piggyBank.UpdatePiggyBank(result.newPiggyBankStatusAndInfo);
        if (result.ticketItemUpdate?.item is { name: { } ticketName } ticket)
        {
            _inventory.SetItem(ticketName, ticket, InventoryItemModifyId.PiggyBank);
        }

        return new PiggyBankPayout(before, reward);
    }
}
