namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>The options of the mediated AdColony network: its test mode, whether it needs a data-protection consent, and the consent it is given.</summary>
public sealed record AdColonyAppOptions(bool TestMode, bool IsConsentRequired, string ConsentString)
{
    /// <summary>"1" for a player who chose personalised ads, "0" otherwise.</summary>
    public static string ConsentOf(bool isPersonalized) => isPersonalized ? "1" : "0";
}
