using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>A hook run after the bundles are resolved, before they are adopted; it may change the settings.</summary>
public interface IPostInitListener : IAssetManagerListener
{
    IPromise PostInit(AssetManagerInitializationSettings settings);
}
