namespace Vuzizo.Game.Servers.Online;

/// <summary>The backend's feature flags as the online server reads them (the feature-flag manager's).</summary>
public interface IFeatureFlags
{
    /// <summary>The flag of that name (upper snake case) is present.</summary>
    bool HasFeatureFlag(string name);
}
