namespace Vuzizo.Wheel;

/// <summary>
/// The activity bonuses while this build has no activity-bonus manager: no fortune wheel and no video bonus can be
/// claimed, so the menu's daily-bonus badge and the shop's video bonus never show.
/// </summary>
public sealed class NoActivityBonuses : IActivityBonusManager
{
    public bool IsAvailable(ActivityBonusId id) => false;
}
