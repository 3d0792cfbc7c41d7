namespace Vuzizo.Managers.ActivityBonus;

/// <summary>A bonus became claimable or was claimed.</summary>
public sealed class ActivityBonusManagerAvailabilityChangedSignal;
