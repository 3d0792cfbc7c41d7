using Engine.Injection;
using Engine.Routines;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Pelorin.Common.Network.V1;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// The services of the online asset manager instance, each bound under <see cref="AssetManagerId.Online"/> but the app's routine
/// host and web-request factory; once every binding is made it hands itself to the instance's loaders and manager.
/// </summary>
public sealed class OnlineInjectionProvider(
    [Inject(Id = AssetManagerId.Online)] IResourceLoader resourceLoader,
    [Inject(Id = AssetManagerId.Online)] IAddressableDelegate addressableDelegate,
    [Inject(Id = AssetManagerId.Online)] FileConverter fileConverter,
    [Inject(Id = AssetManagerId.Online)] StorageService storageService,
    [Inject(Id = AssetManagerId.Online)] IWebLoader webLoader,
    IRoutineHost routineHost,
    [Inject(Id = AssetManagerId.Online)] IFileSystemLoader fileSystemLoader,
    [Inject(Id = AssetManagerId.Online)] ITimeProvider timeProvider,
    WebRequest.Factory.IRoutineBased webRequestFactory,
    [Inject(Id = AssetManagerId.Online)] IAssetCache cache,
    [Inject(Id = AssetManagerId.Online)] IAssetManager assetManager)
    : InjectionProvider(resourceLoader, addressableDelegate, fileConverter, storageService, webLoader, routineHost, fileSystemLoader, timeProvider, webRequestFactory, cache, assetManager);
