namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>
/// One ad request: its extras ("npa" = "1" asks for a non-personalised ad), the consent string handed to AdColony
/// ("1" personalised, "0" not) and AdColony's pre-popup and post-popup, which the app keeps off.
/// </summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras, string AdColonyConsent, bool AdColonyPrePopup, bool AdColonyPostPopup)
{
    public const string NonPersonalizedExtra = "npa";

    /// <summary>The request of a personalised or a non-personalised ad.</summary>
    public static AdRequest For(bool isPersonalized) => new(
        isPersonalized ? new Dictionary<string, string>() : new Dictionary<string, string> { [NonPersonalizedExtra] = "1" },
        AdColonyAppOptions.ConsentOf(isPersonalized),
        AdColonyPrePopup: false,
        AdColonyPostPopup: false);
}
