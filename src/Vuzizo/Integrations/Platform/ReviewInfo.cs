namespace Vuzizo.Integrations.Platform;

/// <summary>The store's permission to launch its review dialogue.</summary>
public sealed record ReviewInfo(string Token);
