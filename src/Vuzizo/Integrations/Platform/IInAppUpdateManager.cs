namespace Vuzizo.Integrations.Platform;

/// <summary>The store's in-app update service.</summary>
public interface IInAppUpdateManager
{
    IStoreOperation<AppUpdateInfo> GetAppUpdateInfo();

    IStoreOperation StartUpdate(AppUpdateInfo info, AppUpdateOptions options);
}
