using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// The chips among a season's confirmed rewards: the balance takes the amount the backend reports for each (the
/// backend has paid them already), and once they have flown in the inventory is read again from the backend.
/// </summary>
public sealed class LeagueSeasonChips(IInventoryManager inventory)
{
    private readonly IInventoryManager _inventory = inventory ?? throw new ArgumentNullException(nameof(inventory));

    /// <summary>The chip goods of <paramref name="rewards"/>, in their order.</summary>
    public static List<TransactionShopGoodUpdate> Of(IEnumerable<TransactionShopGoodUpdate> rewards) =>
        [.. rewards.Where(g => g.item?.name == InventoryConstant.ItemChips)];

    /// <summary>Sets the chip balance to the amount <paramref name="good"/> reports.</summary>
    public void Grant(TransactionShopGoodUpdate good)
    {
        ArgumentNullException.ThrowIfNull(good);
        _inventory.SetItemAmount(InventoryConstant.ItemChips, good.item!.amount, InventoryItemModifyId.Basis);
    }

    /// <summary>Reads the inventory again once the chips have landed.</summary>
    public void Landed() => _inventory.FetchServerData();
}
