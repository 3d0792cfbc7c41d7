/*
 * Offers the activity bonuses to the shop by a text id. Find turns the id into a ShopBonus with
 * its slot, first reward and availability, and Claim takes that same object to claim the bonus and
 * reports through one of two callbacks.
 */
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;

namespace Vuzizo.Wheel;

/// <summary>The shop's video bonuses over the activity bonus manager and the ad manager.</summary>
public sealed class ShopBonuses(IActivityBonusManager bonuses, IAdManager ads) : IShopBonuses
{
    public const string GrantedStatus = "granted";

    private readonly IActivityBonusManager _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
    private readonly IAdManager _ads = ads ?? throw new ArgumentNullException(nameof(ads));

    public bool HasRewardedAdSupport => _ads.HasRewardedAdSupport;

    public ShopBonus? Find(string? id, bool ignoreCase)
    {
        // TryParse also accepts numbers, so "3" could pass as a member. The test for a leading
        // letter stops that, and IsDefined drops values that no member has.
        if (string.IsNullOrEmpty(id) || !Enum.TryParse<ActivityBonusId>(id, ignoreCase, out var bonusId)
            || !Enum.IsDefined(bonusId) || !char.IsLetter(id[0]) || !_bonuses.TryGetModel(bonusId, out var model))
        {
            return null;
        }

        var slot = _bonuses.GetRewardSlot(bonusId);
        var reward = model.GetRewards(slot).FirstOrDefault();
        return new ShopBonus(bonusId.ToString(), slot, reward?.name ?? ShopBonus.NotSet, reward?.amount ?? 0,
            _bonuses.IsAvailable(bonusId), model.NextClaimTimeStamp);
    }

    public void Claim(ShopBonus bonus, string source, Action<IReadOnlyList<InventoryCategoryItem>> onGranted, Action onFailed)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        // Find stores the member's exact name, so this case-sensitive parse succeeds even if the
        // id was found with ignoreCase. Other text throws.
        var id = Enum.Parse<ActivityBonusId>(bonus.Id);
        _bonuses.Claim(id, bonus.Slot, source, result =>
        {
            if (result?.status == GrantedStatus)
            {
                // Missing goods updates still count as granted and give an empty list.
                onGranted([.. (result.goodsUpdates ?? []).Select(g => g.item).OfType<InventoryCategoryItem>()]);
            }
            else
            {
                onFailed();
            }
        }, onFailed);
    }
}
