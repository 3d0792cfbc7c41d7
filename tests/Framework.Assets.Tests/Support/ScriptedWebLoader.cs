using Engine.Promises;
using Pelorin.AssetManager.Api;

namespace Framework.Assets.Tests.Support;

/// <summary>A web loader whose downloads the test settles by hand, in the order they were asked for.</summary>
internal sealed class ScriptedWebLoader : IWebLoader
{
    public List<(string Url, string? Md5, Promise<byte[]> Promise)> Calls { get; } = [];

    public IProvider Provider
    {
        set { }
    }

    public int MaxActiveRequests { get; set; }

    public IPromise<byte[]> LoadUrl(string url, string? md5 = null)
    {
        var promise = new Promise<byte[]>();
        Calls.Add((url, md5, promise));
        return promise;
    }

    public void Suspend()
    {
    }

    public void Continue()
    {
    }

    public void Abort()
    {
    }
}
