/*
 * Holds the analytics texts of the leagues, the sticker collection, the menu tutorial, the inbox
 * and the missions, as one part of a class whose other part holds general property keys and
 * values. Capitalised texts such as "Switch_League_Tab" name events, while lower-case ones such as
 * "league_tab" are property keys or values. The constants can be renamed freely in code, but
 * changing a text changes what is reported. Being const, a text is compiled into the assemblies
 * that use it, so they must be rebuilt after a change.
 */
namespace Vuzizo.Integrations.Analytics;

public static partial class AnalyticKeys
{
    // Leagues.
    public const string SwitchLeagueTab = "Switch_League_Tab";
    /// <summary>
    /// The key whose values are the three texts below; the division and regional values end in
    /// "_leaderboard", the hall of fame does not.
    /// </summary>
    public const string LeagueTab = "league_tab";
    public const string LeagueTabDivision = "division_leaderboard";
    public const string LeagueTabRegional = "region_leaderboard";
    public const string LeagueTabHallOfFame = "hall_of_fame";
    public const string FeatureLeagues = "leagues";
    public const string EnterLeagues = "Enter_Leagues";
    public const string LeaguesTutorialStart = "League_Tutorial_Start";
    /// <summary>
    /// The step number is padded to three digits, so sorting by text keeps the order: "002" comes
    /// before "010", whereas "10" would come before "2". A step put in between means renumbering
    /// the later names and texts.
    /// </summary>
    public const string LeaguesTutorialStep1 = "League_Tutorial_001_Welcome";
    public const string LeaguesTutorialStep2 = "League_Tutorial_002_Current_Division";
    public const string LeaguesTutorialStep3 = "League_Tutorial_003_Season";
    public const string LeaguesTutorialStep4 = "League_Tutorial_004_Promotion_Zone";
    public const string LeaguesTutorialStep5 = "League_Tutorial_005_Safety_Zone";
    public const string LeaguesTutorialStep6 = "League_Tutorial_006_Demotion_Zone";
    public const string LeaguesTutorialStep7 = "League_Tutorial_007_League_Ranking";
    public const string LeaguesTutorialStep8 = "League_Tutorial_008_Chips_Won";
    public const string LeaguesTutorialStep9 = "League_Tutorial_009_Own_Position";
    public const string LeaguesTutorialStep10 = "League_Tutorial_010_Info_Button";
    public const string LeaguesTutorialStep11 = "League_Tutorial_011_Other_Leaderboards";
    public const string LeaguesTutorialStep12 = "League_Tutorial_012_Region";
    public const string LeaguesTutorialStep13 = "League_Tutorial_013_Select_Region";
    public const string LeaguesTutorialStep14 = "League_Tutorial_014_Confirm_Region";
    public const string LeaguesTutorialStep15 = "League_Tutorial_015_Enjoy";
    /// <summary>
    /// Like the start event it has no number, so sorted by text it comes after step 015 and before
    /// "League_Tutorial_Start".
    /// </summary>
    public const string LeaguesTutorialFinished = "League_Tutorial_Finish";

    // The sticker collection.
    public const string CollectionEnterMenu = "Enter_Collection_Menu";
    public const string CollectionViewAlbumList = "View_Album_List";
    public const string CollectionViewAlbum = "View_Album";
    public const string CollectionViewCollection = "View_Collection";
    public const string CollectionViewPacks = "View_Card_Packs";
    public const string CollectionViewDuplicates = "View_Duplicates";
    public const string CollectionTutorialStart = "Collection_Tutorial_Start";
    /// <summary>
    /// The number stands only in the text here, unpadded, which sorts correctly as long as the
    /// steps stay below ten.
    /// </summary>
    public const string CollectionTutorialIntro = "Collection_Tutorial_1_Intro";
    public const string CollectionTutorialPacks = "Collection_Tutorial_2_Card_Packs";
    public const string CollectionTutorialGetPacks = "Collection_Tutorial_3_Get_Card_Packs";
    public const string CollectionTutorialDuplicates = "Collection_Tutorial_4_Duplicates";
    /// <summary>
    /// A property key and not a step, as its lower case shows; it takes no place in the numbered
    /// order.
    /// </summary>
    public const string CollectionTutorialVersion = "collection_tutorial_version";
    public const string CollectionTutorialFinish = "Collection_Tutorial_Finish";
    /// <summary>
    /// The text has no collection prefix, so it means something only beside the event it is sent
    /// with.
    /// </summary>
    public const string CollectionTutorialRewards = "rewards";
    public const string CollectDailyBonus = "Collect_Daily_Bonus";

    // The main menu's tutorial.
    public const string MenuTutorialStart = "Menu_Tutorial_Start";
    /// <summary>
    /// These steps have no numbers, so their order can't be read from the texts: sorted,
    /// "Bottom_Menu" comes first although it is declared after "Daily_Bonus".
    /// </summary>
    public const string MenuTutorialIntro = "Menu_Tutorial_Intro";
    public const string MenuTutorialGameMode = "Menu_Tutorial_Game_Mode";
    public const string MenuTutorialTrainingGame = "Menu_Tutorial_Training_Game";
    public const string MenuTutorialMultiplayerGame = "Menu_Tutorial_Multiplayer_Game";
    public const string MenuTutorialShop = "Menu_Tutorial_Shop";
    public const string MenuTutorialDailyBonus = "Menu_Tutorial_Daily_Bonus";
    public const string MenuTutorialBottomMenu = "Menu_Tutorial_Bottom_Menu";
    public const string MenuTutorialOutro = "Menu_Tutorial_Outro";
    public const string MenuTutorialFinish = "Menu_Tutorial_Finish";

    // The inbox.
    public const string InboxChipsGained = "chips_gained";
    public const string InboxChipBalance = "chip_balance";
    public const string InboxClickDeeplink = "Click_Deeplink";
    /// <summary>
    /// Same text as InboxOpenMessageId, as the two category keys also share theirs. Changing only
    /// one of a pair would report the same property under two keys.
    /// </summary>
    public const string InboxDismissMessageId = "message_id";
    public const string InboxDismissMessageCategory = "message_category";
    public const string InboxDismissMessage = "Dismiss_Inbox_Message";
    public const string InboxDeeplinkId = "deeplink_id";
    public const string InboxOpenMessage = "Open_Inbox_Message";
    public const string InboxOpenMessageId = "message_id";
    public const string InboxOpenMessageCategory = "message_category";
    public const string OpenInbox = "Open_Inbox";
    public const string SwitchInboxTab = "Switch_Inbox_Tab";
    /// <summary>
    /// The key for the inbox tab, with "messages" and "gifts" below as its values.
    /// </summary>
    public const string InboxTabKey = "inbox_tab";
    public const string InboxTabMessages = "messages";
    public const string InboxTabGifts = "gifts";

    // Missions.
    public const string OpenMissions = "Open_Missions";
    public const string MissionTutorialStart = "Mission_Tutorial_Start";
    public const string MissionTutorialIntro = "Mission_Tutorial_1_Intro";
    public const string MissionTutorialPoints = "Mission_Tutorial_2_Points";
    public const string MissionTutorialRewards = "Mission_Tutorial_3_Rewards";
    public const string MissionTutorialSwap = "Mission_Tutorial_4_Swap_Mission";
    public const string MissionTutorialFinish = "Mission_Tutorial_Finish";
    /// <summary>
    /// Separate from "collection_tutorial_version", so the two tutorials report their versions
    /// under different keys.
    /// </summary>
    public const string MissionTutorialVersion = "mission_tutorial_version";
}
