namespace Vuzizo.Integrations.Adjust;

/// <summary>The attribution SDK's environments, by the SDK's numbers.</summary>
public enum AdjustEnvironment
{
    Sandbox = 0,
    Production = 1,
}
