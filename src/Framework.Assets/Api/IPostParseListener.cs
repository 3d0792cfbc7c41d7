using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>A hook run after the configuration is parsed, before the bundles are resolved; it may change the settings.</summary>
public interface IPostParseListener : IAssetManagerListener
{
    IPromise PostParse(AssetManagerInitializationSettings settings);
}
