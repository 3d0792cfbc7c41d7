/*
 * Keeps the switch's inherited state and its animation in step: SetStateInstant stores the state
 * first and then jumps to the matching animation state, and OnEnable repeats this with the current
 * value, while the two badges are set independently of the switch.
 */
using System.Globalization;

namespace Vuzizo.Interface.Widgets;

/// <summary>The missions screen's switch between missions (positive) and rewards, each side with its badge capped at "99+".</summary>
public sealed class MissionSwitchButtonElement : AnimatedSwitchButtonElement
{
    public const string MissionsState = "Missions";
    public const string RewardsState = "Rewards";

    public NotificationElement? MissionsNotificationElement { get; set; }

    public NotificationElement? RewardsNotificationElement { get; set; }

    public void SetStateInstant(bool isPositive, bool isSilent)
    {
        SetState(isPositive, isSilent);
        JumpTo(isPositive ? MissionsState : RewardsState);
    }

    public void SetValueMissions(long count) => SetBadge(MissionsNotificationElement, count);

    public void SetValueRewards(long count) => SetBadge(RewardsNotificationElement, count);

    protected override void OnEnable() => SetStateInstant(IsPositive, isSilent: true);

    private static void SetBadge(NotificationElement? badge, long count)
    {
        if (badge is null)
        {
            return;
        }

        // Zero or a negative count hides the badge, though its text is still written; 99 shows as
        // "99", 100 as "99+".
        badge.Node.SetActive(count > 0);
        badge.SetText(count >= 100 ? "99+" : count.ToString(CultureInfo.InvariantCulture));
    }
}
