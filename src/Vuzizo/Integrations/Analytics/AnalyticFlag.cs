namespace Vuzizo.Integrations.Analytics;

/// <summary>The receivers of an analytics event, combined as bits.</summary>
[Flags]
public enum AnalyticFlag
{
    None = 0,
    Pelorin = 1,
    Leanplum = 2,
    Firebase = 4,
    Adjust = 8,
    Braze = 16,
}
