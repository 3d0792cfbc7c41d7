using Engine.Logging;

namespace Vuzizo.Integrations.Ads;

/// <summary>Ad revenue on a platform without an attribution vendor, as the desktop is: it goes nowhere, and says so in the detailed log.</summary>
public sealed class NoAdRevenueAttribution : IAdRevenueReporter
{
    public void TrackAdRevenue(AdRevenue revenue)
    {
        ArgumentNullException.ThrowIfNull(revenue);
        EngineConsole.LogDetail(FormattableString.Invariant($"AdManager ## Ad revenue of {revenue.Amount} {revenue.Currency} from {revenue.Source}: no attribution vendor on this platform."));
    }
}
