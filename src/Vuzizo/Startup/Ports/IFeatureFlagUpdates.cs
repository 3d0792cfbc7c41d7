using Vuzizo.Backend.Synchronisation;
using Vuzizo.Managers;

namespace Vuzizo.Startup.Ports;

/// <summary>The feature flags as the start-up sets them from each synchronisation.</summary>
public interface IFeatureFlagUpdates : IFeatureFlagManager
{
    /// <summary>Replaces every feature flag.</summary>
    void UpdateFeatures(List<FeatureFlag>? features);
}
