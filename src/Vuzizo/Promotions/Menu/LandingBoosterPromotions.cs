/*
 * Translates between the promotion manager's models and the menu's own booster records, so that
 * the menu does not handle the manager's types.
 */
using Engine.Injection;
using Vuzizo.App.Promotions;
using Vuzizo.App.Features.Menu;

namespace Vuzizo.Promotions.Menu;

/// <summary>The landing campaigns as the menu's booster tutorial reads and grants them, through the promotion manager.</summary>
public sealed class LandingBoosterPromotions : IBoosterPromotions
{
    [Inject]
    public IPromotionManager PromotionManager { get; set; } = null!;

    public void GetInfo(string campaign, Action<BoosterPromotion> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        // ToList copies the items at once, so the record keeps its goods even when the manager
        // later replaces the model's items.
        PromotionManager.GetInfo(campaign, promotion => onDone(new BoosterPromotion(
            promotion.Campaign,
            promotion.IsValid,
            promotion.IsAlreadyGranted,
            promotion.Items.Select(i => new BoosterPromotionItem(i.Name, i.Category, i.AmountChange)).ToList())));
    }

    /// <summary>
    /// A campaign whose grant is still running is answered through onError.
    /// </summary>
    public void Grant(string campaign, Action? onSuccess, Action<Exception>? onError) => PromotionManager.Grant(campaign, onSuccess, onError);
}
