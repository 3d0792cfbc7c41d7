using Engine.Promises;

namespace Pelorin.AssetManager.Api;

/// <summary>The queue of downloads: at most a set number at once, in the order asked for.</summary>
public interface IWebLoader
{
    IProvider Provider { set; }

    int MaxActiveRequests { set; }

    /// <summary>No new download starts until <see cref="Continue"/>; running ones go on.</summary>
    void Suspend();

    void Continue();

    /// <summary>Rejects every queued download and cancels the running ones.</summary>
    void Abort();

    /// <summary>The bytes at <paramref name="url"/>, checked against <paramref name="md5"/> when one is given.</summary>
    IPromise<byte[]> LoadUrl(string url, string? md5 = null);
}
