using Framework.Communication.V1;

namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// The game configuration of a synchronisation: one section per key, each a JSON object read into a record made with
/// its defaults, so that a key a present section lacks keeps its default; an absent section stays unset.
/// </summary>
public class SyncGameConfigResponse
{
    public SyncAdManagerResponse? ad_manager;

    public SyncAssetManagerResponse? asset_manager;

    public SyncLocalizationManagerResponse? localization_manager;

    public SyncAvatarResponse? avatar;

    public SyncGiftingResponse? gifting;

    public SyncCoreGameResponse? core_game;

    public ClientConfigResponse? client_config;

    public SyncShopUserConfigResponse? shop_user_config;

    /// <summary>Never selected by the synchronisation, so it keeps its empty default, which tracking ignores as invalid.</summary>
    public TrackingConfig tracking_config;

    public LeaguesClientConfigResponse? leagues_client_config;

    public HelpshiftClientConfigResponse? helpshift_client_config;

    public CollectionsStyleResponse? collections_client_pack_config;

    public InventoryClientConfig? inventory_client_config;

    public QuestClientConfig? quest_client_config;

    public SyncAdManagerResponse? AdManager => ad_manager;

    public SyncAssetManagerResponse? AssetManager => asset_manager;

    public SyncLocalizationManagerResponse? LocalizationManager => localization_manager;

    public SyncAvatarResponse? Avatar => avatar;

    public SyncCoreGameResponse? CoreGameSettings => core_game;

    public SyncShopUserConfigResponse? ShopUserConfig => shop_user_config;

    public TrackingConfig TrackingConfig => tracking_config;

    public ClientConfigResponse? ClientSettings => client_config;

    public LeaguesClientConfigResponse? LeaguesClientConfig => leagues_client_config;

    public HelpshiftClientConfigResponse? HelpshiftClientConfig => helpshift_client_config;

    public CollectionsStyleResponse? CollectionsStyles => collections_client_pack_config;

    public InventoryClientConfig? InventoryClientConfig => inventory_client_config;

    public QuestClientConfig? QuestClientConfig => quest_client_config;
}
