namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>The reward the network reports for a watched rewarded ad; the app grants its own bonus, whatever these say.</summary>
public sealed record AdReward(string Type, double Amount);
