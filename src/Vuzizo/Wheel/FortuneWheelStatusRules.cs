/*
 * Reduces the screen's flags to one status by testing them in a fixed order, so several may be set
 * at once and the earliest decides. A free spin or win outranks the premium ones, and HasFreeState
 * counts only when nothing spins, was won or is switching.
 */
namespace Vuzizo.Wheel;

/// <summary>The screen's flags, and the status that follows from them: the first rule that holds decides.</summary>
public readonly record struct FortuneWheelStatusRules(
    bool IsSpinning,
    bool HasFreeReward,
    bool HasVideoReward,
    bool IsSpinningPremium,
    bool HasPremiumReward,
    bool IsSwitchingPremium,
    bool HasFreeState)
{
    public FortuneWheelStatusId Select()
    {
        if (IsSpinning)
        {
            return FortuneWheelStatusId.Spin;
        }

        if (HasFreeReward)
        {
            // HasVideoReward has no effect without HasFreeReward: it only turns Collect into
            // Result.
            return HasVideoReward ? FortuneWheelStatusId.Result : FortuneWheelStatusId.Collect;
        }

        if (IsSpinningPremium)
        {
            return FortuneWheelStatusId.SpinPremium;
        }

        if (HasPremiumReward)
        {
            return FortuneWheelStatusId.ResultPremium;
        }

        if (IsSwitchingPremium)
        {
            return FortuneWheelStatusId.SwitchPremium;
        }

        return HasFreeState ? FortuneWheelStatusId.Start : FortuneWheelStatusId.StartPremium;
    }
}
