namespace Vuzizo.Backend.Synchronisation;

/// <summary>How often the fortune wheel asks for personalised-ads consent, per platform.</summary>
public class SyncAdManagerResponseDailyBonusVideo
{
    public int personalizedAdsPromptsV3Android;

    public int personalizedAdsPromptsV3IOS;

    public int percentage;
}
