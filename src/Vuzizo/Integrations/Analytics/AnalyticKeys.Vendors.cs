/*
 * Holds the names and keys meant for outside vendors, the games-played milestones and the payment
 * traces, as constants that senders combine into one event each. AnalyticsGameInfo builds the won
 * and lost reports from them, and GetGameFinishEvent picks a milestone by the exact count.
 */
namespace Vuzizo.Integrations.Analytics;

public static partial class AnalyticKeys
{
    // The messaging vendors' events and keys.
    public const string LeanplumGameWon = "Game_Won";
    public const string LeamplumGameWonMenuReady = "Game_Won_Menu_Ready";
    public const string LeanplumGameLost = "Game_Lost";
    /// <summary>
    /// The length of the current streak: games won in a row after a win, games lost in a row after
    /// a loss, so a third straight win sends 3.
    /// </summary>
    public const string LeanplumConsecutive = "consecutive";
    /// <summary>
    /// Left out when no fee is known; a stored fee of 0 is still sent.
    /// </summary>
    public const string LeanplumEntryFee = "entry_fee";
    public const string LeanplumShopClosedNoPurchase = "Close_Shop_No_Purchase";
    public const string LeanplumWelcomeBonus = "Collect_Welcome_Bonus";
    public const string LeanplumSceneReady = "CRM_Ready";
    public const string LeanplumScene = "scene";
    public const string LeanplumSceneMainMenu = "homescreen";
    public const string LeanplumCloseOutOfChips = "Close_Out_Of_Chips";
    public const string LeanplumRatingStoreAbort = "Rating_Store_Abort";
    public const string LeanplumRatingStoreStart = "Rating_Store_Start";
    public const string LeanplumDuplicateRewardReady = "Duplicate_Reward_Ready";
    public const string LeanplumDuplicateRewardCollected = "Duplicate_Reward_Collected";
    /// <summary>
    /// Serves both as a user attribute and as an event property, so the two stay under one name.
    /// </summary>
    public const string LeanplumHasDuplicateReward = "has_uncollected_duplicate_rewards";

    // The social network's and the attribution vendor's keys.
    public const string FbMobileFirstAppLaunch = "fb_mobile_first_app_launch";
    public const string AdjustUserId = "pl_user_id_sha1";

    // Milestones of games played.
    public const string Event1StGameFinish = "1st_Game_Finish";
    public const string Event5ThGameFinish = "5th_Game_Finish";
    public const string Event10ThGameFinish = "10th_Game_Finish";
    public const string Event50ThGameFinish = "50th_Game_Finish";
    public const string Event100ThGameFinish = "100th_Game_Finish";
    /// <summary>
    /// Matched on exactly 200; a count of 201 has no milestone event.
    /// </summary>
    public const string Event200ThGameFinish = "200th_Game_Finish";
    public const string EventLevelUp = "Level_Up";
    public const string EventOpenOutOfCurrency = "Open_Out_Of_Currency";

    // The store's developer traces.
    public const string PaymentTracing = "Payment_Tracing";
    /// <summary>
    /// Tells success from failure, since both outcomes of the store's start share the event
    /// "Payment_Tracing".
    /// </summary>
    public const string PaymentTracingMessage = "message";
    public const string PaymentTracingInitializeSuccess = "Initialize_Success";
    public const string PaymentTracingRetryCounter = "retry_counter";
    public const string PaymentTracingInitializeError = "Initialize_Error";
    public const string PaymentTracingReason = "reason";
}
