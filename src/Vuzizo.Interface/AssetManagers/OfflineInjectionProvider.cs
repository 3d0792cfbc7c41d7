using Engine.Injection;
using Engine.Routines;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Pelorin.Common.Network.V1;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// The services of the offline asset manager instance, each bound under <see cref="AssetManagerId.Offline"/> but the app's routine
/// host and web-request factory; once every binding is made it hands itself to the instance's loaders and manager.
/// </summary>
public sealed class OfflineInjectionProvider(
    [Inject(Id = AssetManagerId.Offline)] IResourceLoader resourceLoader,
    [Inject(Id = AssetManagerId.Offline)] IAddressableDelegate addressableDelegate,
    [Inject(Id = AssetManagerId.Offline)] FileConverter fileConverter,
    [Inject(Id = AssetManagerId.Offline)] StorageService storageService,
    [Inject(Id = AssetManagerId.Offline)] IWebLoader webLoader,
    IRoutineHost routineHost,
    [Inject(Id = AssetManagerId.Offline)] IFileSystemLoader fileSystemLoader,
    [Inject(Id = AssetManagerId.Offline)] ITimeProvider timeProvider,
    WebRequest.Factory.IRoutineBased webRequestFactory,
    [Inject(Id = AssetManagerId.Offline)] IAssetCache cache,
    [Inject(Id = AssetManagerId.Offline)] IAssetManager assetManager)
    : InjectionProvider(resourceLoader, addressableDelegate, fileConverter, storageService, webLoader, routineHost, fileSystemLoader, timeProvider, webRequestFactory, cache, assetManager);
