namespace Vuzizo.Integrations.Braze;

/// <summary>The Braze SDK delivered its content cards (held back during start-up until the managers exist).</summary>
public sealed class BrazeStartupManagerOnContentCardsSignal
{
    /// <summary>The cards' JSON as the SDK delivered it.</summary>
    public string ContentCards { get; set; } = string.Empty;
}
