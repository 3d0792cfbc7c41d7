namespace Vuzizo.Integrations.Ads;

/// <summary>Where the revenue of a shown ad goes: the attribution vendor where the platform has one.</summary>
public interface IAdRevenueReporter
{
    void TrackAdRevenue(AdRevenue revenue);
}
