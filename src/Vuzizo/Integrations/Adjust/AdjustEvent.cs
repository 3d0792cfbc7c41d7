namespace Vuzizo.Integrations.Adjust;

/// <summary>An event of the attribution SDK: the event's token and, for a purchase, the revenue in its currency.</summary>
public sealed record AdjustEvent(string Token, double? Revenue = null, string? Currency = null);
