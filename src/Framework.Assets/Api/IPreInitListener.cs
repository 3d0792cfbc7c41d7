using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>A hook run before the configuration is parsed; it may change the settings.</summary>
public interface IPreInitListener : IAssetManagerListener
{
    IPromise PreInit(AssetManagerInitializationSettings settings);
}
