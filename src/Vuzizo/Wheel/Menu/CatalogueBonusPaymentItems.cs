using Vuzizo.App.Payments;

namespace Vuzizo.Wheel.Menu;

/// <summary>The shop's catalogue as the menu asks it: whether an offer of the ad-bonus category is tied to the activity bonus.</summary>
public sealed class CatalogueBonusPaymentItems(IPaymentManager payments) : IActivityBonusPaymentItems
{
    private readonly IPaymentManager _payments = payments ?? throw new ArgumentNullException(nameof(payments));

    public bool HasPaymentItem(ActivityBonusId id) => _payments.GetPaymentItem(id) is not null;
}
