/*
 * Holds the property keys, prefixed Key, and the property values, prefixed Value, that go with
 * analytics events. Both are plain strings and nothing here ties a value to its key, so the
 * compiler does not notice a value sent under the wrong one. The class is partial, so a constant's
 * name must be unique across both parts, while two constants may share a text.
 */
namespace Vuzizo.Integrations.Analytics;

public static partial class AnalyticKeys
{
    // Property keys.
    public const string KeyAdLength = "ad_length";
    public const string KeyAdUnitId = "ad_unit_id";
    public const string KeyAppleConnect = "apple_connect";
    public const string KeyBaseEntryFee = "base_entry_fee";
    public const string KeyBasePrice = "base_price";
    public const string KeyBundleCategory = "bundle_category";
    public const string KeyBundleType = "bundle_type";
    public const string KeyConnectType = "connect_type";
    public const string KeyCreatedAfterAccountDeletion = "created_after_account_deletion";
    public const string KeyCurrency = "currency";
    public const string KeyEntryPoint = "entry_point";
    public const string KeyError = "error";
    public const string KeyFbConnect = "fb_connect";
    public const string KeyFbConnectBonusAvailable = "fb_connect_bonus_available";
    public const string KeyGoogleConnect = "google_connect";
    public const string KeyIfaTrackingStatus = "ifa_tracking_status";
    public const string KeyInstallId = "install_id";
    public const string KeyMediator = "mediator";
    public const string KeyOpenFrom = "open_from";
    public const string KeyOverwrittenPlUserId = "overwritten_pl_user_id";
    public const string KeyOverwriteSuccessful = "overwrite_successful";
    /// <summary>
    /// Close to "personalized_ads_allowed" below but a different key, so check which one is meant
    /// before using either.
    /// </summary>
    public const string KeyPersonalizedAd = "personalized_ad";
    public const string KeyPersonalizedAdsAllowed = "personalized_ads_allowed";
    public const string KeyCloseTrigger = "close_trigger";
    public const string KeyPopupType = "popup_type";
    /// <summary>
    /// The text is plain "trigger", without the popup prefix of the name; "close_trigger" above is
    /// a key of its own.
    /// </summary>
    public const string KeyPopupTrigger = "trigger";
    public const string KeyPreloadSuccessful = "preload_successful";
    public const string KeyPrice = "price";
    public const string KeyProductId = "product_id";
    public const string KeyProvider = "provider";
    public const string KeyQuantity = "quantity";
    public const string KeyResponseId = "response_id";
    public const string KeyResult = "result";
    public const string KeySentFrom = "sent_from";
    public const string KeySkipTutorial = "skip_tutorial";
    public const string KeyStep = "step";
    public const string KeySuccess = "success";
    public const string KeyValue = "value";
    public const string KeyVariant = "variant";
    public const string KeyVideoDelay = "video_delay";
    public const string KeyVideoLength = "video_length";
    public const string KeyWatchTime = "watch_time";
    public const string KeyWinRatio = "win_ratio";
    public const string KeyXpLevel = "xp_level";

    // Property values.
    public const string ValueActivityBonusSourceWheel = "WHEEL";
    public const string ValueActivityBonusSourceVideoAds = "VIDEO_ADS";
    public const string ValueActivityBonusSourceVideoAdsShop = "VIDEO_ADS_SHOP";
    public const string ValueAllowed = "allowed";
    public const string ValueAutomatic = "automatic";
    public const string ValueBackButton = "back_button";
    public const string ValueChips = "chips";
    public const string ValueBlocked = "blocked";
    public const string ValueCloseButton = "close_button";
    /// <summary>
    /// Same text as ValueSettings, so the two can't be told apart by value, only by the key they
    /// are sent under.
    /// </summary>
    public const string ValueConnectTypeSettings = "settings";
    public const string ValueLearnToPlay = "learn_to_play";
    public const string ValueOpenFromSoloTable = "solo_table";
    /// <summary>
    /// Same text as ValueSceneShop: "shop" is a payment source or a scene depending on its key. A
    /// switch with both constants as cases would not compile.
    /// </summary>
    public const string ValuePaymentSourceShop = "shop";
    public const string ValuePaymentSourceRestore = "restore";
    public const string ValuePaymentSourceOutOfCurrency = "out_of_currency";
    public const string ValuePaymentSourceWheel = "wheel";
    public const string ValuePersonalizedAdsAcceptance = "personalized_ads_acceptance";
    public const string ValuePiggyBank = "piggy_bank";
    public const string ValuePopup = "popup";
    public const string ValueSceneShop = "shop";
    public const string ValueSceneDailyBonus = "daily_bonus";
    public const string ValueSettings = "settings";
    /// <summary>
    /// The text ends in the plural "users" although the name says user; the old-user value does the
    /// same.
    /// </summary>
    public const string ValueTermsAndConditionsNewUser = "terms_and_conditions_new_users";
    public const string ValueTermsAndConditionsOldUser = "terms_and_conditions_old_users";
    public const string ValueUndefined = "undefined";
    /// <summary>
    /// Written with a capital and a space, unlike the underscored values around it, so a filter has
    /// to match "User aborted" exactly.
    /// </summary>
    public const string ValueUserAborted = "User aborted";
    /// <summary>
    /// Distinct from "close_button" and "back_button", so the three ways of closing stay separate
    /// in the reports.
    /// </summary>
    public const string ValueXButton = "x_button";
}
