namespace Vuzizo.Integrations.Braze;

/// <summary>The Braze SDK delivered an in-app message (held back during start-up until the managers exist).</summary>
public sealed class BrazeStartupManagerOnInAppMessageSignal
{
    /// <summary>The message's JSON as the SDK delivered it.</summary>
    public string InAppMessage { get; set; } = string.Empty;
}
