/*
 * Reads on the calling thread, so the returned promise is already settled, with the bytes or with
 * the error; only a null path throws.
 */
using Engine.Promises;
using Pelorin.AssetManager.Api;

namespace Pelorin.AssetManager.Impl;

/// <summary>Reads a whole file by its path, used exactly as given ("file:" prefix included).</summary>
public sealed class FileSystemLoader : IFileSystemLoader
{
    public IPromise<byte[]> LoadAsync(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!File.Exists(url))
        {
            return Promise<byte[]>.Rejected(new FileNotFoundException("File not found", url));
        }

        // The file may vanish or be locked after the check above, so the read needs its own
        // handling.
        try
        {
            return Promise<byte[]>.Resolved(File.ReadAllBytes(url));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Promise<byte[]>.Rejected(error);
        }
    }
}
