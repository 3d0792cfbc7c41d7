using Engine.Async;

namespace Engine.Resources;

/// <summary>An asynchronous resource load; <see cref="Asset"/> is set when it is done (null when missing).</summary>
public sealed class ResourceRequest<T> : AsyncOperation
    where T : class
{
    internal ResourceRequest(string path) => Path = path;

    public string Path { get; }

    public T? Asset { get; private set; }

    internal void Finish(T? asset)
    {
        Asset = asset;
        Complete();
    }
}
