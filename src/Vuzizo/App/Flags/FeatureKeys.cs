namespace Vuzizo.App.Flags;

/// <summary>Names of the server feature flags the start-up reads; an empty name is never set.</summary>
public static class FeatureKeys
{
    public const string InAppUpdatePreloadEnabled = "IN_APP_UPDATE_PRELOAD_ENABLED_ANDROID";
    public const string PermissionNotificationPreloaderEnabled = "PERMISSION_NOTIFICATION_PRELOAD_ENABLED_ANDROID";

    /// <summary>The tracking permission is asked only on Apple's platforms; this build has no flag for it.</summary>
    public const string PermissionTrackingPreloadEnabled = "";
    public const string PreIdfaPopupPreloaderEnabled = "PRE_IDFA_POPUP_PRELOADER_ENABLED";
    public const string EnablePostLoginProfileEdit = "ENABLE_POST_LOGIN_PROFILE_EDIT";
    public const string EnablePostPreloadProfileEdit = "ENABLE_POST_PRELOAD_PROFILE_EDIT";
    public const string IosNotificationBadgeReset = "IOS_NOTIFICATION_BADGE_RESET";
    public const string TermsAndConditionsEnabled = "TERMS_AND_CONDITIONS_ENABLED_ANDROID";
}
