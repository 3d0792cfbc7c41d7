/*
 * Holds the exact spellings of event names, property keys and a few fixed property values as
 * compile-time constants. Senders pass an event name to a tracking call and use the keys to fill
 * its property dictionary, so editing a string changes what the receiver sees. The compiler copies
 * constants into the code that uses them, so dependent assemblies need a rebuild after a change.
 * The same text can stand behind two constants, so pick the one that belongs to the event being
 * sent.
 */
namespace Vuzizo.Integrations.Analytics;

public static partial class AnalyticKeys
{
    // The service's own tracking: general events and keys.
    public const string BGameStartFromMainMenu = "new_match";
    public const string BGameStartFromResultFlow = "result_flow_new_match";
    public const string BGameStartFromResultFlowTeamMatch = "result_flow_team_matching";
    /// <summary>
    /// AnalyticsCache looks for this key in each cached JSON object to find the event's name, then
    /// leaves it out of the properties. An object without it is skipped, so a changed spelling
    /// would drop events already cached.
    /// </summary>
    public const string BEventName = "event_name";
    public const string BSyncSuccess = "App_Sync_Successful";
    public const string BPlatform = "platform";
    public const string BPlatformVersion = "platform_version";
    public const string BDeviceModel = "device_model";
    public const string BDeviceType = "device_type";
    public const string BAppVersion = "app_version";
    public const string BTimeZone = "time_zone";
    public const string BFacebookInitFailed = "Facebook_Init_Failed";
    public const string BFacebookRestoreAccount = "Facebook_Restore_Account";
    public const string BFacebookCurrentUserError = "Facebook_CurrentUser_Error";
    public const string BFacebookCurrentUserRestored = "Facebook_CurrentUser_Restored";
    public const string BPushEnabled = "push_enabled";
    public const string BLanguage = "language";
    public const string BIfa = "ifa";
    public const string BIfv = "ifv";
    public const string BChipsGained = "chips_gained";
    public const string BChipBalance = "chip_balance";
    public const string BWelcomeBonus = "Client_Welcome_Bonus";
    public const string BPracticeGameStart = "Practice_Game_Start";
    public const string BPracticeGameFinish = "Practice_Game_Finish";
    public const string BGameDuration = "game_duration";
    public const string BNumberRounds = "number_rounds";
    public const string BScore = "score";
    public const string BLoadingSuccess = "Loading_Successful";
    public const string BShopOpened = "Open_Shop";
    public const string BPurchaseStarted = "Select_Payment";
    public const string BPurchaseError = "Payment_Error";
    public const string BSelectGame = "Select_Game";
    public const string BGameSetupError = "Game_Setup_Error";
    public const string BGiftingOpened = "Open_Gifting";
    public const string BSocialOpened = "Open_Friends";
    public const string BOpenPopup = "Open_Popup";
    public const string BDismissPopup = "Dismiss_Popup";
    public const string BDeeplinkClicked = "Click_Deeplink";
    public const string BDeeplinkId = "deeplink_id";
    public const string BSettingsPersonalizedAds = "Change_Personalized_Ads_Setting";
    /// <summary>
    /// TrackClaimedGifts sends this together with the chips gained, and sends no event at all for a
    /// count of 0.
    /// </summary>
    public const string BNumGiftsCollected = "number_gifts";
    public const string BError = "Error_Tracing";
    public const string BErrorMessage = "message";
    /// <summary>
    /// TrackError fills this with "No stack" when the trace is null or empty, so its events carry
    /// the key either way.
    /// </summary>
    public const string BErrorStack = "stack";

    // Friends.
    public const string SendFriendRequest = "Send_Friend_Request";
    public const string SwitchSocialTab = "Switch_Friends_Tab";
    public const string FeatureSocial = "friends";
    public const string SocialTab = "friends_tab";
    public const string SocialFriendsTab = "friend_list";
    public const string SocialRecentOpponentsTab = "recent_opponents";

    // Other events and keys.
    public const string OpenInfo = "Open_Info";
    public const string OpenInfoFeature = "feature";
    /// <summary>
    /// Filled from a replay flag: true gives "replay", false gives "regular".
    /// </summary>
    public const string TutorialType = "tutorial_type";
    public const string TutorialTypeRegular = "regular";
    public const string TutorialTypeReplay = "replay";
    public const string FinishedCollectingGifts = "Finish_Collect_Gifts";
    public const string OpenIfaPermissionPopup = "Open_Ifa_Permission_Popup";
    public const string InAppPurchaseClient = "in_app_purchase_client";
    public const string ChangeConnectStatus = "Change_Connect_Status";
    public const string NewAccount = "New_Account";
    public const string OverwriteAccount = "Overwrite_Account";
    public const string StartupFunnel = "Startup_Funnel";
    public const string FinishLearnToPlayVideo = "Finish_Learn_To_Play_Video";
    public const string StartLearnToPlayVideo = "Start_Learn_To_Play_Video";
    public const string AbortVideoAd = "Abort_Video_Ad";
    public const string CloseInterstitial = "Close_Interstitial";
    public const string InterstitialDisplayed = "Interstitial_Displayed";
    public const string InterstitialPreloaded = "Interstitial_Preloaded";
    public const string RequestInterstitial = "Request_Interstitial";
    public const string RequestVideoAd = "Request_Video_Ad";
    public const string VideoAdError = "Video_Ad_Error";
    public const string VideoAdPreloaded = "Video_Ad_Preloaded";
    public const string VideoAdFinished = "Video_Ad_Finished";
    public const string VideoAdStarted = "Video_Ad_Started";
    public const string PiggyBankClicked = "Click_Piggy_Bank";
    public const string EnterInventory = "Enter_Inventory";
    /// <summary>
    /// Not the same key as BErrorMessage, whose text is "message": failed purchases, failed game
    /// setups and the cache's error trace use this one, TrackError the other.
    /// </summary>
    public const string ErrorMessage = "error_message";
    /// <summary>
    /// Left out when there is no code: GameSetupFailed sends text and skips an empty one,
    /// PurchaseError sends a number and skips 0.
    /// </summary>
    public const string ErrorCode = "error_code";
    public const string FailedStep = "failed_step";
    public const string Variant = "variant";
    public const string CompetitionType = "competition_type";
    /// <summary>
    /// GameModeSelected sends this as culture-independent text, while LeanplumEntryFee carries the
    /// number itself under "entry_fee".
    /// </summary>
    public const string EntryFee = "base_entry_fee";
    public const string ContinuousPlay = "continuous_play";
    /// <summary>
    /// A whole number: the clock's time since start multiplied by 1000, with any fraction cut off.
    /// </summary>
    public const string LoadingTime = "loading_time";
    public const string IapBundleCategory = "bundle_category";
    public const string IapTransactionId = "transaction_id";
    /// <summary>
    /// Its content depends on the trace: AnalyticsCache puts the number of cached elements here on
    /// success and the length of the cached text on failure.
    /// </summary>
    public const string Data = "data";
}
