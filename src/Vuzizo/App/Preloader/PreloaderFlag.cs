namespace Vuzizo.App.Preloader;

/// <summary>The loading steps of the preloader, as bits.</summary>
[Flags]
public enum PreloaderFlag
{
    None = 0,
    Account = 1,
    AccountDelete = 2,
    AccountDeleteRevoke = 4,
    AssetManagerOfflineInitialize = 8,
    AssetManagerOnlineInitialize = 16,
    Game = 32,
    LocalizationManagerInitialize = 64,
    SpriteAtlases = 128,
}
