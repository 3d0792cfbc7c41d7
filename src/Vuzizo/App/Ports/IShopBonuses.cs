using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Ports;

/// <summary>The video bonuses as the shop's tiles and screen need them, over the activity bonus manager.</summary>
public interface IShopBonuses
{
    /// <summary>True when the platform's ads can show a rewarded video.</summary>
    bool HasRewardedAdSupport { get; }

    /// <summary>
    /// The bonus named <paramref name="id"/> (an activity bonus id's name, matched exactly or, with
    /// <paramref name="ignoreCase"/>, ignoring case) when the manager holds its model; none otherwise.
    /// </summary>
    ShopBonus? Find(string? id, bool ignoreCase);

    /// <summary>Claims the bonus's slot; <paramref name="onGranted"/> gets the goods of a "granted" answer, <paramref name="onFailed"/> runs for any other answer or an error.</summary>
    void Claim(ShopBonus bonus, string source, Action<IReadOnlyList<InventoryCategoryItem>> onGranted, Action onFailed);
}
