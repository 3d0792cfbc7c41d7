namespace Vuzizo.Game.Managers;

/// <summary>The server feature flags of the last synchronisation.</summary>
public interface IFeatureFlagManager
{
    /// <summary>The flag of that name (upper snake case) is present.</summary>
    bool HasFeatureFlag(string name);
}
