namespace Pelorin.AssetManager.Api;

/// <summary>The common mark of the initialisation hooks; a listener registered only as this joins no list.</summary>
public interface IAssetManagerListener
{
}
