using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Managers;

/// <summary>The server feature flags of the last synchronisation.</summary>
public interface IFeatureFlagManager : IFeatureFlags
{
}
