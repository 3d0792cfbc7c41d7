/*
 * Holds the services an asset manager is given, as plain settable properties, so a test fills in
 * just those its path uses before handing the provider over.
 */
using Engine.Routines;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.Common.Network.V1;

namespace Framework.Assets.Tests.Support;

/// <summary>A provider whose services a test sets one by one, real or fake.</summary>
internal sealed class TestProvider : IProvider
{
    /// <summary>
    /// The null! only quiets the compiler: a service left unset reads as null when used.
    /// </summary>
    public IResourceLoader ResourceLoader { get; set; } = null!;

    public IAddressableDelegate AddressableDelegate { get; set; } = null!;

    public FileConverter FileConverter { get; set; } = new();

    public StorageService StorageService { get; set; } = null!;

    public IWebLoader WebLoader { get; set; } = null!;

    public IRoutineHost RoutineHost { get; set; } = null!;

    public IFileSystemLoader FileSystemLoader { get; set; } = null!;

    /// <summary>
    /// Nullable because running without one is a tested case, in which time outs do not fire.
    /// </summary>
    public ITimeProvider? TimeProvider { get; set; }

    public WebRequest.Factory.IRoutineBased WebRequestFactory { get; set; } = null!;

    public IAssetCache Cache { get; set; } = null!;
}
