namespace Vuzizo.Social.Profile;

/// <summary>The feature flags the profile reads; the names are the backend's, as the menu reads them.</summary>
public static class ProfileFeatureFlags
{
    public const string PlayerProfileEdit = "PLAYER_PROFILE_EDIT";
    public const string Leagues = "LEAGUES";
}
