using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>A granted claim, already booked in the inventory: the slot won, its rewards as the bonus lists them, and the chips it added.</summary>
public sealed record WheelSpinGrant(int Slot, IReadOnlyList<ActivityBonusReward> Rewards, long ChipsChange);
