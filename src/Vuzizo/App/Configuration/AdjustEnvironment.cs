namespace Vuzizo.App.Configuration;

/// <summary>The attribution vendor's environment of a runtime configuration.</summary>
public enum AdjustEnvironment
{
    Sandbox = 0,
    Production = 1,
}
