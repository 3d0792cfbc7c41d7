using Vuzizo.Shop;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Menu;

namespace Vuzizo.Composition.Ports;

/// <summary>The shop's catalogue as the menu asks it: whether an offer of the ad-bonus category is tied to the activity bonus.</summary>
public sealed class CatalogueBonusPaymentItems(PaymentManager payments) : IActivityBonusPaymentItems
{
    private readonly PaymentManager _payments = payments ?? throw new ArgumentNullException(nameof(payments));

    public bool HasPaymentItem(ActivityBonusId id) => _payments.GetPaymentItem(id) is not null;
}
