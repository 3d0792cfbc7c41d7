namespace Vuzizo.Backend.Synchronisation;

/// <summary>The activity-bonus percentage of one division.</summary>
public class LeagueDivisionActivityBonus
{
    public int activityBonusPercentage;

    public string? divisionId;
}
