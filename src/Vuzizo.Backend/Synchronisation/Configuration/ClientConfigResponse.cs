namespace Vuzizo.Backend.Synchronisation;

/// <summary>The client settings of the synchronised configuration, read by many screens and managers.</summary>
public class ClientConfigResponse
{
    /// <summary>The daily reset of gifts.</summary>
    public ClientConfigItemResponse? gifting;

    /// <summary>The daily reset of the fortune wheel.</summary>
    public ClientConfigItemResponse? wheelSpin;

    public ClientConfigResponseDailyBonusVideo? dailyBonusVideo;

    public ClientConfigResponseMenu? menu;

    public ClientConfigResponsePopup? popup;

    public ClientConfigResponseRate? rate;

    public ClientConfigResponseResult? result;

    public ClientConfigTournament? tournament;

    public long forceLeanplumUpdateAfter;

    public OfferDefine? conversionOffer;

    public OfferDefine? specialOffer;
}
