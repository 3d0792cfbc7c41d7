/*
 * Gathers fixed strings, loading-step sets and atlas lists in one place. The PreloaderFlag sets
 * are combined with bitwise OR, and the account deletion sets build on the minimum set. The const
 * values are compiled into the assemblies that use them, so changing one means rebuilding those
 * too. The atlas lists hold plain strings, so the compiler does not catch a misspelt name.
 */
using Vuzizo.App.Preloader;

namespace Vuzizo.App.Constants;

/// <summary>The app's fixed names, paths and sets.</summary>
public static class AppConstant
{
    /// <summary>
    /// Already ends with the scheme delimiter, so a link's content follows it directly.
    /// </summary>
    public const string DeepLinkBaseURL = "com.pelorin.vuzizo://";
    public const string DeepLinkOpenCharacter = "[";
    public const string DeepLinkCloseCharacter = "]";

    public const string AppManagerObjectName = "AppManager";
    public const string BrazeObjectName = "Braze";
    public const string LeanplumObjectName = "Leanplum";

    /// <summary>
    /// These paths carry no file extension, the same form RunTimeConfigService builds for its own
    /// assets from a folder and a name.
    /// </summary>
    public const string PathAdConfig = "Configurations/AdMob/AdConfig";
    public const string PathAdDebugConfig = "Configurations/AdMob/AdDebugConfig";
    public const string PathAssetManagerConfig = "Configurations/AssetManager/AssetManagerConfig";
    public const string PathGameModeConfig = "Configurations/Game/GameModeConfig";
    public const string PathRobotConfig = "Configurations/Game/RobotConfig";
    public const string PathHelpshiftConfig = "Configurations/Helpshift/HelpshiftConfig";
    public const string PathLeanplumConfig = "Configurations/Leanplum/LeanplumConfig";
    public const string PathPreloaderLocalizationConfig = "Configurations/Preloader/LocalizationConfig";
    public const string PathUserTablesDefaultConfig = "Configurations/User/TablesDefault";

    /// <summary>Every step but the account deletion and its revocation.</summary>
    public const PreloaderFlag PreloaderFlagStartup =
        PreloaderFlag.Account | PreloaderFlag.AssetManagerOfflineInitialize | PreloaderFlag.AssetManagerOnlineInitialize |
        PreloaderFlag.Game | PreloaderFlag.LocalizationManagerInitialize | PreloaderFlag.SpriteAtlases;

    /// <summary>
    /// The start-up set without the offline asset step, the game and the sprite atlases. A step
    /// added here also reaches both deletion sets, but not PreloaderFlagStartup, which lists its
    /// own steps.
    /// </summary>
    public const PreloaderFlag PreloaderFlagMinimum =
        PreloaderFlag.Account | PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize;

    /// <summary>
    /// Adds the deletion to the account, online asset and localization steps, so four flags are
    /// named in all.
    /// </summary>
    public const PreloaderFlag PreloaderFlagAccountDelete = PreloaderFlagMinimum | PreloaderFlag.AccountDelete;

    /// <summary>
    /// Differs from the deletion set only in its last flag, which keeps deleting and revoking two
    /// separate runs.
    /// </summary>
    public const PreloaderFlag PreloaderFlagAccountDeleteRevoke = PreloaderFlagMinimum | PreloaderFlag.AccountDeleteRevoke;

    /// <summary>The notification permission of the start-up and the development menu.</summary>
    public static readonly IReadOnlyList<NotificationTypeId> NotificationTypeIds =
        [NotificationTypeId.Alert, NotificationTypeId.Badge, NotificationTypeId.Sound];

    /// <summary>Atlases (by their identifier's name) the preloader screen loads before it completes.</summary>
    public static readonly IReadOnlyList<string> SpriteAtlasPreloadMayorIds =
    [
        "Background", "Card", "Character", "CollectionPack", "Game", "GameRaw", "Item", "Menu", "MenuRaw", "Shared",
        "SharedRaw", "SignIn", "Tournament", "TournamentRaw",
    ];

    /// <summary>Atlases the preloader screen loads afterwards.</summary>
    public static readonly IReadOnlyList<string> SpriteAtlasPreloadMinorIds =
    [
        "Avatar", "FortuneWheel", "Inventory", "Mission", "PlayerProfile", "PlayerProfileRaw", "Result", "ResultRaw", "Shop",
        "LeaguesRaw", "Collections", "CollectionsOnboarding",
    ];

    /// <summary>Atlases popups search for their images.</summary>
    public static readonly IReadOnlyList<string> SpriteAtlasPoolPopup = ["Item", "Shared", "SharedRaw", "SharedRemote", "Shop", "LeaguesRaw"];

    /// <summary>Atlases shop and offer elements search.</summary>
    public static readonly IReadOnlyList<string> SpriteAtlasPoolShop = ["CollectionPack", "Item", "Shop", "Shared", "SharedRaw", "SharedRemote"];

    /// <summary>Pages of the product's public web site, appended to its address.</summary>
    public const string LegalInfoPathEn = "/legal-info/";
    public const string LegalInfoPathFr = "/infos-legales/";
    /// <summary>
    /// These pages share one path for both languages and differ only in the fragment, which a
    /// browser does not send to the server; the legal page above has a path per language instead.
    /// Each path starts with "/", so an address ending in "/" would yield a double slash.
    /// </summary>
    public const string PrivacyPolicyPathEn = "/privacypolicy/#en";
    public const string PrivacyPolicyPathFr = "/privacypolicy/#fr";
    public const string TermsAndConditionsPathEn = "/termsandconditions/#en";
    public const string TermsAndConditionsPathFr = "/termsandconditions/#fr";

    /// <summary>Rules videos, appended to the synchronised media address.</summary>
    public const string RulesVideoVuzizoMp4 = "/instruction_videos/rules_vuzizo_fr.mp4";
    /// <summary>
    /// The same video name as the MP4 entry in another container format, so a renamed video needs
    /// both entries changed.
    /// </summary>
    public const string RulesVideoVuzizoWebm = "/instruction_videos/rules_vuzizo_fr.webm";
    public const string RulesVideoCoincheMp4 = "/instruction_videos/rules_coinche_fr.mp4";
    public const string RulesVideoCoincheWebm = "/instruction_videos/rules_coinche_fr.webm";
}
