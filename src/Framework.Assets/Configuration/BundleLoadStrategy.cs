namespace Pelorin.AssetManager;

/// <summary>When a bundle is downloaded: on demand, before initialisation ends, or in the background after it.</summary>
public enum BundleLoadStrategy
{
    None = 0,
    Preload = 1,
    Async = 2,
}
