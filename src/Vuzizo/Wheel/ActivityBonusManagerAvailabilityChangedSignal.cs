namespace Vuzizo.Wheel;

/// <summary>A bonus became claimable or was claimed.</summary>
public sealed class ActivityBonusManagerAvailabilityChangedSignal;
