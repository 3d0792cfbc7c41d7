namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's feature flags and split-test groups.</summary>
public class Splittest
{
    public List<FeatureFlag>? features;
}
