namespace Vuzizo.Collection;

/// <summary>The names under which the server's flags and the player's level switch the collection.</summary>
public static class CollectionFeatureKeys
{
    /// <summary>The feature flag without which the collection is not offered.</summary>
    public const string Collections = "FEATURE_COLLECTIONS_ENABLED";

    /// <summary>The feature flag that keeps the album's ending warning from showing.</summary>
    public const string DisableAlbumTimerWarning = "DISABLE_ALBUM_TIMER_WARNING";

    /// <summary>The feature's name in the level requirements.</summary>
    public const string XpFeature = "collections";
}
