namespace Vuzizo.Wheel.Side;

/// <summary>The premium wheel's headline panel.</summary>
public sealed class FortuneWheelMainPremiumElement : FortuneWheelHeadlineElement;
