using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.Integrations.Ads;

namespace Vuzizo.Wheel.Menu;

/// <summary>The shop's video bonus is an activity bonus: it waits while adverts reward, the bonus can be claimed and the catalogue offers it.</summary>
public sealed class ShopVideoBonus : IVideoBonus
{
    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IActivityBonusManager ActivityBonusManager { get; set; } = null!;

    [Inject]
    public IActivityBonusPaymentItems PaymentItems { get; set; } = null!;

    public bool IsWaiting =>
        AdManager.HasRewardedAdSupport && ActivityBonusManager.IsAvailable(ActivityBonusId.VideoAdsShop) && PaymentItems.HasPaymentItem(ActivityBonusId.VideoAdsShop);
}
