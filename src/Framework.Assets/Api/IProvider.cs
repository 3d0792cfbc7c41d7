using Engine.Routines;
using Pelorin.Common.Network.V1;

namespace Pelorin.AssetManager.Api;

/// <summary>The services one asset manager works through.</summary>
public interface IProvider
{
    IResourceLoader ResourceLoader { get; }

    IAddressableDelegate AddressableDelegate { get; }

    FileConverter FileConverter { get; }

    StorageService StorageService { get; }

    IWebLoader WebLoader { get; }

    IRoutineHost RoutineHost { get; }

    IFileSystemLoader FileSystemLoader { get; }

    /// <summary>Feeds the manager's per-frame tick; without one, time-outs never fire.</summary>
    ITimeProvider? TimeProvider { get; }

    WebRequest.Factory.IRoutineBased WebRequestFactory { get; }

    IAssetCache Cache { get; }
}
