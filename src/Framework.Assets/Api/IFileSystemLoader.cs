using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>Reads a file by its path as given.</summary>
public interface IFileSystemLoader
{
    IPromise<byte[]> LoadAsync(string url);
}
