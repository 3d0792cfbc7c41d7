namespace Vuzizo.Backend.Synchronisation;

/// <summary>How often the daily video bonus asks for personalised-ads consent.</summary>
public class ClientConfigResponseDailyBonusVideo
{
    public int personalizedAdsPrompts;

    public int personalizedAdsPromptsV2;
}
