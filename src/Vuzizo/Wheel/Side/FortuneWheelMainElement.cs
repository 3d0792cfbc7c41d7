namespace Vuzizo.Wheel.Side;

/// <summary>The free wheel's headline panel.</summary>
public sealed class FortuneWheelMainElement : FortuneWheelHeadlineElement;
