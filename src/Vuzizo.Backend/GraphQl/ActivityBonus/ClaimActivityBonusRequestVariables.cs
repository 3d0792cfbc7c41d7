namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of claiming an activity bonus.</summary>
public class ClaimActivityBonusRequestVariables
{
    /// <summary>The reward slot chosen.</summary>
    public int slot;

    /// <summary>The bonus kind as the list names it.</summary>
    public string type = string.Empty;

    /// <summary>"WHEEL", "VIDEO_ADS" or "VIDEO_ADS_SHOP".</summary>
    public string source = string.Empty;
}
