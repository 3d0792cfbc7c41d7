using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>
/// Buys a tournament entry or a rebuy with chips: the product of the variant is bought when the chips cover its price,
/// then the tournament is loaded again so that the new series shows; short chips open the out-of-chips popup
/// instead. A rebuy without a product or with a price of 0 cannot be bought and opens that popup too.
/// </summary>
public sealed class TournamentPurchase(TournamentProducts products, ITournamentStore store, IInventoryManager inventory, ITournamentManager manager, SignalBus signalBus)
{
    private readonly TournamentProducts _products = products ?? throw new ArgumentNullException(nameof(products));
    private readonly ITournamentStore _store = store ?? throw new ArgumentNullException(nameof(store));
    private readonly IInventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));
    private readonly ITournamentManager _manager = manager ?? throw new ArgumentNullException(nameof(manager));
    private readonly SignalBus _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));

    public TournamentProducts Products => _products;

    /// <summary>
    /// Starts the entry (or the rebuy with <paramref name="isRebuy"/>) of <paramref name="variant"/>; <paramref name="online"/>
    /// is asked for an entry only. <paramref name="onStarted"/> runs just before the purchase, <paramref name="onDone"/> once the
    /// purchase and the reload are over, with whether both went through.
    /// </summary>
    public TournamentPurchaseStart Begin(GameVariantId variant, bool isRebuy, Func<bool> online, Action onStarted, Action<bool> onDone)
    {
        ArgumentNullException.ThrowIfNull(online);
        ArgumentNullException.ThrowIfNull(onStarted);
        ArgumentNullException.ThrowIfNull(onDone);
        var product = isRebuy ? _products.Rebuy(variant) : _products.Entry(variant);
        if (product is null && !isRebuy)
        {
            return TournamentPurchaseStart.NoProduct;
        }

        var price = TournamentFigures.ChipPrice(product);
        if (product is null || (isRebuy && price == 0) || !_inventory.HasEnoughChips(price))
        {
            _signalBus.Fire(new TournamentOutOfChipsSignal { OpenedFrom = isRebuy ? TournamentOutOfChipsSignal.FromRebuy : TournamentOutOfChipsSignal.FromJoin });
            return TournamentPurchaseStart.OutOfChips;
        }

        if (!isRebuy && !online())
        {
            return TournamentPurchaseStart.Offline;
        }

        onStarted();
        _store.PurchaseInGame(product, bought =>
        {
            if (!bought)
            {
                onDone(false);
                return;
            }

            _manager.RequestTournamentData(onDone);
        });
        return TournamentPurchaseStart.Started;
    }
}
