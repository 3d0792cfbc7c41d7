namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// Facts about the league's divisions: their number, the warm-up phase, activity bonuses and reward setups.
/// </summary>
public class LeagueDivisionInfo
{
    public int deltaToPreviousSeason;

    public List<LeagueDivisionActivityBonus>? leagueDivisionActivityBonusList;

    public int numberOfDivisions;

    public bool warmingUpPhase;

    public List<LeagueDivisionRewardsConfig>? leagueDivisionRewardsConfigList;
}
