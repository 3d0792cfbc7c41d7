namespace Vuzizo.Backend.GraphQl;

/// <summary>Facts about the league's divisions: their number, the warm-up phase, activity bonuses and reward setups.</summary>
public class LeagueDivisionInfo
{
    public int deltaToPreviousSeason { get; set; }

    public List<LeagueDivisionActivityBonus>? leagueDivisionActivityBonusList { get; set; }

    public int numberOfDivisions { get; set; }

    public bool warmingUpPhase { get; set; }

    public List<LeagueDivisionRewardsConfig>? leagueDivisionRewardsConfigList { get; set; }
}
