namespace Vuzizo.Backend.GraphQl;

/// <summary>The activity-bonus percentage of one division.</summary>
public class LeagueDivisionActivityBonus
{
    public int activityBonusPercentage { get; set; }

    public string? divisionId { get; set; }
}
