using Vuzizo.App.Preloader;

namespace Vuzizo.Startup.Provider;

/// <summary>The loading steps each preloader mode needs before it is complete.</summary>
internal static class PreloaderCompleteFlags
{
    public const PreloaderFlag Minimum =
        PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize;

    public const PreloaderFlag AccountDelete = Minimum | PreloaderFlag.AccountDelete;

    public const PreloaderFlag AccountDeleteRevoke = Minimum | PreloaderFlag.AccountDeleteRevoke;
}
