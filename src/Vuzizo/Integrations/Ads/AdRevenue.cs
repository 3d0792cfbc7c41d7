namespace Vuzizo.Integrations.Ads;

/// <summary>The revenue of one shown ad: who reports it ("admob_sdk"), the amount in currency units and the ISO currency code.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency)
{
    public const string AdMobSource = "admob_sdk";
}
