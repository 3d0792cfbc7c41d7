namespace Vuzizo.Wheel;

/// <summary>What the golden wheel's rebuild asks of the wheel screen: whether it is gone, its status, the golden wheel's data and payment again.</summary>
public sealed record FortuneWheelSwitchSteps(Func<bool> IsDisposed, Func<FortuneWheelStatusId> StatusId, Action RefreshStatus, Action RefreshWheelPremium, Action RefreshWheelPremiumPayment);
