namespace Vuzizo.Integrations.Adjust;

/// <summary>The attribution SDK's log levels that the app uses, by the SDK's numbers.</summary>
public enum AdjustLogLevel
{
    Verbose = 1,
    Suppress = 7,
}
