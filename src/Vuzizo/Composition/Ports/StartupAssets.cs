using System.Collections;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Startup.Ports;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The start-up's asset set-up over the app's asset manager: offline from the built-in configuration, online from the
/// media address and the asset configuration's address of the synchronised user data.
/// </summary>
public sealed class StartupAssets(AppAssetManager assets, AssetManagerInitializeProcess process) : IStartupAssets
{
    private readonly AppAssetManager _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    private readonly AssetManagerInitializeProcess _process = process ?? throw new ArgumentNullException(nameof(process));

    public bool IsOfflineInitialized => _assets.IsOfflineInitialized;

    public bool IsOnlineInitialized => _assets.IsOnlineInitialized;

    public IEnumerator InitializeOffline(Action onError) => _process.ExecuteOffline(onError);

    public IEnumerator Initialize(AllUserData? userData, Action onError) => _process.Execute(AssetsOf(userData), onError);

    /// <summary>What the asset set-up reads of the user data; none without user data.</summary>
    public static AssetUserData? AssetsOf(AllUserData? userData) =>
        userData is null ? null : new AssetUserData(userData.urls?.media, userData.configuration?.AssetManager?.url);
}
