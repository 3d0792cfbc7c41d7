using Vuzizo.App.Payments;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>
/// The tournament's products (entry and rebuy of the variant, bought with chips) and the offer the out-of-chips popup
/// proposes: the smallest purchasable special offer covering the missing chips, else the smallest such shop pack.
/// </summary>
public sealed class TournamentProducts(ITournamentStore store)
{
    private readonly ITournamentStore _store = store ?? throw new ArgumentNullException(nameof(store));

    /// <summary>The entry product of <paramref name="variant"/>; none in a variant without tournaments.</summary>
    public PaymentItem? Entry(GameVariantId variant) => Product(variant, false);

    /// <summary>The rebuy product of <paramref name="variant"/>; none in a variant without tournaments.</summary>
    public PaymentItem? Rebuy(GameVariantId variant) => Product(variant, true);

    /// <summary>The chip price of the entry, or of the rebuy with <paramref name="isRebuy"/>.</summary>
    public long PriceOf(GameVariantId variant, bool isRebuy) => TournamentFigures.ChipPrice(Product(variant, isRebuy));

    /// <summary>The offer that covers <paramref name="missing"/> chips, or none.</summary>
    public PaymentItem? ChooseOffer(long missing) =>
        Smallest(PaymentConstant.CategorySpecialOffer, missing) ?? Smallest(PaymentConstant.CategoryShopChips, missing);

    /// <summary>The chips an offer brings: its first shop item's amount.</summary>
    public static long ChipsOf(PaymentItem offer) => offer?.ShopItems is [{ } first, ..] ? first.Amount : 0;

    private PaymentItem? Product(GameVariantId variant, bool isRebuy)
    {
        var name = PaymentUtility.GetTournamentItemName(variant, isRebuy);
        return name.Length == 0 ? null : _store.GetPaymentItem(PaymentConstant.PackageTournament, name);
    }

    // The first in package order wins among equal amounts, hence the stable ordering.
    private PaymentItem? Smallest(string category, long missing) => _store.ItemsOf(category)
        .Where(item => item.ShopItems.Count > 0 && ChipsOf(item) >= missing && _store.IsPurchasable(item))
        .OrderBy(ChipsOf)
        .FirstOrDefault();
}
