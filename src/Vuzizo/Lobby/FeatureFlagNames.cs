/*
 * Names the flags in one place for lookups such as the game-mode screen's
 * HasFeatureFlag(EnableNewGameModes), which decides whether two of its variants get tiles.
 */
namespace Vuzizo.Lobby;

/// <summary>The server feature flags the lobby screens read; a feature is on while its flag is present.</summary>
public static class FeatureFlagNames
{
    public const string DisableFbRequirementForBuddies = "DISABLE_FB_REQUIREMENT_FOR_BUDDIES";
    public const string EnableMenuTutorial = "ENABLE_MENU_TUTORIAL";
    public const string EnableNewGameModes = "ENABLE_NEW_GAME_MODES";
    public const string FeatureCollectionsEnabled = "FEATURE_COLLECTIONS_ENABLED";
    public const string FeedbackButtonEnabled = "FEEDBACK_BUTTON_ENABLED";
    public const string GiftingForAllEnabled = "GIFTING_FOR_ALL_ENABLED";
    /// <summary>
    /// The value ends in _ANDROID, which the constant's name does not show, so a search for the
    /// flag needs the string itself.
    /// </summary>
    public const string InterstitialAdsTraining = "INTERSTITIAL_ADS_TRAINING_ANDROID";
    public const string Leagues = "LEAGUES";
    public const string PlayerProfileEdit = "PLAYER_PROFILE_EDIT";
    public const string TableSpecificationSingleWithIconEnabled = "TABLE_SPECIFICATION_SINGLE_WITH_ICON_ENABLED";
}
