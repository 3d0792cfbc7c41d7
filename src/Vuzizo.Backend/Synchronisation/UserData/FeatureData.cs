namespace Vuzizo.Backend.Synchronisation;

/// <summary>One name and value of a feature flag's data.</summary>
public class FeatureData
{
    public string? name;

    public string? value;
}
