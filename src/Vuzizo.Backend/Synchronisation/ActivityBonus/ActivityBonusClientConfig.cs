namespace Vuzizo.Backend.Synchronisation;

/// <summary>The texts of an activity bonus.</summary>
public class ActivityBonusClientConfig
{
    public string? Headline;

    public string? Subline;
}
