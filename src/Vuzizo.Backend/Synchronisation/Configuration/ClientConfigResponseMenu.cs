namespace Vuzizo.Backend.Synchronisation;

/// <summary>When the main menu shows an interstitial ad.</summary>
public class ClientConfigResponseMenu
{
    public string[]? interstitialAdConditionsAndroid = [];

    public string[]? interstitialAdConditionsIOS = [];

    public int interstitialAdCooldown = 10;
}
