namespace Vuzizo.Backend.Synchronisation;

/// <summary>One feature flag or split-test group with its data.</summary>
public class FeatureFlag
{
    /// <summary>The flag, in upper snake case.</summary>
    public string? name;

    public List<FeatureData>? data;
}
