namespace Vuzizo.Integrations.Ads;

/// <summary>An ad that failed to load or to show, with the ad network's message.</summary>
public sealed class AdException(string message) : Exception(message);
