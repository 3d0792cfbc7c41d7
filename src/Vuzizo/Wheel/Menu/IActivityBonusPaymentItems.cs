namespace Vuzizo.Wheel.Menu;

/// <summary>What the wheel's menu entry asks of the shop's catalogue: whether an activity bonus has its item there (the shop's video bonus).</summary>
public interface IActivityBonusPaymentItems
{
    /// <summary>The payment manager has a payment item for the bonus.</summary>
    bool HasPaymentItem(ActivityBonusId id);
}
