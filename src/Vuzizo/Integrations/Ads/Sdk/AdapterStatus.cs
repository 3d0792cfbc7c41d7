namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>The start of one mediation adapter: its class name, description, state and start latency in milliseconds.</summary>
public sealed record AdapterStatus(string ClassName, string Description, string State, int Latency);
