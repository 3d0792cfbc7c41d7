/*
 * Carries the list that LoadActivityBonusListProcess hands on, null included.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's activity bonuses.</summary>
public class LoadActivityBonusListResponseMe
{
    public List<ActivityBonus>? activityBonusList;
}
