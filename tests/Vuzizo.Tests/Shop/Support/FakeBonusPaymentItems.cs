using Vuzizo.Wheel.Menu;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Shop.Support;

/// <summary>A catalogue whose ad-bonus offers are the bonuses listed; none unless told.</summary>
internal sealed class FakeBonusPaymentItems : IActivityBonusPaymentItems
{
    public HashSet<ActivityBonusId> Offered { get; } = [];

    public bool HasPaymentItem(ActivityBonusId id) => Offered.Contains(id);
}
